namespace Sondral.Client;

/// <summary>A slipway with a ship on it and shipwrights at work. It has no window.</summary>
public sealed class MilitaryDockBuilding : ManualBuilding
{
    public List<WorkPlace> workPlaces = [];
    public SceneObject shipPlace = null!;
    public Template shipTemplate = null!;

    public override bool RushUIIsSpecial => true;

    public override void DisplaySpecialMenu(AreaManager area) { }

    protected override void OnCreated()
    {
        base.OnCreated();
        workPlaces.ForEach(work => SpawnWorker(work, "MilitaryDockWorker"));
        shipTemplate.Create(shipPlace);
    }
}
