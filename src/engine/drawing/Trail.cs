namespace Sondral.Engine;

/// <summary>A band that starts at its object and runs back along the way it came.</summary>
public sealed class Trail : Ribbon
{
    private static readonly Roster<Trail> Running = new();
    private static readonly Curve ToAPoint = Curve.Linear((0, 1), (1, 0));
    private readonly List<(Vector3 Position, float Time)> marks = [];

    public Trail() => Taper = ToAPoint;

    /// <summary>The game seconds that it reaches back.</summary>
    public float Duration { get; set; } = 0.3f;

    /// <summary>The least distance between two of its points.</summary>
    public float Spacing { get; set; } = 0.1f;

    protected override int PointCount => marks.Count + 1;

    /// <summary>Forgets the way so far, as after a jump.</summary>
    public void Clear() => marks.Clear();

    internal static void AdvanceAll()
    {
        foreach (var trail in Running)
            trail.Advance();
    }

    protected override Vector3 PointAt(int index) => index == 0 ? Object.Position : marks[^index].Position;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        Clear();
    }

    private void Advance()
    {
        while (marks.Count > 0 && Clock.Time - marks[0].Time > Duration)
            marks.RemoveAt(0);
        if (marks.Count == 0 || Vector3.Distance(marks[^1].Position, Object.Position) >= Spacing)
            marks.Add((Object.Position, Clock.Time));
    }
}
