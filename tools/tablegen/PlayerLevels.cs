namespace Sondral.TableGen;

/// <summary>The experience at which each player level begins: 5 near wave 10, 25 near wave 100, 50 near 300.</summary>
public static class PlayerLevels
{
    public const int Top = 60;

    public static Sheet Sheet()
    {
        var sheet = TableGen.Sheet.Table(DataMap.TN_USER_LEVEL, "ID XP");
        for (var level = 1; level <= Top; level++)
            sheet.Add(level, Round.Price(70 * Math.Pow(level - 1, 1.42)));
        return sheet;
    }
}
