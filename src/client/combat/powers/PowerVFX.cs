namespace Sondral.Client;

public enum VFXSpawnPoint
{
    head,
    hip,
    floor,
    spawn,
    right_hand,
    left_hand,
}

/// <summary>The root of every power and status visual. It fits the visual to a range and takes it away in the end.</summary>
public sealed class PowerVFX : Behaviour
{
    private const float SpeedPerRange = 0.25f;
    private const float FadeSeconds = 0.3f;
    private static readonly List<ParticleSystem> Systems = [];

    public List<ParticleSystem> particlesSize = [];
    public List<ParticleSystem> particleSpeed = [];
    public List<ParticleSystem> particlesShape = [];
    public List<SceneObject> particlesToScale = [];
    public VFXSpawnPoint vfxSpawnPoint;
    public Vector3 vfxSpawnOffset = new(0, 0.2f, 0);

    /// <summary>Seconds. Without one the visual stays until it is stopped.</summary>
    public float duration = -1;

    /// <summary>Seconds that the last particles are given after the stop.</summary>
    public float MaximumCutoff = 3;

    /// <summary>Added to the range, for a power that reaches further than its figure says.</summary>
    public float rangeMargin;

    /// <summary>The part that greets the cast, and the part that takes its place in a sustained visual.</summary>
    public SceneObject? flourish;

    /// <inheritdoc cref="flourish"/>
    public SceneObject? sustained;

    public bool IsStopped { get; private set; }

    /// <summary>Falls from 1 to 0 after the stop. Whatever is not made of particles fades by it.</summary>
    public float Presence { get; private set; } = 1;

    public void SetRange(float Range)
    {
        float reach = Range + rangeMargin;
        foreach (var system in particlesSize)
            system.StartSize = Times(system.StartSize, reach);
        foreach (var system in particleSpeed)
            system.StartSpeed = Times(system.StartSpeed, reach * SpeedPerRange);
        foreach (var system in particlesShape)
            system.ShapeRadius = reach;
        SetScale(reach);
    }

    public void SetScale(float scaledRange)
    {
        foreach (var part in particlesToScale)
            part.LocalScale *= scaledRange;
    }

    /// <summary>Turns a visual that has just been made into one that stays until it is stopped.</summary>
    public void Sustain()
    {
        duration = -1;
        flourish?.Active = false;
        sustained?.Active = true;
    }

    public void StopAndDestroy()
    {
        if (!this.Exists() || IsStopped)
            return;
        IsStopped = true;
        foreach (var system in ParticleSystemsBelow())
            system.Stop();
        Tween.Value(1, 0, FadeSeconds, SetPresence).OwnedBy(Object);
        Object.Destroy(MaximumCutoff);
    }

    protected override void OnStart()
    {
        // A range is in metres, however large the figure that carries it is drawn.
        if (Object.Parent is { } carrier)
            Object.LocalScale = Vector3.One.DividedBy(carrier.WorldScale);
        if (IsStopped)
            return;

        // Particles wait until now, when the visual has its place and its range.
        foreach (var system in ParticleSystemsBelow())
        {
            system.Play();
            system.PlayOnEnable = system.Loop;
        }
        if (duration > 0)
            Object.After(duration, StopAndDestroy);
    }

    private void SetPresence(float value) => Presence = value;

    /// <summary>A visual is made for many blows and shots, so the list is shared; playing or stopping calls no hook.</summary>
    private List<ParticleSystem> ParticleSystemsBelow()
    {
        Systems.Clear();
        Object.CollectInChildren(Systems);
        return Systems;
    }

    private static Between Times(Between limits, float factor) => new(limits.Min * factor, limits.Max * factor);
}
