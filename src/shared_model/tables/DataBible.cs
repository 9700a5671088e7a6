using System.Collections.Concurrent;
using System.IO.Compression;
using System.Text;

namespace Sondral;

/// <summary>
/// The design-data package: a ZIP archive with one ".tsv" entry per table. A table is parsed on its first request,
/// which fixes its kind and key column while it stays cached. The client and its embedded server read one package
/// from different threads, so all of it is thread-safe.
/// </summary>
public sealed class DataBible
{
    private readonly Dictionary<string, ZipArchiveEntry> entries = new(StringComparer.OrdinalIgnoreCase);
    private readonly ConcurrentDictionary<string, DataTable> tableCache = new();
    private readonly Lock archiveLock = new();

    /// <exception cref="InvalidDataException">The bytes are not a ZIP archive.</exception>
    public DataBible(Stream package)
    {
        // Entries are read long after this call, so keep a copy that the caller cannot close.
        var copy = new MemoryStream();
        package.CopyTo(copy);
        foreach (var entry in new ZipArchive(copy, ZipArchiveMode.Read).Entries)
            entries.TryAdd(entry.FullName, entry);
    }

    /// <param name="primaryKey">Whether to index the rows by column 0; an unindexed table is read by scanning.</param>
    public DataTable GetTable(string key, bool primaryKey = true) => GetCached<DataTable>(key, primaryKey ? 0 : null);

    public MultiKeyDataTable GetMultiKeyTable(string key) => GetCached<MultiKeyDataTable>(key, 0);

    public DataTable GetIndexedTable(string key, int primaryKeyColumn) => GetCached<DataTable>(key, primaryKeyColumn);

    public MultiKeyDataTable GetIndexedMultiKeyTable(string key, int primaryKeyColumn) =>
        GetCached<MultiKeyDataTable>(key, primaryKeyColumn);

    public MultiKeyDataTable GetIndexedMultiKeyTableNoCache(string key, int primaryKeyColumn) =>
        Parse<MultiKeyDataTable>(key.ToLowerInvariant(), primaryKeyColumn);

    /// <summary>The whole text of a table; empty, after an error line, when the package lacks it.</summary>
    public string LoadTable(string key)
    {
        if (!entries.TryGetValue(key + ".tsv", out var entry))
        {
            KorvelLog.LogError("No table with name: " + key);
            return "";
        }

        lock (archiveLock)
        {
            using var reader = new StreamReader(entry.Open(), Encoding.UTF8);
            return reader.ReadToEnd();
        }
    }

    public void ClearCache() => tableCache.Clear();

    private T GetCached<T>(string key, int? keyColumn)
        where T : DataTable, new()
    {
        var name = key.ToLowerInvariant();
        if (!tableCache.TryGetValue(name, out var table))
            table = tableCache.GetOrAdd(name, Parse<T>(name, keyColumn));
        return table as T ?? throw new InvalidCastException($"Table \"{name}\" is already loaded as a plain table.");
    }

    private T Parse<T>(string name, int? keyColumn)
        where T : DataTable, new()
    {
        var table = new T { Name = name };
        if (keyColumn is { } column)
            table.InitializeWithIndex(LoadTable(name), column);
        else
            table.Initialize(LoadTable(name), primaryKey: false);
        return table;
    }
}
