/*
 * Follows one hero through a cast, a death and a change of speed. The constructor creates him with
 * a navigation surface and a shared status effect manager, then initializes him, sets his stats
 * and runs one step, so each test starts with a hero ready to act.
 */
namespace Sondral.Client.Tests;

public class HeroTests : ClientTest
{
    private readonly HeroInstance hero;
    private readonly HeroPower power;

    public HeroTests()
    {
        WaveGameManager.statusEffectManager = new StatusEffectManager();
        new SceneObject().Add(new NavSurface { Min = new(-10), Max = new(10) });
        hero = Assets.Create(HeroFactory.FighterPath("he_c_0")).Add(new HeroInstance { HeroData = new Hero("he_c_0") });
        hero.Initialize();
        hero.SetHeroStats();
        power = new HeroPower(
            new HeroPowerProgress { HeroPowerTypeDataId = "hp_power_wolf", Level = 1 },
            HeroPowerSlot.A
        );
        Step();
    }

    [Fact]
    public void ACastThatIsCutShortEndsAndItsCooldownWaitsWhileHeIsDown()
    {
        hero.DoPower(power, 1);
        Step(2);
        // He dies two steps into the cast, so the power has to be ended from outside its normal
        // course.
        hero.combatUnit.SetHealth(0);
        Step(3);
        Assert.False(hero.PowerInUse() || hero.stateController.Casting);

        // The timer entry must move with the clock while he is down. Over 8 seconds Clock.Time
        // grows by 8, so this difference holds only if the entry grows by 8 as well.
        float cooled = Clock.Time - hero.CooldownTimers[power.slot];
        RunFor(8);
        Assert.Equal(cooled, Clock.Time - hero.CooldownTimers[power.slot], 0.05f);
        Assert.True(hero.stateController.IsIn(State.HeroDead));
    }

    [Fact]
    public void HisPaceFollowsEveryMergeAndEndOfASlow()
    {
        float usual = hero.Agent!.Speed;
        foreach (float factor in (float[])[0.5f, 0.25f])
        {
            // The second slow merges into the first: the pace becomes 0.25 of the usual, not 0.5 ×
            // 0.25 = 0.125.
            hero.combatUnit.TryApplyStatusEffect(
                new ModifySpeed("SLOWER_SPEED", hero.combatUnit, hero.combatUnit, factor, 1, 5)
            );
            Assert.Equal(usual * factor, hero.Agent.Speed, 0.001f);
        }
        WaveGameManager.statusEffectManager.ClearAllStatusEffects();
        Assert.Equal(usual, hero.Agent.Speed, 0.001f);
    }
}
