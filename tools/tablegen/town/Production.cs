namespace Sondral.TableGen;

/// <summary>What each producer makes in a minute, and for how many minutes it goes on unattended.</summary>
public static class Production
{
    private const int GoldPerHouse = 5;

    /// <summary>Short at first, while the player is watching; a night's sleep from level 9.</summary>
    private static readonly int[] MinutesByLevel = [10, 30, 60, 120, 180, 240, 330, 420, 480, 540, 600, 660, 720];

    public static Sheet Sheet()
    {
        var sheet = TableGen.Sheet.Table(
            DataMap.TN_RESOURCEBUILDINGS,
            "ID LEVEL BUILDING_TYPE PRODUCTION PRODUCTION_MAX_TIME"
        );
        AddLevels(sheet, "TownHall", TownBuildings.TopLevel, step => 40 + 7 * step + 0.1 * step * step);
        AddLevels(sheet, "House", 1, _ => GoldPerHouse);
        foreach (var camp in new[] { "LumberCampA", "LumberCampB", "QuarryA", "QuarryB" })
            AddLevels(sheet, camp, TownBuildings.TopLevel, step => 24 + 3 * step);
        foreach (var farm in new[] { "FarmA", "FarmB" })
            AddLevels(sheet, farm, TownBuildings.TopFoodLevel, step => 3 + step);
        return sheet;
    }

    private static void AddLevels(Sheet sheet, string type, int topLevel, Func<int, double> perMinuteAfterUpgrades)
    {
        for (var level = 1; level <= topLevel; level++)
        {
            var minutes = MinutesByLevel[Math.Min(level, MinutesByLevel.Length) - 1];
            sheet.Add($"{type}_{level}", level, type, Round.Whole(perMinuteAfterUpgrades(level - 1)), minutes);
        }
    }
}
