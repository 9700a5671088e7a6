/*
 * HitOtherUnit leads to HitOtherInternal, which lets the passives of both fighters shape one
 * CombatPassiveValues, computes the damage and passes it to the target's ModifyHealth. That goes
 * through ChangeHealth, which applies limits and special modifiers, and on death through the kill
 * hooks to KillUnit. Initialize must run before anything else, since it supplies the status
 * manager and the stats. Effects and passives live in the other half of the class, and Clear
 * empties both lists.
 */
namespace Sondral.Client;

/// <summary>The health, effects and passives of anything that can be hit, and the one formula for a hit.</summary>
public sealed partial class CombatUnit
{
    private const float CriticalFactor = 2;

    /// <summary>However armour adds up, something gets through.</summary>
    private const float MostArmor = 0.9f;

    public float health;
    public UnitType type;
    public AttackType attackType;
    public CombatUnitSide unitSide;
    public CombatStats stats = new();

    /// <summary>None for the wall and the obstacles.</summary>
    public Unit? unit;
    public CombatUnitModifiers combatUnitModifiers = CombatUnitModifiers.DefaultModifiers();
    public StatusEffectManager statusManager = null!;

    public bool IsAlive => health > 0;
    public float Health => health;
    public float MaxHealth => stats.Health;
    public float HealthPercent => health / MaxHealth;
    public float MovementSpeed => stats.Speed * combatUnitModifiers.movementSpeedModifier;

    public void Initialize(
        CombatUnitSide combatUnitSide,
        CombatStats combatStats,
        StatusEffectManager statusEffectManager,
        Unit? unitInstance
    )
    {
        (type, attackType) = (UnitType.none, AttackType.melee);
        (unit, unitSide, stats, statusManager) = (unitInstance, combatUnitSide, combatStats, statusEffectManager);
        // Needs the status manager assigned above, through which held effects are removed. The
        // healing likewise reads the new stats.
        Clear();
        HealUnitFull();
    }

    public void Reset()
    {
        Clear();
        // Comes after Clear, so that nothing the removal hooks wrote into the modifiers survives.
        combatUnitModifiers = CombatUnitModifiers.DefaultModifiers();
        HealUnitFull();
    }

    public void HitOtherUnit(CombatUnit other, float valueMultiplier) =>
        HitOtherInternal(other, stats.Attack, valueMultiplier);

    public void HitOtherInternal(CombatUnit other, float attackStat, float valueMultiplier)
    {
        // Handed from passive to passive, the attacker's first, so a later one sees and can change
        // what earlier ones made of it.
        var hit = new CombatPassiveValues();
        foreach (var passive in pasiveEffects)
            hit = passive.OnHitting(this, other, hit);
        foreach (var passive in other.pasiveEffects)
            hit = passive.OnBeingHitted(this, other, hit);

        float critical = RandomSystem.GetChance(stats.CriticalChance) ? CriticalFactor : 1;
        float damage = valueMultiplier * critical * other.GetsThrough(attackStat) * DamageFactor(other, hit);

        // Healing and reflection are netted into one change. With 40 damage, a lifesteal of 0.25
        // and a reflection of 0.1, the attacker gains 10 - 4 = 6. If reflection kills the
        // attacker, no kill hook runs, as none is passed.
        float returned = ShareOf(damage, hit.lifestealPercent) - ShareOf(damage, hit.reflectionPercent);
        if (returned != 0)
            ModifyHealth(returned);
        if (other.type != UnitType.structure)
        {
            // Indexed, because a hook may add or remove passives, and a foreach would throw then.
            for (int i = 0; i < pasiveEffects.Count; i++)
                pasiveEffects[i].OnHit(this, other, damage);
        }

        other.ModifyHealth(-damage, OnTargetKilled);
        foreach (var effect in hit.targetStatusEffects)
            other.TryApplyStatusEffect(effect);
    }

