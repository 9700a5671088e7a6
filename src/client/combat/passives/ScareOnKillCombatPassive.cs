/*
 * Each kill scares the living enemies around the holder, within the effect range plus the leeway:
 * a range of 4 reaches 5.
 */
namespace Sondral.Client;

public sealed class ScareOnKillCombatPassive(
    float effectDuration,
    float effectRange,
    string enemyTag,
    string enemyLayer
) : AbstractCombatPassive
{
    public override void OnKill(CombatUnit unit, CombatUnit killedUnit)
    {
        float range = effectRange + HeroPowerUtils.Leeway;
        unit.ShowVisual(CombatVisuals.WarCry, range);
        foreach (var witness in unit.unit!.GetUnitsInRange(range, enemyTag, enemyLayer))
        {
            // The victim is ruled out by identity as well, so the scare does not depend on it
            // already counting as dead.
            if (!witness.IsDead() && witness.combatUnit is var other && other != killedUnit)
                other.TryApplyStatusEffect(new Scared("SCARED", unit, other, effectDuration, null));
        }
    }
}
