namespace Sondral;

/// <summary>A building's record with the costs of its levels. A level without a row throws.</summary>
public class Building
{
    /// <summary>Stands for the record's own level.</summary>
    public const int CurrentLevel = -1;

    public Building() { }

    public Building(string dataId)
        : this(dataId, new SerializableVector3()) { }

    public Building(string dataId, SerializableVector3 position)
        : this(new BuildingProgress(dataId, position, 0)) { }

    public Building(BuildingProgress progress) => BuildingProgress = progress;

    public BuildingProgress BuildingProgress { get; set; } = null!;

    /// <summary>The gold, wood and stone that reaching the level takes.</summary>
    public static GameResources GetBuildingCost(BuildingProgress progress, int level = CurrentLevel) =>
        GetBuildingCost(progress.BaseProgress.DataId, level == CurrentLevel ? progress.Level : level);

    /// <summary>The gold, wood and stone that reaching a kind's level takes.</summary>
    public static GameResources GetBuildingCost(string dataId, int level)
    {
        var row = GetLevelRow(dataId, level);
        return new GameResources
        {
            gold = row.GetInt(DataMap.BUILDING_BASE.GOLD),
            wood = row.GetInt(DataMap.BUILDING_BASE.WOOD),
            stone = row.GetInt(DataMap.BUILDING_BASE.STONE),
        };
    }

    /// <summary>The seconds that reaching the level takes.</summary>
    public static float GetBuildingTimeCost(BuildingProgress progress, int level = CurrentLevel) =>
        GetLevelRow(progress, level).GetFloat(DataMap.BUILDING_BASE.TIME);

    public GameResources GetBuildingCost(int level = CurrentLevel) => GetBuildingCost(BuildingProgress, level);

    /// <summary>The table of a kind's levels.</summary>
    public static DataTable Levels(string dataId) =>
        DataManager.GetTable(
            DataManager.GetTable(DataMap.TN_BUILDING).RequireRow(dataId).GetValue(DataMap.BUILDING.TABLE)
        );

    /// <summary>A building moves only while no job runs on it; one that is not yet placed follows the pointer freely.</summary>
    public static bool CanMove(BuildingState state) => state == BuildingState.idle;

    /// <summary>False also for a kind that does not exist.</summary>
    public static bool HasLevel(string dataId, int level) =>
        DataManager.GetTable(DataMap.TN_BUILDING).HasKey(dataId) && Levels(dataId).HasKey($"{level}");

    /// <summary>The whole seconds of the work that reaches the level.</summary>
    public static int SecondsFor(string dataId, int level) =>
        Levels(dataId).RequireRow(level).GetInt(DataMap.BUILDING_BASE.TIME);

    /// <summary>Whether this kind has upgrades at all.</summary>
    public bool CanUpgrade() =>
        DataManager
            .GetTable(DataMap.TN_BUILDING)
            .GetInt(BuildingProgress.BaseProgress.DataId, DataMap.BUILDING.CAN_UPGRADE) == 1;

    private static DataRow GetLevelRow(BuildingProgress progress, int level) =>
        GetLevelRow(progress.BaseProgress.DataId, level == CurrentLevel ? progress.Level : level);

    private static DataRow GetLevelRow(string dataId, int level)
    {
        var kind = DataManager.GetTable(DataMap.TN_BUILDING).RequireRow(dataId);
        return DataManager.GetTable(kind.GetValue(DataMap.BUILDING.TABLE)).RequireRow(level);
    }
}
