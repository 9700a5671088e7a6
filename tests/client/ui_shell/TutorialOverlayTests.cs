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
        return (overlay, () => taps);
    }
}
