namespace Sondral.Content;

/// <summary>A winding strip of the map through given points: a road, a footpath, an arm of the sea.</summary>
public sealed class Meander
{
    private readonly Vector2[] line;
    private readonly Bounds bounds;
    private readonly float halfWidth;

    public Meander(float width, params Vector2[] through)
    {
        var curve = Paths.Smooth(3, Array.ConvertAll(through, point => point.AtHeight(0)));
        line = Array.ConvertAll(curve, point => point.XZ());
        bounds = curve.Aggregate(Bounds.Empty, (box, point) => box.Including(point));
        halfWidth = width / 2;
    }

    /// <summary>The distance to the edge of the nearest strip; negative on one. A low limit makes it quicker.</summary>
    public static float Nearest(Meander[] strips, Vector2 point, float limit = 12)
    {
        float nearest = limit;
        foreach (var strip in strips)
        {
            if (strip.BoxDistance(point) < nearest)
                nearest = MathF.Min(nearest, strip.DistanceTo(point));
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

    private float BoxDistance(Vector2 point) =>
        Regions.Box(point, bounds.Center.XZ(), bounds.HalfSize.XZ()) - halfWidth;
}
