namespace Sondral.Engine;

/// <summary>
/// A piece of an object. Its public fields and settable properties are its authored values: a template sets
/// them, and a copy takes them over. A link that the author must set is declared <c>required</c>.
/// </summary>
public abstract class Component : Destructible
{
    private SceneObject? owner;
    private bool enabled = true;
    private bool created;
    private bool destroying;
    private bool removed;

    public SceneObject Object =>
        owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object.");

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            SyncHooks();
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Lower numbers get their creation, start and update hooks first.</summary>
    protected internal virtual int Order => 0;

    internal override bool IsPresent => !removed && owner.Exists();

    /// <summary>Switches the whole object on or off.</summary>
    public void SetActive(bool active) => Object.Active = active;

    public T? Get<T>()
        where T : class => Object.Get<T>();

    /// <summary>Runs once, as soon as the object is active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs once on destruction or scene unload, if the creation hook ran.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Takes over authored state that public members do not reach. Runs before any hook of the copy.</summary>
    protected internal virtual void CopyFrom(Component original, Copier copier) { }

    /// <summary>The engine's own bookkeeping, kept apart so that no hook has to call its base.</summary>
    private protected virtual void StateChanged(bool objectIsActive) { }

    internal void AttachTo(SceneObject target)
    {
        if (owner is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on \"{owner}\".");
        owner = target;
    }

    internal void SyncHooks()
    {
        if (owner is null)
            return;
        if (!created && !destroying && owner.ActiveInHierarchy)
        {
            created = true;
            Log.Guard(static self => self.OnCreate(), this);
        }

        bool live = owner.ActiveInHierarchy && !destroying;
        bool wasRunning = IsRunning;
        IsRunning = live && enabled;
        StateChanged(live);
        if (IsRunning && !wasRunning)
            Log.Guard(static self => self.OnEnable(), this);
        else if (!IsRunning && wasRunning)
            Log.Guard(static self => self.OnDisable(), this);
    }

    internal void RunDestructionHook()
    {
        if (destroying)
            return;
        destroying = true;
        SyncHooks();
        if (created)
            Log.Guard(static self => self.OnDestroy(), this);
    }

    internal override void DestroyNow()
    {
        RunDestructionHook();
        removed = true;
        Object.Forget(this);
    }
}
