namespace Sondral.Client;

/// <summary>A few rows for the first bonuses that an item gives, as percentages.</summary>
public sealed class ItemStatRows : Component
{
    /// <summary>Each is a child of its row.</summary>
    public required Label[] statLabels;
    public required Image[] statIcons;

    /// <summary>By <see cref="InventoryUI.StatIcons"/>.</summary>
    public required Sprite[] statsIconsSprites;

    /// <summary>The first row stays, with a dash, when there is nothing to list.</summary>
    public void Show(Item? item)
    {
        var bonuses = StatFigures.Of(item?.BaseStatsModifiers ?? new()).Index().Where(stat => stat.Item > 0).ToList();
        foreach (var (row, label) in statLabels.Index())
        {
            bool isFilled = row < bonuses.Count;
            label.Object.Parent!.Active = isFilled || row == 0;
            label.Text = isFilled ? StatFigures.Format(bonuses[row].Item) + "%" : "-";
            statIcons[row].SetActive(isFilled);
            if (isFilled)
                statIcons[row].Sprite = statsIconsSprites[bonuses[row].Index];
        }
    }
}
