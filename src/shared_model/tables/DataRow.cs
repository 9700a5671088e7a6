namespace Sondral;

/// <summary>One row of a table. An empty cell reads as 0; a bad number is logged and reads as -1.</summary>
public sealed class DataRow(string[] values)
{
    /// <summary>The table's own cells: never change them.</summary>
    public string[] values { get; } = values;

    public string GetValue(int index) => values[index];

    public int GetInt(int index) =>
        string.IsNullOrEmpty(values[index])
            ? 0
            : Cell.ToInt(values[index]) ?? Cell.Reject("Value not an integer: " + values[index]);

    public float GetFloat(int index) =>
        string.IsNullOrEmpty(values[index])
            ? 0
            : Cell.ToFloat(values[index]) ?? Cell.Reject("Value not a float: " + values[index]);

    public bool GetBool(int index) => GetInt(index) == 1;

    /// <summary>The member that the cell names.</summary>
    /// <exception cref="ArgumentException">The cell names no member.</exception>
    public T GetEnum<T>(int index, bool ignoreCase = false)
        where T : struct, Enum => Enum.Parse<T>(values[index], ignoreCase);
}
