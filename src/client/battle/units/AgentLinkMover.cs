/*
 * Moves the object itself while its agent is on a link, in the way that method selects. OnUpdate
 * calls MoveTowards once a frame until it returns false, then tells the agent that the link is
 * done. Off a link, start and share are cleared, so that the next crossing begins afresh.
 */
namespace Sondral.Client;

/// <summary>Carries its object's agent over links.</summary>
public sealed class AgentLinkMover : Behaviour
{
    private const float Height = 2;
    private const float Seconds = 0.5f;

    public float parabolaYmod = 4;
    public Method method = Method.Parabola;

    private NavAgent agent = null!;
    private Vector3? start;
    private float share;

    public enum Method
    {
        Teleport,
        NormalSpeed,
        Parabola,
    }

    protected override void OnStart()
    {
        agent = Object.Require<NavAgent>();
        // Otherwise the agent would cross by itself, against the movement made here.
        agent.CrossesLinks = false;
    }

    protected override void OnUpdate()
    {
        if (agent.Link is not { End: var end })
            (start, share) = (null, 0);
        else if (!MoveTowards(end + Vector3.UnitY * agent.BaseOffset))
            agent.CompleteLink();
    }

    /// <summary>Says whether there is still some way to go.</summary>
    private bool MoveTowards(Vector3 end)
    {
        switch (method)
        {
            case Method.NormalSpeed:
                Object.Position = Object.Position.MoveTowards(end, agent.Speed * Clock.Delta);
                return !Object.Position.IsNear(end);
            case Method.Parabola:
                start ??= Object.Position;
                // The arc is highest at share 0.5, where share - share * share is 0.25: 2 * 4 *
                // 0.25 = 2 above the straight line.
                Object.Position =
                    start.Value.LerpTo(end, share) + Vector3.UnitY * Height * parabolaYmod * (share - share * share);
                return (share += Clock.Delta / Seconds) < 1;
            // Teleport has no way to go, so the link is completed in the same frame.
            default:
                return false;
        }
    }
}
