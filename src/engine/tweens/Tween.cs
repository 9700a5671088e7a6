namespace Sondral.Engine;

/// <summary>
/// A change over time, or a delayed call. It starts by itself and is tuned by chained calls. One with an owner ends
/// silently when the owner is destroyed, but goes on while the owner is inactive.
/// </summary>
public sealed class Tween : Waitable
{
    private const int Endless = -1;
    private static readonly List<Tween> Running = [];

    private readonly float duration;
    private readonly Blend? blend;
    private bool begun;
    private Action<float>? onUpdate;
    private Action? onComplete;
    private Ease ease;
    private Curve? curve;
    private float overshoot = 1;
    private float delay;
    private float elapsed;
    private int rounds = 1;
    private bool pingPong;
    private bool unscaled;

    /// <param name="begin">Called when the delay ends: reads the start value and gives the setter for eased progress.</param>
    public Tween(SceneObject? owner, float seconds, Func<Action<float>>? begin)
        : this(begin is null ? null : new Started(begin), owner, seconds) { }

    private Tween(Blend? blend, SceneObject? owner, float seconds)
    {
        (Owner, duration, this.blend) = (owner, MathF.Max(seconds, 0), blend);
        Running.Add(this);
    }

    public SceneObject? Owner { get; private set; }

    /// <summary>Completed or cancelled.</summary>
    public bool IsDone { get; private set; }

    public override bool keepWaiting => !IsDone;

    /// <summary>Seconds from now to its completion, for one that has not begun.</summary>
    internal float Length => delay + duration * Legs;

    private int Legs => pingPong ? rounds * 2 : rounds;

    /// <summary>Calls back after game seconds. It has no owner unless given one.</summary>
    public static Tween After(float seconds, Action callback) => new Tween(null, seconds, null).OnComplete(callback);

    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        new(new Blend<float>(null, from, to, float.Lerp, set), null, seconds);

    public static Tween Of(SceneObject? owner, Func<float> from, float to, float seconds, Action<float> set) =>
        Between(owner, from, to, seconds, float.Lerp, set);

    public static Tween Of(SceneObject? owner, Func<Vector2> from, Vector2 to, float seconds, Action<Vector2> set) =>
        Between(owner, from, to, seconds, Vector2.Lerp, set);

    public static Tween Of(SceneObject? owner, Func<Vector3> from, Vector3 to, float seconds, Action<Vector3> set) =>
        Between(owner, from, to, seconds, Vector3.Lerp, set);

    public static Tween Of(SceneObject? owner, Func<Color> from, Color to, float seconds, Action<Color> set) =>
        Between(owner, from, to, seconds, Color.Lerp, set);

    public Tween Eased(Ease kind, float overshootFactor = 1)
    {
        (ease, overshoot) = (kind, overshootFactor);
        return this;
    }

    /// <summary>Progress follows a keyed curve over times 0 to 1.</summary>
    public Tween Eased(Curve progress)
    {
        curve = progress;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay += seconds;
        return this;
    }

    /// <summary>Runs on real time, so also in a pause.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public Tween OwnedBy(SceneObject owner)
    {
        Owner = owner;
        return this;
    }

    /// <summary>Plays from the start this many times in all; for ever when no count is given.</summary>
    public Tween Repeat(int times = Endless)
    {
        rounds = times;
        return this;
    }

    /// <summary>Goes there and back this many times; for ever when no count is given.</summary>
    public Tween PingPong(int times = Endless)
    {
        pingPong = true;
        return Repeat(times);
    }

    /// <summary>Called after each step with the eased progress.</summary>
    public Tween OnUpdate(Action<float> callback)
    {
        onUpdate += callback;
        return this;
    }

    /// <summary>Called after the last repeat, and never for a cancelled tween.</summary>
    public Tween OnComplete(Action? callback)
    {
        onComplete += callback;
        return this;
    }

    public void Cancel() => IsDone = true;

    internal static void CancelAllOf(SceneObject owner)
    {
        foreach (var tween in Running)
            tween.IsDone |= tween.Owner == owner;
    }

    internal static bool AnyOf(SceneObject owner)
    {
        foreach (var tween in Running)
        {
            if (!tween.IsDone && tween.Owner == owner)
                return true;
        }
        return false;
    }

    /// <summary>Drops the tweens that are done or whose owner is gone, as the next <see cref="StepAll"/> would.</summary>
    internal static void DropEnded() =>
        Running.RemoveAll(static tween => tween.IsDone || tween.Owner is not null && !tween.Owner.Exists());

    /// <summary>In order of creation, so that the later of two tweens on one property wins.</summary>
    internal static void StepAll()
    {
        int count = Running.Count;
        for (int i = 0; i < count; i++)
            Running[i].StepGuarded();
        Running.RemoveAll(static tween => tween.IsDone);
    }

    private static Tween Between<T>(
        SceneObject? owner,
        Func<T> from,
        T to,
        float seconds,
        Func<T, T, float, T> mix,
        Action<T> set
    ) => new(new Blend<T>(from, default!, to, mix, set), owner, seconds);

    private void StepGuarded()
    {
        IsDone |= Owner is not null && !Owner.Exists();
        if (IsDone)
            return;
        try
        {
            Step(unscaled ? Clock.UnscaledDelta : Clock.Delta);
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception);
        }
    }

    private void Step(float seconds)
    {
        elapsed += seconds;
        float time = elapsed - delay;
        if (time < 0 || (seconds == 0 && duration > 0))
            return;

        if (!begun)
            blend?.Begin();
        begun = true;
        bool finished = duration == 0 || (rounds >= 0 && time >= duration * Legs);
        float linear = finished ? (pingPong ? 0 : 1) : PlaceInLeg(time / duration);
        float progress = curve?.Evaluate(linear) ?? ease.Apply(linear, overshoot);
        blend?.Apply(progress);
        onUpdate?.Invoke(progress);
        if (!finished || IsDone)
            return;
        IsDone = true;
        onComplete?.Invoke();
    }

    private float PlaceInLeg(float legs) => pingPong ? Maths.PingPong(legs, 1) : Maths.Repeat(legs, 1);

    /// <summary>What a tween changes. It reads its start when the delay ends, and then takes the eased progress.</summary>
    private abstract class Blend
    {
        public abstract void Begin();

        public abstract void Apply(float progress);
    }

    private sealed class Started(Func<Action<float>> begin) : Blend
    {
        private Action<float>? apply;

        public override void Begin() => apply = begin();

        public override void Apply(float progress) => apply!(progress);
    }

    /// <summary>One object for all that a tween of a value needs, since a battle starts many every second.</summary>
    private sealed class Blend<T>(Func<T>? from, T start, T to, Func<T, T, float, T> mix, Action<T> set) : Blend
    {
        private T start = start;

        public override void Begin() => start = from is null ? start : from();

        public override void Apply(float progress) => set(progress == 1 ? to : mix(start, to, progress));
    }
}
