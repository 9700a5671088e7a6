using static Sondral.DataMap;

namespace Sondral.Data.Tests;

/// <summary>Every declared table is there, with the declared columns, whole rows and keys that do not repeat.</summary>
public static class CheckLayout
{
    private static readonly string[] TablesWithSharedKeys =
    [
        TN_HERO_POWER_LEVELS,
        TN_HERO_POWER_COST,
        TN_SKILL_TYPE_WEAPON_DEFAULT_RELATION,
        TN_ENEMIES,
        TN_ENEMY_TO_POWER,
        TN_TOWER_UNLOCKS,
        TN_TOWER_EFFECTS,
        TN_STATUS_EFFECT_INTERACTIONS,
        TN_CHEST_SLOT_CHANCE,
    ];

    public static IEnumerable<Fault> Run(DesignData data) =>
        Schema.Tables.Keys.Union(data.Tables.Keys).SelectMany(name => Check(name, data.Tables.GetValueOrDefault(name)));

    /// <summary>
    /// The data as the other lints can read it, cell by cell: each row of another length is left out, the cells of a
    /// table with its columns out of order are put in order, and a table that lacks one stands empty.
    /// </summary>
    public static DesignData Readable(DesignData data) =>
        new(
            data.Files,
            Schema.Tables.Keys.Union(data.Tables.Keys).ToDictionary(name => name, name => Readable(data, name))
        );

    /// <summary>Whether the fault is about a table or row that the layout has already named.</summary>
    public static bool IsLeftOut(DesignData data, Fault fault) =>
        data.Tables.GetValueOrDefault(fault.Table) is not { } table
        || !HasItsHeader(table)
        || table.Rows.Any(row => row.Key == fault.Row && !IsWhole(row));

    private static Table Readable(DesignData data, string name)
    {
        var table = data.Tables.GetValueOrDefault(name);
        var columns = Schema.Tables.GetValueOrDefault(name) ?? table!.Header;
        if (table is null || columns.Except(table.Header).Any())
            return new(name, [Line(columns)]);
        var order = columns.Select(column => Array.IndexOf(table.Header, column)).ToArray();
        return new(
            name,
            [Line(columns), .. table.Rows.Where(IsWhole).Select(row => Line(order.Select(at => row.Texts[at])))]
        );
    }

    private static bool HasItsHeader(Table table) =>
        !Schema.Tables.TryGetValue(table.Name, out var columns) || table.Header.SequenceEqual(columns);

    private static bool IsWhole(Row row) => row.Texts.Count == row.Table.Header.Length;

    private static string Line(IEnumerable<string> cells) => string.Join('\t', cells);

    private static IEnumerable<Fault> Check(string name, Table? table)
    {
        if (table is null)
            return [new(name, "ID", "ID", "the table is missing")];
        if (!Schema.Tables.TryGetValue(name, out var columns))
            return [new(name, "ID", "ID", "the code declares no such table")];
        if (!table.Header.SequenceEqual(columns))
        {
            var wrong = columns.Where((column, index) => table.Header.ElementAtOrDefault(index) != column);
            return [new(name, "ID", wrong.FirstOrDefault("ID"), $"the header must be {string.Join(", ", columns)}")];
        }
        return UnevenRows(table).Concat(RepeatedKeys(table));
    }

    private static IEnumerable<Fault> UnevenRows(Table table) =>
        from row in table.Rows
        where row.Texts.Count != table.Header.Length
        let column = table.Header.ElementAtOrDefault(row.Texts.Count) ?? table.Header[^1]
        select new Fault(table.Name, row.Key, column, $"the row has {row.Texts.Count} cells of {table.Header.Length}");

    private static IEnumerable<Fault> RepeatedKeys(Table table) =>
        from key in table.Keys.CountBy(key => key)
        where key.Value > 1 && !TablesWithSharedKeys.Contains(table.Name)
        select new Fault(table.Name, key.Key, "ID", "the key is repeated");
}
