/*
 * Computes the points of all rings in one go and hands them to a single line component.
 * CreateCircle reuses that line when called again, while Destroy removes it, so that the next call
 * adds a new one.
 */
namespace Sondral.Client;

/// <summary>Draws stacked rings about its object, as one line.</summary>
public sealed class Circle : Behaviour
{
    private const int Segments = 16;
    private const float StartAngle = 20;

    public Line? Line { get; private set; }

    public Circle CreateCircle(int amountOfCircles, float radius, float startingHeigh, float heighDiff, float width)
    {
        Line = Line.OrNull() ?? Object.Add<Line>();
        Line.Width = width;
        Line.IsLocal = true;
        Line.Material = Assets.Require<Material>(EngineResources.MATERIAL_WAVE_TOWER_RADIUS_DISPLAY);
        Line.Points = [.. Enumerable.Range(0, amountOfCircles * (Segments + 1)).Select(Point)];
        return this;

        Vector3 Point(int index)
        {
            // Each ring takes 17 points, so that its last falls on its first: ring 0 runs from 20
            // to 380 degrees. Index 17 begins ring 1 one step on, at 42.5 degrees.
            var (sin, cos) = MathF.SinCos((StartAngle + index * 360f / Segments) * Maths.ToRadians);
            int ring = index / (Segments + 1);
            return new Vector3(radius * sin, startingHeigh + heighDiff * ring, radius * cos);
        }
    }

    /// <summary>Switches only the line, not the object that carries it.</summary>
    public new void SetActive(bool state) => Line.OrNull()?.Enabled = state;

    public void Destroy()
    {
        Line.Remove();
        Line = null;
    }
}
