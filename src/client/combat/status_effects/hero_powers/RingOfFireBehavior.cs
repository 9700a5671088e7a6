/*
 * Hits an entering enemy for EffectValue0 times the caster's magic, but at least 1, then sets it
 * burning for EffectValue1 seconds.
 */
namespace Sondral.Client;

public sealed class RingOfFireBehavior : PowerArea
{
    protected override void Enter(Unit unit)
    {
        if (unit is not EnemyUnit { combatUnit: var enemy })
            return;
        casterUnit.HitOtherInternal(enemy, MathF.Max(powerData.EffectValue0 * casterUnit.stats.Magic, 1), 1);
        unit.UpdateHealthBar();
        enemy.TryApplyStatusEffect(new Burn("BURN", casterUnit, enemy, powerData.EffectValue1, powerData.EffectValue2));
    }
}
