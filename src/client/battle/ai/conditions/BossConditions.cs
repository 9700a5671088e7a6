/*
 * Answers questions about a boss for its state controller: whether it was presented, has its power
 * ready, or has a target for it.
 */
namespace Sondral.Client;

/// <summary>
/// The cast throws for a unit that is not a Boss.
/// </summary>
public sealed record BossPresentedCondition(bool CheckPresented = true) : Condition
{
    public override bool Check(StateController controller) => ((Boss)controller.MyUnit).BossPresented == CheckPresented;
}

public sealed record PowerCooldownReadyCondition : Condition
{
    public override bool Check(StateController controller) =>
        controller.MyUnit is Boss boss && boss.PowerCooldown <= boss.PowerCooldownTimer;
}

public sealed record PowerHasValidTargetCondition : Condition
{
    public override bool Check(StateController controller) =>
        controller.MyUnit is Boss boss && HeroPowerUtils.GetTargets(boss, boss.BossPower).Count > 0;
}
