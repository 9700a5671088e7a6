/*
 * Looks for text keys without an English text, and for translations whose key has none. Run first
 * collects the keys with English text, then compares three sources with that set: keys that the
 * code declares or composes, keys that KeysInTables finds in or builds from table cells, and the
 * keys of each language's own texts.
 */
using static Sondral.DataMap;

namespace Sondral.Data.Tests;

/// <summary>
/// Every key that the code or a table names has an English text, and no translation is left without one.
/// </summary>
public static class CheckTexts
{
    /// <summary>
    /// These cells hold a whole key, so CheckNumbers also uses the patterns to leave the columns
    /// out of its number checks.
    /// </summary>
    public const string KeyColumns =
        "boss.NAME building.NAME building.DESCRIPTION hero.LONG_NAME tower.NAME tower.*DESCRIPTION enemy.NAME *weapon.NAME accessory.NAME "
        + "map_kingdom.NAME conditions_type.HINT";

    /// <summary>The code puts these prefixes before the ids of some tables.</summary>
    private static readonly (string Prefixes, string Columns)[] Prefixed =
    [
        ("name_ description_ functionality_", "building.ID"),
        ("name_ description_", "*weapon.ID accessory.ID hero_power.ID"),
        ("name_", "faction.ID enemy_class.ID"),
        ("heroname_", "hero.ID"),
        ("class_", "hero.COMBAT_SKILL"),
    ];

    /// <summary>
    /// A step's row key completes the prefix: a row "3" of TN_FTUE needs "tutorial_ftue_step_3" if
    /// it shows a dialog.
    /// </summary>
    private static readonly (string Table, string Prefix)[] Tutorials =
    [
        (TN_FTUE, "tutorial_ftue_step_"),
        (TN_FTUE_HERO_LINK, "tutorial_ftue_hero_link_step_"),
        (TN_SEERSHUT_TUTORIAL, "tutorial_seershut_step_"),
        (TN_HERO_TUTORIAL, "tutorial_hero_step_"),
        (TN_MAP_TUTORIAL, "new_tutorial_raid_step_"),
        (TN_FTUE3, "tutorial_ftue3_step_"),
        (TN_LOCKSMITH_TUTORIAL, "tutorial_locksmith_step_"),
    ];

    /// <summary>
    /// The string is taken letter by letter, which gives name_shard_s, name_shard_a, name_shard_b
    /// and name_shard_c.
    /// </summary>
    private static readonly string[] ComposedKeys =
    [
        .. Enum.GetNames<ResourceType>().Select(resource => $"name_{resource}"),
        .. "sabc".Select(grade => $"name_shard_{grade}"),
    ];

    public static IEnumerable<Fault> Run(DesignData data)
    {
        // A row whose English text is blank counts as unwritten, just like a missing row.
        var written = data[TN_LOCALIZATIONS]
            .Rows.Where(row => row["en"].Text.Trim() != "")
            .Select(row => row.Key)
            .ToHashSet();
        return
        [
            .. from key in Schema.TextKeys.Concat(ComposedKeys).Except(written)
            select new Fault(TN_LOCALIZATIONS, key, "en", "the code shows this key, but it has no text"),
            .. from use in KeysInTables(data)
            where !written.Contains(use.Key)
            select use.Cell.Fault($"\"{use.Key}\" has no text"),
            .. from language in LocalizationTable.Languages
            from key in LocalizationTable.ReadTexts(data.Files, language).Keys
            where !written.Contains(key)
            select new Fault(TN_LOCALIZATIONS, key, language, "the key has no English text"),
        ];
    }

    /// <summary>
    /// The cell travels with its key so that a fault points to where the key comes from. A building
    /// with the ID "x" asks for name_x, description_x and functionality_x.
    /// </summary>
    private static IEnumerable<(Cell Cell, string Key)> KeysInTables(DesignData data) =>
        [
            .. data.Cells(KeyColumns).Where(cell => cell.Text != "none").Select(cell => (cell, cell.Text)),
            .. from rule in Prefixed
            from cell in data.Cells(rule.Columns)
            from prefix in rule.Prefixes.Split(' ')
            select (cell, prefix + cell.Text),
            .. from tutorial in Tutorials
            from step in data[tutorial.Table].Rows
            where step["SHOW_DIALOG"].Text == "1"
            select (step["SHOW_DIALOG"], tutorial.Prefix + step.Key),
        ];
}
