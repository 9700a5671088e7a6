using System.Globalization;

namespace Sondral;

/// <summary>
/// One tab-separated table, addressed by row key and column index. A missing key or a bad number is logged and
/// answered with a stand-in value; only a malformed table throws.
/// </summary>
public class DataTable
{
    private readonly Dictionary<string, int> idToRowIndex = [];

    /// <summary>The name in the package, for error messages.</summary>
    public string Name { get; init; } = "";

    public string[] header { get; private set; } = [];

    /// <summary>The data rows in file order. Every <see cref="DataRow"/> shares them: never change them.</summary>
    public string[][] values { get; private set; } = [];

    public void Initialize(string content, bool primaryKey) => Load(content, primaryKey ? 0 : null);

    public void InitializeWithIndex(string content, int pkColumn) => Load(content, pkColumn);

    public virtual bool HasKey(string key) => idToRowIndex.ContainsKey(key);

    public string GetValue(string elementId, int columnIndex)
    {
        if (FindCells(elementId) is { } cells)
            return cells[columnIndex];
        KorvelLog.LogError("no row for element: " + elementId);
        return "";
    }

    /// <summary>The cell as an integer; -1, after an error line, when it is empty or no integer.</summary>
    public int GetInt(string elementId, int index)
    {
        var cell = GetValue(elementId, index);
        return Cell.ToInt(cell) ?? Cell.Reject($"incorrectly formatted int: {cell} at [{elementId},{index}]");
    }

    /// <summary>The cell as a float; -1, after an error line, when it is empty or no number.</summary>
    public float GetFloat(string elementId, int index)
    {
        var cell = GetValue(elementId, index);
        return Cell.ToFloat(cell) ?? Cell.Reject($"incorrectly formatted float: {cell} at [{elementId},{index}]");
    }

    /// <summary>The row with that key; null, after an error line, when there is none.</summary>
    public DataRow? GetRow(string dataId)
    {
        if (FindCells(dataId) is { } cells)
            return new DataRow(cells);
        KorvelLog.LogError("No row with key: " + dataId);
        return null;
    }

    /// <summary>The row with that key, for callers that have nothing to answer without it.</summary>
    public DataRow RequireRow(string dataId) =>
        GetRow(dataId) ?? throw new KeyNotFoundException($"Table \"{Name}\" has no row \"{dataId}\".");

    /// <summary>The row of a table that is keyed by a level or another number.</summary>
    public DataRow RequireRow(int number) => RequireRow(number.ToString(CultureInfo.InvariantCulture));

    public DataRow[] GetAllRows() => Array.ConvertAll(values, cells => new DataRow(cells));

    /// <summary>Every row whose first cell is <paramref name="id"/>; needs no index.</summary>
    public virtual DataRow[] GetRows(string id) => GetAllRowsByValue(row => row.GetValue(0) == id);

    public DataRow? GetFirstRowByValue(Func<DataRow, bool> comparison) => ScanRows().FirstOrDefault(comparison);

    public DataRow[] GetAllRowsByValue(Func<DataRow, bool> comparison) => [.. ScanRows().Where(comparison)];

    protected virtual void ClearIndex() => idToRowIndex.Clear();

    protected virtual void AddToIndex(string key, int row)
    {
        if (!idToRowIndex.TryAdd(key, row))
            throw new InvalidDataException($"Table \"{Name}\" repeats the key \"{key}\".");
    }

    protected virtual string[]? FindCells(string key) =>
        idToRowIndex.TryGetValue(key, out var row) ? values[row] : null;

    private IEnumerable<DataRow> ScanRows() => values.Select(cells => new DataRow(cells));

    private void Load(string content, int? keyColumn)
    {
        var lines = content.Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length == 0)
            throw new InvalidDataException($"Table \"{Name}\" is missing or has no header.");

        header = lines[0].Split('\t');
        values = [.. lines.Skip(1).Select(line => line.Split('\t'))];
        ClearIndex();
        if (keyColumn is not { } column)
            return;

        for (var row = 0; row < values.Length; row++)
        {
            if (column >= values[row].Length)
                throw new InvalidDataException($"Row {row} of table \"{Name}\" ends before key column {column}.");
            AddToIndex(values[row][column], row);
        }
    }
}
