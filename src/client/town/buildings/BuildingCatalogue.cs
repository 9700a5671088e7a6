namespace Sondral.Client;

/// <summary>What the player may build now, and what is still to be unlocked, soonest first.</summary>
public sealed record BuildingCatalogue(IReadOnlyList<BuildingData> Available, IReadOnlyList<BuildingData> Locked)
{
    private const int Never = 9000;

    /// <param name="known">The buildings that stand, and those whose purchase is on its way to the server.</param>
    public static BuildingCatalogue For(
        IReadOnlyList<BuildingData> kinds,
        int playerLevel,
        int wonWaves,
        IReadOnlyList<BuildingProgress> known,
        int nextHouse
    )
    {
        var byAvailability = kinds
            .DistinctBy(kind => kind.DataId)
            .ToLookup(kind =>
                BuildingUtils.CheckBuildingAvailable(kind.DataId, playerLevel, wonWaves, known, nextHouse, true)
            );
        var locked = byAvailability[false]
            .Where(kind => kind.DataId != BuildingUtils.HouseId)
            .Where(kind => known.All(record => record.BaseProgress.DataId != kind.DataId))
            .Where(kind => UnlockLevel(kind) < Never || UnlockWave(kind) < Never)
            .OrderBy(kind => UnlockWave(kind) * 10000 + UnlockLevel(kind));
        return new BuildingCatalogue([.. byAvailability[true]], [.. locked]);
    }

    public static int UnlockLevel(BuildingData kind) => Cell(kind, DataMap.BUILDING.USER_LEVEL);

    public static int UnlockWave(BuildingData kind) => Cell(kind, DataMap.BUILDING.USER_WAVE);

    /// <summary>The order of the window. Tutorials point at the second row, so what they teach is moved there.</summary>
    public List<BuildingData> Rows()
    {
        List<BuildingData> rows = [.. Available, .. Locked];
        var taught = Available.FirstOrDefault(kind =>
            kind.DataId is BuildingUtils.TownHallId or BuildingUtils.SeersHut
        );
        if (taught is not null && rows.Count >= 2)
        {
            rows.Remove(taught);
            rows.Insert(1, taught);
        }
        return rows;
    }

    private static int Cell(BuildingData kind, int column) =>
        DataManager.GetTable(DataMap.TN_BUILDING).GetInt(kind.DataId, column);
}
