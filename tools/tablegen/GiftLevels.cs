namespace Sondral.TableGen;

/// <summary>Which column of "progress_based_gift_pools" a player of each level is given gifts from.</summary>
public static class GiftLevels
{
    private static readonly int[] FirstLevels = [1, 5, 10, 16, 23, 31, 40, 50];

    public static Sheet Sheet()
    {
        var sheet = TableGen.Sheet.Table("gift_level_to_index", "ID ROW_INDEX");
        for (var level = 1; level <= PlayerLevels.Top; level++)
            sheet.Add(level, FirstLevels.Count(first => first <= level));
        return sheet;
    }
}
