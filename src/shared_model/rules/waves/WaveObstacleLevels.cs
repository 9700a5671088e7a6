namespace Sondral;

/// <summary>The levels of the obstacles that the player puts on the battlefield, by their kind.</summary>
public static class WaveObstacleLevels
{
    /// <summary>The top level of any kind.</summary>
    public static int MaxLevel =>
        DataManager.GetTable(DataMap.TN_WAVE_OBSTACLE).GetAllRows()[^1].GetInt(DataMap.WAVE_OBSTACLE.LEVEL);

    /// <summary>The kind of obstacle that a place on the battlefield takes.</summary>
    public static string TypeAt(string baseId) =>
        DataManager
            .GetTable(DataMap.TN_BASE_WAVE_OBSTACLE)
            .GetValue(baseId, DataMap.BASE_WAVE_OBSTACLE.WAVE_OBSTACLE_TYPE);

    public static DataRow? Find(string type, string level) =>
        DataManager
            .GetTable(DataMap.TN_WAVE_OBSTACLE)
            .GetFirstRowByValue(row =>
                row.GetValue(DataMap.WAVE_OBSTACLE.WAVE_OBSTACLE_TYPE) == type
                && row.GetValue(DataMap.WAVE_OBSTACLE.LEVEL) == level
            );

    /// <summary>What the work towards that level costs: its gold, wood and stone.</summary>
    public static GameResources Price(DataRow level) => GameResources.InRow(level, DataMap.WAVE_OBSTACLE.GOLD);
}
