using System.Globalization;
using System.Text;

namespace Sondral.TableGen;

/// <summary>One generated file of the data folder, filled row by row.</summary>
public sealed class Sheet
{
    public const string Folder = "generated";

    private readonly StringBuilder content = new(
        "# Written by tools/tablegen. Change the formula there, not this file.\n"
    );
    private readonly int width;

    private Sheet(string path, int width)
    {
        Path = path;
        this.width = width;
    }

    /// <summary>The file's path below the data folder.</summary>
    public string Path { get; }

    public string Content => content.ToString();

    /// <param name="columns">The column names, separated by blanks.</param>
    public static Sheet Table(string name, string columns)
    {
        var header = columns.Split(' ');
        return new Sheet($"tables/{Folder}/{name}.tsv", header.Length).Add([.. header]);
    }

    /// <summary>English texts: each row is a key and its text.</summary>
    public static Sheet Texts(string area) => new($"texts/en/{Folder}/{area}.tsv", 2);

    /// <summary>Adds a row. Booleans become 1 or 0, and fractions keep at most three decimals.</summary>
    public Sheet Add(params object[] cells)
    {
        if (cells.Length != width)
            throw new ArgumentException($"{Path}: row {cells[0]} has {cells.Length} cells, not {width}.");
        content.AppendJoin('\t', cells.Select(Format)).Append('\n');
        return this;
    }

    private static string? Format(object cell) =>
        cell switch
        {
            bool flag => flag ? "1" : "0",
            float or double => ((IFormattable)cell).ToString("0.###", CultureInfo.InvariantCulture),
            _ => Convert.ToString(cell, CultureInfo.InvariantCulture),
        };
}
