using System.Reflection;

namespace Sondral.Engine;

[Flags]
internal enum Hooks
{
    None = 0,
    Start = 1,
    FixedStep = 2,
    Update = 4,
    LateUpdate = 8,
}

/// <summary>Calls the frame hooks. A behaviour is listed only for the hooks that its class overrides.</summary>
internal static class HookRunner
{
    public static readonly HookList FixedSteps = new(Hooks.FixedStep, static b => b.OnFixedStep());
    public static readonly HookList Updates = new(Hooks.Update, static b => b.OnUpdate());
    public static readonly HookList LateUpdates = new(Hooks.LateUpdate, static b => b.OnLateUpdate());

    private static readonly Dictionary<Type, Hooks> Overridden = [];
    private static readonly List<Behaviour> Unstarted = [];

    public static void Enlist(Behaviour behaviour)
    {
        if (behaviour.HasStarted)
            ListForFrames(behaviour);
        else if (!behaviour.Listed.HasFlag(Hooks.Start))
        {
            behaviour.Listed |= Hooks.Start;
            Unstarted.Add(behaviour);
        }
    }

    /// <summary>
    /// Drops at once the behaviours that no longer run, which the hooks' next run would drop: at the end of a scene,
    /// whose behaviours would otherwise be held while the next scene is built.
    /// </summary>
    public static void DropStopped()
    {
        FixedSteps.DropStopped();
        Updates.DropStopped();
        LateUpdates.DropStopped();
        Unstarted.RemoveAll(static behaviour =>
        {
            if (behaviour.IsRunning)
                return false;
            behaviour.Listed &= ~Hooks.Start;
            return true;
        });
    }

    /// <summary>Runs pending start hooks, and those of whatever they create.</summary>
    public static void RunStarts()
    {
        while (Unstarted.Count > 0)
        {
            var batch = ListPool<Behaviour>.Take();
            batch.AddRange(Unstarted);
            Unstarted.Clear();
            batch.SortStably(static (a, b) => a.Order.CompareTo(b.Order));
            foreach (var behaviour in batch)
                Start(behaviour);
            ListPool<Behaviour>.Return(batch);
        }
    }

    private static void Start(Behaviour behaviour)
    {
        behaviour.Listed &= ~Hooks.Start;
        if (!behaviour.IsRunning)
            return;
        behaviour.HasStarted = true;
        Log.Guard(static b => b.OnStart(), behaviour);
        ListForFrames(behaviour);
    }

    private static void ListForFrames(Behaviour behaviour)
    {
        var wanted = HooksOf(behaviour.GetType());
        FixedSteps.Offer(behaviour, wanted);
        Updates.Offer(behaviour, wanted);
        LateUpdates.Offer(behaviour, wanted);
    }

    private static Hooks HooksOf(Type type)
    {
        if (!Overridden.TryGetValue(type, out var hooks))
        {
            Overridden[type] = hooks =
                IfOverridden(type, nameof(Behaviour.OnFixedStep), Hooks.FixedStep)
                | IfOverridden(type, nameof(Behaviour.OnUpdate), Hooks.Update)
                | IfOverridden(type, nameof(Behaviour.OnLateUpdate), Hooks.LateUpdate);
        }
        return hooks;
    }

    private static Hooks IfOverridden(Type type, string method, Hooks hook)
    {
        var found = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return found?.DeclaringType == typeof(Behaviour) ? Hooks.None : hook;
    }
}
