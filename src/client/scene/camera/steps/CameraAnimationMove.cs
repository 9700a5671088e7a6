namespace Sondral.Client;

/// <summary>Moves the objective to a point at height 0. A new zoom shows only when something next applies it.</summary>
public sealed record CameraAnimationMove : CameraAnimation
{
    public Vector3 TargetPosition { get; set; }
    public Ease EaseMovement { get; set; }
    public AnimationPropertyBehaviour BehaviourZoom { get; set; }
    public float Zoom { get; set; }
    public Ease EaseZoom { get; set; }

    protected override void StartMotion(CameraBehavior camera)
    {
        TargetPosition = TargetPosition.WithY(0);
        CameraObject.TweenPosition(TargetPosition, Time).Eased(EaseMovement);
        if (BehaviourZoom == AnimationPropertyBehaviour.OVERRIDE)
            TweenZoom(camera, Zoom).Eased(EaseZoom);
    }
}
