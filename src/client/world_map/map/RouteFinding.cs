namespace Sondral.Client;

/// <summary>Ways across the world map, as smooth lines.</summary>
public static class RouteFinding
{
    public const string LandArea = "Land";
    public const string SeaArea = "Sea";
    private const float SegmentSize = 3;

    public static int LandMask => 1 << NavAreas.Number(LandArea);
    public static int SeaMask => 1 << NavAreas.Number(SeaArea);

    /// <summary>The nearest point that can be travelled; null, after an error line, when none is within reach.</summary>
    public static Vector3? NearestPoint(Vector3 place, float reach, string error = "no closest hit point")
    {
        var found = NavSurface.Nearest(place, reach)?.Point;
        if (found is null)
            Log.Error(error);
        return found;
    }

    /// <summary>Sets the agent down at the start, and gives its way from there. Null when there is none.</summary>
    public static Vector3[]? FindRoute(this NavAgent agent, Vector3 start, Vector3 to)
    {
        var path = new NavPath();
        return agent.Warp(start) && agent.FindPath(to, path)
            ? LineSmoother.SmoothLine(path.Corners, SegmentSize)
            : null;
    }
}
