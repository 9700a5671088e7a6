namespace Sondral.Server;

/// <summary>
/// A log whose lines wait in memory while the disk under it is full, and go out in order once it has room again. The
/// server's answers never depend on it: a refusal still says why when its line cannot be written yet.
/// </summary>
internal sealed class HeldLog(TextWriter writer)
{
    /// <summary>What a full disk can hold back, the oldest dropped first and counted.</summary>
    private const int MostHeld = 1000;

    private readonly Lock gate = new();
    private readonly Queue<string> held = new();
    private int dropped;

    public void Write(string line)
    {
        lock (gate)
        {
            held.Enqueue(line);
            if (held.Count > MostHeld)
            {
                held.Dequeue();
                dropped++;
            }
            try
            {
                WriteHeld();
            }
            catch (IOException e) when (StorageErrors.IsDiskFull(e))
            {
                // The lines wait for the next one, which finds room or holds them still.
            }
        }
    }

    private void WriteHeld()
    {
        if (dropped > 0)
        {
            writer.WriteLine($"{dropped} lines of the log were lost while the disk was full.");
            dropped = 0;
        }
        while (held.TryPeek(out var line))
        {
            writer.WriteLine(line);
            writer.Flush();
            held.Dequeue();
        }
    }
}
