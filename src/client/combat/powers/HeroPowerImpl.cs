/*
 * Turns a power's id into its effect on the game. Release picks the targets afresh and hands them
 * to DoPower, which bundles caller, power, targets and wait into a Cast and looks up the handler.
 * The cast lasts until its wait is marked done: a handler that answers true leaves that to an
 * effect, a field or a timer, and one that answers false has it done by DoPower at once. The
 * caller's PowerWait must therefore be set before either entry point is used.
 */
namespace Sondral.Client;

/// <summary>What each power does at the moment of its release.</summary>
public static class HeroPowerImpl
{
    private const float SpinSeconds = 1;
    private const float MistSeconds = 5;

    /// <summary>Each answers whether it has left something behind that will end the cast.</summary>
    private static readonly Dictionary<string, Func<Cast, bool>> Handlers = new()
    {
        ["hp_arrow_sweep"] = AtOnce(ArrowSweep),
        ["hp_jord_fangs"] = AtOnce(c => c.Strike(c.Power.EffectValue0)),
        ["hp_spin_attack"] = SpinAttack,
        ["hp_shield_bash"] = AtOnce(ShieldBash),
        ["hp_jotunns_hammer"] = AtOnce(JotunnsHammer),
        ["hp_head_splitter"] = AtOnce(HeadSplitter),
        ["hp_warcry"] = c => Apply(c.Reached, unit => new Scared("SCARED", c.Caster, unit, c.Seconds, c.Wait)),
        ["hp_enrage"] = c => Apply(c.Reached, unit => new Taunted("TAUNTED", c.Caster, unit, c.Seconds, c.Wait)),
        ["hp_heal"] = AtOnce(Heal),
        ["hp_tyr_protection"] = TyrProtection,
        ["hp_baldurs_light"] = c => Apply(c.Others, unit => new BaldursLight("BALDURS_LIGHT", c.Caster, unit, c.Power)),
        ["hp_spirit_cleansing"] = AtOnce(SpiritCleansing),
        ["hp_flaming_arms"] = FlamingArms,
        ["hp_power_wolf"] = PowerWolf,
        ["hp_valkyries_grace"] = Grace,
        ["hp_ceasless_hunger"] = Hunger,
        ["hp_rage_explosion"] = c => c.Keep(new RageExplosion("RAGE_EXPLOSION", c.Caster, c.Power, c.Wait, c.Targets)),
        ["hp_frenzy"] = c => c.Keep(new Frenzy("FRENZY", c.Caster, c.Power)),
        ["hp_rallying_call"] = c => c.Keep(new RallyingCall("RALLYING_CALL", c.Caster, c.Power)),
        ["hp_ring_of_fire"] = c => c.Keep(new RingOfFire("RING_OF_FIRE", c.Caster, c.Power)),
        ["hp_winters_sting"] = c => c.Keep(new WintersSting("WINTERS_STING", c.Caster, c.Power)),
        ["hp_inspire"] = c => Aura(c, "INSPIRE"),
        ["hp_intimidate"] = c => Aura(c, "INTIMIDATE"),
        ["hp_blessing_eir"] = c => Aura(c, "BLESSING_EIR"),
        ["hp_healing_mist"] = Mist,
        ["hp_volley"] = Volley,
    };

    /// <summary>Carries a power out on whoever it reaches now, unless it needs a target and has lost it.</summary>
    public static void Release(Unit caller, HeroPower power)
    {
        // Targets are searched for again here, so a unit that has died or moved out of reach is
        // not acted on.
        var targets = HeroPowerUtils.GetTargets(caller, power);
        if (HeroPowerUtils.ValidateTargets(power, targets))
        {
            DoPower(caller, power, targets);
            return;
        }

        // The wait must end on this path too, or whatever waits for the cast would go on waiting.
        caller.PowerWait!.IsDone = true;
        Log.Warning("Invalid targetting. Power canceled");
    }

    public static void DoPower(Unit caller, HeroPower powerData, List<Unit> targets)
    {
        var cast = new Cast(caller, powerData, targets, caller.PowerWait!);
        // An unknown id ends the cast at once, just like a handler that answers false.
        if (!Handlers.TryGetValue(powerData.powerProgress.HeroPowerTypeDataId, out var handler) || !handler(cast))
            cast.Wait.IsDone = true;
    }

    /// <summary>
    /// Wraps an action that leaves nothing to wait for, so that DoPower ends the cast as soon as it
    /// returns.
    /// </summary>
    private static Func<Cast, bool> AtOnce(Action<Cast> act) =>
        cast =>
        {
            act(cast);
            return false;
        };

    /// <summary>
    /// Count rather than Any, because Any would stop at the first unit that accepts and leave the
    /// others without the effect. With no units, or when all refuse, the answer is false and the
    /// cast ends at once.
    /// </summary>
    private static bool Apply(IEnumerable<CombatUnit> units, Func<CombatUnit, StatusEffect> effect) =>
        units.Count(unit => unit.TryApplyStatusEffect(effect(unit))) > 0;

