namespace Sondral.TableGen;

/// <summary>The level tables of the buildings that can be upgraded, and of the houses.</summary>
public static class TownBuildings
{
    public const int TopLevel = 20;
    public const int TopFoodLevel = 10;

    private const string Columns = "ID GOLD WOOD STONE TIME MODEL";

    private static readonly Looks HallLooks = new(1, 4, 9, 15);
    private static readonly Looks CommonLooks = new(1, 4, 9);

    // A camp never asks for the resource that it makes, so that an empty store is no dead end.
    private static readonly PriceMix LumberCamp = new(0.35, Wood: 0, Stone: 0.45);
    private static readonly PriceMix Quarry = new(0.35, Wood: 0.55, Stone: 0);
    private static readonly PriceMix Farm = new(0.5, Wood: 0.5, Stone: 0.2);

    public static IEnumerable<Sheet> Sheets() =>
        [
            TownHall(),
            Houses(),
            Producer(DataMap.TN_LUMBER_A, "lumber_camp", new Job(60, 0, 0, 10), LumberCamp, TopLevel),
            Producer(DataMap.TN_LUMBER_B, "lumber_camp", new Job(600, 0, 0, 120), LumberCamp, TopLevel),
            Producer(DataMap.TN_QUARRY_A, "quarry", new Job(60, 0, 0, 10), Quarry, TopLevel),
            Producer(DataMap.TN_QUARRY_B, "quarry", new Job(750, 0, 0, 120), Quarry, TopLevel),
            Producer(DataMap.TN_FARM_A, "farm", new Job(80, 40, 0, 15), Farm, TopFoodLevel),
            Producer(DataMap.TN_FARM_B, "farm", new Job(1200, 400, 150, 240), Farm, TopFoodLevel),
            Store(DataMap.TN_WOOD_STOCKPILE, "wood_store", new PriceMix(0.3, 0.3, 0.5), TopLevel, MaterialRoom),
            Store(DataMap.TN_STONE_STOCKPILE, "stone_store", new PriceMix(0.3, 0.6, 0.2), TopLevel, MaterialRoom),
            Store(DataMap.TN_GRANARY, "granary", new PriceMix(0.4, 0.5, 0.3), TopFoodLevel, level => 300 * level),
        ];

    /// <summary>The hall's price of a level; every other building pays a share of it.</summary>
    private static double Gold(int level) => 60 * Math.Pow(level, 1.6) * Math.Pow(1.19, level - 1);

    /// <summary>The hall's time for a level: under five minutes up to level 5, over six hours at the top.</summary>
    private static double Seconds(int level) => 15 * Math.Pow(level, 1.4) * Math.Pow(1.18, level - 1);

    private static double MaterialRoom(int level) => 500 * Math.Pow(level, 1.9);

    private static Job LesserJob(PriceMix mix, int level) => mix.For(Gold(level), 0.45 * Seconds(level));

    private static Sheet TownHall()
    {
        var sheet = Sheet.Table(DataMap.TN_TOWN_HALL, $"{Columns} WOOD_STOCK STONE_STOCK");
        for (var level = 1; level <= TopLevel; level++)
        {
            // The client takes the first hall's 30 seconds for granted when it resumes the job.
            var job =
                level == 1 ? new Job(100, 60, 30, 30) : new PriceMix(1, 0.4, 0.3).For(Gold(level), Seconds(level));
            sheet.Add([level, .. job.Cells, $"town_hall_{HallLooks.At(level)}", 0, 0]);
        }
        return sheet;
    }

    private static Sheet Producer(string table, string model, Job founding, PriceMix mix, int topLevel)
    {
        var sheet = Sheet.Table(table, Columns);
        for (var level = 1; level <= topLevel; level++)
            sheet.Add([level, .. (level == 1 ? founding : LesserJob(mix, level)).Cells, Model(model, level)]);
        return sheet;
    }

    private static Sheet Store(string table, string model, PriceMix mix, int topLevel, Func<int, double> room)
    {
        var sheet = Sheet.Table(table, $"{Columns} MAX_STOCK");
        for (var level = 1; level <= topLevel; level++)
        {
            var job = level == 1 ? mix.For(160, 15) : LesserJob(mix, level);
            sheet.Add([level, .. job.Cells, Model(model, level), Round.Price(room(level))]);
        }
        return sheet;
    }

    private static string Model(string model, int level) => $"{model}_{CommonLooks.At(level)}";

    /// <summary>
    /// A row for each house rather than each level. The last is out of reach and only closes the list.
    /// </summary>
    private static Sheet Houses()
    {
        const int variants = 3;
        int[] playerLevels = [1, 1, 3, 4, 6, 8, 10, 13, 16, 20, 25, 30, 9999];
        var sheet = Sheet.Table(DataMap.TN_HOUSE, $"{Columns} USER_LEVEL");
        for (var house = 1; house <= playerLevels.Length; house++)
        {
            var job = new PriceMix(1, 0.35, 0.15).For(50 * Math.Pow(1.75, house - 1), 10 * Math.Pow(house, 1.6));
            sheet.Add([house, .. job.Cells, $"house_{(house - 1) % variants}", playerLevels[house - 1]]);
        }
        return sheet;
    }
}
