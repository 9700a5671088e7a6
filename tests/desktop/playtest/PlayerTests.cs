/*
 * Runs small scripts against a bare canvas to check that the scripted player clicks only what can
 * be reached, scrolls when it must, and fails on unexpected errors or overflowing captions. Play
 * gives each script its own fault watch and does the closing check, and AddButton makes the "Go"
 * button whose clicks are counted. The test runner makes a new instance per test, so canvas and
 * count start afresh.
 */
namespace Sondral.Desktop.Tests;

/// <summary>The scripted player must fail where a person would be stuck, or no scenario proves anything.</summary>
public sealed class PlayerTests : EngineTest
{
    private readonly Rect canvas = Canvas.Create("Canvas");
    private int clicks;

    /// <summary>
    /// Each row pairs a piece of the expected failure message with the change to the button that
    /// must bring it about.
    /// </summary>
    public static TheoryData<string, Action<Button>> Hindrances =>
        new()
        {
            { "covered by \"Canvas/Shade\"", button => new Rect("Shade", button.Object.Parent).Stretch().Add<Image>() },
            { "is disabled", button => button.Interactable = false },
            { "is not there", button => button.SetActive(false) },
            { "is off the screen", button => button.Rect.AnchoredPosition = new Vector2(5000, 0) },
        };

    /// <summary>
    /// The rows hold delegates, which the runner cannot serialize, so they are listed when the test
    /// runs and not at discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(Hindrances), DisableDiscoveryEnumeration = true)]
    public void SaysWhyItCannotClick(string reason, Action<Button> hinder)
    {
        hinder(AddButton(canvas, Anchor.Center));
        Assert.Contains(reason, Assert.Throws<PlaytestFailure>(() => Play(player => player.Click("Go"))).Message);
        // The failure alone is not enough: the click must not have gone through before it was
        // raised.
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void ScrollsToAButtonAtTheEndOfAList()
    {
        // The window shows 400 of the content's 2000 units of height, so a button at the bottom
        // lies outside it until the list is scrolled.
        var window = new Rect("Window", canvas).Place(Anchor.Center, default, new Vector2(400));
        var content = new Rect("Content", window).Place(Anchor.Top, default, new Vector2(400, 2000));
        window.Add<Image>();
        window.Add<Clip>();
        window.Add(new ScrollView { Content = content });
        AddButton(content, Anchor.Bottom);

        Play(player => player.Click("Go"));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void FailsOnTroubleThatWasNotAnnouncedAndOnAnnouncedTroubleThatNeverCame()
    {
        Assert.Throws<PlaytestFailure>(() => Play(_ => Log.Error("The well is dry")));
        Assert.Throws<PlaytestFailure>(() => Play(_ => Assets.Load<Template>("No/Such/Thing")));
        Assert.Throws<PlaytestFailure>(() => Play(player => player.ExpectError("dry")));
        // The same error that failed the first script passes here, because it was announced
        // beforehand.
        Play(player =>
        {
            player.ExpectError("dry");
            Log.Error("The well is dry");
        });
        Errors.Clear();
    }

    [Fact]
    public void FailsOnACaptionThatLeavesItsBox()
    {
        var box = new Rect("Box", canvas).Place(Anchor.Center, default, new Vector2(120, 30));
        var label = box.Add(new Label { Text = "Fits", FontSize = 20 });
        Play(player => player.ExpectCaptionsFit("the box"));

        label.Text = "A caption far too long for its little box";
        var failure = Assert.Throws<PlaytestFailure>(() => Play(player => player.ExpectCaptionsFit("the box")));
        Assert.Contains(label.Text, failure.Message);
    }

    /// <summary>
    /// The closing check is reached only when the script returns; a failure thrown inside it goes
    /// straight to the caller. Two of the player's arguments are null, so scripts here can use only
    /// what works without them.
    /// </summary>
    private static void Play(Action<Player> script)
    {
        using var faults = new FaultWatch(verbose: false);
        script(new Player(null!, new VirtualCalendar(), faults, null!));
        faults.CheckAtEnd();
    }

    private Button AddButton(Rect parent, Vector2 anchor)
    {
        var rect = new Rect("Go", parent).Place(anchor, default, new Vector2(200, 80));
        return rect.Add(new Button { Target = rect.Add<Image>(), AuthoredClick = () => clicks++ });
    }
}
