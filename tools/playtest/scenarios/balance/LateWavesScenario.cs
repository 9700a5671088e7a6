/*
 * Fights each of three late waves three times, once with full defences and twice with half, and
 * expects only the full ones to win. Fight works out the levels, has Arm put them into a fresh
 * save, and then skips to the wave. GoldInTowers serves only the printed line, not the verdict.
 */
namespace Sondral.Playtest;

/// <summary>
/// Nobody gives an order or casts a power, and the heroes have no equipment: that is the margin of a player who does.
/// </summary>
public sealed class LateWavesScenario : Scenario
{
    /// <summary>Four at the wall and two on the side towers share the essence.</summary>
    private const int HeroCount = 6;

    private static readonly string[] Obstacles = ["land_1", "land_2", "beach_1", "land_3"];
    private static readonly string[] Heroes = ["he_c_0", "he_a_2", "he_a_0", "he_a_4"];

    private enum Means
    {
        Full,
        HalfTheLevels,
        HalfTheNumber,
    }

    public override string Summary =>
        "waves 100, 200 and 300 fall to the defences of their day, and not to half of them";

    public override bool IsLong => true;

    /// <summary>
    /// Three waves by three means make nine restarts, each with its own wave and means.
    /// </summary>
    public override IEnumerable<Restart> Restarts =>
        from wave in (int[])[100, 200, 300]
        from means in Enum.GetValues<Means>()
        select new Restart(player => Fight(player, wave, means));

    public override void Prepare(GameHost game) => game.Prepare(save => save.PastTutorials().PlayerLevel(60));

    public override void Play(Player player) => player.EnterBattlefield();

    private static void Fight(Player player, int wave, Means means)
    {
        int share = means == Means.HalfTheLevels ? 2 : 1;
        // Only HalfTheLevels divides here, rounding down, so 15 becomes 7. HalfTheNumber keeps the
        // levels and passes a step of 2 to Arm.
        var (towers, heroes) = (Garrisons.SteadyLevel(wave) / share, HeroLevelBy(wave) / share);
        player.Game.Prepare(save =>
            Arm(save.Disarmed().WavesWon(wave - 1), wave, towers, heroes, means == Means.HalfTheNumber ? 2 : 1)
        );
        player.EnterBattlefield();
        player.SkipToWave(wave);
        player.StartWave();
        var report = player.FightToTheEnd();
        Console.WriteLine(
            $"  {means}: towers at {towers} for {GoldInTowers(player):N0} gold, heroes at {heroes}; {player.Describe(report)}"
        );
        player.ExpectEqual(means == Means.Full, report.isVictory);
        player.LeaveResult();
    }

    /// <param name="step">2 leaves out every second tower, obstacle and hero.</param>
    private static void Arm(PreparedSave save, int wave, int towers, int heroes, int step)
    {
        save.Garrison(towers, Garrisons.OpenSlots(wave - 1).Where((_, index) => index % step == 0));
        foreach (string place in Obstacles.Where((_, index) => index % step == 0))
            save.Obstacle(place, towers / 2);
        // With a step of 2 the first two heroes take slots 0 and 1, leaving no gap. The side
        // towers below are manned whatever the step.
        foreach (var (slot, hero) in Heroes.Take(Heroes.Length / step).Index())
            save.Hero(hero, heroes, slot);
        save.SideTowers(towers, "he_b_2").Hero("he_b_2", heroes);
    }

    /// <summary>What the essence of the earlier waves alone pays for.</summary>
    private static int HeroLevelBy(int wave)
    {
        // The tutorial waves come first in the joined rows, so Take counts on from them into the
        // standing waves.
        int essence = new[] { DataMap.TN_WAVES_TUTO_CONFIG, DataMap.TN_WAVES_STAND_CONFIG }
            .SelectMany(table => DataManager.GetTable(table).GetAllRows())
            .Take(wave - 1)
            .Sum(row => row.GetInt(DataMap.WAVES_BASE_CONFIG.ESSENCE_DROP));
        // The predicate spends the essence as it goes, so the rows must be run through only once.
        // With 100 essence and costs of 5, 10 and 15, six heroes leave 70, then 10, then fall
        // short: level 3.
        return 1
            + DataManager
                .GetTable(DataMap.TN_HERO_BLOOD)
                .GetAllRows()
                .TakeWhile(row => (essence -= HeroCount * row.GetInt(DataMap.HERO_BLOOD.BLOOD)) >= 0)
                .Count();
    }

    private static long GoldInTowers(Player player) =>
        player.Battle.Towers.Where(tower => !tower.IsSideTower()).Sum(tower => GoldFor(tower.TowerId, tower.Level));

    private static long GoldFor(string towerId, int level)
    {
        // An evolved tower also cost its origin's levels up to SpecializationLevel, and so on back
        // to a kind without an origin, where the recursion ends.
        string origin = TowerTables.Kind(towerId).GetValue(DataMap.TOWER.EVOLVED_FROM);
        return (string.IsNullOrEmpty(origin) ? 0 : GoldFor(origin, TowerTables.SpecializationLevel))
            + TowerTables
                .Levels(towerId)
                .GetAllRows()
                .Where(row => row.GetInt(DataMap.TOWER_BASE.ID) <= level)
                .Sum(row => row.GetInt(DataMap.TOWER_BASE.GOLD));
    }
}