    private static void ArrowSweep(Cast cast)
    {
        cast.Caster.ShowVisual(cast.Power.targetVFXPath, cast.Power.Range);
        // The value never falls below 1: 0.1 times an attack of 5 is 0.5, and becomes 1.
        cast.Strike(MathF.Max(cast.Power.EffectValue0 * cast.Caster.stats.Attack, 1));
    }

    private static bool SpinAttack(Cast cast)
    {
        // The blow lands at once; the second that follows only keeps the cast open.
        cast.Strike(cast.Power.EffectValue0);
        return cast.EndAfter(SpinSeconds);
    }

    private static void ShieldBash(Cast cast)
    {
        // Needs at least one target, which Release ensures only for the target types that
        // NeedsTarget names.
        var victim = cast.Targets[0];
        cast.Stun(victim.combatUnit);
        // The bash hits with the caster's defence instead of its attack.
        cast.Caster.HitOtherInternal(victim.combatUnit, cast.Caster.stats.Defense, 1);
        victim.UpdateHealthBar();
    }

    private static void JotunnsHammer(Cast cast)
    {
        foreach (var victim in cast.Reached)
        {
            // The loss is a share of the victim's full health, whatever it has left: 0.2 of 300
            // takes 60.
            victim.ModifyHealthAndBar(-cast.Power.EffectValue0 * victim.MaxHealth);
            cast.Stun(victim);
        }
    }

    private static void HeadSplitter(Cast cast)
    {
        // Aims at the caller's attack target, not at the cast's list. That target need not be a
        // unit, which is why StunStruck checks before it stuns.
        if (cast.Caller.AttackTarget.OrNull() is not { } victim)
            return;
        cast.Caller.Get<RangedBehaviour>()?.HidePropProjectile();
        // The stun travels with the projectile as a callback, and can come after the cast itself
        // has ended. A visual without a projectile stuns nobody.
        cast.Caster.ShowVisual(cast.Power.targetVFXPath, follows: false)
            ?.Get<Projectile>()
            ?.Initialize(victim, cast.Caster, cast.Power.Range, 0, StunStruck);
        cast.Caster.ShowVisual(CombatVisuals.ArrowRelease, follows: false);

        void StunStruck(AAttackable? struck)
        {
            if (struck is Unit unit)
                cast.Stun(unit.combatUnit);
        }
    }

    private static void Heal(Cast cast)
    {
        foreach (var ally in cast.Others.Where(static ally => ally.IsAlive))
        {
            ally.ShowVisual(cast.Power.targetVFXPath, MathF.Max(cast.Power.Range, 1));
            // The caster is not among those healed. The amount is cut to a whole number: 0.25 of
            // 150 is 37.5 and heals 37.
            ally.ModifyHealthAndBar((int)(cast.Power.EffectValue0 * ally.MaxHealth));
        }
    }

    private static bool TyrProtection(Cast cast)
    {
        // The value is the percentage taken off, turned into the share that remains: 30 gives 0.7.
        float factor = (100 - cast.Power.EffectValue0) / 100;
        return Apply(
            cast.Others,
            ally => new ModifyDamageReceived("TYR_SHIELD", cast.Caster, ally, factor, cast.Seconds, cast.Wait)
        );
    }

    private static void SpiritCleansing(Cast cast)
    {
        foreach (var ally in cast.Reached)
        {
            // FindAll builds a separate list, so clearing effects does not disturb the list being
            // walked.
            ally.currentStatusEffects.FindAll(static effect => effect.data.bad).ForEach(ally.ClearStatusEffect);
            ally.TryApplyStatusEffect(
                new ImmuneToBadEffects("SPIRIT_CLEANSING", cast.Caster, ally, cast.Seconds, cast.Wait)
            );
        }
    }

    /// <summary>
    /// Three things run for the same time: the burning look of the weapon, a passive that adds
    /// burns to hits, and a damage effect. Only the last is given the wait.
    /// </summary>
    private static bool FlamingArms(Cast cast)
    {
        var (caster, power) = (cast.Caster, cast.Power);
        string id = Kindle(cast.Caller, cast.Seconds);
        var burning = new BurnOnHitCombatPassive(power.EffectValue1, power.EffectValue2);
        caster.AddPasiveEffect(burning);
        // The passive has no time limit of its own, so this takes the very same instance off again
        // when the power's duration is over.
        Tween.After(cast.Seconds, () => caster.RemovePasiveEffect(burning));
        return cast.Keep(new ModifyDamage(id, caster, caster, power.EffectValue0, cast.Seconds, cast.Wait));
    }

