using static Sondral.Client.BubblePlacement;
using static Sondral.Client.StepBoxPlacement;

namespace Sondral.Client.Tests;

/// <summary>
/// A strip of room twice as wide as the box, its left end under one thing and its right end under another, each wider
/// than half the box: wherever the box lies, it covers one of them. It must cover the one that matters less.
/// </summary>
public sealed class StepBoxPlacementTests
{
    private static readonly Bounds2 Screen = Bounds2.Around(Vector2.Zero, new(1920, 1080));
    private static readonly Bounds2 Room = new(new(-150, -50), new(150, 50));
    private static readonly Shape Box = new(new(150, 100), Bounds2.Around(Vector2.Zero, new(150, 100)));
    private static readonly Bounds2 Left = new(new(-150, -50), new(-50, 50));
    private static readonly Bounds2 Right = new(new(50, -50), new(150, 50));

    private static readonly Bounds2 FarAway = Bounds2.Around(new(800, 450), new(60, 60));

    public static TheoryData<string, string> MoreAndLess =>
        new()
        {
            { "hole", "arrow" },
            { "hole", "window's text" },
            { "arrow", "window's text" },
            { "next target", "window's text" },
            { "window's text", "title" },
            { "title", "corner" },
            { "title", "other window's text" },
            { "title", "town" },
        };

    [Theory]
    [MemberData(nameof(MoreAndLess))]
    public void TheBoxCoversWhatMattersLessWhereItMustCoverSomething(string more, string less)
    {
        foreach (var (moreArea, lessArea) in ((Bounds2, Bounds2)[])[(Left, Right), (Right, Left)])
        {
            var box = Placed(Choose([Box], (more, moreArea), (less, lessArea)));

            Assert.True(box.Intersection(Shown(more, moreArea)).IsEmpty, $"the box at {box} lies over the {more}");
            Assert.False(box.Intersection(Shown(less, lessArea)).IsEmpty, $"the box at {box} left the room");
        }
    }

    [Fact]
    public void ABackgroundAndWhatHoldsTheHoleAreNotKeptClear()
    {
        var hole = Bounds2.Around(new(-140, 0), new(20, 20));
        var holder = Bounds2.Around(new(-140, 0), new(100, 100));
        var background = Bounds2.Around(Vector2.Zero, new(1200, 1000));

        var box = Placed(
            Choose([Box], ("hole", hole), ("window's text", holder), ("window's text", background), ("title", Right))
        );

        Assert.True(box.Intersection(hole).IsEmpty, $"the box at {box} lies over the hole");
        Assert.True(box.Intersection(Right).IsEmpty, $"the box at {box} lies over the title");
    }

    [Fact]
    public void OfTheShapesTheFirstThatCoversNothingIsTaken()
    {
        // Only a box narrower than the room's free end fits beside the text.
        var text = new Bounds2(new(-150, -50), new(20, 50));
        var narrow = new Shape(new(100, 100), Bounds2.Around(Vector2.Zero, new(100, 100)));

        var placing = Choose([Box, narrow], ("window's text", text));

        Assert.Equal(narrow.Size, placing.Shape);
        Assert.True(Placed(placing).Intersection(text).IsEmpty, $"the box at {placing.Box} lies over the text");
    }

    /// <summary>
    /// Where the box goes at its full size among things named by what they are: an arrow there points up, its bottom
    /// left at the corner of its place; without a hole named, the hole lies far away.
    /// </summary>
    private static Placing Choose(Shape[] shapes, params (string Thing, Bounds2 Area)[] things)
    {
        Bounds2? Named(string name) =>
            things.Where(thing => thing.Thing == name).Select(thing => (Bounds2?)thing.Area).FirstOrDefault();
        var search = new StepBoxPlacement
        {
            Screen = Screen,
            Room = Room,
            Hole = Named("hole") ?? FarAway,
            HoleShows = true,
            Things =
            [
                .. things
                    .Where(thing => thing.Thing is not ("hole" or "arrow" or "next target"))
                    .Select(thing => new Seen(thing.Area, KindNamed(thing.Thing))),
            ],
            NextTarget = Named("next target"),
            Sizes = (1, 1),
        };
        var arrow = Named("arrow") is { } area
            ? new ArrowAt(new ArrowPlace(area.Min - ArrowShape.Min, 0), IsOn: true, Shows: true)
            : new ArrowAt(null, IsOn: false, Shows: false);
        return search.Choose(arrow, dialog: Vector2.Zero, shapes);
    }

    /// <summary>What shows of a thing put there: an arrow is narrower than its place.</summary>
    private static Bounds2 Shown(string thing, Bounds2 area) =>
        thing == "arrow" ? new(area.Min, area.Min + ArrowShape.Size) : area;

    private static Bounds2 Placed(Placing placing) =>
        Bounds2.Around(placing.Box.Middle, placing.Shape * placing.Box.Scale);

    private static Kind KindNamed(string thing) =>
        thing switch
        {
            "window's text" => Kind.TargetsWindow,
            "title" => Kind.Title,
            "corner" => Kind.Corner,
            "town" => Kind.Town,
            _ => Kind.Other,
        };
}
