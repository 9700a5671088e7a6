/*
 * Measures the distance between two objects and draws a line between them, on every tickRate-th
 * frame and only if either has moved.
 */
namespace Sondral.Client;

/// <summary>For developers: a measuring tape between two objects.</summary>
public sealed class MeasureDistanceTool : Behaviour
{
    public required SceneObject from;
    public required SceneObject to;
    public required Line line;

    /// <summary>Frames between two measurements.</summary>
    public int tickRate = 10;
    public bool showInConsole;

    /// <summary>
    /// Null before the first measurement, so that one is never skipped.
    /// </summary>
    private (Vector3 From, Vector3 To)? measured;

    public float distance { get; private set; }

    protected override void OnUpdate()
    {
        Object.Position = Vector3.Zero;
        // Max keeps a tickRate of 0 from dividing by zero. With 10, frames 10, 20 and 30 qualify.
        if (Clock.Frame % Math.Max(tickRate, 1) != 0 || measured == (from.Position, to.Position))
            return;
        measured = (from.Position, to.Position);
        distance = Vector3.Distance(from.Position, to.Position);
        line.Points = [from.Position, to.Position];
        if (showInConsole)
            Log.Info("Distance: " + distance);
    }
}
