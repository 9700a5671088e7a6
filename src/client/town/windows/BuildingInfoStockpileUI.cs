namespace Sondral.Client;

/// <summary>How much a store holds, with what its next level would add.</summary>
public sealed class BuildingInfoStockpileUI : Component
{
    public required Label stockpileValue;

    public void Initialize(BuildingProgress progress)
    {
        var kinds = DataManager.GetTable(DataMap.TN_BUILDING);
        var levels = DataManager.GetTable(kinds.GetValue(progress.BaseProgress.DataId, DataMap.BUILDING.TABLE));
        int capacity = CapacityOf(levels.RequireRow(progress.Level));
        string gain = levels.GetRow($"{progress.Level + 1}") is { } next
            ? BuildingResourcesUI.Gain($"{CapacityOf(next) - capacity}")
            : "";
        stockpileValue.Text = $"{capacity}{gain}";
    }

    private static int CapacityOf(DataRow level) => level.GetInt(DataMap.WOOD_STOCKPILE.MAX_STOCK);
}
