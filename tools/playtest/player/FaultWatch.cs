using System.Collections.Concurrent;

namespace Sondral.Playtest;

/// <summary>Turns logged errors and missing assets into failures, unless the script announced them.</summary>
internal sealed class FaultWatch : IDisposable
{
    private readonly ConcurrentQueue<string> faults = [];
    private readonly List<string> allowed = [];
    private readonly List<string> awaited = [];
    private readonly bool verbose;

    public FaultWatch(bool verbose)
    {
        this.verbose = verbose;
        Assets.Missed += NoteMissing;
        VantorLocalization.Missed += NoteMissingText;
        Log.Written += Note;
    }

    public void Expect(string fragment)
    {
        allowed.Add(fragment);
        awaited.Add(fragment);
    }

    /// <summary>Errors that hold this text are allowed from now on, and none need come.</summary>
    public void Allow(string fragment) => allowed.Add(fragment);

    public void Check()
    {
        while (faults.TryDequeue(out string? fault))
            Judge(fault);
    }

    public void CheckAtEnd()
    {
        Check();
        if (awaited.Count > 0)
            throw new PlaytestFailure($"The expected error \"{awaited[0]}\" was never logged.");
    }

    public void Dispose()
    {
        Assets.Missed -= NoteMissing;
        VantorLocalization.Missed -= NoteMissingText;
        Log.Written -= Note;
    }

    private static void NoteMissing(string path) => Log.Error($"Nothing provides the asset \"{path}\".");

    private static void NoteMissingText(string key) => Log.Error($"There is no text \"{key}\".");

    private void Note(LogEntry entry)
    {
        // A refused request means that the client has done something that the server has not.
        if (entry.Kind >= LogKind.Error || entry.Message.StartsWith(GameHost.RefusalPrefix))
            faults.Enqueue(ConsoleLog.Describe(entry));
        if (verbose || entry.Kind == LogKind.Warning)
            ConsoleLog.Write(entry);
    }

    private void Judge(string fault)
    {
        if (!allowed.Exists(fault.Contains))
            throw new PlaytestFailure($"The game logged:\n{fault}\n");
        awaited.RemoveAll(fault.Contains);
    }
}
