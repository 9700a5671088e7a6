namespace Sondral.Client;

/// <summary>Takes the pose of an object that the caller names, and leaves the zoom alone.</summary>
public sealed record CameraAnimationMatchTransform : CameraPoseAnimation
{
    public SceneObject TransformToMatch { get; set; } = null!;

    protected override void StartMotion(CameraBehavior camera) =>
        TweenPose(TransformToMatch.Position, TransformToMatch.Angles);
}
