namespace Sondral.Client;

/// <summary>Turns a share of the damage from one kind of attack.</summary>
public sealed class DamageTypeMultiplierCombatPassive(AttackType attackType, float damageMultiplier)
    : AbstractCombatPassive
{
    public override CombatPassiveValues OnBeingHitted(CombatUnit unit, CombatUnit other, CombatPassiveValues input)
    {
        if (unit.attackType != attackType)
            return input;
        input.damageMultiplier -= damageMultiplier;
        other.ShowVisual(CombatVisuals.Deflection);
        return input;
    }
}
