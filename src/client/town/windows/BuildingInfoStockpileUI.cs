/*
 * Looks up a store's capacity in the level table of its building and writes it out, followed by
 * the gain of the next level if there is one.
 */
namespace Sondral.Client;

/// <summary>How much a store holds, with what its next level would add.</summary>
public sealed class BuildingInfoStockpileUI : Component
{
    public required Label stockpileValue;

    public void Initialize(BuildingProgress progress)
    {
        var kinds = DataManager.GetTable(DataMap.TN_BUILDING);
        // The building table names a separate table for each building, whose rows are keyed by
        // level number.
        var levels = DataManager.GetTable(kinds.GetValue(progress.BaseProgress.DataId, DataMap.BUILDING.TABLE));
        int capacity = CapacityOf(levels.RequireRow(progress.Level));
        stockpileValue.Text = $"{capacity}";
        // At the last level there is no further row and only the capacity is shown. Otherwise 500
        // now and 800 next gives 500 + 300.
        if (levels.HasKey($"{progress.Level + 1}"))
            stockpileValue.Text += BuildingResourcesUI.Gain(
                $"{CapacityOf(levels.RequireRow(progress.Level + 1)) - capacity}"
            );
    }

    private static int CapacityOf(DataRow level) => level.GetInt(DataMap.WOOD_STOCKPILE.MAX_STOCK);
}
