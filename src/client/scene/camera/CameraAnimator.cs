namespace Sondral.Client;

/// <summary>Plays queued steps on the camera's objective. While it plays, the player cannot move the camera.</summary>
public sealed class CameraAnimator
{
    private SceneObject cameraObject = null!;
    private CameraBehavior cameraBehavior = null!;
    private Action? animationsEndedEvent;

    /// <summary>Counts the sequences, so that the end notice of an interrupted one cannot advance the next.</summary>
    private int sequence;

    public bool IsPlaying { get; private set; }
    public Queue<CameraAnimation> AnimationQueue { get; } = [];

    public void SetCamera(SceneObject objective)
    {
        Log.Info($"Set Camera: {objective.Name}");
        cameraObject = objective;
        cameraBehavior =
            objective.GetInParents<CameraBehavior>(includeInactive: true) ?? objective.Require<CameraBehavior>();
    }

    public CameraAnimation? AddAnimationStep(string pathToStep)
    {
        if (Assets.TryLoad<CameraAnimation>(pathToStep) is { } step)
            return AddAnimationStep(step);
        Log.Error($"Cannot find animation step at: {pathToStep}");
        return null;
    }

    /// <returns>The copy that is queued: a loaded step is shared, and would keep this camera's scene alive.</returns>
    public CameraAnimation AddAnimationStep(CameraAnimation cameraAnimation)
    {
        var step = cameraAnimation with { CameraObject = cameraObject };
        AnimationQueue.Enqueue(step);
        return step;
    }

    /// <param name="animationEndedCallback">Null keeps the callback that it has.</param>
    public void Play(Action? animationEndedCallback = null)
    {
        animationsEndedEvent = animationEndedCallback ?? animationsEndedEvent;
        IsPlaying = true;
        PlayAnimation(++sequence);
    }

    /// <summary>Stops all motion. The steps that have not started stay queued.</summary>
    public void Reset()
    {
        IsPlaying = false;
        sequence++;
        cameraObject.OrNull()?.CancelTweens();
    }

    private void PlayAnimation(int run)
    {
        if (run != sequence || !cameraObject.Exists())
            return;
        while (AnimationQueue.TryDequeue(out var step))
        {
            step.ExecuteAnimation(cameraBehavior, () => PlayAnimation(run));
            if (step.FlowToNextStep == CameraAnimation.AnimationBehavior.WAIT)
                return;
        }
        FinishedAnimation(run);
    }

    private void FinishedAnimation(int run)
    {
        var ended = animationsEndedEvent;
        animationsEndedEvent = null;
        ended?.Invoke();
        // The callback may have begun the next sequence.
        if (run == sequence)
            Reset();
    }
}
