namespace Sondral.Content;

/// <summary>One piece of a visual that comes, moves and goes. Its curves run over its seconds and then hold.</summary>
public sealed class Apparition : Behaviour
{
    /// <summary>Snaps in, stays a moment and goes.</summary>
    public static readonly Curve Passing = Curve.Linear((0, 0), (0.1f, 1), (0.6f, 1), (1, 0));
    public static readonly Curve Arriving = Curve.Linear((0, 0), (0.3f, 1));
    public static readonly Curve Swelling = Curve.Smooth((0, 0.3f), (0.15f, 1.08f), (0.3f, 1), (0.45f, 1), (1, 1));
    public static readonly Curve Whole = Curve.Linear((0, 1));

    private readonly MaterialValues look = new();
    private PowerVFX? visual;
    private Renderer? shape;
    private Vector3 start;
    private float time;

    public float Seconds { get; set; } = 1;
    public float Delay { get; set; }
    public Curve Alpha { get; set; } = Whole;
    public Curve Size { get; set; } = Whole;

    /// <summary>How far it moves in its seconds.</summary>
    public Vector3 Drift { get; set; }

    /// <summary>Degrees a second about the world's upright, whichever way its carrier faces.</summary>
    public float Spin { get; set; }

    /// <summary>Degrees that it leans forward, over its seconds.</summary>
    public Curve? Pitch { get; set; }

    /// <summary>A solid thing has its place stretched by the visual's range but not its size, and shrinks to go.</summary>
    public bool IsSolid { get; set; }

    protected override void OnStart()
    {
        (visual, shape, start) = (Object.GetInParents<PowerVFX>(), Get<Renderer>(), Object.LocalPosition);
        shape?.Overrides = look;
        Pose();
    }

    protected override void OnLateUpdate()
    {
        time += Clock.Delta;
        Pose();
    }

    private void Pose()
    {
        float way = (time - Delay) / Seconds;
        float presence = visual?.Presence ?? 1;
        float alpha = way < 0 ? 0 : Alpha.Evaluate(way) * presence;
        float size = Size.Evaluate(way) * (IsSolid ? presence / Object.Parent!.WorldScale.X : 1);
        shape?.Enabled = alpha > 0 && size > 0;
        if (!IsSolid)
            look.Set(MaterialKeys.Alpha, alpha);

        Object.LocalScale = new Vector3(size);
        Object.LocalPosition = start + Drift * Maths.Clamp01(way);
        if (Spin != 0)
            Object.Rotation = Rotations.FromAngles(0, Spin * time, 0);
        if (Pitch is not null)
            Object.LocalAngles = new Vector3(Pitch.Evaluate(way), 0, 0);
    }
}
