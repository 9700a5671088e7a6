namespace Sondral;

/// <summary>What a producer makes at one level. Houses add to gold only.</summary>
public readonly record struct Production(
    ResourceBuilding Rules,
    float BaseProduction,
    float MaxTime,
    int Houses,
    float PerHouse
)
{
    public float PerMinute =>
        IsGold ? ResourceBuilding.GetGoldProductionPerMinute(BaseProduction, Houses, PerHouse) : BaseProduction;

    /// <summary>The most that it holds.</summary>
    public int Capacity => After(int.MaxValue);

    private bool IsGold => Rules.resourceType == ResourceType.gold;

    public static Production Of(ResourceBuilding rules, int houses)
    {
        float perHouse = Row(BuildingType.House, null)?.GetFloat(DataMap.RESOURCEBUILDINGS.PRODUCTION) ?? 0;
        return new Production(rules, rules.BaseProduction, rules.MaxTime, houses, perHouse);
    }

    /// <summary>What it holds that long after it was emptied.</summary>
    public int After(float seconds) =>
        IsGold
            ? ResourceBuilding.GetCollectedGold(seconds, BaseProduction, Houses, PerHouse, MaxTime)
            : ResourceBuilding.GetCollectedResources(seconds, BaseProduction, MaxTime, int.MaxValue);

    /// <summary>What a collection that long after the last one yields, as far as the town's store has room.</summary>
    public int Yield(float seconds, int room) => Math.Clamp(After(seconds), 0, room);

    /// <summary>Null at the top level.</summary>
    public Production? NextLevel() =>
        Row(Rules.buildingType, Rules.BuildingProgress.Level + 1) is { } row
            ? this with
            {
                BaseProduction = row.GetFloat(DataMap.RESOURCEBUILDINGS.PRODUCTION),
                MaxTime = row.GetInt(DataMap.RESOURCEBUILDINGS.PRODUCTION_MAX_TIME),
            }
            : null;

    private static DataRow? Row(BuildingType type, int? level) =>
        DataManager
            .GetTable(DataMap.TN_RESOURCEBUILDINGS)
            .GetFirstRowByValue(row =>
                row.GetValue(DataMap.RESOURCEBUILDINGS.BUILDING_TYPE) == type.ToString()
                && (level is null || row.GetInt(DataMap.RESOURCEBUILDINGS.LEVEL) == level)
            );
}
