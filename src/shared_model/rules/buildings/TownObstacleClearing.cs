namespace Sondral;

/// <summary>What clearing one of the town's obstacles takes: gold, a builder and time.</summary>
public static class TownObstacleClearing
{
    public static bool Exists(int index) => Table.HasKey($"{index}");

    public static GameResources Price(int index) =>
        new() { gold = Table.GetInt($"{index}", DataMap.TOWN_OBSTACLE.COST) };

    public static int Seconds(int index) => Table.GetInt($"{index}", DataMap.TOWN_OBSTACLE.TIME);

    private static DataTable Table => DataManager.GetTable(DataMap.TN_TOWN_OBSTACLE);
}
