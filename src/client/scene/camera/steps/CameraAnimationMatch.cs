/*
 * Blends the camera's local offset and the objective's pose towards another configuration's
 * opening values, all over the same Time.
 */
namespace Sondral.Client;

/// <summary>Goes to the opening view of a configuration.</summary>
public sealed record CameraAnimationMatch : CameraPoseAnimation
{
    public required CameraConfiguration CameraConfigMatch { get; set; }
    public Ease EaseCameraZoom { get; set; }

    protected override void StartMotion(CameraBehavior camera)
    {
        var (eye, goal) = (camera.MainCameraTransform, CameraConfigMatch);
        var (from, to) = (eye.LocalPosition, goal.OffsetAt(goal.InitialZoom));
        Tween
            .Of(CameraObject, () => 0, 1, Time, share => eye.LocalPosition = from.LerpTo(to, share))
            .Eased(EaseCameraZoom);
        TweenPose(goal.InitialPosition, goal.InitialRotation);
        // Set at once, since the tween writes the offset itself; otherwise the next ApplyZoom
        // would use the zoom from before this step.
        camera.ZoomActualTarget = goal.InitialZoom;
    }
}
