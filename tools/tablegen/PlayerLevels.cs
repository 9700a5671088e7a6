namespace Sondral.TableGen;

/// <summary>The experience at which each player level begins: level 5 near wave 10, 12 near wave 30, 60 near 300.</summary>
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
