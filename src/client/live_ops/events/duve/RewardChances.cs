using System.Globalization;
using Column = Sondral.DataMap.CHEST_SLOT_CHANCE;

namespace Sondral.Client;

/// <summary>What a chest may hold, in percent, from the best grade down. Horns come in two grades only.</summary>
public sealed record RewardChances(int[] Weapons, int[] Accessories, int[] Horns)
{
    private static readonly int[] ItemColumns = [Column.S_CHANCE, Column.A_CHANCE, Column.B_CHANCE, Column.C_CHANCE];
    private static readonly int[] HornColumns = [Column.A_CHANCE, Column.B_CHANCE];

    public static RewardChances Of(Grade chestGrade)
    {
        var rows = DataManager.GetMultiKeyTable(DataMap.TN_CHEST_SLOT_CHANCE).GetRows($"{chestGrade}");
        return new(Read(rows[0], ItemColumns), Read(rows[1], ItemColumns), Read(rows[2], HornColumns));
    }

    /// <summary>The cells have exactly two decimals, so without the point they are percentages.</summary>
    private static int[] Read(DataRow row, int[] columns) =>
        Array.ConvertAll(
            columns,
            column => int.Parse(row.GetValue(column).Replace(".", ""), CultureInfo.InvariantCulture)
        );
}
