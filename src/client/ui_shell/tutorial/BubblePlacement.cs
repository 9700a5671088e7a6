namespace Sondral.Client;

/// <summary>
/// Where the raven's box goes: where its step would put it, unless that lies over something the player must see, and
/// then the nearest place on the screen that covers the least of it.
/// </summary>
public static class BubblePlacement
{
    /// <summary>Places tried across the screen in each direction, beside those around each thing to keep clear.</summary>
    private const int Spread = 16;

    /// <summary>Keeps a box that must cover something from sliding far for a sliver less cover.</summary>
    private const float Travel = 0.02f;

    /// <summary>A thing the box should leave uncovered, and how much covering it counts against a place.</summary>
    public readonly record struct Clearance(Bounds2 Area, float Weight);

    /// <param name="screen">Where the box's middle may be, with the box wholly on the screen.</param>
    /// <param name="box">The box, and all that hangs from it, around its middle.</param>
    /// <param name="wanted">Where its step would put the box's middle.</param>
    public static Vector2 Choose(Bounds2 screen, Bounds2 box, Vector2 wanted, IReadOnlyList<Clearance> keepClear)
    {
        var roomy = Within(screen, wanted);
        if (Cover(roomy, box, keepClear) == 0)
            return roomy;
        float reach = screen.Size.Length() + box.Size.Length();
        return Places(screen, box, keepClear)
            .Select(place => Within(screen, place))
            .MinBy(place => Cover(place, box, keepClear) + Travel * Vector2.Distance(place, wanted) / reach);
    }

    /// <summary>The weighted share of the box that lies over things to keep clear, with the box's middle there.</summary>
    public static float Cover(Vector2 middle, Bounds2 box, IReadOnlyList<Clearance> keepClear)
    {
        var placed = new Bounds2(box.Min + middle, box.Max + middle);
        float area = placed.Size.X * placed.Size.Y;
        float cover = 0;
        foreach (var (thing, weight) in keepClear)
        {
            var overlap = placed.Intersection(thing);
            if (!overlap.IsEmpty)
                cover += weight * overlap.Size.X * overlap.Size.Y / area;
        }
        return cover;
    }

    private static Vector2 Within(Bounds2 screen, Vector2 place) => Vector2.Clamp(place, screen.Min, screen.Max);

    private static IEnumerable<Vector2> Places(Bounds2 screen, Bounds2 box, IReadOnlyList<Clearance> keepClear)
    {
        for (int x = 0; x <= Spread; x++)
        for (int y = 0; y <= Spread; y++)
            yield return screen.PointAt(new Vector2(x, y) / Spread);
        foreach (var (thing, _) in keepClear)
        {
            // Just clear of each side, level with the thing's middle or with either of its ends.
            foreach (float across in (float[])[thing.Min.X - box.Min.X, thing.Center.X, thing.Max.X - box.Max.X])
            {
                yield return new Vector2(across, thing.Max.Y - box.Min.Y);
                yield return new Vector2(across, thing.Min.Y - box.Max.Y);
            }
            foreach (float up in (float[])[thing.Min.Y - box.Min.Y, thing.Center.Y, thing.Max.Y - box.Max.Y])
            {
                yield return new Vector2(thing.Max.X - box.Min.X, up);
                yield return new Vector2(thing.Min.X - box.Max.X, up);
            }
        }
    }
}
