/*
 * Runs a PopUpManager through blank popups and checks the order of its queue, the backdrop behind
 * it and what is left after a scene goes. Request hands the popup an action that writes its name,
 * which BlankPopUp runs as it is initialized. So story lists popups in the order they came up,
 * mixed with what the callbacks wrote as popups ended.
 */
using Sondral.Content;

namespace Sondral.Client.Tests;

public class PopUpQueueTests : ClientTest
{
    private static readonly Template Blank = new(() => new SceneObject("Blank").Add<BlankPopUp>().Object);

    private readonly PopUpManager queue = new();
    private readonly List<string> story = [];

    private static Image? Backdrop => Stage.FindNamed("CNV_TopShadow(Clone)")?.GetInChildren<Image>();

    [Fact]
    public void PopupsComeInOrderEachAfterTheCallbackBeforeIt()
    {
        queue.NoMorePopUps = () => story.Add("empty");
        Request("a", () => Request("c", () => Request("d")));
        Request("b", () => story.Add("b ended"));
        var first = Stage.Find<BlankPopUp>()!;
        first.OnFinished!();
        // The second call must do nothing: a has already ended, so its callback may not ask for c
        // twice, and b, now live, may not be closed.
        first.OnFinished!();
        Assert.Equal(["a", "b"], story);

        // Three rounds end b, c and d, with d asked for only as c ends; the fourth finds no popup
        // and must not write a second "empty".
        for (int i = 0; i < 4; i++)
            queue.ForceFinishLivePopUp();
        Assert.Equal(["a", "b", "b ended", "c", "d", "empty"], story);
        RunFor(0.8f);
        Assert.Null(Backdrop);
    }

    [Fact]
    public void PopupShownDuringTheFadeKeepsAFullBackdrop()
    {
        Request("a");
        float alpha = Backdrop!.Alpha;
        queue.ForceFinishLivePopUp();
        RunFor(0.3f);
        Request("b");
        RunFor(1);
        Assert.Equal(alpha, Backdrop?.Alpha);
    }

    /// <summary>
    /// The window behind shows through the shadow as it fades, and takes a click soon after, but not the second click
    /// of a double click on the popup.
    /// </summary>
    [Fact]
    public void TheShadowLetsClicksThroughAsItFades()
    {
        var window = Canvas.Create("Window", CanvasLayer.Windows);
        var face = new Rect("Button", window).At(Anchor.Center, 0, 0, 160, 80);
        face.Add(new Image());
        var button = face.Add(new Button());
        int clicks = 0;
        button.Clicked += () => clicks++;
        var onButton = face.ScreenBounds.Center;

        Request("a");
        ClickAt(onButton);
        Assert.Equal(0, clicks);
        queue.ForceFinishLivePopUp();
        ClickAt(onButton);
        Assert.Equal(0, clicks);
        RunFor(0.25f);
        ClickAt(onButton);
        Assert.Equal(1, clicks);
        Assert.True(Backdrop?.Alpha > 0, "The shadow has gone already.");

        Request("b");
        ClickAt(onButton);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void PopupThatGoesWithItsSceneLeavesTheQueueIdle()
    {
        queue.NoMorePopUps = () => story.Add("empty");
        Request("a", () => story.Add("a ended"));
        Request("b");
        // Takes the live popup without ending it: a's callback, the waiting b and the "empty"
        // handler must go with it, so only c is written afterwards.
        Stage.Clear(includeKept: false);
        Assert.False(queue.ShowingPopUp);

        Request("c");
        queue.ForceFinishLivePopUp();
        Assert.Equal(["a", "c"], story);
    }

    private void Request(string name, Action? callback = null) =>
        queue.CallPopUp(Blank, callback, () => story.Add(name));

    private sealed class BlankPopUp : PopUp
    {
        public override void Initialize(object?[] args) => ((Action)args[0]!)();
    }
}
