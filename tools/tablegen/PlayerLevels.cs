namespace Sondral.TableGen;

/// <summary>The experience at which each player level begins.</summary>
public static class PlayerLevels
{
    public const int Top = 60;

    public static Sheet Sheet()
    {
        var sheet = TableGen.Sheet.Table("user_level", "ID XP");
        for (var level = 1; level <= Top; level++)
            sheet.Add(level, Round.Price(100 * Math.Pow(level - 1, 1.5)));
        return sheet;
    }
}
