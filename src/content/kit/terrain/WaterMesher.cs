/*
 * Builds a flat mesh of water over one square's seabed, where Build shares each distinct corner
 * between triangles and Above colours it by its distance from the nearest shore point.
 */
namespace Sondral.Content;

/// <summary>Lays water over a seabed: pale by the shore, dark far out.</summary>
internal sealed class WaterMesher(float level, Vector2[] shore)
{
    private static readonly Gradient ByDistance = new(
        (0, Color.Lerp(Palette.Shallows, Palette.Sand, 0.3f)),
        (2.5f, Palette.Shallows),
        (8, Palette.Water),
        (30, Palette.DeepWater)
    );

    /// <param name="seabed">Three points to a triangle.</param>
    public Mesh Build(List<Vector3> seabed)
    {
        // The numbers given here must match the order in which the keys are listed as vertices,
        // because the triangles refer to them.
        var corners = seabed.Distinct().Index().ToDictionary(corner => corner.Item, corner => corner.Index);
        return new Mesh([.. corners.Keys.Select(Above)], [.. seabed.Select(corner => corners[corner])]);
    }

    private Vertex Above(Vector3 bed)
    {
        // Squared distances save a root per shore point; this start caps the result at 1000, which
        // is also what an empty shore gives.
        float nearest = 1e6f;
        foreach (var point in shore)
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, bed.XZ()));
        // The distance turns negative where the bed rises above the water.
        float distance = MathF.CopySign(MathF.Sqrt(nearest), level - bed.Y);
        var color = ByDistance.Evaluate(distance * (1 + 0.3f * Noise.At(bed.XZ(), 14)));
        return new Vertex(bed.WithY(level), Vector3.UnitY, new Vector2(distance, 0), color.Packed);
    }
}
