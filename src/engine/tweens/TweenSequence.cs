namespace Sondral.Engine;

/// <summary>Lines tweens up one after another by delaying them. Build it in the frame in which they are made.</summary>
/// <param name="owner">Owns the sequence's calls.</param>
public sealed class TweenSequence(SceneObject? owner = null, bool unscaled = false)
{
    private readonly List<Tween> steps = [];
    private float lastStart;
    private float end;

    /// <summary>Plays after the step before.</summary>
    public TweenSequence Then(Tween step)
    {
        lastStart = end;
        end += step.Length;
        return With(step);
    }

    /// <summary>Plays alongside the step before, and does not hold up the next.</summary>
    public TweenSequence With(Tween step)
    {
        steps.Add(unscaled ? step.Delayed(lastStart).Unscaled() : step.Delayed(lastStart));
        return this;
    }

    public TweenSequence Pause(float seconds)
    {
        lastStart = end += seconds;
        return this;
    }

    public TweenSequence Call(Action callback) => Then(new Tween(owner, 0, null).OnComplete(callback));

    public void Cancel() => steps.ForEach(step => step.Cancel());
}
