/*
 * Supplies the item grid, the item details, the sorter and the filter tab as extension methods on
 * Rect. Each one builds its controls under the parent and returns a component that refers to them,
 * which the windows store in their own UI components. The order of Stats is shared: the bonus
 * icons here and the figures of the equipment picker both follow it, so a stat that moves there
 * moves in both.
 */
namespace Sondral.Content;

/// <summary>What the bag, the equipment picker and the market have in common.</summary>
public static class ItemWidgets
{
    /// <summary>By <see cref="InventoryUI.StatIcons"/>.</summary>
    public static (Sprite Icon, string NameKey)[] Stats =>
        [
            (Icons.Health, "hero_stat_health"),
            (Icons.Attack, "hero_stat_attack"),
            (Icons.Defense, "hero_stat_defense"),
            (Icons.Magic, "hero_stat_magic"),
            (Icons.Critical, "hero_stat_critical"),
            (Icons.Speed, "hero_stat_speed"),
        ];

    extension(Rect parent)
    {
        /// <summary>A recess that fills its parent.</summary>
        public ItemGrid AddItemGrid(Template tile, int columns, float roomBelow = 0)
        {
            var recess = parent.AddPanel(Skin.Inset);
            var scroll = recess.AddScrollGrid(ItemTiles.Side, ItemTiles.Side).Filling(10);
            var note = recess.AddEmptyNote(Icons.Inventory, "no_items");
            // What hangs below a tile needs room between the rows and also under the last one. A
            // roomBelow of 46 gives a vertical spacing of 18 + 46 = 64 and a bottom padding of 16
            // + 46 = 62.
            var layout = scroll.Content.Require<GridLayout>();
            (layout.Columns, layout.Spacing) = (columns, new Vector2(18, 18 + roomBelow));
            (layout.Alignment, layout.Padding) = (Anchor.TopLeft, new Insets(16, 16, 0, 16 + roomBelow));
            return recess.Add(
                new ItemGrid
                {
                    scrollRect = scroll,
                    itemTemplate = tile,
                    noItems = note.Object,
                    noItemsText = note.Label,
                }
            );
        }

        /// <summary>Tile, name and bonuses from the top of a sheet of parchment down: 170 more than the tile.</summary>
        public ItemDetails AddItemDetails(float tileSize)
        {
            // The offsets grow with the tile. For a tile of 200 it spans 32 to 232, the name 240
            // to 300 and the bonuses 304 to 356.
            var tile = parent.AddItemTile(tileSize).At(Anchor.Top, 0, -32);
            var name = parent.AddLabel(TextStyle.InkHeading with { Size = 38 }).AlongTop(60, tileSize + 40, 24);
            var stats = AddStatRows(parent).AlongTop(52, tileSize + 104, 16);
            // The description is not assigned here; the bag adds a label of its own for it.
            return parent.Add(
                new ItemDetails
                {
                    tile = tile,
                    itemName = name,
                    stats = stats,
                }
            );
        }

        /// <summary>A row that ends at its parent's right edge.</summary>
        public ItemSorter AddItemSorter(bool withCriterion = true)
        {
            var row = parent.AddRow(12, Anchor.Right).Named("Order").At(Anchor.TopRight, 0, 0, 360, 76);
            // Without a criterion the sorter's filterDropdown is null, so code that reads it must
            // allow for that. With one, the row takes 260 + 12 + 76 = 348 of its 360.
            var criterion = withCriterion ? row.AddDropdown().Sized(260, 72) : null;
            var direction = row.AddRoundButton(Tone.Wood, Icons.SortHigh, 76).Named("Sort");
            return row.Add(
                new ItemSorter
                {
                    sortButton = direction,
                    sortIcon = direction.Icon,
                    filterDropdown = criterion,
                }
            );
        }

        public ClassSelectionButton AddFilterTab(Words words, Sprite icon, float width = 280)
        {
            var tab = parent.AddTab(words, icon).Sized(width, 76);
            return tab.Object.Add(new ClassSelectionButton { button = tab, image = tab.Highlight });
        }
    }

    private static ItemStatRows AddStatRows(Rect parent)
    {
        var row = parent.AddRow(14).Named("Bonuses");
        var style = TextStyle.Ink with { Size = 30, Bold = true, Color = Theme.InkGreen };
        IconLabel[] bonuses = [row.AddAmount(null, style), row.AddAmount(null, style), row.AddAmount(null, style)];
        // Labels and icons come from the same array, so one index means one bonus in both. The
        // sprites are indexed by stat instead: six of them for three places.
        return row.Add(
            new ItemStatRows
            {
                statLabels = [.. bonuses.Select(bonus => bonus.Label)],
                statIcons = [.. bonuses.Select(bonus => bonus.Icon)],
                statsIconsSprites = [.. Stats.Select(stat => stat.Icon)],
            }
        );
    }
}
