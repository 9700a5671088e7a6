namespace Sondral.Client;

/// <summary>One step of a camera sequence. A loaded step is shared: change a copy, made by <c>with</c>.</summary>
public abstract record CameraAnimation
{
    public enum AnimationBehavior
    {
        /// <summary>The next step starts when this one ends.</summary>
        WAIT,

        /// <summary>The next step starts with this one.</summary>
        OVERLAP,
    }

    public enum AnimationPropertyBehaviour
    {
        KEEP,
        OVERRIDE,
    }

    public SceneObject CameraObject { get; set; } = null!;
    public AnimationBehavior FlowToNextStep { get; init; }
    public float Time { get; set; }

    public virtual void ExecuteAnimation(CameraBehavior cameraBehavior, Action onFinishedAnimationCallback)
    {
        StartMotion(cameraBehavior);
        if (FlowToNextStep == AnimationBehavior.WAIT)
            Tween.After(Time, onFinishedAnimationCallback);
    }

    protected virtual void StartMotion(CameraBehavior camera) { }

    protected Tween TweenZoom(CameraBehavior camera, float zoom) =>
        Tween.Of(CameraObject, () => camera.ZoomActualTarget, zoom, Time, value => camera.ZoomActualTarget = value);
}
