/*
 * Gives one kind of effect to each fitting unit that enters, and clears it when the unit leaves or
 * the area is destroyed. Initialize must set the kind first, because it decides both whom Concerns
 * accepts and what EffectFor builds.
 */
namespace Sondral.Client;

/// <summary>An aura: units of the right side hold its effect while they stand in it.</summary>
public sealed class CasterStatusBehavior : PowerArea
{
    private readonly List<Unit> targets = [];
    private StatusEffectType statusEffectType;

    public void Initialize(CombatUnit caster, HeroPower power, StatusEffectType statusType)
    {
        Initialize(caster, power);
        statusEffectType = statusType;
        targets.Clear();
    }

    protected override void Enter(Unit unit)
    {
        if (!Concerns(unit) || EffectFor(unit.combatUnit) is not { } effect)
            return;
        unit.combatUnit.TryApplyStatusEffect(effect);
        targets.Add(unit);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<Unit>() is not { } unit || !Concerns(unit))
            return;
        Release(unit);
        targets.Remove(unit);
    }

    /// <summary>
    /// Those still inside get no exit call to rely on here, so the list is what lets their effect
    /// end with the area.
    /// </summary>
    protected override void OnDestroy()
    {
        targets.ForEach(Release);
        targets.Clear();
    }

    /// <summary>
    /// Intimidate concerns enemies and the other kinds everyone else: the comparison holds when
    /// both sides are true or both are false.
    /// </summary>
    private bool Concerns(Unit unit) => unit is EnemyUnit == (statusEffectType == StatusEffectType.INTIMIDATE);

    /// <summary>
    /// Null tells Enter to skip the unit. It comes back for an unlisted kind, and for an intimidate
    /// whose power is not aimed at enemies.
    /// </summary>
    private StatusEffect? EffectFor(CombatUnit unit) =>
        statusEffectType switch
        {
            StatusEffectType.INSPIRE => new Inspire("INSPIRE", casterUnit, unit, powerData),
            StatusEffectType.BLESSING_EIR => new BlessingEir("BLESSING_EIR", casterUnit, unit, powerData),
            StatusEffectType.INTIMIDATE when powerData.targetGroup == PowerTargetGroup.enemies => new Intimidate(
                "INTIMIDATE",
                casterUnit,
                unit,
                powerData
            ),
            _ => null,
        };

    private void Release(Unit unit)
    {
        // A hero who keeps an aura of the same kind does not lose it by walking out of this one.
        if (unit.combatUnit.TryGetStatusEffect(statusEffectType) is { } effect and not StatusEffectCaster)
            unit.combatUnit.ClearStatusEffect(effect);
    }
}
