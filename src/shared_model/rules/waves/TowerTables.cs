namespace Sondral;

/// <summary>The design data of the tower kinds and their levels, and what building and raising a tower asks.</summary>
public static class TowerTables
{
    /// <summary>The top level of the base kinds. The tables of their specialisations begin one above it.</summary>
    public const int SpecializationLevel = 24;

    /// <summary>The waves to win before towers may change bases.</summary>
    public const int WinsToMove = 10;

    public static DataRow Kind(string? towerId) => DataManager.GetTable(DataMap.TN_TOWER).RequireRow(towerId ?? "");

    public static DataTable Levels(string? towerId) =>
        DataManager.GetTable(Kind(towerId).GetValue(DataMap.TOWER.TABLE));

    public static DataRow Level(string? towerId, int level) => Levels(towerId).RequireRow(level);

    public static int FirstLevel(string towerId) => LevelOf(Levels(towerId).values[0]);

    public static int MaxLevel(string? towerId) => LevelOf(Levels(towerId).values[^1]);

    public static bool HasLevelAfter(string? towerId, int level) => level < MaxLevel(towerId);

    /// <summary>
    /// The two kinds that a tower may specialise into, or change between: the evolutions of its base kind, which a
    /// specialised tower, above the base kinds' top level, evolved from.
    /// </summary>
    public static (string A, string B) Evolutions(string? towerId, int level)
    {
        var root = Kind(towerId);
        if (level > SpecializationLevel)
            root = Kind(root.GetValue(DataMap.TOWER.EVOLVED_FROM));
        return (root.GetValue(DataMap.TOWER.EVOLUTION_A), root.GetValue(DataMap.TOWER.EVOLUTION_B));
    }

    /// <summary>From the base kinds' top level on, a tower may become either evolution that it is not already.</summary>
    public static bool CanSpecialiseInto(string? towerId, int level, string? targetId) =>
        level >= SpecializationLevel
        && targetId != towerId
        && Evolutions(towerId, level) is var (a, b)
        && (targetId == a || targetId == b);

    /// <summary>The level that a tower has after a specialisation, or after a change of it.</summary>
    public static int SpecializedLevel(int level) => Math.Max(level, SpecializationLevel + 1);

    /// <summary>How long the job to that level takes. A change of kind at the top level takes the top level's time.</summary>
    public static int JobSeconds(string? towerId, int level) =>
        Level(towerId, Math.Min(level, MaxLevel(towerId))).GetInt(DataMap.TOWER_BASE.TIME);

    /// <summary>A new tower, and a specialisation, cost only the gold of the level that they reach.</summary>
    public static GameResources GoldPrice(string? towerId, int level) =>
        new() { gold = Level(towerId, level).GetInt(DataMap.TOWER_BASE.GOLD) };

    public static GameResources LevelUpPrice(string? towerId, int level) =>
        GameResources.InRow(Level(towerId, level), DataMap.TOWER_BASE.GOLD);

    /// <summary>How many towers of a kind the player's level allows in all: a row of "tower_unlocks" for each.</summary>
    public static int Allowance(int playerLevel, TowerType towerType) =>
        DataManager
            .GetTable(DataMap.TN_TOWER_UNLOCKS, primaryKey: false)
            .GetAllRows()
            .Count(row =>
                row.GetInt(DataMap.TOWER_UNLOCKS.ID) <= playerLevel
                && TowerUtils.GetTowerTypeForId(row.GetValue(DataMap.TOWER_UNLOCKS.TOWER_TYPE)) == towerType
            );

    private static int LevelOf(string[] cells) => new DataRow(cells).GetInt(DataMap.TOWER_BASE.ID);
}
