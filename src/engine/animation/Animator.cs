namespace Sondral.Engine;

/// <summary>
/// Plays a graph of clips on its object and on the rig there or below. It runs off screen too, and starts afresh each
/// time it is switched on. Unknown parameters and states are ignored.
/// </summary>
public sealed class Animator : Component
{
    private const float BeforeStart = -1e-6f;
    private static readonly Roster<Animator> Running = new();

    private readonly Dictionary<AnimationKey, float> parameters = [];
    private readonly Dictionary<string, AnimationClip?> replacements = [];
    private Rig? rig;
    private float firedUntil = BeforeStart;
    private (AnimationClip? Clip, float Moment, float Seconds, float Left) fading;

    public AnimationGraph? Graph
    {
        get;
        set
        {
            field = value;
            Enter(value?.States[0], blend: 0);
            if (IsRunning)
                PrepareEvents();
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, so also in a pause.</summary>
    public bool Unscaled { get; set; }

    public AnimationState? State { get; private set; }
    public string StateName => State?.Name ?? "";

    /// <summary>The seconds that one play of the current state takes at its present speed.</summary>
    public float StateLength => State is null || StateSpeed <= 0 ? 0 : (Clip ?? State.Clip).Length / StateSpeed;

    /// <summary>How many times the current state has played; it goes on rising past 1.</summary>
    public float NormalizedTime { get; private set; }

    private AnimationClip? Clip => State is null ? null : replacements.GetValueOrDefault(State.Clip.Name, State.Clip);
    private float StateSpeed => State?.SpeedParameter is { } key ? parameters.GetValueOrDefault(key, 1) : 1;

    public void Set(AnimationKey parameter, float value) => parameters[parameter] = value;

    public void Set(AnimationKey parameter, bool value) => parameters[parameter] = value ? 1 : 0;

    /// <summary>Stays set until a transition uses it.</summary>
    public void SetTrigger(AnimationKey trigger) => Set(trigger, true);

    public void ResetTrigger(AnimationKey trigger) => Set(trigger, false);

    public float GetFloat(AnimationKey parameter) => parameters.GetValueOrDefault(parameter);

    public int GetInt(AnimationKey parameter) => (int)GetFloat(parameter);

    public bool GetBool(AnimationKey parameter) => GetFloat(parameter) != 0;

    /// <summary>Goes to a state at once, and plays it from its start or from the given moment.</summary>
    public void Play(AnimationKey state, float moment = 0, float blend = 0.08f)
    {
        if (Graph?.Find(state) is not { } found)
            return;
        Enter(found, blend);
        (NormalizedTime, firedUntil) = (moment, moment + BeforeStart);
    }

    /// <summary>Plays another clip, or none, wherever the graph has the named one. Only this animator is affected.</summary>
    public void ReplaceClip(string name, AnimationClip? replacement)
    {
        replacements[name] = replacement;
        if (replacement is not null && IsRunning)
            ClipEvents.Prepare(replacement, Object);
    }

    internal static void StepAll()
    {
        foreach (var animator in Running)
            Log.Guard(static self => self.Step(), animator);
    }

    /// <summary>Poses resting bones as this animator stands now.</summary>
    internal void WritePose(Span<BonePose> bones)
    {
        if (Clip is { Pose: { } pose } clip)
            pose(bones, clip.MomentAt(NormalizedTime));
        if (fading is not { Left: > 0, Clip.Pose: { } oldPose })
            return;
        Span<BonePose> old = stackalloc BonePose[bones.Length];
        old.Fill(BonePose.Rest);
        oldPose(old, fading.Moment);
        for (int i = 0; i < bones.Length; i++)
            bones[i] = BonePose.Lerp(bones[i], old[i], fading.Left / fading.Seconds);
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        PrepareEvents();
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        if (!Object.ActiveInHierarchy)
            Enter(Graph?.States[0], blend: 0);
    }

    private void PrepareEvents()
    {
        foreach (var state in Graph?.States ?? [])
            ClipEvents.Prepare(state.Clip, Object);
        foreach (var clip in replacements.Values)
        {
            if (clip is not null)
                ClipEvents.Prepare(clip, Object);
        }
    }

    private void Step()
    {
        if (State is null)
            return;
        float seconds = (Unscaled ? Clock.UnscaledDelta : Clock.Delta) * Speed;
        if (seconds > 0)
        {
            TakeTransition();
            Advance(seconds);
        }
        if (Clip is { Drive: { } drive } clip)
            drive(Object, clip.MomentAt(NormalizedTime));
        rig = rig.OrNull() ?? Object.GetInChildren<Rig>(includeInactive: true);
        rig?.Follow(this);
    }

    private void Advance(float seconds)
    {
        fading.Left -= seconds;
        NormalizedTime += seconds * StateSpeed / MathF.Max((Clip ?? State!.Clip).Length, 1e-3f);
        // Noted first, because a handler may start another state.
        (float from, firedUntil) = (firedUntil, NormalizedTime);
        if (Clip is { } clip)
            ClipEvents.Fire(clip, from, NormalizedTime, Object);
    }

    private void TakeTransition()
    {
        foreach (var transition in Graph!.Transitions)
        {
            if (!IsOpen(transition))
                continue;
            if (transition.Trigger is { } trigger)
                ResetTrigger(trigger);
            var target =
                Graph.Find(transition.To) ?? throw new InvalidOperationException($"No state \"{transition.To}\".");
            Enter(target, transition.Blend);
            return;
        }
    }

    private bool IsOpen(AnimationTransition transition) =>
        (transition.From is null ? transition.To != StateName : transition.From == StateName)
        && (!transition.AtEnd || NormalizedTime >= 1)
        && (transition.Trigger is not { } trigger || GetBool(trigger))
        && (transition.When?.Invoke(this) ?? true);

    private void Enter(AnimationState? state, float blend)
    {
        fading = (Clip, Clip?.MomentAt(NormalizedTime) ?? 0, blend, blend);
        (State, NormalizedTime, firedUntil) = (state, 0, BeforeStart);
    }
}
