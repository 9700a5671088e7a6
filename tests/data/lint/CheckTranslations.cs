using System.Text.RegularExpressions;

namespace Sondral.Data.Tests;

/// <summary>
/// Every language writes each English text itself. A copy of the English one passes only where a reader of that
/// language would see it so too: a figure, a brand, or a single word in a language that also writes in Latin letters.
/// </summary>
public static partial class CheckTranslations
{
    /// <summary>
    /// Brands and invented words, the same in every script, and the abbreviations that games print in Latin letters
    /// everywhere.
    /// </summary>
    private const string Untranslatable =
        "splash_title name_player profile_facebook profile_instagram title_mandate_of_duve "
        + "common_level_min common_exp_min";

    private const string LatinScript = "es it de tr vi fr da sv pt no";

    /// <summary>Resources such as fonts are paths, which the English column gives to all.</summary>
    private const string ResourceMark = "!";

    public static IEnumerable<Fault> Run(DesignData data)
    {
        var english = LocalizationTable.ReadTexts(data.Files, LocalizationTable.English);
        return from language in LocalizationTable.Languages.Skip(1)
            let written = LocalizationTable.ReadTexts(data.Files, language)
            from entry in english
            where !entry.Key.StartsWith(ResourceMark, StringComparison.Ordinal)
            let problem = Problem(language, entry.Key, entry.Value, written.GetValueOrDefault(entry.Key))
            where problem is not null
            select new Fault(DataMap.TN_LOCALIZATIONS, entry.Key, language, problem);
    }

    private static string? Problem(string language, string key, string english, string? text) =>
        string.IsNullOrWhiteSpace(text) ? "the language has no text for this key"
        : text != english || MayStayEnglish(language, key, english) ? null
        : "the text is the English one";

    private static bool MayStayEnglish(string language, string key, string english)
    {
        string words = Markup().Replace(english, " ").Trim();
        return !words.Any(char.IsLetter)
            || DesignData.Matches(Untranslatable, key)
            || (DesignData.Matches(LatinScript, language) && !words.Contains(' '));
    }

    /// <summary>Placeholders and style tags, which no language translates.</summary>
    [GeneratedRegex(@"\{[^{}]*\}|<[^<>]*>")]
    private static partial Regex Markup();
}
