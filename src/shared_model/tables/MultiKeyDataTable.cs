/*
 * Groups row numbers by key, so that a repeated key adds a row instead of failing the load. The
 * loader in DataTable calls ClearIndex and then AddToIndex for each row, and these overrides send
 * that index here. Reads run from GetValues through GetRows to the shared cell arrays, and GetInts
 * and GetFloats convert the result.
 */
namespace Sondral;

/// <summary>A table in which one key names several rows. The single-row lookups of the base class throw.</summary>
public sealed class MultiKeyDataTable : DataTable
{
    private readonly MultiValueDictionary<string, int> idToMultiRow = [];

    public override bool HasKey(string elementId) => idToMultiRow.ContainsKey(elementId);

    /// <summary>The distinct keys, in the order of their first row.</summary>
    public string[] GetKeys() => [.. idToMultiRow.Keys];

    /// <summary>
    /// Matches the column that the table was indexed by, whereas the base method compares column 0.
    /// An unknown key gives an empty array without an error line.
    /// </summary>
    public override DataRow[] GetRows(string elementId) =>
        idToMultiRow.TryGetValue(elementId, out var rows) ? [.. rows.Select(row => new DataRow(values[row]))] : [];

    public string[] GetValues(string elementId, int columnIndex)
    {
        // The error line does not stop the call: GetRows then finds no rows, and the caller gets
        // an empty array.
        if (!HasKey(elementId))
            KorvelLog.LogError("No values for elementID: " + elementId);
        return Array.ConvertAll(GetRows(elementId), row => row.GetValue(columnIndex));
    }

    /// <summary>
    /// An empty cell becomes -1 here, as in DataTable.GetInt, while DataRow.GetInt reads it as 0.
    /// </summary>
    public int[] GetInts(string elementId, int columnIndex) =>
        Array.ConvertAll(
            GetValues(elementId, columnIndex),
            cell => Cell.ToInt(cell) ?? Cell.Reject("Value not an int: " + cell)
        );

    public float[] GetFloats(string elementId, int columnIndex) =>
        Array.ConvertAll(
            GetValues(elementId, columnIndex),
            cell => Cell.ToFloat(cell) ?? Cell.Reject("Value not an float: " + cell)
        );

    protected override void ClearIndex() => idToMultiRow.Clear();

    protected override void AddToIndex(string key, int row) => idToMultiRow.Add(key, row);

    /// <summary>
    /// GetValue and GetRow, and through them GetInt, GetFloat and RequireRow, find their row here,
    /// so this one override blocks them together.
    /// </summary>
    protected override string[] FindCells(string key) =>
        throw new NotSupportedException($"A key of table \"{Name}\" may name several rows.");
}
