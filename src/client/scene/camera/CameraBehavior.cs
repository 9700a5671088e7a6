/*
 * Turns drags, pinches and MoveTo requests into motion of an objective and its child camera. Input
 * changes only the zoom and a pending pan, and OnUpdate then works through height, zoom, aim, pan
 * and limits in that order. A playing sequence suspends this, and control returns shortly after it
 * ends. Set MyCameraAnimator and TouchController before the first update that follows Initialize,
 * because OnUpdate reads both without a null check.
 */
namespace Sondral.Client;

/// <summary>
/// The orbit camera. It sits on an unseen objective that drags slide over the ground; the camera is the objective's
/// child and always looks at it. While a sequence plays, it leaves both alone.
/// </summary>
public class CameraBehavior : Behaviour
{
    private const float TimeToRegainControl = 0.15f;
    private const float ZoomPerPinch = 0.001f;
    private const float SmallestPan = 0.0001f;
    private const float SmallestClimb = 0.001f;
    private const float ProbeHeight = 50;

    /// <summary>Added to the configuration's top limit.</summary>
    public float TopDynamicPadding;

    /// <summary>Added to the configuration's right limit.</summary>
    public float RightDynamicPadding;

    protected CameraAnimator cameraAnimator = null!;

    /// <summary>The part of the slide that is still to be carried out, along the screen's axes.</summary>
    private Vector2 panningActualTarget;
    private float targetPositionY;
    /// <summary>
    /// Seconds of updates without a sequence. With frames of 0.1 s, control returns on the second
    /// free frame, at 0.2.
    /// </summary>
    private float bufferToRegainControl;
    private bool isInitialized;

    public required Camera MainCamera { get; set; }
    public required CameraConfiguration MainCameraConfiguration { get; set; }
    public TouchController TouchController { get; set; } = null!;

    /// <summary>From 0, the nearest, to 1.</summary>
    public float ZoomActualTarget { get; set; }

    public SceneObject MainCameraTransform => MainCamera.Object;
    public SceneObject MainObjectiveTransform => Object;
    public CameraAnimator MyCameraAnimator
    {
        set => cameraAnimator = value;
    }

    /// <summary>Whether drags and the wheel move it now.</summary>
    public bool IsInControl => bufferToRegainControl > TimeToRegainControl && !cameraAnimator.IsPlaying;

    private CameraConfiguration Config => MainCameraConfiguration;

    public virtual void Initialize()
    {
        MainCamera.FieldOfView = Config.FieldOfView;
        TakeInitialPose();
        isInitialized = true;
    }

    /// <summary>Slides there like a drag. This assumes heading 270.</summary>
    public void MoveTo(Vector3 position) =>
        panningActualTarget = new Vector2(Object.Position.Z - position.Z, position.X - Object.Position.X);

    /// <inheritdoc cref="MoveTo(Vector3)"/>
    public void MoveTo(Vector3 position, float zoom)
    {
        // From x 10, z 5 to x 14, z 2 the pan becomes (3, 4), which ApplyPan turns into 4 more x
        // and 3 less z. It replaces a pan still pending.
        MoveTo(position);
        ZoomActualTarget = zoom;
    }

    public virtual void ApplyZoom() => MainCameraTransform.LocalPosition = Config.OffsetAt(ZoomActualTarget);

    protected void TakeInitialPose()
    {
        Object.Position = Config.InitialPosition;
        Object.Angles = Config.InitialRotation;
        ZoomActualTarget = Config.InitialZoom;
    }

    protected override void OnUpdate()
    {
        if (!isInitialized)
            return;
        bufferToRegainControl = cameraAnimator.IsPlaying ? 0 : bufferToRegainControl + Clock.Delta;
        if (!IsInControl)
            return;
        CalculateTargetPositionY();
        CalculateZoom();
        // A locked view takes no new drag, but a pan already pending still runs out. The speed
        // uses the zoom that CalculateZoom has just set.
        if (!TouchController.viewLocked)
            panningActualTarget += TouchController.PositionDeltaMagnitude * Config.PanningSpeedAt(ZoomActualTarget);
        EaseHeight();
        ApplyZoom();
        // Aiming has to follow the new offset and precede the limits, since the frustum's corners
        // depend on where the camera looks.
        LookAtObjective();
        ApplyPan();
        if (Config.IsUsingBoundaries)
            KeepInBounds();
    }

    /// <summary>Sequences move the camera after the updates, and the view must not trail them by a frame.</summary>
    protected override void OnLateUpdate() => LookAtObjective();

    /// <summary>
    /// A pinch of 100 at ZoomSpeed 1 adds 0.1. Only a pinch clamps, so a zoom set outside 0 to 1
    /// stays there until then.
    /// </summary>
    protected virtual void CalculateZoom()
    {
        if (TouchController.PinchDeltaMagnitudeDiff is not 0 and var pinch)
            ZoomActualTarget = Maths.Clamp01(ZoomActualTarget + pinch * ZoomPerPinch * Config.ZoomSpeed);
    }

    /// <summary>
    /// The ray runs from 50 above the objective to 50 below it. Where it hits nothing, the last
    /// target stays.
    /// </summary>
    protected virtual void CalculateTargetPositionY()
    {
        if (ZoomActualTarget >= Config.HeightDeactivationZoom)
            targetPositionY = Config.HeightDefaultTarget;
        else if (
            Floor(new Ray(Object.Position + Vector3.UnitY * ProbeHeight, -Vector3.UnitY), 2 * ProbeHeight) is { } point
        )
            targetPositionY = point.Y;
    }

