namespace Sondral.TableGen;

/// <summary>
/// The won waves that open each tower slot. The waves grow with the slots, so they are kept beside them.
/// </summary>
public static class TowerSlots
{
    public const int SideTowerWins = 12;

    /// <summary>In opening order. Slot 10 is the tutorial's.</summary>
    public static IReadOnlyList<(int Id, int Wins)> Field { get; } =
    [(10, 0), (1, 1), (2, 3), (3, 6), (4, 10), (5, 15), (6, 22), (7, 30), (8, 45), (9, 65), (11, 90), (12, 120)];

    public static Sheet Sheet()
    {
        var sheet = TableGen.Sheet.Table(DataMap.TN_SLOT_TOWERS, "ID WAVE_ID");
        foreach (var (id, wins) in Field)
            sheet.Add(id, wins);
        return sheet.Add(98, SideTowerWins).Add(99, SideTowerWins);
    }
}
