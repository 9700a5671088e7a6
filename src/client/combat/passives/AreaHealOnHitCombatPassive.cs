namespace Sondral.Client;

/// <summary>Each blow heals the allies nearby, except those of the holder's own kind.</summary>
public sealed class AreaHealOnHitCombatPassive(
    float effectRange,
    float effectHealPercent,
    string alliedTag,
    string alliedLayer
) : AbstractCombatPassive
{
    public override void OnHit(CombatUnit unit, CombatUnit target, float damageDealt)
    {
        unit.ShowVisual(CombatVisuals.Heal, effectRange);
        foreach (var ally in unit.unit!.GetUnitsInRange(effectRange, alliedTag, alliedLayer))
        {
            if (!ally.IsDead() && ally.combatUnit.type != unit.type)
                ally.combatUnit.ModifyHealthAndBar(effectHealPercent * damageDealt);
        }
    }
}
