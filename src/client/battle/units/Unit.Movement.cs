namespace Sondral.Client;

public partial class Unit
{
    /// <summary>Stands for no destination, and is never handed to the agent.</summary>
    public static readonly Vector3 NoDestination = new(9999);

    /// <summary>The speed at which the walk plays at its own rate.</summary>
    private const float WalkCycleSpeed = 3;

    /// <summary>Absent on a unit that does not walk.</summary>
    public NavAgent? Agent;

    public float jumpingAnimationDelay;
    public float landingAnimationDelay;
    public float revivingAnimationDelay;
    public bool IsJumping;

    public Vector3 MainTargetDestination;
    public Vector3 CurrentTargetDestination;
    public Vector3 TargetWaypointDestination;

    /// <summary>Squared, and taken when the order is given.</summary>
    public float DistanceToMainTargetDestination;

    private (Vector3 Asked, Vector3 End) plan = (NoDestination, NoDestination);

    public static float GetSqrDistanceTo(Vector3 to, Vector3 from) => Vector3.DistanceSquared(to, from);

    public void SetAgentSpeed() => Agent.OrNull()?.Speed = combatUnit.MovementSpeed;

    public virtual void MoveOrder(Vector3 destination)
    {
        if (destination.IsNear(NoDestination))
            return;
        MainTargetDestination = destination;
        DistanceToMainTargetDestination = GetSqrDistanceTo(destination, Object.LocalPosition);
        MoveTo(destination);
    }

    public void MoveTo(Vector3 destination)
    {
        if (
            !Agent.Exists()
            || destination.IsNear(NoDestination)
            || DistanceToMainTargetDestination <= Agent.StoppingDistance
        )
            return;
        Continue();
        CurrentTargetDestination = destination;
        Agent.SetDestination(destination);
    }

    /// <summary>Plans anew only for a destination that has really moved, so it can be called every frame.</summary>
    public void SetAgentDestination(Vector3 destination)
    {
        if (Agent.OrNull() is not { IsOnSurface: true } agent)
            return;
        // PERF: the agent's own destination differs from the one asked for when that lies off the walkable ground.
        bool isKnown = agent.HasPath && agent.Destination == plan.End && IsWithinStop(destination, plan.Asked, agent);
        if (isKnown || IsWithinStop(destination, agent.Destination, agent))
            return;
        agent.SetDestination(destination);
        plan = (destination, agent.Destination);
    }

    public void Stop() => Agent.OrNull()?.IsStopped = true;

    public void Continue() => Agent.OrNull()?.IsStopped = false;

    /// <summary>Stops a unit that stands at the end of a way that does not lead to its goal.</summary>
    public virtual bool CheckBlockedPath()
    {
        if (!Agent.Exists() || Agent.Path.Status == PathStatus.Complete || !Agent.Velocity.IsNear(Vector3.Zero))
            return false;
        Stop();
        return true;
    }

    public virtual void AimToward(Vector3 position) => Object.LookAt(position.WithY(Object.Position.Y));

    /// <summary>An event of the jump's animation.</summary>
    public void IsGrounded() => (UnitAnimation.Grounded, IsJumping) = (true, false);

    public void HasRevived() => Run(Pause(revivingAnimationDelay));

    protected void AnimateMovement()
    {
        if (!Agent.Exists() || !UnitAnimation.Exists())
            return;
        if (Agent.Link is not null)
            TakeOff();
        else if (IsJumping)
        {
            IsJumping = false;
            Run(Pause(landingAnimationDelay));
        }
        else
            (UnitAnimation.Velocity, UnitAnimation.Grounded) = (Agent.Velocity.Length(), true);

        float speed = Agent.Velocity.XZ().Length();
        UnitAnimation.SetMovementAnimationSpeed(speed < 0.01f ? 1 : speed / WalkCycleSpeed);
    }

    private static bool IsWithinStop(Vector3 a, Vector3 b, NavAgent agent) =>
        Vector3.LessThanAll(Vector3.Abs(a - b), new Vector3(agent.StoppingDistance));

    private void TakeOff()
    {
        UnitAnimation.Velocity = 0;
        if (IsJumping)
            return;
        IsJumping = true;
        UnitAnimation.Jump();
        Run(Pause(jumpingAnimationDelay));
    }

    private IEnumerator<Wait> Pause(float seconds)
    {
        Stop();
        yield return Wait.Seconds(seconds);
        Continue();
    }
}
