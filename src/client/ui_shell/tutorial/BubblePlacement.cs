namespace Sondral.Client;

/// <summary>
/// Where the raven's box and his arrow go: where their step would put them, unless that lies over something the
/// player must see. Both judge what they would cover by the same list of things to keep clear.
/// </summary>
public static class BubblePlacement
{
    /// <summary>Places tried across the screen in each direction, beside those around each thing to keep clear.</summary>
    private const int Spread = 16;

    /// <summary>Keeps a box that must cover something from sliding far for a sliver less cover.</summary>
    private const float Travel = 0.02f;

    /// <summary>
    /// The sizes the box may take, largest first. Where a window fills the screen, a smaller box finds room beside
    /// what it speaks of, as long as its text is still tall enough to read on that screen.
    /// </summary>
    private static readonly float[] Scales = [1, 0.85f, 0.72f, 0.62f];

    /// <summary>How far the arrow stands from the hole's edge to its middle, as its step would put it.</summary>
    private const float ArrowGap = 60;

    /// <summary>
    /// A thing the box should leave uncovered, and how much covering it counts against a place; lying within
    /// <paramref name="Spacing"/> of it, which hides none of it, counts <paramref name="SpacingWeight"/> more.
    /// </summary>
    public readonly record struct Clearance(Bounds2 Area, float Weight, float Spacing = 0, float SpacingWeight = 0)
    {
        /// <summary>The thing with the room that the box keeps from it.</summary>
        public Bounds2 Spaced => new(Area.Min - new Vector2(Spacing), Area.Max + new Vector2(Spacing));
    }

    /// <summary>Where the box's middle goes, and how large it is there.</summary>
    public readonly record struct Fit(Vector2 Middle, float Scale);

    /// <summary>Where the arrow's middle goes, and its turn in degrees (0 points up).</summary>
    public readonly record struct ArrowPlace(Vector2 Middle, float Turn);

    /// <param name="room">Where the box may lie: the screen, less its margin.</param>
    /// <param name="box">The box at its full size, and all that hangs from it, around its middle.</param>
    /// <param name="wanted">Where its step would put the box's middle.</param>
    /// <param name="last">
    /// Where the box lies now. While its step's own place is covered, a place that still covers nothing is kept, so that
    /// the box does not hop as things around it change; once its own place comes clear, it goes back there.
    /// </param>
    /// <param name="sizes">
    /// The least scale at which the box's text still reads on this screen, and the scale that it has when nothing
    /// crowds it: 1, or more on a screen too small for the text to read comfortably at its full size.
    /// </param>
    public static Fit Choose(
        Bounds2 room,
        Bounds2 box,
        Vector2 wanted,
        IReadOnlyList<Clearance> keepClear,
        Fit? last = null,
        (float Smallest, float Roomy)? sizes = null
    )
    {
        var (smallest, roomy) = sizes ?? (0, 1);
        // Grown on a small screen, the box would rather keep its place at its full size than go elsewhere.
        foreach (float scale in new[] { roomy, 1 }.Distinct())
            if (Home(room, box, wanted, scale) is var home && IsClear(home, room, box, keepClear))
                return home;
        // A place kept from a larger screen may hold the box too small to read on this one.
        if (last is { } kept && kept.Scale >= smallest && kept.Scale <= roomy && IsClear(kept, room, box, keepClear))
            return kept;
        Fit? least = null;
        float leastCover = float.MaxValue;
        foreach (float scale in Scales.Where(scale => scale == 1 || scale >= smallest).Prepend(roomy).Distinct())
        {
            var scaled = Scaled(box, scale);
            var middle = ChooseAt(Middles(room, scaled), scaled, wanted, keepClear);
            // Compared by the area covered, not by the share of the box, so that shrinking alone is no gain.
            float cover = Cover(middle, scaled, keepClear) * scale * scale;
            if (cover == 0)
                return new Fit(middle, scale);
            if (cover < leastCover)
                (least, leastCover) = (new Fit(middle, scale), cover);
        }
        return least!.Value;
    }

    /// <summary>The box at its roomy size where its step would put it, brought onto the screen.</summary>
    private static Fit Home(Bounds2 room, Bounds2 box, Vector2 wanted, float scale) =>
        new(Within(Middles(room, Scaled(box, scale)), wanted), scale);

    /// <summary>Whether the box, at that size and with its middle there, lies on the screen and covers nothing.</summary>
    private static bool IsClear(Fit fit, Bounds2 room, Bounds2 box, IReadOnlyList<Clearance> keepClear)
    {
        var scaled = Scaled(box, fit.Scale);
        return Middles(room, scaled).Contains(fit.Middle) && Cover(fit.Middle, scaled, keepClear) == 0;
    }

