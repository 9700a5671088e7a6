/*
 * Taunts the given targets for the power's duration, while flags ward off fear, stuns and bad
 * effects. When it is removed, a blast scaled by the accumulated damage strikes the power's
 * targets, and then that sum and the unshakable flags are reset.
 */
namespace Sondral.Client;

/// <summary>Draws the enemies' blows, survives them all, and at its end pays them back.</summary>
public sealed class RageExplosion(
    string id,
    CombatUnit casterUnit,
    HeroPower power,
    HeroPowerWait? cast,
    List<Unit> targets
) : StatusEffect(id, casterUnit, casterUnit, power.Duration, cast)
{
    private PowerVFX? powerVFX;

    public override void Modify(ref CombatUnitModifiers modifiers) =>
        modifiers.immuneToBadEffects = modifiers.rageCasting = true;

    public override void EffectAdded()
    {
        powerVFX = target.ShowVisual(power.casterVFXPath, power.Range);
        powerVFX?.Sustain();
        SetUnshakable(true);
        foreach (var enemy in targets)
        {
            var taunt = new Taunted("TAUNTED", target, enemy.combatUnit, power.Duration, enemy.PowerWait);
            enemy.combatUnit.TryApplyStatusEffect(taunt);
        }
    }

    public override void EffectRemoved()
    {
        powerVFX.OrNull()?.StopAndDestroy();
        // The blast reads accumulatedDamage, so it must come before the reset below. Without a
        // unit there is no blast, but the resets still run.
        if (target.unit.Exists())
            Blast(target.unit);
        SetUnshakable(false);
        target.combatUnitModifiers.accumulatedDamage = 0;
        base.EffectRemoved();
    }

    private void SetUnshakable(bool value) =>
        target.combatUnitModifiers.immuneToScare = target.combatUnitModifiers.immuneToStun = value;

    private void Blast(Unit hero)
    {
        float stored = target.combatUnitModifiers.accumulatedDamage * power.EffectValue0;
        target.ShowVisual(CombatVisuals.RageBlast, power.Range, follows: false);
        // With 200 accumulated and an EffectValue0 of 1.5, a target is dealt 300; with nothing
        // accumulated it is dealt the bare 1.5.
        foreach (var enemy in HeroPowerUtils.GetTargets(hero, power))
            enemy.ReceiveAttack(target, stored > 0 ? stored : power.EffectValue0);
    }
}
