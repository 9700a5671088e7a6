namespace Sondral.Client;

/// <summary>A scrolling grid of item tiles, of which one can be selected.</summary>
public sealed class ItemGrid : Behaviour
{
    /// <summary>More than any window shows without scrolling.</summary>
    private const int FirstTiles = 20;
    private const int TilesPerFrame = 8;

    public required ScrollView scrollRect;
    public required Template itemTemplate;

    /// <summary>Shown while there is no tile.</summary>
    public required SceneObject noItems;
    public required Label noItemsText;

    private readonly List<ItemElementUI> tiles = [];
    private Action<ItemElementUI, int>? fill;
    private int count;

    public IReadOnlyList<ItemElementUI> Tiles => tiles;
    public ItemElementUI? Selected { get; private set; }

    /// <summary>Starts over. The tiles in view are there at once and the rest follow, so that a full bag opens without a pause.</summary>
    /// <param name="fill">Is given each new tile with its place.</param>
    /// <param name="emptyKey">The text that says why there is no tile.</param>
    public void Show(int count, Action<ItemElementUI, int> fill, string emptyKey = "no_items")
    {
        scrollRect.Empty();
        tiles.Clear();
        (this.count, this.fill, Selected, noItems.Active) = (count, fill, null, count == 0);
        if (count == 0)
            noItemsText.Text = VantorLocalization.Instance.GetText(emptyKey);
        AddTiles(FirstTiles);
    }

    /// <summary>The selected tile takes no further click.</summary>
    public void Select(ItemElementUI? tile)
    {
        Selected?.OnUnselect();
        Selected?.SetInteractable(true);
        Selected = tile;
        tile?.OnSelect();
        tile?.SetInteractable(false);
    }

    protected override void OnUpdate() => AddTiles(TilesPerFrame);

    private void AddTiles(int most)
    {
        for (int end = Math.Min(tiles.Count + most, count); tiles.Count < end; )
        {
            tiles.Add(itemTemplate.Create<ItemElementUI>(scrollRect.Content));
            fill?.Invoke(tiles[^1], tiles.Count - 1);
        }
    }
}
