using System.IO.Enumeration;

namespace Sondral.Data.Tests;

/// <summary>The tables of a package as plain text, so that even a malformed one can be examined.</summary>
public sealed class DesignData(IReadOnlyList<DesignFile> files, Dictionary<string, Table> tables)
{
    public DesignData(IReadOnlyList<DesignFile> files)
        : this(
            files,
            DesignPackage.Tables(files).ToDictionary(table => table.Key, table => new Table(table.Key, table.Value))
        ) { }

    public IReadOnlyList<DesignFile> Files => files;

    public Dictionary<string, Table> Tables => tables;

    public Table this[string name] => Tables[name];

    /// <summary>Every cell of some columns.</summary>
    /// <param name="columns">Patterns such as "squad.ENEMY_*" or "*.MODEL", separated by blanks.</param>
    public IEnumerable<Cell> Cells(string columns) => Cells(name => Matches(columns, name));

    /// <param name="takeColumn">Given each column as "table.COLUMN".</param>
    public IEnumerable<Cell> Cells(Func<string, bool> takeColumn) =>
        from table in Tables.Values
        from column in table.Header
        where takeColumn($"{table.Name}.{column}")
        from row in table.Rows
        select row[column];

    public static bool Matches(string patterns, string column) =>
        patterns.Split(' ').Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, column, ignoreCase: false));
}
