/*
 * Steers a unit's walking from a behaviour graph: starting and stopping, chasing, fleeing,
 * returning to a post and turning back on a lane. The destination comes from the controller's
 * ActualTarget, the attack target's place, a guard's post or a point to flee to. It is the place
 * at that moment, so following something that moves takes repeated calls.
 */
namespace Sondral.Client;

public sealed record EmptyAction : StateAction
{
    public override void Act(StateController controller) { }
}

public sealed record MoveAction(bool isStop = false) : StateAction
{
    public override void Act(StateController controller)
    {
        // Written both ways, so the same action with isStop false lets a stopped agent go again.
        controller.Agent.IsStopped = isStop;
        if (!isStop)
            controller.MyUnit.SetAgentDestination(controller.ActualTarget);
    }
}

public sealed record UpdateDestinationToTargetAction : StateAction
{
    public override void Act(StateController controller) =>
        controller.MyUnit.SetAgentDestination(controller.ActualTarget);
}

public sealed record MoveToAttackTargetAction : StateAction
{
    public override void Act(StateController controller)
    {
        var unit = controller.MyUnit;
        if (!unit.AttackTarget.Exists())
            Log.Warning("No target");
        else if (!unit.Agent.Exists())
            Log.Warning("No Agent");
        else
        {
            unit.Continue();
            unit.SetAgentDestination(unit.AttackTarget.Object.Position);
        }
    }
}

/// <summary>Runs from the attack target.</summary>
public sealed record MoveAwayAction(bool isStop = false) : StateAction
{
    private const float Stride = 3;
    private const float SearchRadius = 5;

    public override void Act(StateController controller)
    {
        if (isStop)
            controller.MyUnit.Stop();
        else if (controller.Agent.IsOnSurface)
            Flee(controller.MyUnit, controller.Agent);
    }

    private static void Flee(Unit unit, NavAgent agent)
    {
        if (!unit.AttackTarget.Exists())
        {
            Log.Warning("No target to run from");
            return;
        }

        var body = unit.Object;
        unit.Continue();
        // Aims at the target's mirror image: from 4, with the target at 6, that is 2 * 4 - 6 = 2.
        // This comes before the search below, which reads Forward.
        unit.AimToward(2 * body.Position - unit.AttackTarget.Object.Position);
        // Takes the surface point nearest to one Stride ahead. When there is none within
        // SearchRadius, the earlier destination stands.
        if (NavSurface.Nearest(body.Position + body.Forward * Stride, SearchRadius) is { Point: var refuge })
            agent.SetDestination(refuge);
        else
            Log.Warning(body.Name + " has nowhere to run to!");
    }
}

public sealed record UpdateDestinationToRendezvousPoint : StateAction
{
    public override void Act(StateController controller)
    {
        // Units that are not guards, and guards whose tower has tempTower set, are left as they
        // are.
        if (controller.MyUnit is Guard { Tower.tempTower: false } guard)
            guard.SetAgentDestination(guard.Post);
    }
}

/// <summary>Turns an enemy back along its lane, or forward again.</summary>
public sealed record InvertNavigationAction(bool Inverted = true) : StateAction
{
    public override void Act(StateController controller)
    {
        // Has to come first: Enemy is a cast and would throw for a unit of another class.
        if (controller.Object.Tag != EngineTags.ENEMY)
            return;
        controller.Enemy.NavigationInverted = Inverted;
        controller.Enemy.RecalculatePath(Inverted);
        controller.Enemy.GetNextWaypoint();
        controller.HeadForWaypoint();
    }
}

public sealed record UnselectSquadAction : StateAction
{
    public override void Act(StateController controller) => TouchController.UnselectSquad();
}
