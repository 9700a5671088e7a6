namespace Sondral.Server;

/// <summary>
/// The server's view of the design data. It has a package of its own, because the first request for a table fixes that
/// table's kind, and the client in the same process asks in other ways.
/// </summary>
internal static class Tables
{
    private static readonly Lazy<DataBible> own = new(Load);

    /// <summary>Gives the shared rules their design data.</summary>
    public static void Install() => DataManager.SetDataBible(Load());

    public static DataRow[] All(string table) => own.Value.GetMultiKeyTable(table).GetAllRows();

    public static DataRow[] Rows(string table, string key) => own.Value.GetMultiKeyTable(table).GetRows(key);

    public static DataRow? Find(string table, string? key) => key is null ? null : Rows(table, key).FirstOrDefault();

    /// <summary>A row that a request names, so that its absence is the request's fault.</summary>
    public static DataRow Requested(string table, string? key) =>
        Find(table, key) ?? throw new Refusal($"no such row in {table}");

    /// <summary>A row that the design data must have.</summary>
    public static DataRow Row(string table, string key) =>
        Find(table, key) ?? throw new InvalidDataException($"The table \"{table}\" lacks the row \"{key}\".");

    /// <summary>The value of a named variable.</summary>
    public static int Int(string table, string key) => Row(table, key).GetInt(1);

    public static float Float(string table, string key) => Row(table, key).GetFloat(1);

    public static string Id(this DataRow row) => row.GetValue(0);

    /// <summary>The entries of a cell that holds a list.</summary>
    public static string[] GetList(this DataRow row, int column) =>
        row.GetValue(column).Split(';', StringSplitOptions.RemoveEmptyEntries);

    private static DataBible Load() => new(new MemoryStream(DesignPackage.Installed, writable: false));
}
