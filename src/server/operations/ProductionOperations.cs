namespace Sondral.Server;

internal static class ProductionOperations
{
    private const int DeveloperGold = 10000;

    public static void Register(Routes routes, bool dev)
    {
        routes.Command<StartGatheringResourcesRequest>(
            (turn, r) => Gathering(turn, Producer(turn, r.ResourceBuildingDataId))
        );
        routes.Command<CollectResourcesRequest>((turn, r) => Collect(turn, r.ResourceBuildingDataId));
        routes.Command<CollectGoldRequest>(
            (turn, r) =>
            {
                Refusal.Unless(dev || !r.collectCommand, "developer commands are off");
                if (r.collectCommand)
                    turn.Gain(ResourceType.gold, DeveloperGold);
                else
                    Collect(turn, BuildingUtils.TownHallId);
            }
        );
    }

    /// <summary>The client would find a full load in a producer that has no record.</summary>
    public static void StartMissingGatherings(Turn turn)
    {
        foreach (var building in turn.Progress.Buildings.Where(IsWorkingProducer))
            Gathering(turn, new ResourceBuilding(building));
    }

    /// <summary>The present level counts for the whole span, and what the store cannot take is lost.</summary>
    private static void Collect(Turn turn, string? dataId)
    {
        var producer = Producer(turn, dataId);
        var gathering = Gathering(turn, producer);
        var (type, buildings) = (producer.resourceType, turn.Progress.Buildings);
        var room = ResourceBuilding.RoomFor(
            type,
            stored =>
                ResourceBuilding.FreeStock(stored, buildings, turn.Progress.Resources.GetResourceAmountByType(stored))
        );
        var production = Production.Of(producer, BuildingUtils.CountHouses(buildings));
        turn.Gain(type, production.Yield(turn.SecondsSince(gathering.ResourceGatheringTimeStamp), room));
        gathering.ResourceGatheringTimeStamp = turn.Now;
    }

    /// <summary>The producer's record, begun now if it has none. A new hall starts full, for the tutorial to collect.</summary>
    private static ResourceBuildingProgress Gathering(Turn turn, ResourceBuilding producer)
    {
        var dataId = producer.BuildingProgress.BaseProgress.DataId;
        if (turn.Progress.ResourceBuildings.Find(known => known.BaseProgress.DataId == dataId) is { } running)
            return running;

        var headStart = dataId == BuildingUtils.TownHallId ? producer.MaxTime * 60 : 0;
        var gathering = new ResourceBuildingProgress(dataId) { ResourceGatheringTimeStamp = turn.Now - headStart };
        turn.Progress.ResourceBuildings.Add(gathering);
        return gathering;
    }

    private static ResourceBuilding Producer(Turn turn, string? dataId)
    {
        var building = dataId is null ? null : turn.Progress.GetBuildingProgress(dataId);
        Refusal.Unless(building != null && IsWorkingProducer(building), "no such producer");
        return new ResourceBuilding(building);
    }

    /// <summary>A record of a kind that the design data no longer has produces nothing, and is kept as it is.</summary>
    private static bool IsWorkingProducer(BuildingProgress building)
    {
        var dataId = building.BaseProgress?.DataId;
        return dataId != BuildingUtils.HouseId
            && !building.BuildingState.IsConstruction()
            && Tables.Find(DataMap.TN_BUILDING, dataId) is { } kind
            && FirstRate(kind.GetValue(DataMap.BUILDING.BUILDINGTYPE)) != null;
    }

    private static DataRow? FirstRate(string buildingType) =>
        Array.Find(
            Tables.All(DataMap.TN_RESOURCEBUILDINGS),
            row => row.GetValue(DataMap.RESOURCEBUILDINGS.BUILDING_TYPE) == buildingType
        );
}
