namespace Sondral.TableGen;

/// <summary>The essence that a hero needs to reach each level.</summary>
public static class HeroLevels
{
    /// <summary>Equals "max_hero_level" of the table "max_values".</summary>
    private const int Top = 100;

    public static Sheet Sheet()
    {
        var sheet = TableGen.Sheet.Table("hero_blood", "ID BLOOD HERO_SHARDS");

        // The hero window reads the next level's price even at the top.
        for (var level = 2; level <= Top + 1; level++)
            sheet.Add(level, Round.Price(20 + 8 * level + 0.35 * level * level), 0);
        return sheet;
    }
}
