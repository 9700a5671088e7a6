/*
 * Answers questions about the arguments by taking them out of one shared list, which is why
 * RejectTheRest has to come last. An absent option gives null or false, and a malformed value
 * throws UsageException.
 */
namespace Sondral.Desktop;

public readonly record struct PixelSize(int Width, int Height);

/// <summary>The command line is wrong. The message says how.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>
/// A program's arguments. Each question takes what it asks for, so that what is left over is unknown.
/// </summary>
public sealed class CommandLine(string[] arguments)
{
    private const int LongestSide = 16384;
    private readonly List<string> rest = [.. arguments];

    public bool Flag(string name) => rest.RemoveAll(argument => argument == name) > 0;

    public string? Text(string name)
    {
        int index = rest.IndexOf(name);
        if (index < 0)
            return null;
        // The end of the list is tested first, as the next index would be out of range. A value
        // may begin with a single dash, so -5 still reaches Number.
        if (index + 1 == rest.Count || rest[index + 1].Length == 0 || rest[index + 1].StartsWith("--"))
            throw new UsageException($"{name} needs a value.");
        string value = rest[index + 1];
        // Takes the first use only. A repeated option stays behind for RejectTheRest to report.
        rest.RemoveRange(index, 2);
        return value;
    }

    public int? Number(string name) =>
        Parsed<int>(name, "a whole number", text => int.TryParse(text, out int number) ? number : null);

    /// <summary>
    /// The pattern wants exactly two valid sides, so "1280x" and "1x2x3" both end in the usage
    /// error.
    /// </summary>
    public PixelSize? Size(string name) =>
        Parsed<PixelSize>(
            name,
            "a size such as 1280x720",
            text => text.Split('x').Select(Side).ToList() is [int width, int height] ? new(width, height) : null
        );

    /// <summary>
    /// TryParse also accepts digits that match no member, and IsDefined turns those down.
    /// </summary>
    public T? Choice<T>(string name)
        where T : struct, Enum =>
        Parsed<T>(
            name,
            "one of " + string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant(),
            text => Enum.TryParse(text, ignoreCase: true, out T choice) && Enum.IsDefined(choice) ? choice : null
        );

    /// <summary>The next argument that is no option. Ask for the options with values first.</summary>
    public string? Word()
    {
        string? word = rest.Find(argument => !argument.StartsWith('-'));
        return word is not null && rest.Remove(word) ? word : null;
    }

    public void RejectTheRest()
    {
        if (rest.Count > 0)
            throw new UsageException($"Unknown option \"{rest[0]}\".");
    }

    private static int? Side(string text) =>
        int.TryParse(text, out int side) && side is > 0 and <= LongestSide ? side : null;

    /// <summary>
    /// Null means that the option is absent; text that fails to parse throws instead.
    /// </summary>
    private T? Parsed<T>(string name, string expected, Func<string, T?> parse)
        where T : struct =>
        Text(name) is { } text
            ? parse(text) ?? throw new UsageException($"{name} takes {expected}, not \"{text}\".")
            : null;
}
