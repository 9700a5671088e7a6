/*
 * Tweens the zoom and applies it on the tween's updates, so it shows while OnUpdate is suspended.
 */
namespace Sondral.Client;

public sealed record CameraAnimationZoom : CameraAnimation
{
    public float Zoom { get; set; }
    public Ease Ease { get; set; }

    protected override void StartMotion(CameraBehavior camera) =>
        TweenZoom(camera, Zoom).Eased(Ease).OnUpdate(_ => camera.ApplyZoom());
}
