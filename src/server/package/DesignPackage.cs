using System.IO.Compression;

namespace Sondral.Server;

/// <summary>The design-data package: a ZIP with one flat entry for each table.</summary>
public static class DesignPackage
{
    // A fixed date keeps the archive the same for the same data.
    private static readonly DateTimeOffset EntryDate = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly Lazy<byte[]> installed = new(() => Build(DesignFile.ReadEmbedded()));

    /// <summary>The package of the game's own data, built on first use. Callers must not change it.</summary>
    public static byte[] Installed => installed.Value;

    /// <summary>
    /// The game's own data with these rows of one table in place of those with the same key, or added where none has
    /// it; a "|" stands for a tab. It is for trying figures out.
    /// </summary>
    public static byte[] WithRows(string table, params string[] rows)
    {
        var keys = rows.Select(row => row.Split('|')[0]).ToHashSet();
        return Build([.. DesignFile.ReadEmbedded().Select(file => file.Name == table ? Changed(file) : file)]);

        DesignFile Changed(DesignFile file) =>
            file with
            {
                Content = string.Join(
                    '\n',
                    file.Lines.Where(line => !keys.Contains(line.Split('\t')[0]))
                        .Concat(rows.Select(row => row.Replace('|', '\t')))
                ),
            };
    }

    /// <exception cref="InvalidDataException">Two files hold the same table, or a text file is malformed.</exception>
    public static byte[] Build(IReadOnlyList<DesignFile> files)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, lines) in Tables(files))
                Write(archive, name, lines);
        }
        return bytes.ToArray();
    }

    /// <summary>The lines of every table that goes into the package, by table name.</summary>
    public static OrderedDictionary<string, string[]> Tables(IReadOnlyList<DesignFile> files)
    {
        var tables = new OrderedDictionary<string, string[]>
        {
            [LocalizationTable.Name] = [.. LocalizationTable.Assemble(files)],
        };
        foreach (var file in files.Where(file => file.IsIn("tables")))
        {
            if (!tables.TryAdd(file.Name, [.. file.Lines]))
                throw new InvalidDataException($"{file.Path}: another file already holds the table \"{file.Name}\".");
        }
        return tables;
    }

    private static void Write(ZipArchive archive, string table, string[] lines)
    {
        var entry = archive.CreateEntry($"{table}.tsv", CompressionLevel.Fastest);
        entry.LastWriteTime = EntryDate;
        using var writer = new StreamWriter(entry.Open()) { NewLine = "\n" };
        foreach (var line in lines)
            writer.WriteLine(line);
    }
}
