using System.Globalization;

namespace Sondral.Playtest;

/// <summary>
/// Reads the journal that the program keeps in its data folder as it grows, from a start on: the one account of
/// itself that it gives as shipped. The journal drops its older half as it grows long, so lines are told by their time.
/// </summary>
internal sealed class JournalWatch(string directory)
{
    /// <summary>The length of a line's time, written as "u" formats it.</summary>
    private const int TimeLength = 20;

    /// <summary>The journal's times are whole seconds.</summary>
    private readonly DateTimeOffset since = DateTimeOffset.UtcNow.AddSeconds(-1);
    private readonly string path = Path.Combine(directory, Journal.FileName);
    private long read;

    /// <summary>The lines written since the last call, or since the watch began.</summary>
    public IReadOnlyList<string> NewLines()
    {
        if (!File.Exists(path))
            return [];
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (stream.Length < read)
            read = 0;
        stream.Position = read;
        string text = new StreamReader(stream).ReadToEnd();
        // A line that is still being written waits for the next call.
        int end = text.LastIndexOf('\n') + 1;
        read += System.Text.Encoding.UTF8.GetByteCount(text[..end]);
        return [.. text[..end].Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(IsSinceTheStart)];
    }

    private bool IsSinceTheStart(string line) =>
        line.Length > TimeLength
        && DateTimeOffset.TryParseExact(
            line[..TimeLength],
            "u",
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal,
            out var at
        )
        && at >= since;
}
