/*
 * Lets an enemy with a Healing part pick an ally as its target, head for its patient, heal it and
 * let it go.
 */
namespace Sondral.Client;

public sealed record HealAction : StateAction
{
    public override void Act(StateController controller)
    {
        // The forced access below relies on a heal target existing only where there is a Healing
        // part.
        if (controller.Enemy.HealTarget is not null)
            controller.Enemy.Healing!.DoPower();
    }
}

public sealed record HealPairWeakerAction : StateAction
{
    /// <summary>
    /// May pick the healer itself. With nobody alive in view the target becomes null.
    /// </summary>
    public override void Act(StateController controller) =>
        controller.Enemy.Healing?.target = Allies.Weakest(controller.MyUnit);
}

public sealed record HealUnpairAction : StateAction
{
    public override void Act(StateController controller)
    {
        controller.Enemy.Healing?.target = null;
        controller.Enemy.RecalculatePath(inverted: false);
    }
}

public sealed record TargetHealPairedAction : StateAction
{
    public override void Act(StateController controller)
    {
        if (controller.Enemy.HealTarget is { } patient)
            controller.Target(patient);
    }
}