    protected virtual Overshoot CalculateRestrictionsCenter() => OvershootTowards(Object.Position);

    /// <summary>
    /// Takes the worst corner for each side: the maximum for Bottom and Right, which are never
    /// negative, and the minimum for Top and Left, which are never positive.
    /// </summary>
    protected virtual Overshoot CalculateRestrictionsFrustum()
    {
        var corners = MainCamera.FarCorners();
        var (bottomLeft, topLeft) = (OvershootTowards(corners[0]), OvershootTowards(corners[1]));
        var (topRight, bottomRight) = (OvershootTowards(corners[2]), OvershootTowards(corners[3]));
        return new Overshoot(
            Bottom: MathF.Max(bottomLeft.Bottom, bottomRight.Bottom),
            Top: MathF.Min(topLeft.Top, topRight.Top),
            Left: MathF.Min(bottomLeft.Left, topLeft.Left),
            Right: MathF.Max(topRight.Right, bottomRight.Right)
        );
    }

    private static Vector3? Floor(Ray ray, float length) =>
        Physics.Raycast(ray, length, EngineLayers.MAPLIMIT_MASK)?.Point;

    /// <summary>
    /// Each step takes only a share of the pan, which would creep towards zero without end, so a
    /// tiny rest is dropped.
    /// </summary>
    private static float Settled(float pan) => MathF.Abs(pan) < SmallestPan ? 0 : pan;

    private void LookAtObjective() => MainCameraTransform.LookAt(Object.Position);

    private void EaseHeight()
    {
        if (!Config.IsHeightManipulated)
            return;
        float above = Object.Position.Y - targetPositionY;
        // At height 10 with target 4 and HeightInertia 0.1, 5.4 of the gap of 6 is left, which
        // gives 9.4.
        float left = MathF.Abs(above) < SmallestClimb ? 0 : above * (1 - Config.HeightInertia);
        Object.Position = Object.Position.WithY(targetPositionY + left);
    }

    private void ApplyPan()
    {
        // With PanningInertia 5 and a frame of 0.02 s, a tenth of the pan is carried out now and
        // the rest stays pending.
        var step = panningActualTarget * Config.PanningInertia * Clock.Delta;
        var left = panningActualTarget - step;
        panningActualTarget = new Vector2(Settled(left.X), Settled(left.Y));
        if (step != Vector2.Zero)
            Object.Position -= Rotations.About(Vector3.UnitY, Object.Angles.Y).Rotate(step.AtHeight(0));
    }

    /// <summary>
    /// Measures where the line from the camera through the point meets the ground, not the point
    /// itself. With a bottom limit of 100, ground seen at x 103 gives Bottom 3. A ray that hits
    /// nothing counts as inside.
    /// </summary>
    private Overshoot OvershootTowards(Vector3 point)
    {
        var eye = MainCameraTransform.Position;
        if (Floor(new Ray(eye, point - eye), MainCamera.Far) is not { } seen)
            return default;
        return new Overshoot(
            Bottom: MathF.Max(0, seen.X - Config.WaveBottomLimit),
            Top: MathF.Min(0, seen.X - (Config.WaveTopLimit + TopDynamicPadding)),
            Left: MathF.Min(0, seen.Z - Config.WaveLeftLimit),
            Right: MathF.Max(0, seen.Z - (Config.WaveRightLimit + RightDynamicPadding))
        );
    }

    private void KeepInBounds()
    {
        var over =
            Config.LimitCameraMode == CameraConfiguration.CameraMode.frustum
                ? CalculateRestrictionsFrustum()
                : CalculateRestrictionsCenter();
        if (Config.IsBoundaryElastic)
            PullBack(over, Config.BoundaryElasticity);
        else
            PushBack(over);
    }

    /// <summary>
    /// Corrects the position at once: a Top of -2 adds 2 to x. It also drops the pan on that axis,
    /// which would otherwise go on pushing outwards. At heading 270, pan.X runs along world z and
    /// pan.Y along world x.
    /// </summary>
    private void PushBack(Overshoot over)
    {
        Object.Position -= new Vector3(over.Top + over.Bottom, 0, over.Left + over.Right);
        if (over.Left != 0 || over.Right != 0)
            panningActualTarget.X = 0;
        if (over.Top != 0 || over.Bottom != 0)
            panningActualTarget.Y = 0;
    }

    /// <summary>
    /// Bends the pending pan instead of the position, so ApplyPan does the returning from the next
    /// frame on. With Left -4, elasticity 0.5 and pan.X 1, the pan becomes -1; it is capped at -4,
    /// just enough to reach the limit.
    /// </summary>
    private void PullBack(Overshoot over, float elasticity)
    {
        ref var pan = ref panningActualTarget;
        if (over.Left != 0)
            pan.X = MathF.Max(pan.X + elasticity * over.Left, over.Left);
        if (over.Right != 0)
            pan.X = MathF.Min(pan.X + elasticity * over.Right, over.Right);
        if (over.Top != 0)
            pan.Y = MathF.Min(pan.Y - elasticity * over.Top, -over.Top);
        if (over.Bottom != 0)
            pan.Y = MathF.Max(pan.Y - elasticity * over.Bottom, -over.Bottom);
    }

    /// <summary>How far the view is beyond each limit, along the world's axes: top and left are never positive.</summary>
    protected readonly record struct Overshoot(float Bottom, float Top, float Left, float Right);
}
