namespace Sondral.Client;

/// <summary>One item, large: its tile, name and bonuses, and in some windows what it is for.</summary>
public sealed class ItemDetails : Component
{
    public required ItemElementUI tile;
    public required Label itemName;
    public required ItemStatRows stats;
    public Label? description;

    public void Show(Item item)
    {
        var texts = VantorLocalization.Instance;
        tile.Initialize(item, 0, null, interactable: false);
        itemName.Text = texts.GetItemName(item);
        stats.SetActive(item is Weapon or Accessory);
        stats.Show(item);
        description?.Text = texts.GetItemDescription(item) + WhereItOpens(item);
    }

    public void ShowNothing(string pictureKey = "pnl-background_item")
    {
        tile.InitializeEmpty(pictureKey);
        itemName.Text = "-";
        stats.SetActive(false);
        description?.Text = "";
    }

    /// <summary>
    /// Names side by side are set in one size, the largest at which the longest still fits, so that a row of cards
    /// does not read as two or three faces.
    /// </summary>
    public static void SizeNamesAlike(IReadOnlyCollection<ItemDetails> row)
    {
        if (row.Count == 0)
            return;
        float fitting = row.Min(details => details.itemName.Block.FontSize);
        foreach (var details in row)
            details.itemName.FontSize = fitting;
    }

    /// <summary>A player can hold chests long before there is a building to open them in.</summary>
    private static string WhereItOpens(Item item)
    {
        if (item.ItemProgress.ItemType != ItemType.chest)
            return "";
        int level = DataManager
            .GetTable(DataMap.TN_BUILDING)
            .GetInt(BuildingUtils.Locksmith, DataMap.BUILDING.USER_LEVEL);
        return "\n\n" + VantorLocalization.Instance.GetText("chest_where_opened", level);
    }
}
