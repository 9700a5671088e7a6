/*
 * Walks agents over a small field whose constructor-made surface leaves one dry crossing, and
 * checks their paths, links, crowding and snapping. Tests place agents with NewAgent, may shut the
 * ford with NewGate, then run frames and look at where everyone ended. RunKeepingDry also checks
 * the ground under each agent on every frame. The resurvey test queries a surface of its own
 * directly, without agents.
 */
namespace Sondral.Engine.Tests;

/// <summary>A field cut by a river along x = 0, with one ford from z = 10 to 14.</summary>
public sealed class NavigationTests : EngineTest
{
    /// <summary>
    /// A mask holds one bit per area. Jumps is Walks plus 16, the bit of area 4, which the link in
    /// the test below uses.
    /// </summary>
    private const int Walks = 5;
    private const int Jumps = 21;
    private static readonly Vector3 West = new(-10, 0, 0);
    private static readonly Vector3 East = new(10, 0, 0);

    public NavigationTests() =>
        new SceneObject().Add(
            new NavSurface
            {
                Min = new(-20),
                Max = new(20),
                AreaAt = AreaAt,
            }
        );

    [Fact]
    public void An_agent_takes_a_tight_path_over_the_ford_and_keeps_it_on_arrival()
    {
        var agent = NewAgent(West);
        agent.SetDestination(East);
        Assert.Equal(PathStatus.Complete, agent.Path.Status);
        // The shortest way runs to (-2, 10), straight over and down again: 12.8 + 4 + 12.8 = 29.6.
        // At speed 5 that takes about six of the eight seconds.
        Assert.InRange(agent.RemainingDistance, 29, 31.5f);

        RunKeepingDry(8, agent);

        AssertNear(East, agent.Object.Position, agent.StoppingDistance);
        Assert.Equal((true, Vector3.Zero), (agent.HasPath, agent.Velocity));
        Assert.InRange(agent.RemainingDistance, 0, agent.StoppingDistance);
    }

    [Fact]
    public void A_blocked_way_is_partial_and_the_agent_walks_on_when_it_opens()
    {
        var gate = NewGate();
        var agent = NewAgent(West);
        // A destination that cannot be reached is still accepted, and the path leads to the
        // nearest place that can.
        Assert.True(agent.SetDestination(East));
        Assert.Equal((PathStatus.Partial, false), (agent.Path.Status, agent.CanReach(East)));
        RunFor(4);
        // The bank at (-2, 0, 0) is 12 from the goal, nearer than any spot in front of the shut
        // gate.
        AssertNear(new Vector3(-2, 0, 0), agent.Object.Position, 0.5f);

        // No new destination is set, so the agent has to notice the opening by itself.
        gate.Enabled = false;
        RunKeepingDry(8, agent);
        AssertNear(East, agent.Object.Position, 0.5f);
        Assert.False(agent.SetDestination(new Vector3(500, 0, 0)));
    }

    [Theory]
    [InlineData(Walks, true, false)]
    [InlineData(Jumps, true, true)]
    [InlineData(Jumps, false, false)]
    public void Links_are_for_those_whose_mask_has_them(int mask, bool crossesByItself, bool arrives)
    {
        NewGate();
        new SceneObject().Add(
            new NavLink
            {
                Start = new(-3, 0, 0),
                End = new(3, 0, 0),
                Area = 4,
            }
        );
        var agent = NewAgent(West);
        (agent.AreaMask, agent.CrossesLinks) = (mask, crossesByItself);
        agent.SetDestination(East);
        RunFor(6);
        // With crossesByItself off the agent waits at the link and exposes it through Link; the
        // other two rows have no link in progress by now.
        Assert.Equal((arrives, !crossesByItself), (agent.Object.Position.X > 9, agent.Link is not null));

        // In the first two rows this call finds no link under way and must change nothing.
        agent.CompleteLink();
        RunFor(3);
        Assert.Equal(mask == Jumps, agent.Object.Position.X > 9);
    }

