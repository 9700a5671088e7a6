/*
 * Scales movement and attack speed by two separate factors while it is held: below 1 slows, above
 * 1 hastens.
 */
namespace Sondral.Client;

public sealed class ModifySpeed(
    string id,
    CombatUnit caster,
    CombatUnit holder,
    float movementSpeed,
    float attackSpeed,
    float effectTime
) : StatusEffect(id, caster, holder, effectTime)
{
    private (float Movement, float Attack) factors = (movementSpeed, attackSpeed);

    public static ModifySpeed Slow(CombatUnit caster, CombatUnit holder, float factor, float seconds) =>
        new("SLOWER_SPEED", caster, holder, factor, factor, seconds);

    public override void Modify(ref CombatUnitModifiers modifiers)
    {
        modifiers.movementSpeedModifier *= factors.Movement;
        modifiers.attackSpeedModifier *= factors.Attack;
    }

    public override void MergeEffect(StatusEffect other)
    {
        // A newcomer with other factors replaces these even if they are weaker, and its time
        // replaces what was left. With equal factors only the longer time is kept.
        if (other is ModifySpeed newcomer && newcomer.factors != factors)
        {
            factors = newcomer.factors;
            RestartAs(newcomer);
        }
        else
            base.MergeEffect(other);
    }
}