    /// <summary>The weighted share of the box that lies over things to keep clear, with the box's middle there.</summary>
    public static float Cover(Vector2 middle, Bounds2 box, IReadOnlyList<Clearance> keepClear)
    {
        var placed = new Bounds2(box.Min + middle, box.Max + middle);
        float area = placed.Size.X * placed.Size.Y;
        float cover = 0;
        foreach (var thing in keepClear)
        {
            cover += thing.Weight * Overlap(placed, thing.Area) / area;
            if (thing.Spacing > 0)
                cover += thing.SpacingWeight * Overlap(placed, thing.Spaced) / area;
        }
        return cover;
    }

    private static float Overlap(Bounds2 a, Bounds2 b)
    {
        var overlap = a.Intersection(b);
        return overlap.IsEmpty ? 0 : overlap.Size.X * overlap.Size.Y;
    }

    /// <summary>
    /// The arrow keeps the place that its step gives it, unless that covers something beside the hole; then it points
    /// at the hole from whichever side, below, above, left or right, covers nothing, or else the least.
    /// </summary>
    /// <param name="shape">The arrow, pointing up, with the reach of its bobbing, around its middle.</param>
    public static ArrowPlace Aim(
        Bounds2 hole,
        ArrowPlace wanted,
        Bounds2 shape,
        Bounds2 room,
        IReadOnlyList<Clearance> keepClear
    )
    {
        if (Cover(wanted.Middle, Turned(shape, wanted.Turn), keepClear) == 0)
            return wanted;
        var sides = Sides(hole)
            .Where(side => room.Holds(Turned(shape, side.Turn), side.Middle))
            .Select(side => (Place: side, Cover: Cover(side.Middle, Turned(shape, side.Turn), keepClear)))
            .Prepend((Place: wanted, Cover: Cover(wanted.Middle, Turned(shape, wanted.Turn), keepClear)));
        return sides.MinBy(side => side.Cover).Place;
    }

    /// <summary>The shape turned by a multiple of a quarter turn about its middle.</summary>
    public static Bounds2 Turned(Bounds2 shape, float turn)
    {
        var (a, b) = (Turn(shape.Min, turn), Turn(shape.Max, turn));
        return new Bounds2(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static Vector2 Turn(Vector2 point, float degrees)
    {
        float radians = degrees * MathF.PI / 180;
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(MathF.Round(point.X * cos - point.Y * sin), MathF.Round(point.X * sin + point.Y * cos));
    }

    private static IEnumerable<ArrowPlace> Sides(Bounds2 hole)
    {
        var (middle, half) = (hole.Center, hole.Size / 2 + new Vector2(ArrowGap));
        yield return new ArrowPlace(middle - new Vector2(0, half.Y), 0);
        yield return new ArrowPlace(middle + new Vector2(0, half.Y), 180);
        yield return new ArrowPlace(middle - new Vector2(half.X, 0), -90);
        yield return new ArrowPlace(middle + new Vector2(half.X, 0), 90);
    }

    private static bool Holds(this Bounds2 room, Bounds2 shape, Vector2 middle) =>
        room.Contains(shape.Min + middle) && room.Contains(shape.Max + middle);

    private static Bounds2 Scaled(Bounds2 box, float scale) => new(box.Min * scale, box.Max * scale);

    /// <summary>Where the box's middle may be, with the box wholly in the room.</summary>
    private static Bounds2 Middles(Bounds2 room, Bounds2 box) => new(room.Min - box.Min, room.Max - box.Max);

    private static Vector2 ChooseAt(Bounds2 middles, Bounds2 box, Vector2 wanted, IReadOnlyList<Clearance> keepClear)
    {
        var roomy = Within(middles, wanted);
        if (Cover(roomy, box, keepClear) == 0)
            return roomy;
        float reach = middles.Size.Length() + box.Size.Length();
        return Places(middles, box, keepClear)
            .Select(place => Within(middles, place))
            .MinBy(place => Cover(place, box, keepClear) + Travel * Vector2.Distance(place, wanted) / reach);
    }

    private static Vector2 Within(Bounds2 screen, Vector2 place) => Vector2.Clamp(place, screen.Min, screen.Max);

    private static IEnumerable<Vector2> Places(Bounds2 screen, Bounds2 box, IReadOnlyList<Clearance> keepClear)
    {
        for (int x = 0; x <= Spread; x++)
        for (int y = 0; y <= Spread; y++)
            yield return screen.PointAt(new Vector2(x, y) / Spread);
        foreach (var thing in keepClear.Select(clearance => clearance.Spaced))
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
