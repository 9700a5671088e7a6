using System.Runtime.InteropServices;

namespace Sondral.Engine;

/// <summary>Eases overlapping agents apart. The push is weaker than their walk, so a crowd never locks.</summary>
internal static class Crowd
{
    private const float Stiffness = 14;
    private const float ShareOfSpeed = 0.6f;

    private static readonly List<Member> Members = [];

    public static void Separate(Roster<NavAgent> agents, float seconds)
    {
        float widest = Gather(agents);
        var members = CollectionsMarshal.AsSpan(Members);
        // Sorted along x, each needs comparing only with the few that follow it closely.
        members.Sort(static (a, b) => a.Place.X != b.Place.X ? a.Place.X.CompareTo(b.Place.X) : a.Rank - b.Rank);
        for (int i = 0; i < members.Length; i++)
        {
            float limit = members[i].Place.X + members[i].Radius + widest;
            for (int j = i + 1; j < members.Length && members[j].Place.X < limit; j++)
                Part(ref members[i], ref members[j]);
        }

        foreach (var member in members)
        {
            if (member.Push == Vector2.Zero)
                continue;
            var velocity = (member.Push * Stiffness).AtHeight(0).ClampLength(member.Agent.Speed * ShareOfSpeed);
            member.Agent.Shove(velocity.XZ() * seconds);
        }
        Members.Clear();
    }

    private static float Gather(Roster<NavAgent> agents)
    {
        float widest = 0;
        foreach (var agent in agents)
        {
            if (agent.Radius <= 0 || !agent.IsOnSurface || agent.Link is not null)
                continue;
            Members.Add(new Member(agent, Members.Count, agent.Object.Position.XZ(), agent.Radius, Vector2.Zero));
            widest = MathF.Max(widest, agent.Radius);
        }
        return widest;
    }

    private static void Part(ref Member a, ref Member b)
    {
        const float Tolerated = 0.02f;
        var apart = b.Place - a.Place;
        float overlap = a.Radius + b.Radius - apart.Length();
        if (overlap <= Tolerated || a.Agent.Kind != b.Agent.Kind)
            return;
        // Two on the very same spot part in a direction of their own.
        var away = apart.IsNear(Vector2.Zero)
            ? new Vector2(MathF.Cos(b.Rank * 2.4f), MathF.Sin(b.Rank * 2.4f))
            : apart.Normalized();
        float share = ShareOf(a.Agent, b.Agent);
        a.Push += Sidestep(-away, a.Agent) * overlap * share;
        b.Push += Sidestep(away, b.Agent) * overlap * (1 - share);
    }

    /// <summary>How much of the parting falls to the first: a walker mostly goes round one who stands.</summary>
    private static float ShareOf(NavAgent agent, NavAgent other) =>
        agent.IsMoving != other.IsMoving
            ? (agent.IsMoving ? 0.75f : 0.25f)
            : 0.5f + 0.4f * Math.Sign(agent.AvoidancePriority - other.AvoidancePriority);

    /// <summary>Turns a push against the walk into a step to the side.</summary>
    private static Vector2 Sidestep(Vector2 push, NavAgent agent)
    {
        var ahead = agent.Velocity.XZ().Normalized();
        float against = -Vector2.Dot(push, ahead);
        if (against <= 0)
            return push;
        var right = new Vector2(ahead.Y, -ahead.X);
        return push + (Vector2.Dot(push, right) < 0 ? -right : right) * against;
    }

    private record struct Member(NavAgent Agent, int Rank, Vector2 Place, float Radius, Vector2 Push);
}
