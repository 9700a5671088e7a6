namespace Sondral.Engine;

/// <summary>Finds what a scene leaves behind: whether something of it is still reachable once it is cleared.</summary>
public static class ClearWatch
{
    /// <summary>
    /// Runs a change of scene and, at its clear, collects fully and looks whether the target still lives.
    /// </summary>
    /// <returns>Whether it was held at the clear; null if the change cleared no scene.</returns>
    public static bool? IsHeldAtTheClear<T>(WeakReference<T> target, Action change)
        where T : class
    {
        bool? held = null;
        void Sweep()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            held = target.TryGetTarget(out _);
        }
        Scenes.Cleared += Sweep;
        try
        {
            change();
        }
        finally
        {
            Scenes.Cleared -= Sweep;
        }
        return held;
    }
}
