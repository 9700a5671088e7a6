/*
 * On start it finds the named agent, measures the agent's route to the target, sends the agent off
 * and lays a flat line along that route. Each late update then scrolls the line's texture, and
 * does nothing if no agent was found.
 */
namespace Sondral.Client;

/// <summary>For developers: sends the object "testAgent" to a target, and draws its way.</summary>
public sealed class RouteTest : Behaviour
{
    private const float Reach = 500;

    public required SceneObject target;
    public Vector2 uvAnimationRate = new(-0.7f, 0);

    private Line? line;

    public float Length { get; private set; }

    protected override void OnStart()
    {
        if (Stage.FindNamed("testAgent")?.Get<NavAgent>() is not { } agent)
            return;
        Log.Error($"IsOnNavMesh: {agent.IsOnSurface}");
        // When no nearest point comes back, the route is measured from the agent's own position.
        var start = RouteFinding.NearestPoint(agent.Object.Position, Reach, "NO ENCONUTRER") ?? agent.Object.Position;
        var points = agent.FindRoute(start, target.Position) ?? [];
        Log.Error($"IsOnNavMesh: {agent.IsOnSurface}");
        // Adds up the gaps between neighbouring points, so an empty or one-point route gives 0.
        Length = points.Zip(points.Skip(1), Vector3.Distance).Sum();
        agent.SetDestination(target.Position);
        line = new SceneObject("Route", Object).Add(new Line { Points = [.. points], IsFlat = true });
    }

    protected override void OnLateUpdate() => line?.OwnMaterials()[0].TextureOffset -= uvAnimationRate * Clock.Delta;
}
