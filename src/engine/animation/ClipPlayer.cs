/*
 * Measures progress in clip lengths, so 1.5 is halfway through a second pass; each update poses
 * the object, then fires the events just crossed.
 */
namespace Sondral.Engine;

/// <summary>Plays one clip on its object, with no graph: a banner's unfurling, a mill's turning.</summary>
public sealed class ClipPlayer : Behaviour
{
    private float plays;

    public AnimationClip? Clip { get; set; }
    public bool PlayOnEnable { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Starts just below zero because events fire only strictly after the previous position, which
    /// would skip one at moment 0.
    /// </summary>
    public void Play() => (IsPlaying, plays) = (Clip is not null, -1e-6f);

    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected internal override void OnUpdate()
    {
        if (!IsPlaying || Clip is not { } clip)
            return;
        (float from, plays) = (plays, plays + Clock.Delta / clip.Length);
        // Settled before the events fire, so that a handler's Play or Stop holds.
        IsPlaying = clip.Loop || plays < 1;
        clip.Drive?.Invoke(Object, clip.MomentAt(MathF.Max(plays, 0)));
        ClipEvents.Fire(clip, from, plays, Object);
    }
}
