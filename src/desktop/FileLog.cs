using System.Text.RegularExpressions;

namespace Sondral.Desktop;

/// <summary>
/// Keeps the engine's log of this run in the data folder, where a player who is asked for it finds it: on Windows the
/// game has no console to print it on. The log of the run before is kept beside it, for the start after a crash.
/// </summary>
public sealed partial class FileLog : IDisposable
{
    public const string FileName = "sondral.log";
    public const string EarlierFileName = "sondral.previous.log";

    private readonly Lock gate = new();
    private readonly List<string> waiting = [];
    private StreamWriter? file;
    private bool isClosed;

    /// <summary>Holds the lines until <see cref="KeepIn"/> names the folder.</summary>
    public FileLog() => Log.Written += Write;

    /// <summary>
    /// Call it once the game holds the folder, so that a second copy, which is turned away, leaves the first one's
    /// log alone. A folder that cannot take the log costs the log, with a warning, and nothing else.
    /// </summary>
    public void KeepIn(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, EarlierFileName), overwrite: true);
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
            lock (gate)
            {
                file = new StreamWriter(stream) { AutoFlush = true };
                waiting.ForEach(file.WriteLine);
                waiting.Clear();
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log cannot be kept in {path}: {exception.Message}");
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            isClosed = true;
            file?.Dispose();
        }
    }

    private void Write(LogEntry entry)
    {
        string line = $"{DateTime.Now:HH:mm:ss.fff} {Markup().Replace(ConsoleLog.Describe(entry), "")}";
        lock (gate)
        {
            if (isClosed)
                return;
            if (file is null)
                waiting.Add(line);
            else
                file.WriteLine(line);
        }
    }

    /// <summary>The tags that the game's own console draws as bold or in colour.</summary>
    [GeneratedRegex("</?(b|i|color|size)(=[^>]*)?>")]
    private static partial Regex Markup();
}
