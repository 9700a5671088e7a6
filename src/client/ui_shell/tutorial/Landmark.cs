namespace Sondral.Client;

/// <summary>
/// A part of a window that a player finds his way by, though it is no text, control or icon: its title plaque, or
/// the carved corners of its frame; or a place in the world, such as a town on the map. The raven's box and his
/// arrow leave it in sight.
/// </summary>
public sealed class Landmark : Component
{
    /// <summary>The side of each carved corner that is kept in sight; 0 keeps the whole rectangle.</summary>
    public float Corner { get; init; }

    /// <summary>What is kept in sight, in pixels.</summary>
    public IEnumerable<Bounds2> ScreenAreas()
    {
        if (Object is not Rect rect)
        {
            if (InView(Object) is { } seen)
                yield return seen;
            yield break;
        }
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

    /// <summary>The pixels that a thing in the world takes, by what the pointer may pick of it.</summary>
    public static Bounds2? InView(SceneObject thing)
    {
        var solids = thing.AllInChildren<Collider>().Where(collider => collider.IsRunning).ToList();
        if (Camera.Main is not { } camera || solids.Count == 0)
            return null;
        var bounds = solids.Select(collider => collider.Bounds).Aggregate((a, b) => a.Including(b));
        var corners = (
            from x in (float[])[bounds.Min.X, bounds.Max.X]
            from y in (float[])[bounds.Min.Y, bounds.Max.Y]
            from z in (float[])[bounds.Min.Z, bounds.Max.Z]
            select camera.WorldToScreen(new Vector3(x, y, z))
        ).ToList();
        if (corners.Any(corner => corner.Z < camera.Near))
            return null;
        var pixels = corners.Select(corner => corner.XY()).ToList();
        return new Bounds2(pixels.Aggregate(Vector2.Min), pixels.Aggregate(Vector2.Max));
    }
}
