namespace Sondral.Client;

/// <summary>An idle hero, strolling from one piece of road to the next.</summary>
public sealed class HeroWalker : Behaviour
{
    private const float StrayDistance = 0.4f;

    private readonly NavPath path = new();
    private NavAgent agent = null!;
    private Animator? animator;

    public Hero Hero { get; set; } = null!;
    public IReadOnlyList<Vector3> Destinations { get; set; } = [];

    public void Initialize()
    {
        animator = Object.GetInChildren<Animator>();
        agent = Object.Require<NavAgent>();
        agent.AvoidancePriority = Rng.Range(1, 99);
    }

    protected override void OnUpdate()
    {
        if (
            agent.IsOnSurface
            && agent.RemainingDistance <= agent.StoppingDistance
            && agent.FindPath(PickDestination(), path)
        )
            agent.SetPath(path);
        // A new building may have taken the road from under the hero's feet.
        if (NavSurface.Nearest(Object.Position, StrayDistance, kind: agent.Kind) is null)
            agent.Warp(PickDestination());
        animator?.Set(villagerParameters.HASH_VELOCITY_FLOAT, 1);
    }

    private Vector3 PickDestination() => Destinations.Count == 0 ? Object.Position : Rng.Pick(Destinations);
}
