namespace Sondral.Client;

// TODO(#7)
public class BuildingUpgradeRushUI : Behaviour
{
    public void Initialize(BuildingInstance buildingInstance, AreaManager areaManager, Action onClosed) { }

    public void SetRush() { }
}
