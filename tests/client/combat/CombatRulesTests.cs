/*
 * Checks the arithmetic and lifetime of hits, status effects and hero powers on units built in
 * code. Fighter makes a bare combat unit and Body one with a scene object behind it; both are tied
 * to the same effect manager, so time passes for their effects only when a test calls Update or
 * Tick. Most expected numbers follow from Fighter's defaults of 100 health, 10 attack and speed 4.
 */
namespace Sondral.Client.Tests;

public sealed class CombatRulesTests : ClientTest
{
    private readonly StatusEffectManager effects = new();

    /// <summary>
    /// Defence works as a percentage: 40 less 20 percent is 32, and a critical chance of 1 doubles
    /// it to 64. An attack of 1 against 50 would give 0.5, and an attack of 0 gives nothing, yet
    /// both cost one point. Chances of 0 and 1 keep luck out of the result.
    /// </summary>
    [Theory]
    [InlineData(40, 20, 0, 32)]
    [InlineData(40, 20, 1, 64)]
    [InlineData(1, 50, 0, 1)]
    [InlineData(0, 0, 0, 1)]
    public void DefenceLessensAHitButNeverBelowOne(int attack, int defense, float critical, float damage)
    {
        var target = Fighter(defense: defense);
        Fighter(attack, critical: critical).HitOtherUnit(target, 1);
        Assert.Equal(100 - damage, target.health, 3);
    }

    /// <summary>
    /// Halves go to the even number: 10 × 0.25 = 2.5 gives 2, and 14 × 0.25 = 3.5 gives 4. A share
    /// of 30 × 0.01 = 0.3 still gives 1. In the last row 2 is stolen and 10 reflected, hence -8.
    /// </summary>
    [Theory]
    [InlineData(10, 0.25f, 0, 2)]
    [InlineData(14, 0.25f, 0, 4)]
    [InlineData(30, 0.01f, 0, 1)]
    [InlineData(20, 0.1f, 0.5f, -8)]
    public void StolenAndReflectedSharesAreWholePoints(int attack, float stolen, float reflected, float change)
    {
        var attacker = Fighter(attack);
        // Starting at half health leaves room for both gain and loss; at full health, stolen
        // points could not show.
        attacker.health = 50;
        attacker.AddPasiveEffect(new Shares(stolen, reflected));
        attacker.HitOtherUnit(Fighter(), 1);
        Assert.Equal(50 + change, attacker.health);
    }

    [Fact]
    public void AFactorCountsOnlyWhileItsEffectIsHeld()
    {
        var hero = Fighter();
        Assert.True(hero.TryApplyStatusEffect(Shield(0.5f, 10)));
        // A second shield of the same kind is not taken on as a new effect, and its factor must
        // not count twice.
        Assert.False(hero.TryApplyStatusEffect(Shield(0.5f, 10)));
        hero.TryApplyStatusEffect(Hunger(hero, lossPerTick: 0, seconds: 2));
        // Hunger brings the factor to 0, which no division could undo. The shield's 0.5 must
        // therefore come back from the effects still held when hunger ends after 2 seconds.
        Assert.Equal(0, hero.combatUnitModifiers.damageReceivedMultiplier);

        effects.Update(2);
        Assert.Equal(0.5f, hero.combatUnitModifiers.damageReceivedMultiplier);
        // With the 2 seconds already spent this makes 10, the shield's full time, so each modifier
        // must be back at its default.
        effects.Update(8);
        Assert.Equal(CombatUnitModifiers.DefaultModifiers(), hero.combatUnitModifiers);

        StatusEffect Shield(float factor, float seconds) =>
            new ModifyDamageReceived("TYR_SHIELD", hero, hero, factor, seconds, null);
    }

    [Fact]
    public void ImmunityOutlastsNeitherOfTwoOverlappingSources()
    {
        var hero = Fighter();
        hero.TryApplyStatusEffect(Hunger(hero, lossPerTick: 0, seconds: 1));
        hero.TryApplyStatusEffect(new ImmuneToBadEffects("SPIRIT_CLEANSING", hero, hero, 2, null));
        // Hunger and its immunity end here, but the cleansing has a second left and must still
        // refuse the slow. One source's end may not switch off the other's protection.
        effects.Update(1);
        Assert.False(hero.TryApplyStatusEffect(ModifySpeed.Slow(hero, hero, 0.5f, 1)));
        effects.Update(1);
        Assert.True(hero.TryApplyStatusEffect(ModifySpeed.Slow(hero, hero, 0.5f, 1)));
    }

    [Fact]
    public void ASecondSlowExtendsOrReplacesTheFirstAndHasteClearsIt()
    {
        var unit = Fighter();
        unit.TryApplyStatusEffect(ModifySpeed.Slow(unit, unit, 0.5f, 5));
        // The factor is the same, so the longer time of 5 stays and the speed remains 4 × 0.5 = 2.
        unit.TryApplyStatusEffect(ModifySpeed.Slow(unit, unit, 0.5f, 3));
        Assert.Equal((2, 5), (unit.MovementSpeed, unit.currentStatusEffects.Single().currentTime));
        // A different factor replaces the slow together with its time: 4 × 0.75 = 3, for 3
        // seconds.
        unit.TryApplyStatusEffect(ModifySpeed.Slow(unit, unit, 0.75f, 3));
        Assert.Equal((3, 3), (unit.MovementSpeed, unit.currentStatusEffects.Single().currentTime));
        Assert.True(unit.TryApplyStatusEffect(new ModifySpeed("FASTER_SPEED", unit, unit, 2, 2, 1)));
        // Haste works on the base speed, 4 × 2 = 8. Had the slow remained, the result would be
        // lower.
        Assert.Equal(8, unit.MovementSpeed);
    }

