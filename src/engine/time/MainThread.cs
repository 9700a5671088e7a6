using System.Collections.Concurrent;

namespace Sondral.Engine;

/// <summary>Hands the results of background work to the frame loop.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = [];

    /// <summary>Runs the action at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void RunPosted()
    {
        for (int left = Posted.Count; left > 0 && Posted.TryDequeue(out var action); left--)
            Log.Guard(action);
    }
}
