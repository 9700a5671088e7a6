using System.IO.Enumeration;

namespace Sondral.Data.Tests;

/// <summary>The tables of a package as plain text, so that even a malformed one can be examined.</summary>
public sealed class DesignData
{
    public DesignData(IReadOnlyList<DesignFile> files)
    {
        var readable = files.ToList();
        foreach (var (name, lines) in Read(readable, Refused))
            Tables.Add(name, new Table(name, lines));
        Files = readable;
    }

    public DesignData(IReadOnlyList<DesignFile> files, Dictionary<string, Table> tables)
    {
        Files = files;
        Tables = tables;
    }

    /// <summary>The files that the package takes.</summary>
    public IReadOnlyList<DesignFile> Files { get; }

    public Dictionary<string, Table> Tables { get; } = [];

    /// <summary>A file that the package refuses, named here and set aside, so that the others can still be examined.</summary>
    public List<Fault> Refused { get; } = [];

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

    private static OrderedDictionary<string, string[]> Read(List<DesignFile> files, List<Fault> refused)
    {
        while (true)
        {
            try
            {
                return DesignPackage.Tables(files);
            }
            catch (InvalidDataException error)
            {
                var file = files.Find(file => error.Message.StartsWith($"{file.Path}:", StringComparison.Ordinal));
                if (file is null)
                    throw;
                files.Remove(file);
                var table = file.IsIn("texts") ? LocalizationTable.Name : file.Name;
                refused.Add(new(table, "ID", "ID", error.Message.TrimEnd('.')));
            }
        }
    }

    public static bool Matches(string patterns, string column) =>
        patterns.Split(' ').Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, column, ignoreCase: false));
}
