/*
 * Pins the arithmetic of hero stats, battle power and item comparison, and the rules for equipment
 * slots, powers, the roster and tutorial horns. A hero is built from an id, a HeroProgress or a
 * HeroConfiguration, and its numbers are then read from CombatStats or from the methods that
 * recompute them. The expected figures rest on the rows of the game's tables, so a changed row
 * moves them as surely as a changed formula.
 */
namespace Sondral.Model.Tests;

public sealed class HeroTests : EquipmentTest
{
    [Fact]
    public void StatsGrowWithLevelAttributesAndItemPercentages()
    {
        var hero = ArmedWarrior();

        // Attack is (20 + 6) x 1.5 x 1.2 and health (100 + 18) x 3 x 1.5.
        Assert.Equal((46, 22, 18, 531), Points(hero.CombatStats.unitStats));
        Assert.Equal(0.089f, hero.CombatStats.CriticalChance, 1e-6f);
        Assert.Equal((1.14f, 2.5f), (hero.CombatStats.RateOfAttack, hero.CombatStats.Speed));
        Assert.Equal(46 + 22 + 18 + 4, hero.GetPowerLevel());
        Assert.Equal((50, 2), (hero.GetNextLevelEssenceCost(), hero.GetNextLevelShardsCost()));

        // The reference is taken before LevelUp and read after it, which proves that levelling
        // rewrites the same unitStats object. Whoever needs the old numbers must copy them first.
        // The new health, 558, is (100 + 24) x 3 x 1.5.
        var held = hero.CombatStats.unitStats;
        hero.LevelUp();
        Assert.Equal((50, 25, 20, 558), Points(held));
    }

    [Fact]
    public void TheFormulaRoundsInSinglePrecision()
    {
        var hero = new Hero("archer");

        // In double precision 100 x 1.13 falls just short of 113; in single precision 100 x 1.05 falls short of 105.
        Assert.Equal(113, hero.UpdatedCombatStats(new BaseStats { Health = 13 }).Health);
        // Reckoned in double precision the two results would be 112 and 105, so this pair fails if
        // the formula's type changes.
        Assert.Equal(104, hero.UpdatedCombatStats(new BaseStats { Health = 5 }).Health);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(99999)]
    public void BattlePowerCountsFightingStatsCriticalChanceAndLevelButNotHealth(int health)
    {
        var hero = new Hero(new HeroProgress("archer") { Level = 3 });
        // GetPowerLevel reads the stats as they stand, so values written here count without a
        // recalculation.
        var stats = hero.CombatStats.unitStats;
        (stats.Attack, stats.Defense, stats.Magic, stats.Health, stats.Critic) = (50, 30, 20, health, 0.05f);

        // 50 + 30 + 20 plus level 3 makes 103; a critical chance of 0.05 adds no whole point.
        Assert.Equal(103, hero.GetPowerLevel());
    }

    [Fact]
    public void ComparingItemsLeavesTheHeroAlone()
    {
        var hero = ArmedWarrior();

        // The candidate replaces the sword's 10% but the ring's 10% stays: 39 x 1.6 = 62.4, cut to
        // 62.
        Assert.Equal(
            (62, 22, 18, 531),
            Points(hero.StatsWithSelectedItem(new BaseStats { Attack = 50 }, SlotType.mainWeapon))
        );
        // Null empties the slot. Without the ring attack is 39 x 1.1 = 42.9, cut to 42, and health
        // loses its factor of 1.5.
        Assert.Equal((42, 22, 18, 354), Points(hero.StatsWithSelectedItem(null, SlotType.leftRing)));
        // For the blocked slot no item percentage counts, neither the candidate's nor those of the
        // worn items, so the bare hero's stats come back.
        Assert.Equal(
            (39, 22, 18, 354),
            Points(hero.StatsWithSelectedItem(new BaseStats { Attack = 50 }, SlotType.blocked))
        );
        // The items' share is the difference between the two finished results: 46 - 39 = 7 attack
        // and 531 - 354 = 177 health.
        Assert.Equivalent(new BaseStats(7, 0, 0, 177, 5, 0), hero.CalculateItemStatsApplied());
        Assert.Equal(46, hero.CombatStats.Attack);
    }

    [Fact]
    public void ScalingTruncatesAndDifficultySparesCriticalChanceAndSpeed()
    {
        var stats = new BaseStats(3, 5, 7, 9, 0.5f, 2);

        // Whole points are cut toward zero, not down: 3 x -0.5 = -1.5 becomes -1. Critical chance
        // is a fraction and keeps its decimals.
        Assert.Equivalent(new BaseStats(-1, -2, -3, -4, -0.25f, -1), stats * -0.5f);
        Assert.Equivalent(new BaseStats(4, 7, 10, 13, 0.5f, 2), BaseStats.SetDificulty(stats, 1.5f));
    }

    [Fact]
    public void OnlyAWeaponSlotFallsBackToTheDefault()
    {
        var hero = new HeroProgress("warrior");
        ItemProgress sword = new("itwe_sword"),
            axe = new("itwe_axe"),
            ring = new("itac_ring"),
            seax = new("itde_0");

        hero.AssignItem(ring, SlotType.leftRing);
        // The second argument is the default to put in the emptied slot; a ring slot ignores it
        // and stays empty.
        hero.UnequipItem(SlotType.leftRing, seax);
        Assert.Null(hero.LeftRing.ItemProgress);

        hero.AssignItem(sword, SlotType.mainWeapon);
        hero.AssignItem(axe, SlotType.mainWeapon);
        Assert.Same(axe, hero.MainWeapon.ItemProgress);
        hero.UnequipItem(SlotType.mainWeapon, seax);
        Assert.Same(seax, hero.MainWeapon.ItemProgress);

        // The sword left by being replaced and the axe by being unequipped, so both ways out must
        // leave an item free to be used again.
        Assert.All([sword, axe, ring], item => Assert.Equal(ItemState.unequiped, item.ItemState));
        Assert.Equal(ItemState.equiped, seax.ItemState);
    }

