using static Sondral.Client.BubblePlacement;

namespace Sondral.Client.Tests;

public sealed class BubblePlacementTests
{
    /// <summary>The raven's box with the raven on its left, around its middle.</summary>
    private static readonly Bounds2 Box = new(new(-495, -120), new(470, 98));

    private static readonly Vector2 Margin = new(24, 24);

    /// <summary>Windows from the smallest to the largest, and the narrowest and widest shapes that are not barred.</summary>
    public static TheoryData<int, int> Windows =>
        new()
        {
            { 640, 360 },
            { 1280, 720 },
            { 1600, 900 },
            { 1920, 1080 },
            { 1024, 768 },
            { 2592, 1080 },
        };

    /// <summary>
    /// The steps where the box lay over what it speaks of: the hole, then the texts and controls beside it, with the
    /// box's middle where the step would put it. Places are in canvas units from the screen's middle.
    /// </summary>
    private static readonly (string Step, Bounds2 Hole, Bounds2[] Texts, Vector2 Wanted)[] Steps =
    [
        (
            "the catalogue's second card",
            At(-700, 90, 200, 190),
            [At(-700, 300, 200, 190), At(-280, 440, 180, 50), At(400, 150, 380, 260)],
            new(-300, -150)
        ),
        (
            "the town hall's rush",
            At(600, -60, 180, 90),
            [At(650, 150, 480, 170), At(650, 330, 300, 60), At(800, -60, 180, 90)],
            new(200, -60)
        ),
        (
            "the archer tower's build",
            At(760, -330, 220, 90),
            [At(650, 40, 480, 60), At(650, -20, 480, 60), At(650, -80, 480, 60), At(650, 200, 480, 150)],
            new(360, -180)
        ),
        (
            "the placement's accept",
            At(120, -476, 174, 174),
            [At(-120, -476, 174, 174), At(0, -300, 1300, 84)],
            new(-280, -240)
        ),
        (
            "the wall's first post",
            At(560, -60, 110, 110),
            [At(640, 110, 420, 50), At(700, -60, 110, 110), At(640, 240, 420, 140)],
            new(160, 100)
        ),
        ("the new buildings", At(0, -20, 1100, 260), [At(0, 330, 700, 90), At(0, -420, 400, 60)], new(0, -300)),
        (
            "the raid window's cost, with the window all but filling the screen",
            At(-130, -380, 560, 110),
            [
                At(0, 460, 600, 80),
                At(-470, 330, 200, 40),
                At(-470, -380, 270, 70),
                At(-90, 290, 200, 200),
                At(145, 290, 200, 200),
                At(380, 290, 200, 200),
                At(610, 290, 200, 200),
                At(-130, 120, 580, 60),
                At(-130, 45, 580, 60),
                At(-130, -30, 580, 70),
                At(440, 60, 320, 220),
                At(-280, -180, 200, 60),
                At(320, -180, 480, 110),
                At(440, -380, 370, 90),
                At(730, 450, 80, 80),
            ],
            new(270, -125)
        ),
        (
            "the hud's store button",
            At(-880, -470, 150, 150),
            [At(-880, 470, 140, 140), At(860, -460, 190, 190), At(0, 500, 900, 70)],
            new(-480, -250)
        ),
    ];

