namespace Sondral.Client;

// TODO(#7)
public sealed class TownGameManager : Behaviour
{
    public static BuildingData? GetBuildingData(string id) => null;
}
