/*
 * Finds two ways over the navigation surface, from origin to a city and from the city to the end,
 * and draws each as a line. CreateRoutePaths makes the line objects when the map opens on a
 * target, and ModifyRoutePaths later moves their points when another city is unlocked. Both search
 * through FindLinePath, which hands over the points only if a way was found.
 */
namespace Sondral.Client;

/// <summary>Draws the campaign as two lines: from home to the next city, and from there to the end of the map.</summary>
public sealed class RouteLineController : Behaviour
{
    private const float Reach = 5;

    public required SceneObject origin;
    public required SceneObject end;

    /// <summary>Has a <see cref="Line"/> with the material that both share.</summary>
    public required Template lineTemplate;
    public required Gradient progressDoneColor;
    public required Gradient progressLeftColor;

    /// <summary>Inactive between uses.</summary>
    public required NavAgent agent;
    public Vector2 uvAnimationRate = new(-0.5f, 0);

    public Line? DoneLine { get; private set; }
    public Line? LeftLine { get; private set; }

    public void CreateRoutePaths(City currentCity)
    {
        var target = currentCity.entry.Position;
        FindLinePath(origin.Position, target, points => DoneLine = CreateLine("DonePath", progressDoneColor, points));
        FindLinePath(target, end.Position, points => LeftLine = CreateLine("LeftPath", progressLeftColor, points));
    }

    /// <summary>
    /// Keeps the line objects and replaces their points. A line that was never created is passed
    /// over, and one whose search fails keeps its old points.
    /// </summary>
    public void ModifyRoutePaths(City currentCity)
    {
        FindLinePath(origin.Position, currentCity.entry.Position, points => DoneLine?.Points = [.. points]);
        FindLinePath(currentCity.entry.Position, end.Position, points => LeftLine?.Points = [.. points]);
    }

    /// <summary>
    /// Scrolls the finished stretch alone, through the line's own material, since the template's is
    /// shared. At -0.5 the texture moves by its full width in two seconds, whatever the frame rate.
    /// </summary>
    protected override void OnLateUpdate() =>
        DoneLine?.OwnMaterials()[0].TextureOffset += uvAnimationRate * Clock.Delta;

    private Line CreateLine(string name, Gradient colors, Vector3[] points)
    {
        var line = lineTemplate.Create<Line>(Object);
        (line.Object.Name, line.Colors, line.Points) = (name, colors, [.. points]);
        return line;
    }

    private void FindLinePath(Vector3 from, Vector3 to, Action<Vector3[]> onCreate)
    {
        // The agent is awake just for the search. The callback runs before it is put back to
        // sleep, and a failed search logs an error without calling it.
        agent.SetActive(true);
        if (RouteFinding.NearestPoint(from, Reach) is { } start)
        {
            if (agent.FindRoute(start, to) is { } points)
                onCreate(points);
            else
                Log.Error("Path error");
        }
        agent.SetActive(false);
    }
}
