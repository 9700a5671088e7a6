using System.Collections.Concurrent;

namespace Sondral.Playtest;

/// <summary>Turns logged errors and missing assets into failures, unless the script announced them.</summary>
internal sealed class FaultWatch
{
    private readonly ConcurrentQueue<string> faults = [];
    private readonly List<string> allowed = [];
    private readonly List<string> awaited = [];

    public FaultWatch(bool verbose)
    {
        Assets.Missed += path => Log.Error($"Nothing provides the asset \"{path}\".");
        Log.Written += entry =>
        {
            if (entry.Kind >= LogKind.Error)
                faults.Enqueue(ConsoleLog.Describe(entry));
            if (verbose || entry.Kind == LogKind.Warning)
                ConsoleLog.Write(entry);
        };
    }

    public void Expect(string fragment)
    {
        allowed.Add(fragment);
        awaited.Add(fragment);
    }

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

    private void Judge(string fault)
    {
        if (!allowed.Exists(fault.Contains))
            throw new PlaytestFailure($"The game logged:\n{fault}\n");
        awaited.RemoveAll(fault.Contains);
    }
}