    /// <summary>Sets the hero's arms alight and names the effect that goes with them.</summary>
    private static string Kindle(Unit hero, float seconds)
    {
        // A ranged hero gets flaming arrows for the duration; any other gets a timed visual on the
        // left hand.
        if (hero.Get<RangedBehaviour>() is { } bow)
        {
            bow.ChangeProjectilePrefabTimed(Assets.Require<Template>("Wave/Towers/Projectiles/arrow_flaming"), seconds);
            return "FLAMING_BOW";
        }

        Assets.Create<PowerVFX>("Particles/StatusEffects/PS_flamingAxes_target", hero.References.LeftHand).duration =
            seconds;
        return "FLAMING_AXE";
    }

    /// <summary>
    /// The damage effect is given no wait, so a timer ends the cast. It runs the full duration even
    /// if the effect is refused.
    /// </summary>
    private static bool PowerWolf(Cast cast)
    {
        cast.Keep(
            new ModifyDamage("POWER_WOLF", cast.Caster, cast.Caster, cast.Power.EffectValue0, cast.Seconds, null)
        );
        return cast.EndAfter(cast.Seconds);
    }

    private static bool Grace(Cast cast) =>
        cast.Keep(
            new ValkyriesGrace(
                "VALKIRIES_GRACE",
                cast.Caster,
                cast.Caster,
                cast.Wait,
                cast.Power.EffectValue0,
                cast.Power.EffectValue1,
                cast.Seconds,
                cast.Power.casterVFXPath
            )
        );

    private static bool Hunger(Cast cast) =>
        cast.Keep(
            new CeaselessHunger(
                "CEASELESS_HUNGER",
                cast.Caster,
                cast.Wait,
                cast.Power.EffectValue0,
                cast.Power.EffectValue1,
                cast.Power.EffectValue2,
                cast.Power.EffectValue3,
                cast.Seconds
            )
        );

    private static bool Aura(Cast cast, string id)
    {
        // Built before the check, because its data holds the type to look for. A
        // StatusEffectCaster already there is the hero's own aura and is left alone.
        var aura = new StatusEffectCaster(id, cast.Caster, cast.Power);
        // What the caster has from another hero's aura would swallow its own.
        if (cast.Caster.TryGetStatusEffect(aura.data.type) is { } given and not StatusEffectCaster)
            cast.Caster.ClearStatusEffect(given);
        return cast.Keep(aura);
    }

    /// <summary>
    /// The mist is laid where the caller stands and lasts a fixed time, not the power's duration.
    /// </summary>
    private static bool Mist(Cast cast) => LayField(cast, "Wave/Powers/HealingMist", cast.Caller, MistSeconds);

    private static bool Volley(Cast cast)
    {
        cast.Caster.ShowVisual(CombatVisuals.ArrowRelease, follows: false);
        // GetTargets puts the aimed unit first for an area power, so the volley falls around that
        // unit.
        return LayField(cast, "Wave/Powers/ArrowVolley", cast.Targets[0], cast.Seconds);
    }

    /// <summary>
    /// The field is placed where the centre unit stands at this moment and is not attached to it.
    /// It receives the wait, so the answer is true.
    /// </summary>
    private static bool LayField(Cast cast, string path, Unit centre, float seconds)
    {
        Assets
            .Require<Template>(path)
            .Create<PowerField>(centre.Object.Position, Quaternion.Identity)
            .Initialize(cast.Power.Range, cast.Power.EffectValue0, cast.Power.EffectValue1, seconds, cast.Wait);
        return true;
    }

    /// <summary>
    /// Reached and Others are lazy queries over Targets, worked out again at each use, so they
    /// follow any change to that list.
    /// </summary>
    private sealed record Cast(Unit Caller, HeroPower Power, List<Unit> Targets, HeroPowerWait Wait)
    {
        public CombatUnit Caster => Caller.combatUnit;
        public float Seconds => Power.Duration;
        public IEnumerable<CombatUnit> Reached => Targets.Select(static unit => unit.combatUnit);
        public IEnumerable<CombatUnit> Others => Reached.Where(unit => unit != Caster);

        /// <summary>
        /// A refused effect gives false, so DoPower ends the cast instead of leaving it to an
        /// effect that never took hold.
        /// </summary>
        public bool Keep(StatusEffect effect) => Caster.TryApplyStatusEffect(effect);

        public void Strike(float multiplier) => Targets.ForEach(unit => unit.ReceiveAttack(Caster, multiplier));

        public void Stun(CombatUnit victim) =>
            victim.TryApplyStatusEffect(new Stuned("STUNED", Caster, victim, Seconds));

        public bool EndAfter(float seconds)
        {
            // Holds on to this cast's own wait instead of reading the caller's when the time is
            // up, so a later cast with a new wait is not cut short.
            Tween.After(seconds, () => Wait.IsDone = true);
            return true;
        }
    }
}
