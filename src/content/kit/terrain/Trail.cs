namespace Sondral.Content;

/// <summary>A winding strip of the map through given points: a road, a footpath, an arm of the sea.</summary>
public sealed class Trail
{
    private readonly Vector2[] line;
    private readonly Bounds bounds;
    private readonly float halfWidth;

    public Trail(float width, params Vector2[] through)
    {
        var curve = Paths.Smooth(3, Array.ConvertAll(through, point => point.AtHeight(0)));
        line = Array.ConvertAll(curve, point => point.XZ());
        bounds = curve.Aggregate(Bounds.Empty, (box, point) => box.Including(point));
        halfWidth = width / 2;
    }

    /// <summary>The distance to the edge of the nearest trail; negative on one.</summary>
    public static float Nearest(Trail[] trails, Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (var trail in trails)
        {
            if (trail.BoxDistance(point) < nearest)
                nearest = MathF.Min(nearest, trail.DistanceTo(point));
        }
        return nearest;
    }

    public float DistanceTo(Vector2 point)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < line.Length; i++)
            nearest = MathF.Min(nearest, Regions.Strip(point, line[i - 1], line[i], halfWidth));
        return nearest;
    }

    private float BoxDistance(Vector2 point) => Regions.Box(point, bounds.Center.XZ(), bounds.HalfSize.XZ()) - halfWidth;
}