    public static TheoryData<int, int, int> StepsInWindows()
    {
        var data = new TheoryData<int, int, int>();
        foreach (var window in Windows)
        {
            for (int step = 0; step < Steps.Length; step++)
                data.Add((int)window[0], (int)window[1], step);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(StepsInWindows))]
    public void TheBoxLeavesItsStepUncoveredAtEverySize(int width, int height, int step)
    {
        var (name, hole, texts, wanted) = Steps[step];
        var screen = Screen(width, height);
        var keepClear = (Clearance[])[new(hole, 1000), .. texts.Select(text => new Clearance(text, 1))];

        var fit = Choose(screen, Box, wanted, keepClear);

        Assert.True(OnScreen(fit, screen), $"{name}: the box at {fit} leaves the screen {screen}");
        Assert.True(
            Cover(fit.Middle, Scaled(fit), keepClear) == 0,
            $"{name}: the box at {fit} covers what it speaks of"
        );
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void ABoxThatCoversNothingStaysWhereItsStepPutsIt(int width, int height)
    {
        var hole = At(300, 100, 100, 100);
        Assert.Equal(
            new Fit(new(-100, -160), 1),
            Choose(Screen(width, height), Box, new(-100, -160), [new(hole, 1000)])
        );
    }

    [Fact]
    public void WhereSomethingMustBeCoveredItIsNeverTheHoleAndRatherTheLesserThing()
    {
        var hole = At(0, 0, 200, 200);
        Clearance[] keepClear = [new(hole, 1000), new(At(0, 300, 2000, 480), 4), new(At(0, -300, 2000, 480), 1)];

        var fit = Choose(Screen(1280, 720), Box, new(0, 0), keepClear);

        Assert.True(Cover(fit.Middle, Scaled(fit), [new(hole, 1)]) == 0, $"the box at {fit} covers the hole");
        Assert.True(fit.Middle.Y < 0, $"the box at {fit} covers the text that counts more");
    }

    /// <summary>Lying close by a thing hides none of it, so it counts less than lying over a lesser thing.</summary>
    [Fact]
    public void WhereSomethingMustBeCoveredTheBoxRatherLiesCloseByAWeightierThing()
    {
        var (hole, title, text) = (At(0, 0, 1872, 500), At(0, 400, 1872, 200), At(0, -490, 1872, 20));
        Clearance[] keepClear = [new(hole, 1e12f), new(title, 1e3f), new(text, 1e6f, Spacing: 30, SpacingWeight: 1e3f)];

        var fit = Choose(Screen(1280, 720), Box, new(0, 0), keepClear, sizes: (1, 1));

        Assert.True(fit.Middle.Y < 0, $"the box at {fit} covers the title rather than lie close by the text");
        Assert.True(
            Cover(fit.Middle, Scaled(fit), [new(text, 1), new(hole, 1)]) == 0,
            $"the box at {fit} covers the text"
        );
    }

    [Fact]
    public void ABoxThatCannotBeClearAtItsFullSizeShrinks()
    {
        var screen = Screen(1280, 720);
        var (_, hole, texts, wanted) = Steps.Single(step => step.Step.StartsWith("the raid window"));
        var keepClear = (Clearance[])[new(hole, 1000), .. texts.Select(text => new Clearance(text, 4))];

        Assert.InRange(Choose(screen, Box, wanted, keepClear).Scale, 0.5f, 0.99f);
    }

    /// <summary>A box grown for a small screen takes its step's place, at its full size if a thing beside it crowds it.</summary>
    [Theory]
    [InlineData(false, 1.3f)]
    [InlineData(true, 1)]
    public void AGrownBoxKeepsItsPlaceBeforeItMoves(bool crowded, float scale)
    {
        Clearance[] keepClear = crowded ? [new(At(580, 0, 40, 40), 4)] : [];

        var fit = Choose(Screen(640, 360), Box, new(0, 0), keepClear, sizes: (0.7f, 1.3f));

        Assert.Equal(new Fit(new(0, 0), scale), fit);
    }

    [Fact]
    public void ABoxNeverShrinksBelowTheSizeAtWhichItsTextReads()
    {
        var screen = Screen(1280, 720);
        var (_, hole, texts, wanted) = Steps.Single(step => step.Step.StartsWith("the raid window"));
        var keepClear = (Clearance[])[new(hole, 1000), .. texts.Select(text => new Clearance(text, 4))];

        var fit = Choose(screen, Box, wanted, keepClear, sizes: (0.8f, 1));

        Assert.InRange(fit.Scale, 0.8f, 1);
        Assert.True(Cover(fit.Middle, Scaled(fit), [new(hole, 1)]) == 0, $"the box at {fit} covers the hole");
    }

    /// <summary>
    /// The box goes where its step puts it once that is clear, and keeps a clear place of its own until then, also where
    /// what covers its step's place is the arrow.
    /// </summary>
    [Fact]
    public void TheBoxKeepsAClearPlaceUntilItsOwnComesClear()
    {
        var screen = Screen(1280, 720);
        var home = new Vector2(0, -300);
        Clearance[] arrowThere = [new(At(0, -300, 110, 110), 50)];
        var aside = Choose(screen, Box, home, arrowThere);
        var elsewhere = new Fit(aside.Middle + new Vector2(0, 500), 1);

        Assert.NotEqual(home, aside.Middle);
        Assert.Equal(elsewhere, Choose(screen, Box, home, arrowThere, last: elsewhere));
        Assert.Equal(new Fit(home, 1), Choose(screen, Box, home, [], last: elsewhere));
    }

    /// <summary>A place kept from a larger window, at a size too small to read on this one, is given up.</summary>
    [Fact]
    public void TheBoxGivesUpAPlaceKeptAtASizeTooSmallToRead()
    {
        var screen = Screen(1280, 720);
        var home = new Vector2(0, -300);
        Clearance[] arrowThere = [new(At(0, -300, 110, 110), 50)];
        var aside = Choose(screen, Box, home, arrowThere);
        var shrunk = new Fit(aside.Middle + new Vector2(0, 500), 0.62f);

        Assert.Equal(shrunk, Choose(screen, Box, home, arrowThere, last: shrunk, sizes: (0.5f, 1)));
        Assert.InRange(Choose(screen, Box, home, arrowThere, last: shrunk, sizes: (0.7f, 1)).Scale, 0.7f, 1);
    }

    private static readonly Bounds2 Arrow = new(new(-44, -46), new(44, 64));

    /// <summary>
    /// A hole 200 by 100 in the middle, with the arrow wanted below it: texts around it, and where the arrow points
    /// from then. The arrow never hides a text beside the hole where a side is free of them.
    /// </summary>
    public static TheoryData<string, Bounds2[], Vector2, float> ArrowSides =>
        new()
        {
            { "nothing near", [], new(0, -110), 0 },
            { "a text far below", [At(0, -400, 300, 60)], new(0, -110), 0 },
            { "a label below", [At(0, -120, 300, 40)], new(0, 110), 180 },
            { "labels below and above", [At(0, -120, 300, 40), At(0, 120, 300, 40)], new(-160, 0), -90 },
            {
                "labels on three sides",
                [At(0, -120, 300, 40), At(0, 120, 300, 40), At(-180, 0, 60, 60)],
                new(160, 0),
                90
            },
            {
                "something on every side, least to the right",
                [At(0, -130, 300, 80), At(0, 130, 300, 80), At(-180, 0, 60, 60), At(200, 0, 20, 20)],
                new(160, 0),
                90
            },
        };

    [Theory]
    [MemberData(nameof(ArrowSides))]
    public void TheArrowPointsFromASideThatCoversNothing(string around, Bounds2[] texts, Vector2 middle, float turn)
    {
        var keepClear = texts.Select(text => new Clearance(text, 4)).ToArray();

        var aimed = Aim(At(0, 0, 200, 100), new ArrowPlace(new(0, -110), 0), Arrow, Screen(1280, 720), keepClear);

        Assert.True(aimed == new ArrowPlace(middle, turn), $"{around}: the arrow is at {aimed}");
    }

    [Theory]
    [InlineData(0, -46, 64)]
    [InlineData(180, -64, 46)]
    public void AnArrowTurnedDownReachesDownward(float turn, float bottom, float top)
    {
        var turned = Turned(Arrow, turn);
        Assert.Equal((bottom, top), (turned.Min.Y, turned.Max.Y));
    }

    private static Bounds2 At(float x, float y, float width, float height) =>
        Bounds2.Around(new Vector2(x, y), new Vector2(width, height));

    /// <summary>Where the box may lie: the canvas, in units, less the margin.</summary>
    private static Bounds2 Screen(int width, int height)
    {
        var size = new Vector2(width, height) / MathF.Min(width / 1920f, height / 1080f);
        return new Bounds2(-size / 2 + Margin, size / 2 - Margin);
    }

    private static Bounds2 Scaled(Fit fit) => new(Box.Min * fit.Scale, Box.Max * fit.Scale);

    private static bool OnScreen(Fit fit, Bounds2 screen) =>
        screen.Contains(Scaled(fit).Min + fit.Middle) && screen.Contains(Scaled(fit).Max + fit.Middle);
}
