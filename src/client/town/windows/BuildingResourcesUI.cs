namespace Sondral.Client;

// TODO(#7)
public class BuildingResourcesUI : Behaviour
{
    public void Initialize(
        ResourceBuilding system,
        ResourceBuildingInstance buildingInstance,
        int houseCount,
        int stockLevel
    ) { }
}
