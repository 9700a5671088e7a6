/*
 * Holds the localization texts to their numbered placeholders. Run goes through the localization
 * rows and sends the English cell of each to Check, which compares it with the counts listed here
 * by key, then has Translations compare the other languages with that English text. Both rest on
 * two readings of a text: ValuesTaken asks the format parser how many arguments it needs, and
 * Placeholders collects the distinct placeholder strings.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Sondral.Data.Tests;

/// <summary>Texts take the values that the code hands them, and a translation keeps the English placeholders.</summary>
public static partial class CheckPlaceholders
{
    /// <summary>Range, duration and four effect values, of which a description shows those that matter.</summary>
    private const int PowerValues = 6;

    private const string KeysWithOneValue =
        "common_day common_level_requirement war_declaration_ends_in event_timer name_shard description_shard "
        + "notificacion_update_playable notification_maintenance_defined per_minute_production "
        + "tower_hero_defence wall_hero_defence ads_skip_1 ads_skip_3";

    private const string KeysWithTwoValues = "ads_skip_2 ads_skip_4 ads_skip_5 event_war_declaration_versus";

    public static IEnumerable<Fault> Run(DesignData data) =>
        data[DataMap.TN_LOCALIZATIONS].Rows.SelectMany(row => Check(row["en"]).Concat(Translations(row)));

    /// <summary>
    /// The tests form one chain, so a text yields one fault at most. For a key given two values,
    /// "{0} {2}" fails because it takes 3, and "{1}" fails because it takes 2 but shows only one.
    /// </summary>
    private static IEnumerable<Fault> Check(Cell english)
    {
        var key = english.Row.Key;
        if (ValuesTaken(english.Text) is not { } taken)
            yield return english.Fault("a brace is not part of a placeholder");
        else if (key.StartsWith("description_hp_") && taken > PowerValues)
            yield return english.Fault($"a power has only {PowerValues} values");
        else if (ValuesGiven(key) is { } given && (taken != given || Placeholders(english.Text).Count() < given))
            yield return english.Fault($"the text must show exactly {given} values");
    }

    /// <summary>
    /// A text equal to the English one is skipped, so an English brace fault is not repeated for
    /// its copies.
    /// </summary>
    private static IEnumerable<Fault> Translations(Row row) =>
        from language in LocalizationTable.Languages
        let cell = row[language]
        let english = row["en"].Text
        where cell.Text != english
        where ValuesTaken(cell.Text) is null || !Placeholders(cell.Text).SequenceEqual(Placeholders(english))
        select cell.Fault($"the placeholders differ from those of \"{english}\"");

    private static int? ValuesGiven(string key) =>
        DesignData.Matches(KeysWithOneValue, key) ? 1
        : DesignData.Matches(KeysWithTwoValues, key) ? 2
        : null;

    /// <summary>How many values the text needs; none when it is no valid format.</summary>
    private static int? ValuesTaken(string text)
    {
        try
        {
            // The count is the highest index plus one, not the number of placeholders: "{2}" alone
            // gives 3.
            return CompositeFormat.Parse(text).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// Sorting and Distinct let a translation reorder or repeat values, but "{0:N0}" still differs
    /// from "{0}".
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal);

    [GeneratedRegex(@"\{\d+[^{}]*\}")]
    private static partial Regex Placeholder();
}