    [Theory]
    [InlineData("archer", ItemSlot.ItemSlotState.blocked)]
    [InlineData("warrior", ItemSlot.ItemSlotState.available)]
    public void TheClassDecidesWhetherTheOffHandIsFree(string id, ItemSlot.ItemSlotState state) =>
        Assert.Equal(state, new Hero(id).HeroProgress.SecondaryWeapon.SlotState);

    [Fact]
    public void PowersReadTheirLevelAndMagicShortensTheCooldown()
    {
        var hero = new Hero(
            new HeroProgress("archer")
            {
                Level = 51,
                FirstHeroPower = Heal(2, locked: true),
                SecondHeroPower = Heal(0, locked: true),
                ThirdHeroPower = Heal(1, locked: false),
            }
        );
        var powers = hero.GetPowers();

        Assert.Equal(
            [new(60, 50, 10, 20, 30, 40), default, new(6, 5, 1, 2, 3, 4)],
            powers.Select(power => power.values)
        );
        // A is listed although its progress is marked locked, as it stands at level 2; B, locked
        // at level 0, is left out.
        Assert.Equal([HeroPowerSlot.A, HeroPowerSlot.C], hero.GetUnlockedPowers().Select(power => power.slot));
        Assert.Equal((112, 8.9f, 30f), (hero.CombatStats.Magic, hero.CalculateCooldown(powers[0]), powers[2].Cooldown));
        Assert.Equal(new(9, 10), hero.GetLevelRequirements(HeroPowerSlot.B, 3));
        // C answers with a pair of -1 instead of throwing, so a caller must test for it before
        // comparing levels.
        Assert.Equal(new(-1, -1), hero.GetLevelRequirements(HeroPowerSlot.C, 3));

        static HeroPowerProgress Heal(int level, bool locked) =>
            new()
            {
                HeroPowerTypeDataId = "hp_heal",
                Level = level,
                Locked = locked,
            };
    }

    [Fact]
    public void TheRosterSortsByStateInItsOwnTieOrderAndRefusesARepeat()
    {
        // Index keeps the place of insertion, because the heroes share one id. The three available
        // ones come out as 3, 1, 4, so a stable sort, which gives 1, 3, 4, would break the
        // expected order.
        var roster = new HeroList();
        foreach (
            var state in (HeroState[])
                [HeroState.onRaid, HeroState.available, HeroState.defending, HeroState.available, HeroState.available]
        )
            roster.Add(new Hero(new HeroProgress("archer") { State = state }) { Index = roster.Count });
        // The same instance is refused with a log line, not an exception, while different heroes
        // with an equal id are accepted.
        roster.Add(roster[0]);

        Assert.Equal([3, 1, 4, 2, 0], roster.SortByState().Select(hero => hero.Index));
        Assert.Equal(["Hero already in list: archer"], Logged);
    }

    /// <summary>
    /// Level 4 with two items: each adds 10% attack, and the ring adds 50% health as well.
    /// </summary>
    private static Hero ArmedWarrior() =>
        new(new HeroConfiguration("warrior", 4, mainWeapon: new("itwe_sword"), leftRing: new("itac_ring")));

    private static (int, int, int, int) Points(BaseStats stats) =>
        (stats.Attack, stats.Defense, stats.Magic, stats.Health);

    /// <summary>
    /// Owning a hero or a basic horn ends the gift, except that one hero at step 1 of the hero
    /// tutorial still leaves it due. A finished hero tutorial ends it even for a player with
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, TutorialType.NONE, 0, false, true)]
    [InlineData(1, 0, TutorialType.NONE, 0, false, false)]
    [InlineData(0, 1, TutorialType.NONE, 0, false, false)]
    [InlineData(1, 0, TutorialType.HERO_TUTORIAL, 1, false, true)]
    [InlineData(2, 0, TutorialType.HERO_TUTORIAL, 10, false, false)]
    [InlineData(0, 0, TutorialType.NONE, 0, true, false)]
    public void TheShrineGivesTutorialHornsOnlyUntilTheHeroTutorialsOwnSummon(
        int heroes,
        int basicHorns,
        TutorialType current,
        int step,
        bool heroTutorialDone,
        bool due
    )
    {
        var progress = new GameProgress();
        progress.Heroes.AddRange(Enumerable.Range(0, heroes).Select(_ => new HeroProgress("archer")));
        // With an amount of 0 the record is still in the list, so the rule has to look at the
        // amount and not at the record's presence.
        progress.Horns.Add(new Horn { Type = HornType.Basic, Ammount = basicHorns });
        (progress.Tutorial.TutorialType, progress.Tutorial.TutorialStep) = (current, step);
        if (heroTutorialDone)
            progress.Tutorial.TutorialsFinished.Add(new TutorialFinished { TutorialType = TutorialType.HERO_TUTORIAL });

        Assert.Equal(due, TutorialHorns.AreDue(progress));
    }
}
