/*
 * Checks the area and map cameras and the animator that takes control of them, by running the
 * engine for a time and reading where the camera has come to rest. Create builds a floor, a camera
 * with its eye, and binds the test's one animator to it. Steps are queued with AddAnimationStep,
 * started with Play and dropped with Reset; the camera regains control only after the sequence is
 * gone.
 */
namespace Sondral.Client.Tests;

public class CameraTests : EngineTest
{
    /// <summary>
    /// Zoom 1 takes the second number of each pair: the eye at height 60 and depth -40, with a near
    /// plane of 5.
    /// </summary>
    private static readonly CameraConfiguration View = new()
    {
        InitialRotation = new Vector3(0, 270, 0),
        FieldOfView = 40,
        ZoomLimitY = new Vector2(20, 60),
        ZoomLimitZ = new Vector2(-20, -40),
        ZoomNearPlane = new Vector2(1, 5),
        PanningInertia = 8,
        IsUsingBoundaries = true,
        BoundaryElasticity = 0.5f,
        WaveTopLimit = -60,
        WaveBottomLimit = 60,
        WaveLeftLimit = -60,
        WaveRightLimit = 60,
    };

    private readonly CameraAnimator animator = new();

    [Theory]
    [InlineData(CameraConfiguration.CameraMode.center, false, 1)]
    [InlineData(CameraConfiguration.CameraMode.center, true, -1)]
    [InlineData(CameraConfiguration.CameraMode.frustum, false, -1)]
    [InlineData(CameraConfiguration.CameraMode.frustum, true, 1)]
    public void ViewComesToRestOnItsLimits(CameraConfiguration.CameraMode mode, bool elastic, int side)
    {
        var camera = Create<AreaCameraBehavior>(View with { LimitCameraMode = mode, IsBoundaryElastic = elastic });
        // The target lies far outside the limits of 60. The sign of side sends the camera to
        // opposite corners, so the rows cover both ends of each axis.
        camera.MoveTo(new Vector3(200, 0, 150) * side);
        RunFor(6);

        var eye = camera.MainCameraTransform.Position;
        Vector3[] watched =
            mode == CameraConfiguration.CameraMode.center ? [camera.Object.Position] : camera.MainCamera.FarCorners();
        // Each watched point is projected from the eye on to the ground, and multiplying by side
        // lets one range serve both directions. The lower bound of 55 shows that the camera really
        // went up to its limit.
        var ground = watched.Select(point => new Ray(eye, point - eye).HitHeight(0)!.Value * side).ToList();
        Assert.InRange(ground.Max(point => point.X), 55, 60.1f);
        Assert.InRange(ground.Max(point => point.Z), 55, 60.1f);
    }

    [Fact]
    public void OverlappingStepMovesWithTheNextAndAHoldLastsUntilReset()
    {
        var camera = Create<AreaCameraBehavior>(View);
        animator.AddAnimationStep(
            new CameraAnimationZoom
            {
                Zoom = 1,
                Time = 1,
                FlowToNextStep = CameraAnimation.AnimationBehavior.OVERLAP,
            }
        );
        // With the overlap, zoom and move end together after 1 s; one after the other they would
        // need 2. The target's height of 7 is ignored, as the camera moves over the ground.
        animator.AddAnimationStep(new CameraAnimationMove { TargetPosition = new Vector3(10, 7, 20), Time = 1 });
        // Without a Time the hold has no end of its own.
        animator.AddAnimationStep(new CameraAnimationHold());
        animator.Play();
        RunFor(1.1f);
        AssertNear(new Vector3(10, 0, 20), camera.Object.Position);
        AssertNear(new Vector3(0, 60, -40), camera.MainCameraTransform.LocalPosition);

        RunFor(5);
        Assert.False(camera.IsInControl);
        animator.Reset();
        RunFor(0.2f);
        Assert.True(camera.IsInControl);
    }

    [Fact]
    public void InterruptedSequenceDoesNotEndTheNextOne()
    {
        Create<AreaCameraBehavior>(View);
        int ends = 0;
        animator.AddAnimationStep(new CameraAnimationHold { Time = 0.5f });
        animator.Play(() => ends++);
        animator.Reset();
        animator.AddAnimationStep(new CameraAnimationHold { Time = 2 });
        animator.Play();

        RunFor(1);
        // After 1 s the dropped hold of 0.5 s would have ended, yet the second must still be
        // playing.
        Assert.Equal((true, 0), (animator.IsPlaying, ends));
        RunFor(1.1f);
        // The callback given to the first Play is called once, when the second sequence ends.
        Assert.Equal((false, 1), (animator.IsPlaying, ends));
    }

    [Fact]
    public void AStepLoadedOnceMovesEachCameraThatQueuesItAndHoldsNone()
    {
        var shared = new CameraAnimationHold { Time = 1 };
        var first = Create<AreaCameraBehavior>(View);
        animator.AddAnimationStep(shared);
        var second = Create<AreaCameraBehavior>(View);
        animator.AddAnimationStep(shared);
        // Each queued step has its own camera while the shared one has none, so AddAnimationStep
        // must queue a copy, bound to the camera set at that moment.
        Assert.Equal([first.Object, second.Object], animator.AnimationQueue.Select(step => step.CameraObject));
        Assert.Null(shared.CameraObject);
    }

    [Fact]
    public void MapZoomsOnToItsOverviewAndBackBelowTheClouds()
    {
        // A target just past the threshold of 0.6 is carried on to 1, and the way back ends just
        // below it, at 0.55.
        var camera = Create<MapCameraBehavior>(View);
        (camera.ZoomThreshold, camera.ZoomActualTarget) = (0.6f, 0.61f);
        RunFor(1);
        Assert.Equal((1, 5), (camera.ZoomActualTarget, camera.MainCamera.Near));

        camera.ZoomBackClouds();
        RunFor(2);
        Assert.Equal(0.55f, camera.ZoomActualTarget, 1e-4f);
    }

    /// <summary>
    /// The camera's parts must be set before Initialize. SetCamera comes last, so the animator
    /// drives the camera created most recently.
    /// </summary>
    private T Create<T>(CameraConfiguration view)
        where T : CameraBehavior
    {
        new SceneObject("Floor") { Layer = EngineLayers.MAPLIMIT_INDEX }.Add(
            new GroundCollider { Size = new Vector2(2000) }
        );
        var camera = new SceneObject("Objective").Add(Activator.CreateInstance<T>());
        camera.MainCamera = new SceneObject("Eye", camera.Object).Add<Camera>();
        camera.MainCameraConfiguration = view;
        camera.TouchController = new TouchController();
        camera.MyCameraAnimator = animator;
        camera.Initialize();
        animator.SetCamera(camera.Object);
        return camera;
    }
}