    /// <summary>Damages, or heals unless burning.</summary>
    public void ModifyHealth(float deltaValue, Action<CombatUnit>? onKill = null)
    {
        if (deltaValue < 0 || (deltaValue > 0 && !combatUnitModifiers.burning))
            ChangeHealth(deltaValue);
        if (IsAlive)
            return;
        // The killer's hooks run before KillUnit, while the victim still has its effects and
        // passives. Structures trigger none.
        if (type != UnitType.structure)
            onKill?.Invoke(this);
        KillUnit();
    }

    /// <summary>A change of health that is no hit, and so has to show on the health bar by itself.</summary>
    public void ModifyHealthAndBar(float deltaValue)
    {
        ModifyHealth(deltaValue);
        unit.OrNull()?.UpdateHealthBar();
    }

    public void SetHealth(float value)
    {
        // Set as given: no clamping, no shield or rage, and no kill hook for anyone.
        health = value;
        if (!IsAlive)
            KillUnit();
    }

    public void HealUnitFull() => health = MaxHealth;

    public void KillUnit()
    {
        // Valkyrie's Grace takes itself off the list here.
        foreach (var effect in currentStatusEffects.ToArray())
            effect.OnDeath();
        Clear();
    }

    public void OnTargetKilled(CombatUnit target)
    {
        for (int i = 0; i < pasiveEffects.Count; i++)
            pasiveEffects[i].OnKill(this, target);
    }

    /// <summary>
    /// A positive share counts for at least 1: a tenth of 3 damage rounds to 0 and is raised to 1.
    /// A zero share stays 0.
    /// </summary>
    private static float ShareOf(float damage, float share) =>
        share > 0 ? MathF.Max(MathF.Round(damage * share), 1) : 0;

    /// <summary>What this fighter's defence leaves of an attack.</summary>
    private float GetsThrough(float attack)
    {
        int weight = DataManager
            .GetTable(DataMap.TN_FORMULA_VARIABLES)
            .GetInt("DEF_Reduc", DataMap.FORMULA_VARIABLES.VALUE);
        float force = weight * attack;
        float defense = stats.Defense * combatUnitModifiers.defenseMultiplier;
        // With a weight of 10, an attack of 50 and a defence of 500, force is 500, so half gets
        // through: 25. The result is at least 1, and the test on force also avoids dividing zero
        // by zero.
        return force > 0 ? MathF.Max(force / (force + defense) * attack, 1) : 1;
    }

    /// <summary>Every modifier of both fighters and of the hit. It is 1 while all are neutral.</summary>
    private float DamageFactor(CombatUnit other, CombatPassiveValues hit)
    {
        // Armour of 0.7 plus 0.4 is capped at 0.9. Piercing of 0.5 halves that to 0.45, and 0.55
        // of the damage remains.
        float armor = Math.Clamp(other.stats.Armor + hit.armorMultiplier, 0, MostArmor);
        return MathF.Max(hit.damageMultiplier, 0)
            * combatUnitModifiers.damageMultiplier
            * other.combatUnitModifiers.damageReceivedMultiplier
            * (1 - armor * (1 - Maths.Clamp01(hit.armorPiercing)));
    }

    private void ChangeHealth(float delta)
    {
        // The modifiers are a struct. Without ref, the accumulated damage would go into a copy and
        // be lost.
        ref var modifiers = ref combatUnitModifiers;
        float next = Maths.Clamp(health + delta, 0, MaxHealth);
        // Delta is negative for damage, so a loss of 30 adds 30 and healing takes some off. The
        // full delta counts, even beyond what health could lose.
        if (modifiers.rageCasting)
            modifiers.accumulatedDamage -= delta;

        // The shield's floor is compared with health points and takes precedence over rage.
        // Without the shield, a raging unit that would drop to zero keeps 1.
        if (modifiers.baldursLightShield && next < modifiers.hpMinPercentaje)
            health = modifiers.hpMinPercentaje;
        else
            health = modifiers.rageCasting && next <= 0 ? 1 : next;
    }
}
