namespace Sondral.Engine;

/// <summary>
/// An area marked on the ground at its object's height: a circle, or a sector about the object's heading. It is a faint
/// fill with a bright edge, or its material's texture if there is one. The object's x scale multiplies the radius.
/// </summary>
public sealed class Decal : QuadRenderer
{
    private const float DegreesPerSlice = 5;
    private const float Lift = 0.03f;

    /// <summary>Decals go before all else that is blended, and a mark of a unit's place, just above, only after them.</summary>
    public const int BlendedOrder = -2;

    public Decal() => (SeeThrough, SortOrder) = (0.5f, BlendedOrder);

    public float Radius { get; set; } = 1;

    /// <summary>The sector's whole angle in degrees.</summary>
    public float Arc { get; set; } = 360;
    public Color Color { get; set; } = Color.White;

    /// <summary>The fill's share of the colour's alpha, next to the edge. It fades towards the centre.</summary>
    public float Fill { get; set; } = 0.35f;
    public float EdgeWidth { get; set; } = 0.14f;

    public override Bounds Bounds => Bounds.Around(Object.Position, new Vector3(Reach, Lift, Reach));

    private float Reach => Radius * MathF.Abs(Object.WorldScale.X);

    /// <remarks>
    /// PERF: a battle lays a few dozen decals of some two hundred quads each in every frame, so the object's place,
    /// heading and scale are read once for all the corners, and each slice's direction is worked out once for all the
    /// bands.
    /// </remarks>
    public override void AddQuads(Quads quads)
    {
        var ground = new Ground(Object.Position, Object.Forward.XZ().Normalized(), Reach, Color);
        if (ground.Reach <= 0)
            return;
        int slices = Maths.CeilToInt(Arc / DegreesPerSlice);
        Span<Vector2> edges = slices < 128 ? stackalloc Vector2[slices + 1] : new Vector2[slices + 1];
        for (int i = 0; i <= slices; i++)
            edges[i] = Direction(Arc * i / slices - Arc / 2);
        if (Picture is not null)
        {
            AddBand(quads, ground, edges, (0, 1), (ground.Reach, 1));
            return;
        }
        float inside = MathF.Max(ground.Reach - EdgeWidth, 0);
        AddBand(quads, ground, edges, (0, Fill * 0.25f), (inside * 0.7f, Fill * 0.45f));
        AddBand(quads, ground, edges, (inside * 0.7f, Fill * 0.45f), (inside, Fill));
        AddBand(quads, ground, edges, (inside, 1), (ground.Reach, 1));
        if (Arc >= 360)
            return;
        AddSide(quads, ground, -1, inside);
        AddSide(quads, ground, 1, inside);
    }

    /// <param name="edges">The directions of the slices' edges, one more than there are slices.</param>
    private static void AddBand(
        Quads quads,
        in Ground ground,
        ReadOnlySpan<Vector2> edges,
        (float Radius, float Alpha) inner,
        (float Radius, float Alpha) outer
    )
    {
        for (int i = 0; i + 1 < edges.Length; i++)
        {
            var (from, to) = (edges[i], edges[i + 1]);
            quads.Add(
                ground.At(from * inner.Radius, inner.Alpha),
                ground.At(from * outer.Radius, outer.Alpha),
                ground.At(to * outer.Radius, outer.Alpha),
                ground.At(to * inner.Radius, inner.Alpha)
            );
        }
    }

    private void AddSide(Quads quads, in Ground ground, int side, float length)
    {
        var tip = Direction(side * Arc / 2) * length;
        var inward = Direction(side * (Arc / 2 - 90)) * EdgeWidth;
        quads.Add(ground.At(default, 1), ground.At(tip, 1), ground.At(tip + inward, 1), ground.At(inward, 1));
    }

    private static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
        return new Vector2(sin, cos);
    }

    /// <summary>Where the decal lies, as all its corners need it.</summary>
    private readonly record struct Ground(Vector3 Position, Vector2 Ahead, float Reach, Color Color)
    {
        /// <param name="offset">To the right and ahead.</param>
        public Corner At(Vector2 offset, float alpha)
        {
            var turned = new Vector2(Ahead.Y, -Ahead.X) * offset.X + Ahead * offset.Y;
            var uv = (offset / Reach + Vector2.One) / 2;
            return new Corner(Position + turned.AtHeight(Lift), uv, Color.WithAlpha(Color.A * alpha));
        }
    }
}
