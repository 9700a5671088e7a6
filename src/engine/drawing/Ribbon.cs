namespace Sondral.Engine;

/// <summary>A band through points. Its texture runs along it in u.</summary>
public abstract class Ribbon : QuadRenderer
{
    private static readonly Curve Even = Curve.Linear((0, 1));

    public float Width { get; set; } = 0.2f;

    /// <summary>Multiplies the width, from the start at 0 to the end at 1.</summary>
    public Curve Taper { get; set; } = Even;
    public Gradient Colors { get; set; } = Gradient.White;

    /// <summary>Lies level, as a route on the ground does, instead of facing the camera.</summary>
    public bool IsFlat { get; set; }

    /// <summary>The length after which the texture repeats. At 0 it is stretched over the whole band.</summary>
    public float TileLength { get; set; }

    /// <summary>Texture lengths a second that the picture travels towards the end.</summary>
    public float ScrollSpeed { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var box = Bounds.Around(PointCount > 0 ? PointAt(0) : Object.Position, default);
            for (int i = 1; i < PointCount; i++)
                box = box.Including(PointAt(i));
            return box.Grown(Width);
        }
    }

    protected abstract int PointCount { get; }

    public override void AddQuads(Quads quads)
    {
        float length = 0;
        for (int i = 1; i < PointCount; i++)
            length += StepTo(i);
        if (length <= 0)
            return;

        float travelled = 0;
        var from = Rung(0, travelled, length, quads.Eye);
        for (int i = 1; i < PointCount; i++)
        {
            var to = Rung(i, travelled += StepTo(i), length, quads.Eye);
            quads.Add(from.Low, from.High, to.High, to.Low);
            from = to;
        }
    }

    /// <summary>In world space.</summary>
    protected abstract Vector3 PointAt(int index);

    private float StepTo(int index) => Vector3.Distance(PointAt(index - 1), PointAt(index));

    private (Corner Low, Corner High) Rung(int index, float travelled, float length, Vector3 eye)
    {
        var point = PointAt(index);
        var along = PointAt(Math.Min(index + 1, PointCount - 1)) - PointAt(Math.Max(index - 1, 0));
        float share = travelled / length;
        var across = Vector3.Cross(along, IsFlat ? Vector3.UnitY : eye - point).Normalized();
        across *= Width * Taper.Evaluate(share) / 2;
        float u = (TileLength > 0 ? travelled / TileLength : share) - Maths.Repeat(Clock.Time * ScrollSpeed, 1);
        var color = Colors.Evaluate(share);
        return (new(point - across, new(u, 0), color), new(point + across, new(u, 1), color));
    }
}
