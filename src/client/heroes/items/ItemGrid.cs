namespace Sondral.Client;

/// <summary>A scrolling grid of item tiles, of which one can be selected.</summary>
public sealed class ItemGrid : Component
{
    public required ScrollView scrollRect;
    public required Template itemTemplate;

    /// <summary>Shown while there is no tile.</summary>
    public required SceneObject noItems;

    private readonly List<ItemElementUI> tiles = [];

    public IReadOnlyList<ItemElementUI> Tiles => tiles;
    public ItemElementUI? Selected { get; private set; }

    public void Clear()
    {
        scrollRect.Empty();
        tiles.Clear();
        (Selected, noItems.Active) = (null, true);
    }

    /// <summary>A tile in the next place, for the caller to fill.</summary>
    public ItemElementUI Add()
    {
        noItems.Active = false;
        tiles.Add(itemTemplate.Create<ItemElementUI>(scrollRect.Content));
        return tiles[^1];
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
}
