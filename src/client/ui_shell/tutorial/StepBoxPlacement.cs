using static Sondral.Client.BubblePlacement;

namespace Sondral.Client;

/// <summary>
/// Where a step's box of the raven goes, and his arrow: where a box of this size covers least of what matters among
/// what shows on the screen. It asks nothing of the scene: every place is in the overlay's units.
/// </summary>
public sealed class StepBoxPlacement
{
    /// <summary>
    /// How much covering each kind of thing counts against a place for the raven's box and his arrow. Each kind
    /// outweighs any share of the kinds below it, so a place lies over one only where every other place lies over one
    /// that matters more: the hole; the arrow and the next step's target; the texts, controls and icons of the
    /// target's window; its title plaque, whose words are among its texts; and last the carved corners of a frame, the
    /// towns on the map, and whatever shows outside the target's window.
    /// </summary>
    private const float Rank = 1000;

    private const float OverOtherText = 1;
    private const float OverCorner = 1;
    private const float OverTown = 1;
    private const float OverTitle = Rank;
    private const float OverTargetsWindow = Rank * Rank;
    private const float OverArrow = Rank * Rank * Rank;
    private const float OverNextTarget = OverArrow;
    private const float OverHole = Rank * Rank * Rank * Rank;

    /// <summary>Things larger than this share of the screen are backgrounds, not what a step speaks of.</summary>
    private const float LargestKeptClear = 0.25f;

    /// <summary>How far the box and the arrow keep from the edge of what they leave uncovered.</summary>
    private const float Spacing = 6;

    /// <summary>
    /// Around the middle of the screen, where the camera has brought what a message asks the player to drag, and what
    /// its box leaves in sight.
    /// </summary>
    private static readonly Vector2 CameraFocus = new(440, 440);

    /// <summary>The arrow pointing up, around its middle, with the reach of its bobbing towards the hole.</summary>
    public static readonly Bounds2 ArrowShape = new(new Vector2(-44, -46), new Vector2(44, 64));

    /// <summary>What a thing that shows is to the player finding his way.</summary>
    public enum Kind
    {
        /// <summary>A text, control or icon of the window that holds the step's target.</summary>
        TargetsWindow,

        /// <summary>A window's title plaque.</summary>
        Title,

        /// <summary>A carved corner of a window's frame.</summary>
        Corner,

        /// <summary>A place in the world, such as a town on the map.</summary>
        Town,

        /// <summary>A text, control or icon outside the target's window.</summary>
        Other,
    }

    /// <summary>A thing that shows, where it shows.</summary>
    public readonly record struct Seen(Bounds2 Area, Kind Kind);

    /// <summary>A shape the box may take, and the box of that shape with all that hangs from it, around its middle.</summary>
    public readonly record struct Shape(Vector2 Size, Bounds2 Area);

    /// <summary>Where the arrow and the box go, and the box's shape.</summary>
    public readonly record struct Placing(ArrowPlace? Arrow, Fit Box, Vector2 Shape);

    /// <summary>
    /// The arrow as its step puts it: where it wants to be (null when it hangs from the hole), whether it is switched
    /// on, whether it shows, and where it hangs.
    /// </summary>
    public readonly record struct ArrowAt(ArrowPlace? Wanted, bool IsOn, bool Shows, Bounds2? Hanging = null);

    /// <summary>The screen that the overlay covers.</summary>
    public required Bounds2 Screen { get; init; }

    /// <summary>Where the box may lie: the screen, less its margin.</summary>
    public required Bounds2 Room { get; init; }

    /// <summary>The hole in the dimmed screen.</summary>
    public required Bounds2 Hole { get; init; }

    /// <summary>Whether the hole shows: unseen, the hole of a message fills the screen, and is nothing to keep clear.</summary>
    public bool HoleShows { get; init; }

    /// <summary>Every text, button, icon and landmark that shows beside the overlay.</summary>
    public IReadOnlyList<Seen> Things { get; init; } = [];

    /// <summary>Where the next step's target shows, if its screen has it.</summary>
    public Bounds2? NextTarget { get; init; }

    /// <summary>Whether the player drags or picks in the world, so that the middle of the screen stays in sight.</summary>
    public bool LeavesFocus { get; init; }

