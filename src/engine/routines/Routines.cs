namespace Sondral.Engine;

/// <summary>All running routines, in order of starting.</summary>
public static class Routines
{
    private static readonly List<Routine> Running = [];
    private static Host? host;

    /// <summary>Starts a routine that no object's state or scene change can end.</summary>
    public static Routine Run(IEnumerator<Wait> steps)
    {
        if (!host.Exists())
            host = new SceneObject("Routine host") { KeptAcrossScenes = true }.Add<Host>();
        return host.Run(steps);
    }

    internal static void Start(Routine routine)
    {
        Running.Add(routine);
        routine.Advance();
    }

    internal static void Resume(WaitKind step)
    {
        // One that starts during this step has only just begun to wait.
        int count = Running.Count;
        for (int i = 0; i < count; i++)
        {
            if (!Running[i].IsDone)
                Running[i].Resume(step);
        }
        Running.RemoveAll(static routine => routine.IsDone);
    }

    private sealed class Host : Behaviour;
}
