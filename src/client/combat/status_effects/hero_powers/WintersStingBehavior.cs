/*
 * Slows an entering enemy by EffectValue0 and silences it, both for the power's duration; other
 * units pass unharmed.
 */
namespace Sondral.Client;

public sealed class WintersStingBehavior : PowerArea
{
    protected override void Enter(Unit unit)
    {
        if (unit is not EnemyUnit { combatUnit: var enemy })
            return;
        float seconds = powerData.Duration;
        enemy.TryApplyStatusEffect(ModifySpeed.Slow(casterUnit, enemy, powerData.EffectValue0, seconds));
        enemy.TryApplyStatusEffect(new Silence("SILENCE", casterUnit, enemy, seconds, casterUnit.unit?.PowerWait));
    }
}
