namespace Sondral.Client;

// TODO(#7)
public class ResourceBuildingInstance : BuildingInstance
{
    public void PickUpResource(bool anyAmount) { }
}
