using System.Text.Json;

namespace Sondral.Playtest;

/// <summary>What a script carries over a restart, kept in the data folder: the virtual date and its own notes.</summary>
internal sealed record Diary(DateTimeOffset? ClosedAt, Dictionary<string, long> Notes)
{
    private const string FileName = "playtest.json";

    public static Diary Read() =>
        DataFolder.Read(FileName) is { } text ? JsonSerializer.Deserialize<Diary>(text)! : new Diary(null, []);

    public void Write() => DataFolder.Write(FileName, JsonSerializer.Serialize(this));
}
