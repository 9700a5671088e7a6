namespace Sondral.Client;

// TODO(#6)
public sealed class BuildingData
{
    public string dataID = "";
}
