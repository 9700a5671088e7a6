namespace Sondral;

/// <summary>The wall's levels: what each costs to reach and how long the work takes.</summary>
public static class WallLevels
{
    public static DataTable Table => DataManager.GetTable(DataMap.TN_WALL);

    public static int MaxLevel => Table.GetAllRows()[^1].GetInt(DataMap.WALL.ID);

    public static bool HasLevelAfter(int level) => level < MaxLevel;

    public static GameResources Price(int level) => GameResources.InRow(Table.RequireRow(level), DataMap.WALL.GOLD);

    /// <summary>The time of the work from that level to the next; nothing at the top.</summary>
    public static int JobSeconds(int level) =>
        HasLevelAfter(level) ? Table.RequireRow(level + 1).GetInt(DataMap.WALL.TIME) : 0;
}
