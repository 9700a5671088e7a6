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

        var middle = Choose(screen, Box, wanted, keepClear);

        Assert.True(screen.Contains(middle), $"{name}: the box at {middle} leaves the screen {screen}");
        Assert.True(Cover(middle, Box, keepClear) == 0, $"{name}: the box at {middle} covers what it speaks of");
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void ABoxThatCoversNothingStaysWhereItsStepPutsIt(int width, int height)
    {
        var hole = At(300, 100, 100, 100);
        Assert.Equal(new Vector2(-100, -160), Choose(Screen(width, height), Box, new(-100, -160), [new(hole, 1000)]));
    }

    [Fact]
    public void WhereSomethingMustBeCoveredItIsNeverTheHoleAndRatherTheLesserThing()
    {
        var hole = At(0, 0, 200, 200);
        Clearance[] keepClear = [new(hole, 1000), new(At(0, 320, 2000, 440), 4), new(At(0, -320, 2000, 440), 1)];

        var middle = Choose(Screen(1280, 720), Box, new(0, 0), keepClear);

        Assert.True(Cover(middle, Box, [new(hole, 1)]) == 0, $"the box at {middle} covers the hole");
        Assert.True(middle.Y < 0, $"the box at {middle} covers the text that counts more");
    }

    private static Bounds2 At(float x, float y, float width, float height) =>
        Bounds2.Around(new Vector2(x, y), new Vector2(width, height));

    /// <summary>Where the box's middle may be: the canvas, in units, less the box and the margin.</summary>
    private static Bounds2 Screen(int width, int height)
    {
        var size = new Vector2(width, height) / MathF.Min(width / 1920f, height / 1080f);
        return new Bounds2(-size / 2 - Box.Min + Margin, size / 2 - Box.Max - Margin);
    }
}