    /// <summary>
    /// The least scale at which the box's text still reads on this screen, and the scale that it has when nothing
    /// crowds it.
    /// </summary>
    public (float Smallest, float Roomy) Sizes { get; init; } = (0, 1);

    /// <summary>Where the box lies now, kept while its own place is covered and the kept place is not.</summary>
    public Placing? Last { get; init; }

    /// <summary>
    /// Puts the arrow and the box where the step wants them, unless that covers what the player must see; the box
    /// also keeps clear of the hole and of the arrow. Of the shapes, the first that covers nothing, or else the one
    /// that covers least.
    /// </summary>
    public Placing Choose(ArrowAt arrow, Vector2 dialog, IEnumerable<Shape> shapes)
    {
        Bounds2? seen = HoleShows ? Hole : null;
        var things = ThingsToKeepClear(seen);
        // The player reads the box and then looks for what the next step points at.
        if (NextTargetArea() is { } next)
            things.Add(new(next, OverNextTarget));
        var aimed =
            arrow.Wanted is { } wanted && arrow.IsOn ? Aim(Hole, wanted, ArrowShape, Room, things) : arrow.Wanted;
        var keepClear = seen is { } shown ? new List<Clearance> { new(shown, OverHole) } : [];
        if (LeavesFocus)
            keepClear.Add(new(Bounds2.Around(Screen.Center, CameraFocus), OverTargetsWindow));
        if (ArrowArea(arrow, aimed) is { } area)
            keepClear.Add(new(area, OverArrow));
        keepClear.AddRange(things);
        Placing? least = null;
        float leastCover = float.MaxValue;
        foreach (var shape in shapes)
        {
            var kept = Last is { } last && last.Shape == shape.Size ? last.Box : (Fit?)null;
            var fit = BubblePlacement.Choose(Room, shape.Area, dialog, keepClear, kept, Sizes);
            float cover = Covered(fit, shape.Area, keepClear);
            if (cover == 0)
                return new Placing(aimed, fit, shape.Size);
            if (cover < leastCover)
                (least, leastCover) = (new Placing(aimed, fit, shape.Size), cover);
        }
        return least ?? throw new ArgumentException("The box has no shape to take.", nameof(shapes));
    }

    /// <summary>How much the box covers there, weighed by what it covers, whatever the box's size.</summary>
    private static float Covered(Fit fit, Bounds2 box, IReadOnlyList<Clearance> keepClear)
    {
        var scaled = new Bounds2(box.Min * fit.Scale, box.Max * fit.Scale);
        return Cover(fit.Middle, scaled, keepClear) * scaled.Size.X * scaled.Size.Y;
    }

    /// <summary>The arrow with the reach of its bobbing, where it is put; or where it hangs, if it is shown.</summary>
    private static Bounds2? ArrowArea(ArrowAt arrow, ArrowPlace? aimed)
    {
        if (!arrow.Shows)
            return null;
        if (aimed is not { } place)
            return arrow.Hanging;
        var shape = Turned(ArrowShape, place.Turn);
        return new Bounds2(shape.Min + place.Middle, shape.Max + place.Middle);
    }

    /// <summary>
    /// What neither the arrow nor the box may lie over: every thing that shows beside the hole, but for backgrounds and
    /// what holds the hole or lies within it.
    /// </summary>
    private List<Clearance> ThingsToKeepClear(Bounds2? hole)
    {
        var things = new List<Clearance>();
        foreach (var (area, kind) in Things)
        {
            if (area.IsEmpty || IsBackground(area))
                continue;
            if (hole is { } seen && (seen.Contains(area.Center) || area.Contains(seen.Center)))
                continue;
            float weight = kind switch
            {
                Kind.Corner => OverCorner,
                Kind.Title => OverTitle,
                Kind.Town => OverTown,
                Kind.TargetsWindow => OverTargetsWindow,
                _ => OverOtherText,
            };
            // Lying close by a thing counts as little as covering the kind below it.
            things.Add(new(area, weight, Spacing, weight / Rank));
        }
        return things;
    }

    private Bounds2? NextTargetArea()
    {
        if (NextTarget is not { } seen)
            return null;
        var area = seen.Intersection(Screen);
        return area.IsEmpty || IsBackground(area) ? null : area;
    }

    private bool IsBackground(Bounds2 area) =>
        area.Size.X * area.Size.Y > LargestKeptClear * Screen.Size.X * Screen.Size.Y;
}
