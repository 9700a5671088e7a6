namespace Sondral;

/// <summary>A producer at its level, and the rules of production and storage.</summary>
public sealed class ResourceBuilding : Building
{
    private const string STONE_STOCK_ID = "bu_7";
    private const string WOOD_STOCK_ID = "bu_8";
    private const string FOOD_STOCK_ID = BuildingUtils.Granary;

    public ResourceBuilding() { }

    public ResourceBuilding(BuildingProgress progress)
        : base(progress)
    {
        var kind = DataManager.GetTable(DataMap.TN_BUILDING).RequireRow(progress.BaseProgress.DataId);
        buildingType = kind.GetEnum<BuildingType>(DataMap.BUILDING.BUILDINGTYPE);
        resourceType = kind.GetEnum<ResourceType>(DataMap.BUILDING.GATHERED_CURRENCYTYPE, ignoreCase: true);

        var matches = DataManager
            .GetTable(DataMap.TN_RESOURCEBUILDINGS)
            .GetAllRowsByValue(row =>
                row.GetEnum<BuildingType>(DataMap.RESOURCEBUILDINGS.BUILDING_TYPE) == buildingType
                && row.GetInt(DataMap.RESOURCEBUILDINGS.LEVEL) == progress.Level
            );
        if (matches is [.., var production])
        {
            BaseProduction = production.GetFloat(DataMap.RESOURCEBUILDINGS.PRODUCTION);
            MaxTime = production.GetInt(DataMap.RESOURCEBUILDINGS.PRODUCTION_MAX_TIME);
        }
    }

    /// <summary>The production per minute.</summary>
    public float BaseProduction { get; set; }

    /// <summary>The minutes over which production accumulates.</summary>
    public long MaxTime { get; set; }
    public ResourceType resourceType { get; set; }
    public BuildingType buildingType { get; set; }

    public static int GetTownHallCapacity(ResourceType type, int townHallLevel) =>
        DataManager
            .GetTable(DataMap.TN_TOWN_HALL)
            .RequireRow(townHallLevel)
            .GetInt(type == ResourceType.stone ? DataMap.TOWN_HALL.STONE_STOCK : DataMap.TOWN_HALL.WOOD_STOCK);

    /// <summary>What the resource's stockpile adds to the storage; 0 below level 1.</summary>
    public static int GetStockpileCapacity(ResourceType type, int stockPileLevel)
    {
        return type switch
        {
            ResourceType.stone => Capacity(DataMap.TN_STONE_STOCKPILE, DataMap.STONE_STOCKPILE.MAX_STOCK),
            ResourceType.wood => Capacity(DataMap.TN_WOOD_STOCKPILE, DataMap.WOOD_STOCKPILE.MAX_STOCK),
            ResourceType.food => Capacity(DataMap.TN_GRANARY, DataMap.GRANARY.MAX_STOCK),
            _ => 0,
        };

        int Capacity(string table, int column) =>
            stockPileLevel < 1 ? 0 : DataManager.GetTable(table).RequireRow(stockPileLevel).GetInt(column);
    }

    /// <summary>How much the town can hold. Food, wood and stone start from the same base; the rest has no limit.</summary>
    /// <summary>The free room of the town's store of a resource; 0 for one that is not stored.</summary>
    public static int FreeStock(ResourceType type, IEnumerable<BuildingProgress> buildings, int held) =>
        type is ResourceType.stone or ResourceType.food or ResourceType.wood
            ? Math.Max(0, GetMaxStock(type, GetStockLevel(type, buildings)) - held)
            : 0;

    /// <summary>How much of its resource a producer's load may bring in: gold has no store to fill.</summary>
    /// <param name="freeStock">The free room of the store of a resource.</param>
    public static int RoomFor(ResourceType type, Func<ResourceType, int> freeStock) =>
        type == ResourceType.gold ? int.MaxValue : freeStock(type);

    /// <summary>What the town stores of food, wood and stone with no stockpile, and the food a new player holds.</summary>
    public static int InitialStock =>
        DataManager.GetTable(DataMap.TN_SYS_VARS).GetInt("initial_food_stockpile", DataMap.SYS_VARS.VALUE);

    public static int GetMaxStock(ResourceType type, int stockPileLevel)
    {
        if (type is ResourceType.gems or ResourceType.gold or ResourceType.classPoint)
            return int.MaxValue;
        return InitialStock + GetStockpileCapacity(type, stockPileLevel);
    }

    /// <summary>The level of the resource's stockpile; 0 when there is none.</summary>
    public static int GetStockLevel(ResourceType resource, IEnumerable<BuildingProgress> buildings)
    {
        var stockpileId = resource switch
        {
            ResourceType.stone => STONE_STOCK_ID,
            ResourceType.wood => WOOD_STOCK_ID,
            ResourceType.food => FOOD_STOCK_ID,
            _ => "",
        };
        return buildings.FirstOrDefault(building => building.BaseProgress.DataId == stockpileId)?.Level ?? 0;
    }

    public static int GetCollectedResources(
        float elapsedTimeInSeconds,
        float baseProduction,
        float maxTime,
        int stockAvailable
    ) => Math.Min((int)MathF.Floor(ProductiveMinutes(elapsedTimeInSeconds, maxTime) * baseProduction), stockAvailable);

    public static float GetGoldProductionPerMinute(float baseProduction, int housesCount, float houseBaseProduction) =>
        baseProduction + housesCount * houseBaseProduction;

    public static int GetCollectedGold(
        float timeInSeconds,
        float baseProduction,
        int housesCount,
        float houseBaseProduction,
        float maxTime
    ) =>
        (int)(
            GetGoldProductionPerMinute(baseProduction, housesCount, houseBaseProduction)
            * ProductiveMinutes(timeInSeconds, maxTime)
        );

    private static float ProductiveMinutes(float seconds, float maxMinutes) =>
        MathF.Min(maxMinutes * 60f, seconds) / 60f;
}
