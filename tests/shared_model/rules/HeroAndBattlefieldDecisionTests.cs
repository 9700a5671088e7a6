/*
 * Exercises the checks that decide whether a hero, a power, a tower base, a barricade place or a
 * tower move is allowed. Each check returns null when the action may go ahead, and otherwise an
 * object whose Why names the hindrance, so the tests compare that with an expected value or null.
 * The constructor installs small tables whose limits the cases sit on or just beside.
 */
namespace Sondral.Model.Tests;

/// <summary>The decisions that client and server ask alike on heroes' levels and powers and the battlefield's places.</summary>
public sealed class HeroAndBattlefieldDecisionTests : ModelTest
{
    /// <summary>
    /// Leaves out the shared hero_blood table, so that the one below takes its place: level 2 costs
    /// 20 essence, level 3 costs 30, and 3 is the highest.
    /// </summary>
    public HeroAndBattlefieldDecisionTests() =>
        UseTables([
            .. EquipmentTest.HeroTables.Where(table => !table.StartsWith("hero_blood", StringComparison.Ordinal)),
            "hero_blood\n2|20|0\n3|30|0",
            "max_values\nmax_hero_level|3",
            "slot_towers\n1|0\n2|5",
            "slot_wave_obstacle\nland_1|8",
        ]);

    private static readonly TutorialProgress NoLesson = new() { TutorialType = TutorialType.NONE };
    private static readonly TutorialProgress HeroLesson = new() { TutorialType = TutorialType.HERO_TUTORIAL };

    /// <summary>
    /// The lesson gives the level that it teaches when the wallet cannot pay for it, and takes the essence when it can;
    /// it frees no other level.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 19, Hindrance.CannotPay, 20)]
    [InlineData(false, 1, 20, null, 20)]
    [InlineData(true, 1, 0, null, 0)]
    [InlineData(true, 1, 25, null, 20)]
    [InlineData(true, 2, 0, Hindrance.CannotPay, 30)]
    [InlineData(true, 3, 99, Hindrance.NoFurtherLevel, null)]
    public void AHeroRisesForEssenceOrForTheLessonsOwnLevel(
        bool inLesson,
        int level,
        int essence,
        Hindrance? refused,
        int? charge
    )
    {
        // Both progress objects differ only in the tutorial type, which is what HeroLevelUp goes
        // by here.
        var lesson = inLesson ? HeroLesson : NoLesson;

        Assert.Equal(refused, HeroLevelUp.WhyNot(lesson, level, essence)?.Why);
        // At the top level there is no next price, so the charge is not asked for. In the lesson
        // at level 1, a wallet of 0 is charged 0, while one of 25 is charged the full 20.
        if (charge is { } price)
            Assert.Equal(price, HeroLevelUp.Charge(lesson, level, essence));
    }

    /// <summary>Slot A's third level needs the hero at level 5 and six shards; it has no fourth.</summary>
    [Theory]
    [InlineData(HeroPowerSlot.A, 2, 4, 99, Hindrance.NotAvailable)]
    [InlineData(HeroPowerSlot.A, 2, 5, 5, Hindrance.CannotPay)]
    [InlineData(HeroPowerSlot.A, 2, 5, 6, null)]
    [InlineData(HeroPowerSlot.A, 3, 99, 99, Hindrance.NoFurtherLevel)]
    [InlineData(HeroPowerSlot.C, 1, 99, 99, Hindrance.NotAvailable)]
    public void APowerRisesAtItsHerosLevelForHisShards(
        HeroPowerSlot slot,
        int powerLevel,
        int heroLevel,
        int shards,
        Hindrance? refused
    )
    {
        var hero = new Hero("warrior").HeroProgress;
        hero.Level = heroLevel;
        // Only the first power is set, which is the one that slot A addresses. Slot C has neither
        // a power nor a row of costs, and is refused even with 99 levels and 99 shards.
        hero.FirstHeroPower = new HeroPowerProgress { HeroPowerTypeDataId = "hp_heal", Level = powerLevel };

        Assert.Equal(refused, HeroPowerLevelUp.WhyNot(hero, slot, shards)?.Why);
    }

    /// <summary>
    /// Base 2 opens at 5 victories, so 4 are refused and 5 pass. Base 3 has no row, and no number
    /// of victories opens it.
    /// </summary>
    [Theory]
    [InlineData(4, 1, null)]
    [InlineData(4, 2, Hindrance.NotAvailable)]
    [InlineData(5, 2, null)]
    [InlineData(99, 3, Hindrance.NotAvailable)]
    public void ATowerBaseOpensWithItsVictoriesAndAnUnknownOneNever(int wins, int baseId, Hindrance? refused) =>
        Assert.Equal(refused, BattlefieldPlaces.WhyNotTowerBase(new GameProgress { WinWaveCount = wins }, baseId)?.Why);

    /// <summary>
    /// The place land_1 opens at 8 victories. An unknown id and a null one are refused as not
    /// available and do not throw.
    /// </summary>
    [Theory]
    [InlineData(7, "land_1", Hindrance.NotAvailable)]
    [InlineData(8, "land_1", null)]
    [InlineData(99, "land_9", Hindrance.NotAvailable)]
    [InlineData(99, null, Hindrance.NotAvailable)]
    public void ABarricadesPlaceOpensWithItsVictories(int wins, string? placeId, Hindrance? refused) =>
        Assert.Equal(
            refused,
            BattlefieldPlaces.WhyNotObstaclePlace(new GameProgress { WinWaveCount = wins }, placeId)?.Why
        );

    /// <summary>
    /// The case one win short goes to base 1, which needs no victories, so only the rule on moving
    /// can refuse it. Base 2 needs 5 wins of its own, so WinsToMove must not fall below 5 if the
    /// first case is to pass.
    /// </summary>
    [Theory]
    [InlineData(TowerState.idle, TowerTables.WinsToMove, 2, null)]
    [InlineData(TowerState.levelingUp, TowerTables.WinsToMove, 2, Hindrance.AtWork)]
    [InlineData(TowerState.idle, TowerTables.WinsToMove - 1, 1, Hindrance.NotAvailable)]
    [InlineData(TowerState.idle, TowerTables.WinsToMove, 3, Hindrance.NotAvailable)]
    public void ATowerMovesWhileIdleOnceEnoughWavesAreWonAndOnlyToAnOpenBase(
        TowerState state,
        int wins,
        int toBase,
        Hindrance? refused
    )
    {
        var progress = new GameProgress { WinWaveCount = wins };

        Assert.Equal(refused, TowerMove.WhyNot(progress, state, toBase)?.Why);
        // Lifting does not know the target, so the refusal caused by the unknown base 3 drops out
        // and null is expected. Refusals for work or too few wins stay the same.
        Assert.Equal(
            refused is Hindrance.NotAvailable && toBase == 3 ? null : refused,
            TowerMove.WhyNotLift(progress, state)?.Why
        );
    }
}
