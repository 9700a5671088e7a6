namespace Sondral.Client;

/// <summary>Holds the view. With no time it holds until the animator is reset.</summary>
public sealed record CameraAnimationHold : CameraAnimation
{
    public override void ExecuteAnimation(CameraBehavior cameraBehavior, Action onFinishedAnimationCallback)
    {
        if (Time > 0)
            base.ExecuteAnimation(cameraBehavior, onFinishedAnimationCallback);
    }
}
