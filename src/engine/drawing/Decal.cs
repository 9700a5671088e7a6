namespace Sondral.Engine;

/// <summary>
/// An area marked on the ground at its object's height: a circle, or a sector about the object's heading. It is a faint
/// fill with a bright edge, or its material's texture if there is one. The object's x scale multiplies the radius.
/// </summary>
public sealed class Decal : QuadRenderer
{
    private const float DegreesPerSlice = 5;
    private const float Lift = 0.03f;

    public Decal() => (SeeThrough, SortOrder) = (0.5f, -1);

    public float Radius { get; set; } = 1;

    /// <summary>The sector's whole angle in degrees.</summary>
    public float Arc { get; set; } = 360;
    public Color Color { get; set; } = Color.White;

    /// <summary>The fill's share of the colour's alpha, next to the edge. It fades towards the centre.</summary>
    public float Fill { get; set; } = 0.35f;
    public float EdgeWidth { get; set; } = 0.14f;

    public override Bounds Bounds => Bounds.Around(Object.Position, new Vector3(Reach, Lift, Reach));

    private float Reach => Radius * MathF.Abs(Object.WorldScale.X);

    public override void AddQuads(Quads quads)
    {
        if (Reach <= 0)
            return;
        if (Picture is not null)
        {
            AddBand(quads, (0, 1), (Reach, 1));
            return;
        }
        float inside = MathF.Max(Reach - EdgeWidth, 0);
        AddBand(quads, (0, Fill * 0.25f), (inside * 0.7f, Fill * 0.45f));
        AddBand(quads, (inside * 0.7f, Fill * 0.45f), (inside, Fill));
        AddBand(quads, (inside, 1), (Reach, 1));
        if (Arc >= 360)
            return;
        AddSide(quads, -1, inside);
        AddSide(quads, 1, inside);
    }

    private void AddBand(Quads quads, (float Radius, float Alpha) inner, (float Radius, float Alpha) outer)
    {
        int slices = Maths.CeilToInt(Arc / DegreesPerSlice);
        for (int i = 0; i < slices; i++)
        {
            var from = Direction(Arc * i / slices - Arc / 2);
            var to = Direction(Arc * (i + 1) / slices - Arc / 2);
            quads.Add(
                At(from * inner.Radius, inner.Alpha),
                At(from * outer.Radius, outer.Alpha),
                At(to * outer.Radius, outer.Alpha),
                At(to * inner.Radius, inner.Alpha)
            );
        }
    }

    private void AddSide(Quads quads, int side, float length)
    {
        var tip = Direction(side * Arc / 2) * length;
        var inward = Direction(side * (Arc / 2 - 90)) * EdgeWidth;
        quads.Add(At(default, 1), At(tip, 1), At(tip + inward, 1), At(inward, 1));
    }

    private static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
        return new Vector2(sin, cos);
    }

    /// <param name="offset">To the right and ahead.</param>
    private Corner At(Vector2 offset, float alpha)
    {
        var ahead = Object.Forward.XZ().Normalized();
        var turned = new Vector2(ahead.Y, -ahead.X) * offset.X + ahead * offset.Y;
        var uv = (offset / Reach + Vector2.One) / 2;
        return new Corner(Object.Position + turned.AtHeight(Lift), uv, Color.WithAlpha(Color.A * alpha));
    }
}
