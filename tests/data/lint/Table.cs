using System.Globalization;

namespace Sondral.Data.Tests;

public sealed class Table
{
    public Table(string name, string[] lines)
    {
        Name = name;
        Header = lines is [var first, ..] ? first.Split('\t') : [];
        Rows = [.. lines.Skip(1).Select(line => new Row(this, [.. line.Split('\t')]))];
    }

    public string Name { get; }
    public string[] Header { get; }
    public List<Row> Rows { get; }
    public IEnumerable<string> Keys => Rows.Select(row => row.Key);

    public Row? Find(string key) => Rows.Find(row => row.Key == key);

    public Fault Lacks(string key) => new(Name, key, "ID", "the row is missing");
}

public sealed record Row(Table Table, List<string> Texts)
{
    public string Key => Texts[0];

    public Cell this[string column] => new(this, column, Texts[Array.IndexOf(Table.Header, column)]);
}

public sealed record Cell(Row Row, string Column, string Text)
{
    /// <summary>Not a number when the text is none; no comparison holds then, so only one lint reports it.</summary>
    public double Number =>
        double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : double.NaN;

    public bool IsWhole => int.TryParse(Text, CultureInfo.InvariantCulture, out _);

    /// <summary>The ids or members that the cell names: several, between semicolons, only in a list column.</summary>
    public string[] Names =>
        Column is "SQUAD_FILL" or "PATHS" or "MISSIONS_NEEDED" or "MISSIONS_IDS" ? Text.Split(';') : [Text];

    public Fault Fault(string problem) => new(Row.Table.Name, Row.Key, Column, problem);
}
