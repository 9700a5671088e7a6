/*
 * Exercises FileLog through the static Log, with a temporary folder as the place to keep the file.
 * xUnit builds a new instance for each test, so each gets a folder of its own, which Dispose
 * deletes.
 */
namespace Sondral.Desktop.Tests;

public sealed class FileLogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("sondral-log-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void KeepsTheWholeRunWithoutMarkupAndTheRunBeforeBesideIt()
    {
        File.WriteAllText(Path.Combine(folder, FileLog.FileName), "the run before\n");
        using (var log = new FileLog())
        {
            // Written before KeepIn names a folder, yet expected in the file, so the log has to
            // hold early entries.
            Log.Info("Server: <b>http://127.0.0.1:5000/</b> <color=red>up</color>");
            log.KeepIn(folder);
            Log.Error("The save is <i>late</i>");
        }
        Log.Info("after the game closed");

        string text = File.ReadAllText(Path.Combine(folder, FileLog.FileName));
        int before = text.IndexOf("Info: Server: http://127.0.0.1:5000/ up", StringComparison.Ordinal);
        int after = text.IndexOf("Error: The save is late", StringComparison.Ordinal);
        // Fails if either entry is missing, since IndexOf then gives -1, or if they are out of
        // order, so the slice below is valid.
        Assert.InRange(before, 0, after - 1);
        Assert.DoesNotContain("<", text[before..after]);
        Assert.DoesNotContain("after the game closed", text);
        Assert.Equal("the run before\n", File.ReadAllText(Path.Combine(folder, FileLog.EarlierFileName)));
    }

    [Fact]
    public void AFolderThatCannotTakeTheLogCostsOnlyTheLog()
    {
        var warnings = new List<string>();
        void Note(LogEntry entry)
        {
            if (entry.Kind == LogKind.Warning)
                warnings.Add(entry.Message);
        }
        Log.Written += Note;
        try
        {
            using var log = new FileLog();
            // This subfolder is never created; the test expects a warning, not an exception.
            log.KeepIn(Path.Combine(folder, "missing"));
            Log.Info("still playing");
        }
        finally
        {
            // The event is static, so a handler left on it would outlive this test.
            Log.Written -= Note;
        }
        Assert.Contains(warnings, warning => warning.StartsWith("The log cannot be kept in "));
    }
}
