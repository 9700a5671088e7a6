namespace Sondral.Client;

// TODO(#7)
public class ManualBuilding : BuildingInstance
{
    public virtual void DisplaySpecialMenu(AreaManager areaManager) { }
}
