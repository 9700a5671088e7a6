/*
 * Each call of LogicAutomateHeroSkill walks the hero's unlocked powers in order and casts the
 * first that is ready and worth casting. Initialize must run before it, since it supplies the
 * hero, the cooldown timers and the list of powers, which is read only there. Nothing is cast
 * while the hero is not deployed or is going back to the wall.
 */
namespace Sondral.Client;

/// <summary>Casts the powers of a hero whom the player is not steering.</summary>
public sealed class AutomateHeroSkill : Behaviour
{
    private const float PauseSeconds = 2;
    private const float MinHealthForSupport = 0.8f;
    private const int EnemiesWorthACast = 2;

    private HeroPower[] heroSkill = [];
    private HeroInstance heroInstance = null!;
    private Dictionary<HeroPowerSlot, float> cooldownTimers = [];
    private float pausedUntil;

    public void Initialize(HeroInstance InitHeroInstance, Dictionary<HeroPowerSlot, float> InitCooldownTimers)
    {
        (heroInstance, cooldownTimers) = (InitHeroInstance, InitCooldownTimers);
        heroSkill = heroInstance.HeroData.GetUnlockedPowers();
    }

    public void LogicAutomateHeroSkill()
    {
        if (!heroInstance.Deployed || heroInstance.stateController.IsIn(State.GoBackToWall))
            return;
        for (int i = 0; i < heroSkill.Length; i++)
        {
            if (!CooldownsValidation(i) || !IsWorthCasting(heroSkill[i]))
                continue;
            heroInstance.DoPower(heroSkill[i], (int)heroSkill[i].slot);
            // This makes CooldownsValidation fail for the rest of the loop, so one pass casts at
            // most one power. After a cast at 10 the next can come at 12.
            pausedUntil = Clock.Time + PauseSeconds;
        }
    }

    /// <summary>
    /// A timer counts as the moment of last use: 30 with a cooldown of 8 is ready after 38. The
    /// power's slot must be in the dictionary, or the lookup throws.
    /// </summary>
    public bool CooldownsValidation(int index) =>
        Clock.Time >= pausedUntil
        && Clock.Time > cooldownTimers[heroSkill[index].slot] + heroInstance.CalculateCooldown(heroSkill[index]);

    private bool IsWorthCasting(HeroPower power)
    {
        // The fallen stay on a hero's list, but are nothing to cast at.
        if (heroInstance.EnemiesInAttackRange.Count(static e => e.Exists() && !e.IsDead()) < EnemiesWorthACast)
            return false;
        // Only a radius power for allies also needs another living hero nearby at 80% health or
        // less.
        bool supports = power is { targetGroup: PowerTargetGroup.allies, targetType: PowerTargetType.radius };
        return !supports || NearHeroes().Any(static hero => hero.combatUnit.HealthPercent <= MinHealthForSupport);
    }

    private IEnumerable<HeroInstance> NearHeroes() =>
        heroInstance
            .GetUnitsInRange(heroInstance.ViewRange, EngineTags.FRIENDLY, EngineLayers.UNIT)
            .OfType<HeroInstance>()
            .Where(hero => hero != heroInstance && !hero.IsDead());
}
