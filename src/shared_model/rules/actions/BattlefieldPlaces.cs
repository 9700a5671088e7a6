namespace Sondral;

/// <summary>
/// Whether the player's victories have opened a place on the battlefield: a tower's base, or a barricade's. A place
/// that the tables do not name is never open.
/// </summary>
public static class BattlefieldPlaces
{
    public const string Action = "battlefield place";

    /// <summary>Each tower base, with the victories that open it.</summary>
    public static IEnumerable<(int BaseId, int Wins)> TowerBases() =>
        DataManager
            .GetTable(DataMap.TN_SLOT_TOWERS)
            .GetAllRows()
            .Select(row => (row.GetInt(DataMap.SLOT_TOWERS.ID), row.GetInt(DataMap.SLOT_TOWERS.WAVE_ID)));

    /// <summary>Each barricade's place, with the victories that open it.</summary>
    public static IEnumerable<(string PlaceId, int Wins)> ObstaclePlaces() =>
        DataManager
            .GetTable(DataMap.TN_SLOT_WAVE_OBSTACLE)
            .GetAllRows()
            .Select(row =>
                (row.GetValue(DataMap.SLOT_WAVE_OBSTACLE.ID), row.GetInt(DataMap.SLOT_WAVE_OBSTACLE.WAVE_ID))
            );

    public static bool IsOpen(GameProgress progress, int wins) => progress.WinWaveCount >= wins;

    public static Refused? WhyNotTowerBase(GameProgress progress, int baseId) =>
        Decisions.Tell(Action, TowerBaseClosed(progress, baseId));

    public static Refused? WhyNotObstaclePlace(GameProgress progress, string? placeId) =>
        Decisions.Tell(Action, Closed(progress, ObstaclePlaces(), placeId ?? ""));

    /// <summary>The same decision, for another that begins with it.</summary>
    internal static Refused? TowerBaseClosed(GameProgress progress, int baseId) =>
        Closed(progress, TowerBases(), baseId);

    private static Refused? Closed<TId>(GameProgress progress, IEnumerable<(TId Id, int Wins)> places, TId id) =>
        places.Any(place => Equals(place.Id, id) && IsOpen(progress, place.Wins)) ? null : Hindrance.NotAvailable;
}
