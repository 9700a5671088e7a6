/*
 * Two constant answers and tests of the unit's own state. Where a record takes a bool, the state
 * is compared with it, so one record serves for a test and its opposite.
 */
namespace Sondral.Client;

public sealed record TrueCondition : Condition
{
    public override bool Check(StateController controller) => true;
}

public sealed record FalseCondition : Condition
{
    public override bool Check(StateController controller) => false;
}

public sealed record Dead(bool isNotDead = false) : Condition
{
    /// <summary>
    /// isNotDead is false by default, so the plain form holds for a unit that is not alive.
    /// </summary>
    public override bool Check(StateController controller) => controller.MyUnit.combatUnit.IsAlive == isNotDead;
}

public sealed record EmbarkedCondition : Condition
{
    public override bool Check(StateController controller) => controller.MyUnit.Embarked;
}

public sealed record HasStatusEffect(StatusEffectType type, bool HasEffect = true) : Condition
{
    /// <summary>
    /// Presence is worked out first and then compared with HasEffect.
    /// </summary>
    public override bool Check(StateController controller) =>
        controller.MyUnit.combatUnit.TryGetStatusEffect(type) is not null == HasEffect;
}

public sealed record JumpsObstaclesCondition(bool canJump = true) : Condition
{
    public override bool Check(StateController controller) =>
        controller.MyUnit.combatUnit.combatUnitModifiers.jumpObstacles == canJump;
}
