namespace Sondral.Client;

// TODO(#7)
public class BuildingInstance : Behaviour
{
    public bool showingIcon;
    public Timer? collectTimer;
    public bool RushUIIsSpecial { get; set; }
    public BuildingProgress BuildingProgress { get; set; } = null!;

    public BuildingState GetBuildingState() => BuildingProgress.BuildingState;

    public bool IsTownHall() => false;

    public bool CheckActions() => false;

    public void OnSelected() { }

    public BuildingData buildingData = null!;

    public bool IsLevelingUp() => false;

    public bool IsInConstruction() => false;
}
