namespace Sondral.Client;

/// <summary>
/// A part of a window that a player finds his way by, though it is no text, control or icon: its title plaque, or
/// the carved corners of its frame. The raven's box and his arrow leave it in sight.
/// </summary>
public sealed class Landmark : Component
{
    /// <summary>The side of each carved corner that is kept in sight; 0 keeps the whole rectangle.</summary>
    public float Corner { get; init; }

    /// <summary>What is kept in sight, in pixels.</summary>
    public IEnumerable<Bounds2> ScreenAreas()
    {
        if (Object is not Rect rect)
            yield break;
        var area = rect.Area;
        if (Corner <= 0)
        {
            yield return rect.ScreenBounds;
            yield break;
        }
        // Centred on the corner, the square reaches its side into the window.
        var reach = new Vector2(2 * Corner);
        foreach (
            var corner in (Vector2[])[area.Min, new(area.Max.X, area.Min.Y), new(area.Min.X, area.Max.Y), area.Max]
        )
            yield return rect.OnScreen(Bounds2.Around(corner, reach).Intersection(area));
    }
}
