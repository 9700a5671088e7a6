using System.Globalization;

namespace Sondral;

/// <summary>Reads numbers from cell texts the same way in every language.</summary>
internal static class Cell
{
    public static int? ToInt(string cell) =>
        int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    public static float? ToFloat(string cell) =>
        float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>Logs why a cell is no number and gives the value that stands in for it.</summary>
    public static int Reject(string message)
    {
        KorvelLog.LogError(message);
        return -1;
    }
}
