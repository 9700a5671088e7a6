namespace Sondral.TableGen;

/// <summary>The levels of the wall and of the obstacles that bar the lanes.</summary>
public static class Fortifications
{
    /// <summary>Obstacles take half as many steps as the towers, each worth two of theirs.</summary>
    private const int TopObstacleLevel = DefenceCurve.TopLevel / 2;

    private const double FirstWallReserve = 150;

    private static readonly Looks WallLooks = new(1, 5, 20, 50);
    private static readonly Looks ObstacleLooks = new(1, 6, 20);

    public static IEnumerable<Sheet> Sheets() => [Wall(), Obstacles()];

    private static Sheet Wall()
    {
        var sheet = Sheet.Table(DataMap.TN_WALL, "ID GOLD WOOD STONE TIME MODEL HEALTH MODEL_TOWN MODEL_DEFENDERS");
        for (var level = 1; level <= DefenceCurve.TopLevel; level++)
        {
            var job = level == 1 ? default : DefenceCurve.JobFor(new PriceMix(0.9, Wood: 0.3, Stone: 0.6), level);
            // Later waves bring more enemies as well as stronger ones, so the wall outgrows the common curve. The
            // first levels stand a little longer than the curve alone, so that a few who slip past a new player's
            // heroes scar his wall instead of felling it.
            var health = Round.Price(FirstWallReserve + 500 * DefenceCurve.Strength(level) * (1 + (level - 1) / 40.0));
            var look = WallLooks.At(level);
            sheet.Add([level, .. job.Cells, $"wall_{look}", health, $"wall_town_{look}", $"wall_defenders_{look}"]);
        }
        return sheet;
    }

    private static Sheet Obstacles()
    {
        var sheet = Sheet.Table(
            DataMap.TN_WAVE_OBSTACLE,
            "ID HEALTH GOLD WOOD STONE TIME MODEL WAVE_OBSTACLE_TYPE LEVEL"
        );
        AddObstacle(sheet, "Land", "barricade", 400, new PriceMix(0.6, Wood: 0.6, Stone: 0.3));
        AddObstacle(sheet, "Beach", "stakes", 320, new PriceMix(0.5, Wood: 0.8, Stone: 0.1));
        return sheet;
    }

    private static void AddObstacle(Sheet sheet, string type, string model, double firstHealth, PriceMix mix)
    {
        for (var level = 1; level <= TopObstacleLevel; level++)
        {
            var health = Round.Price(firstHealth * DefenceCurve.Strength(2 * level - 1));
            var job = DefenceCurve.JobFor(mix, 2 * level);
            sheet.Add([$"{model}_{level}", health, .. job.Cells, $"{model}_{ObstacleLooks.At(level)}", type, level]);
        }
    }
}
