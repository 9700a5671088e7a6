/*
 * Shows tutorial steps over a small scene and checks the camera's glide, which clicks count as
 * taps, and where and how large the text box is drawn. Open builds the overlay for a target and
 * hands back a running tap count. Tests of the box's place first call OpenOnAButton, which
 * measures where the box goes undisturbed, then put something there and open the overlay again.
 * AddCamera or OpenOnAButton comes before Open, as they start the engine.
 */
using Sondral.Content;

namespace Sondral.Client.Tests;

public class TutorialOverlayTests : ClientTest
{
    private static readonly Vector3 Far = new(30, 0, -20);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClickWhileTheCameraGlidesShowsTheStepWithoutEndingIt(bool onTheHole)
    {
        var objective = AddCamera();
        var (overlay, taps) = Open(new SceneObject("Wall") { Position = Far });
        Assert.True(overlay.IsGliding);
        Assert.False(overlay.dialogLabel.Active);

        // Even a click on the hole only cuts the glide short here: the camera is at its end, the
        // text shows and no tap is counted. After that a click beside the hole still counts for
        // nothing, and one on the hole gives the single tap.
        ClickAt(onTheHole ? overlay.maskTransform.ScreenBounds.Center : new Vector2(40, 40));
        Assert.False(overlay.IsGliding);
        Assert.True(overlay.dialogLabel.Active);
        AssertNear(Far, objective.Position);
        Assert.Equal(0, taps());

        ClickAt(new Vector2(40, 40));
        Assert.Equal(0, taps());
        ClickAt(overlay.maskTransform.ScreenBounds.Center);
        Assert.Equal(1, taps());
    }

    [Fact]
    public void AGlideLeftAloneEndsByItself()
    {
        var objective = AddCamera();
        var (overlay, _) = Open(new SceneObject("Wall") { Position = Far });
        RunFor(1);
        Assert.False(overlay.IsGliding);
        Assert.True(overlay.dialogLabel.Active);
        AssertNear(Far, objective.Position);
    }

    /// <summary>An icon where the box would go moves it, unless nothing of the icon shows, as a ring yet to fill.</summary>
    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void TheBoxLeavesAnIconBesideItsTarget(float fill, bool moves)
    {
        var (window, target, home) = OpenOnAButton();
        var icon = window.AddIcon(Sprites.Get("icons/health"), 96).At(Anchor.Center, home.X, home.Y);
        icon.Fill = fill;

        var (overlay, _) = Open(target);
        Assert.Equal(moves, !Overlaps(overlay.dialogLabel, icon.Rect));
    }

    /// <summary>The player reads the box and then looks for what the next step points at, which is no text or icon.</summary>
    [Fact]
    public void TheBoxLeavesWhatTheNextStepPointsAt()
    {
        var (window, target, home) = OpenOnAButton();
        var marker = new Rect("Marker", window).At(Anchor.Center, home.X, home.Y, 200, 120);
        marker.Add(new Image());
        new SceneObject("Lessons").Add<TutorialManager>();
        // Open shows step 5, so number 6 of the same tutorial type makes this the next step, and
        // its marker lies right on the box's usual place.
        new SceneObject("Next").Add(
            new TutorialStep
            {
                tutorialType = TutorialType.HERO_TUTORIAL,
                stepNumber = 6,
                maskReference = marker,
            }
        );

        var (overlay, _) = Open(target);
        Assert.False(Overlaps(overlay.dialogLabel, marker));
    }

    /// <summary>On a small screen the box grows until its text is comfortably tall; on a larger one it keeps its size.</summary>
    [Theory]
    [InlineData(640, 360, 15)]
    [InlineData(1280, 720, 34 * 720 / 1080f)]
    public void TheBoxTextIsTallEnoughToRead(int width, int height, float pixels)
    {
        Screen.Resize(width, height);
        var (_, target, _) = OpenOnAButton();

        var (overlay, _) = Open(target);
        // Units become pixels by height / 1080: at 360 high, 34 units draw at 11.3 pixels, so
        // reaching 15 takes a scale of about 1.32, while at 720 high they draw at 22.7 with the
        // scale at 1.
        float drawn = overlay.dialogText.FontSize * overlay.dialogLabel.LocalScale.X * height / 1080;
        Assert.Equal(pixels, drawn, 0.01f);
    }

    /// <summary>A window with a button at its top right, and where the box goes for it with nothing else around.</summary>
    private static (Rect Window, Rect Target, Vector2 Home) OpenOnAButton()
    {
        StartEngine();
        var window = Canvas.Create("Window", CanvasLayer.Windows);
        var target = new Rect("Target", window).At(Anchor.Center, 600, 300, 160, 80);
        target.Add(new Button());
        // This overlay serves only to read the box's place; it is destroyed, and a step run,
        // before the test opens its own.
        var (alone, _) = Open(target);
        var home = alone.dialogLabel.LocalPosition.XY();
        alone.DestroyObject();
        Step();
        return (window, target, home);
    }

    private static bool Overlaps(Rect a, Rect b) => !a.ScreenBounds.Intersection(b.ScreenBounds).IsEmpty;

    private static SceneObject AddCamera()
    {
        StartEngine();
        var objective = new SceneObject("Objective");
        objective.Add(
            new CameraBehavior
            {
                MainCamera = new SceneObject("Camera", objective).Add<Camera>(),
                MainCameraConfiguration = new CameraConfiguration(),
            }
        );
        return objective;
    }

    private static (TutorialStepUI Overlay, Func<int> Taps) Open(SceneObject target)
    {
        int taps = 0;
        var overlay = Assets.Create<TutorialStepUI>(TutorialStep.OverlayPath);
        overlay.Initialize(target, 5, TutorialType.HERO_TUTORIAL);
        overlay.OnTap(() => taps++);
        Step();
        // The function reads the captured variable, so it gives the taps counted by the time it is
        // called, not those at opening.
        return (overlay, () => taps);
    }
}
