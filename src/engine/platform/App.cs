using System.Runtime;

namespace Sondral.Engine;

/// <summary>What the game may know of the program around it, and ask of it.</summary>
public static class App
{
    /// <summary>Raised after the behaviours' quit hooks and before the settings are saved: the last chance to send.</summary>
    public static event Action? Quitting;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The device's calendar. The scripted player hands in a virtual one.</summary>
    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    /// <summary>The device's language as a two-letter code.</summary>
    public static string Language { get; set; } = "en";

    /// <summary>Whether the program was started with its developer tools.</summary>
    public static bool IsDeveloperRun { get; set; }

    public static bool HasFocus { get; private set; } = true;
    public static bool QuitRequested { get; private set; }

    /// <summary>
    /// Collects all that is no longer used, large arrays included, in one long pause, and hands the room it frees back
    /// to the system. Call it where the pause is hidden, behind a loading screen: the heap then starts the next part of
    /// the game lean, instead of paying in mid-play.
    /// </summary>
    public static void SweepMemory()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>Asks the program to close after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        TellBehaviours(behaviour => behaviour.OnFocusChanged(focused));
    }

    /// <summary>The program calls this once, after the last frame.</summary>
    public static void Shutdown()
    {
        TellBehaviours(behaviour => behaviour.OnQuit());
        Log.Guard(Quitting);
        Log.Guard(Settings.Save);
    }

    private static void TellBehaviours(Action<Behaviour> hook)
    {
        foreach (var behaviour in Stage.FindAll<Behaviour>().ToList())
            Log.Guard(hook, behaviour);
    }
}
