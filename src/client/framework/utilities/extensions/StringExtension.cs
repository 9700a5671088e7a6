using System.Diagnostics.CodeAnalysis;

namespace Sondral.Client;

public static class StringExtension
{
    public static bool EqualsToArray(this string text, string[] candidates) => candidates.Contains(text);

    public static bool EqualsToList(this string text, List<string> candidates) => candidates.Contains(text);

    /// <summary>A text of one letter stays as it is.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? UpFirstLetter(this string? text) =>
        text is { Length: > 1 } ? char.ToUpperInvariant(text[0]) + text[1..] : text;

    /// <summary>Shifts every UTF-16 unit. The wrap is by 65535, not 65536: stored files depend on it.</summary>
    public static string Caesar(this string source, int shift) =>
        string.Concat(
            source.Select(unit =>
                (char)(
                    (unit + shift) switch
                    {
                        var over and > char.MaxValue => over - char.MaxValue,
                        var under and < 0 => under + char.MaxValue,
                        var shifted => shifted,
                    }
                )
            )
        );
}
