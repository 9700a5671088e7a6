namespace Sondral.Client;

/// <summary>The design data of the tower kinds and their levels.</summary>
public static class TowerTables
{
    /// <summary>The top level of the base kinds. The tables of their specialisations begin one above it.</summary>
    public const int SpecializationLevel = 24;

    public static DataRow Kind(string towerId) => DataManager.GetTable(DataMap.TN_TOWER).RequireRow(towerId);

    public static DataTable Levels(string towerId) => DataManager.GetTable(Kind(towerId).GetValue(DataMap.TOWER.TABLE));

    public static DataRow Level(string towerId, int level) => Levels(towerId).RequireRow(level);

    public static int FirstLevel(string towerId) => LevelOf(Levels(towerId).values[0]);

    public static int MaxLevel(string towerId) => LevelOf(Levels(towerId).values[^1]);

    /// <summary>The level that a tower has after a specialisation, or after a change of it.</summary>
    public static int SpecializedLevel(int level) => Math.Max(level, SpecializationLevel + 1);

    /// <summary>How long the job to that level takes. A change of kind at the top level takes the top level's time.</summary>
    public static int JobSeconds(string towerId, int level) =>
        Level(towerId, Math.Min(level, MaxLevel(towerId))).GetInt(DataMap.TOWER_BASE.TIME);

    public static Sprite? Preview(DataRow level) => LevelModels.Preview(level.GetValue(DataMap.TOWER_BASE.UNIT));

    private static int LevelOf(string[] cells) => new DataRow(cells).GetInt(DataMap.TOWER_BASE.ID);
}
