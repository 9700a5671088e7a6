namespace Sondral.Engine;

/// <summary>A component with game logic: frame hooks and routines. An exception ends only the hook that threw it.</summary>
public abstract class Behaviour : Component
{
    private List<Routine>? routines;

    internal bool HasStarted { get; set; }

    /// <summary>The hook lists that hold this behaviour now.</summary>
    internal Hooks Listed { get; set; }

    /// <summary>
    /// Starts a routine and runs it to its first wait. It goes on while this component is disabled and ends for good
    /// when the object turns inactive. On an inactive object none starts.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!this.Exists() || !Object.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        Routines.Start(routine);
        return routine;
    }

    public void StopRoutines()
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Runs once before the first update, after the code that made the object has initialised it.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Runs after tweens, agents and animation have moved everything.</summary>
    protected internal virtual void OnLateUpdate() { }

    /// <summary>Something entered a trigger on this object, or under its <see cref="Body"/>.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Something moved out of it. What is destroyed or switched off leaves without this call.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    protected internal virtual void OnQuit() { }

    private protected sealed override void StateChanged(bool objectIsActive)
    {
        if (IsRunning)
            HookRunner.Enlist(this);
        if (!objectIsActive)
            StopRoutines();
    }
}
