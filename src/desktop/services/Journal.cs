/*
 * Turns analytics calls and crash breadcrumbs alike into timestamped lines of one log file. The
 * public methods only word the line; Write appends it and then checks the file's size, calling
 * DropOlderHalf once the limit is passed. IO and access failures end as a warning, so callers
 * don't see them.
 */
using Sondral.Client;

namespace Sondral.Desktop;

/// <summary>Writes analytics and crash-report breadcrumbs to a file in the data folder, and keeps only the latest.</summary>
public sealed class Journal : IAnalyticsService, ICrashReportService
{
    public const string FileName = "journal.log";
    public const int LargestSize = 256 * 1024;

    public string SignUpMethodProperty => "sign_up_method";

    public void EnableCollection() => Write("Analytics started");

    public void LogEvent(string name, IReadOnlyList<(string Name, string Value)> parameters) =>
        Write($"Event {name}{string.Concat(parameters.Select(pair => $" {pair.Name}={pair.Value}"))}");

    public void SetUserProperty(string name, string value) => Write($"Property {name}={value}");

    public void Start() => Write($"Version {App.Version} started");

    public void Log(string message) => Write(message);

    private static void Write(string line)
    {
        try
        {
            DataFolder.Append(FileName, $"{App.Calendar.GetUtcNow():u} {line}\n");
            if (new FileInfo(DataFolder.PathOf(FileName)).Length > LargestSize)
                DropOlderHalf();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A journal that cannot be written must not stop what it reports.
            Engine.Log.Warning($"The journal cannot be written: {exception.Message}");
        }
    }

    private static void DropOlderHalf()
    {
        string text = DataFolder.Read(FileName) ?? "";
        // Cuts after the first line break at or past the middle, so that the journal starts with a
        // whole line: with 300 characters and a break at 170, the text from 171 on stays. Where no
        // break is found, -1 + 1 keeps everything.
        DataFolder.Write(FileName, text[(text.IndexOf('\n', text.Length / 2) + 1)..]);
    }
}