    [Fact]
    public void StarvingUnderGraceRaisesTheHeroAndEndsEveryCast()
    {
        var hero = Fighter();
        var (hunger, grace) = (new HeroPowerWait(), new HeroPowerWait());
        // The loss is a share of health, so 1 takes all of it in one tick. Grace then raises the
        // hero to 0.3 of 100, which is 30.
        hero.TryApplyStatusEffect(Hunger(hero, lossPerTick: 1, seconds: 10, hunger));
        hero.TryApplyStatusEffect(new ValkyriesGrace("VALKIRIES_GRACE", hero, hero, grace, 0.2f, 0.3f, 10, ""));
        effects.Update(1);
        effects.Update(1);

        Assert.Equal(30, hero.health, 3);
        // Both effects had most of their 10 seconds left. Ending early must still complete their
        // waits, or the casts behind them would never finish.
        Assert.True(hunger.IsDone && grace.IsDone);
        Assert.Empty(effects.allStatusEffects);
        Assert.Empty(hero.pasiveEffects);
    }

    [Fact]
    public void ABurnTicksEachSecondBarsHealingSurvivesHidingAndEndsWhenCleared()
    {
        var unit = Body().combatUnit;
        // The first second takes 100 to 90, and the healing of 5 is refused. Five hidden seconds
        // cost neither health nor burning time, so three more ticks follow once the unit is shown,
        // down to 60.
        unit.TryApplyStatusEffect(new Burn("BURN", unit, unit, 3.5f, 10));
        Tick(1);
        unit.ModifyHealth(5);
        unit.unit!.SetActive(false);
        Tick(5);
        Assert.Equal(90, unit.health);

        unit.unit.SetActive(true);
        Tick(9);
        Assert.Equal(60, unit.health);

        // This burn is cleared before its first tick, so no damage follows and healing counts
        // again: 60 + 5 = 65.
        unit.TryApplyStatusEffect(new Burn("BURN", unit, unit, 5, 10));
        effects.ClearAllStatusEffects();
        Tick(2);
        unit.ModifyHealth(5);
        Assert.Equal(65, unit.health);
    }

    [Theory]
    [InlineData("hp_warcry")]
    [InlineData("hp_enrage")]
    [InlineData("hp_tyr_protection")]
    [InlineData("hp_baldurs_light")]
    public void ACastThatNobodyTakesOnIsDoneAtOnce(string id)
    {
        var (caster, other) = (Body(), Body());
        // Immunity makes this target refuse harmful effects, while helpful ones can still be taken
        // on.
        other.combatUnit.TryApplyStatusEffect(
            new ImmuneToBadEffects("SPIRIT_CLEANSING", other.combatUnit, other.combatUnit, 9, null)
        );
        var power = new HeroPower(new HeroPowerProgress { HeroPowerTypeDataId = id, Level = 1 }, HeroPowerSlot.A);

        Assert.True(IsDoneAfterCasting([]));
        // Now it is refused, or taken on the first time and merged the second.
        IsDoneAfterCasting([other]);
        Assert.True(IsDoneAfterCasting([other]));

        bool IsDoneAfterCasting(List<Unit> targets)
        {
            // Each cast gets a new wait; one left over from an earlier cast might already be done
            // and hide a failure.
            caster.PowerWait = new HeroPowerWait();
            HeroPowerImpl.DoPower(caster, power, targets);
            return caster.PowerWait.IsDone;
        }
    }

    [Fact]
    public void APowerThatTheGameCannotCarryOutIsDoneAtOnce()
    {
        // The power is built under a known id and renamed afterwards through its progress, so that
        // DoPower is what meets the unknown name.
        var (caster, progress) = (Body(), new HeroPowerProgress { HeroPowerTypeDataId = "hp_warcry", Level = 1 });
        var power = new HeroPower(progress, HeroPowerSlot.A);
        // A table newer than the game may name a power that it does not know.
        progress.HeroPowerTypeDataId = "hp_thors_wrath";
        caster.PowerWait = new HeroPowerWait();
        HeroPowerImpl.DoPower(caster, power, [Body()]);
        Assert.True(caster.PowerWait.IsDone);
    }

    private static CeaselessHunger Hunger(
        CombatUnit hero,
        float lossPerTick,
        float seconds,
        HeroPowerWait? cast = null
    ) => new("CEASELESS_HUNGER", hero, cast, 1.5f, 0.1f, lossPerTick, 1, seconds);

    /// <summary>
    /// Quarter seconds are exact in binary, so the sums do not drift, and a burn of 3.5 seconds
    /// ends exactly on an update.
    /// </summary>
    private void Tick(int seconds)
    {
        for (int i = 0; i < seconds * 4; i++)
            effects.Update(0.25f);
    }

    private CombatUnit Fighter(int attack = 10, int defense = 0, float critical = 0, Unit? unit = null)
    {
        var fighter = new CombatUnit();
        fighter.Initialize(
            CombatUnitSide.PLAYER,
            new CombatStats(new BaseStats(attack, defense, 0, 100, critical, 4)),
            effects,
            unit
        );
        return fighter;
    }

    private DummyUnit Body()
    {
        var body = new SceneObject().Add<DummyUnit>();
        // Effects that depend on the unit being active, such as a burn while hidden, need this
        // link back to the body.
        body.combatUnit = Fighter(unit: body);
        return body;
    }

    private sealed class Shares(float stolen, float reflected) : AbstractCombatPassive
    {
        /// <summary>
        /// Only the two shares are replaced; the other values go back as they came in.
        /// </summary>
        public override CombatPassiveValues OnHitting(CombatUnit unit, CombatUnit target, CombatPassiveValues input)
        {
            (input.lifestealPercent, input.reflectionPercent) = (stolen, reflected);
            return input;
        }
    }
}