    [Fact]
    public void Two_crowds_pass_each_other_at_the_ford_and_end_apart()
    {
        var agents = Enumerable.Range(0, 60).Select(i => NewAgent(i % 2 == 0 ? West : East)).ToArray();
        foreach (var agent in agents)
        {
            // Thirty agents cannot share one point, so each may stop up to 3 away from it.
            agent.StoppingDistance = 3;
            agent.SetDestination(-agent.Object.Position);
        }

        RunKeepingDry(20, agents);

        Assert.All(agents, agent => Assert.InRange(agent.RemainingDistance, 0, 4));
        var places = agents.Select(agent => agent.Object.Position).ToList();
        // Each place matches only itself within half a unit, even though each crowd began on a
        // single spot.
        Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 0.5f));
    }

    [Fact]
    public void A_disabled_agent_rides_its_parent_and_snaps_ashore_when_enabled()
    {
        var ship = new SceneObject { Position = new(1, 2, 0) };
        var agent = new SceneObject("Crew", ship).Add(new NavAgent { Enabled = false });
        Assert.False(agent.SetDestination(East));
        Step();
        AssertNear(ship.Position, agent.Object.Position);

        // Enabling moves the agent at once, without a Step, from mid-river at x = 1 to the nearer
        // bank at x = 2 and down to the ground.
        agent.Enabled = true;
        AssertNear(new Vector3(2, 0, 0), agent.Object.Position, 0.05f);
    }

    [Fact]
    public void A_resurvey_of_some_areas_asks_again_only_there()
    {
        var (asked, dry) = (new List<Vector2>(), false);
        var surface = new SceneObject().Add(
            new NavSurface
            {
                Min = new(-20),
                Max = new(20),
                AreaAt = (x, z) =>
                {
                    // The lambda captures the variables themselves, so it sees the new list and
                    // the changed dry flag when they are reassigned below.
                    asked.Add(new(x, z));
                    return !dry && MathF.Abs(x) < 2 ? NavAreas.None : NavAreas.Walkable;
                },
            }
        );
        Assert.False(surface.Connects(West, East));
        int wholeSurvey = asked.Count;

        (dry, asked) = (true, []);
        Bounds2 ford = new(new(-3, -3), new(3, 3));
        // The second area reaches past the surface's edge at 20, so only its part from 15 to 20
        // can be asked about.
        surface.Resurvey([ford, new Bounds2(new(15), new(25))]);
        Assert.True(surface.Connects(West, East));
        Assert.All(asked, point => Assert.True(ford.Contains(point) || point.X > 15 && point.Y > 15));
        // The two areas cover 36 + 25 of 1600 square units, about 4 percent, well under the tenth
        // allowed.
        Assert.InRange(asked.Count, 1, wholeSurvey / 10);

        asked.Clear();
        // Unbounded areas must be cut to the surface, giving exactly as many questions as the
        // first survey.
        surface.Resurvey([new Bounds2(new(float.NegativeInfinity), new(float.PositiveInfinity))]);
        Assert.Equal(wholeSurvey, asked.Count);
    }

    private static int AreaAt(float x, float z) =>
        MathF.Abs(x) < 2 && z is < 10 or > 14 ? NavAreas.None : NavAreas.Walkable;

    private static NavAgent NewAgent(Vector3 position) =>
        new SceneObject { Position = position }.Add(
            new NavAgent
            {
                Speed = 5,
                StoppingDistance = 0.4f,
                AreaMask = Walks,
            }
        );

    /// <summary>
    /// The gate spans z = 9 to 15, one unit beyond the ford at either end, so no gap is left.
    /// </summary>
    private static NavBlocker NewGate() =>
        new SceneObject { Position = new(0, 0, 12) }.Add(new NavBlocker { Size = new(1, 6) });

    private static void RunKeepingDry(float seconds, params NavAgent[] agents)
    {
        for (float time = 0; time < seconds; time += FrameTime)
        {
            Step();
            // Checking on each frame catches an agent that cuts through the river and is dry again
            // by the end.
            Assert.All(agents, agent => Assert.Equal(1, agent.AreaMaskUnderfoot));
        }
    }
}
