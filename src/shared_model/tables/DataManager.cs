/*
 * Keeps one design-data package for the whole process and forwards the static table requests to
 * it. SetDataBible has to run first, because until then each lookup throws through Current.
 * Parsing and caching happen inside the package, not here.
 */
namespace Sondral;

/// <summary>Holds the current design-data package; every table of the game is read through it.</summary>
public sealed class DataManager
{
    private static readonly DataManager instance = new();

    private DataManager() { }

    /// <summary>The current package; null until the first one is set.</summary>
    public DataBible? DataBible { get; private set; }

    /// <summary>
    /// The package is fetched anew for each request, so a swap takes effect at the next lookup,
    /// while tables handed out earlier keep their old rows.
    /// </summary>
    private static DataBible Current =>
        instance.DataBible ?? throw new InvalidOperationException("No design data is loaded.");

    public static DataManager GetInstance() => instance;

    public static void SetDataBible(DataBible dataBible) => instance.DataBible = dataBible;

    public static DataTable GetTable(string key, bool primaryKey = true) => Current.GetTable(key, primaryKey);

    public static MultiKeyDataTable GetMultiKeyTable(string key) => Current.GetMultiKeyTable(key);

    public static DataTable GetIndexedTable(string key, int primaryKeyColumn) =>
        Current.GetIndexedTable(key, primaryKeyColumn);

    public static MultiKeyDataTable GetIndexedMultiKeyTable(string key, int primaryKeyColumn) =>
        Current.GetIndexedMultiKeyTable(key, primaryKeyColumn);

    /// <summary>
    /// Parses the text again on each call and leaves the cache alone, so it can index a table by
    /// another column than the cached copy uses.
    /// </summary>
    public static MultiKeyDataTable GetIndexedMultiKeyTableNoCache(string key, int primaryKeyColumn) =>
        Current.GetIndexedMultiKeyTableNoCache(key, primaryKeyColumn);
}
