/*
 * Builds the bag, the equipment picker, the list of options and the card for one option. Each
 * method lays out its controls, gives them to one UI component and returns the object that carries
 * it, ready to serve as a template. The grids, details and sorters come from ItemWidgets; the
 * methods here decide only where they go and what stands around them.
 */
namespace Sondral.Content;

/// <summary>The bag, the equipment picker, and the short list of options.</summary>
internal static class ItemWindows
{
    public static SceneObject Bag()
    {
        var window = Windows.Create("CNV_Items", 1620, 980, "inventory_title");
        var body = window.Body;
        var list = body.AddGroup("List").AlongLeft(900);
        var tabs = list.AddRow(6, Anchor.BottomLeft).AlongTop(76, 0, 12);

        // It starts 24 to the right of the list, and 88 down to clear the sorter, which is 76 high
        // and hangs from the body's top right corner.
        var sheet = body.AddPanel(Skin.Parchment).Filling(924, 88, 0, 0);
        var details = sheet.AddItemDetails(280);
        // The bonuses end at 280 + 156 = 436. The divider follows from 448 to 476, and the
        // description begins at 490, so a new tile size must move both.
        sheet.AddDivider().At(Anchor.Top, 0, -448, 420, 28);
        details.description = sheet.AddLabel(TextStyle.Ink).Aligned(Anchor.Top).Filling(44, 490, 44, 32);
        return window
            .Root.Add(
                new ItemsUI
                {
                    weaponsButton = tabs.AddFilterTab("items_weapons", Icons.Weapons),
                    accessoriesButton = tabs.AddFilterTab("items_accessories", Icons.Accessories, 300),
                    othersButton = tabs.AddFilterTab("items_others", Icons.HornBasic),
                    grid = list.AddItemGrid(ItemTiles.Plain, 4).Filling(0, 76, 0, 0),
                    sorter = body.AddItemSorter(),
                    details = details,
                    backButton = window.Close,
                }
            )
            .Object;
    }

    /// <summary>It keeps to the right of the hero window, so that the figure shows each weapon as it is tried.</summary>
    public static SceneObject EquipmentPicker()
    {
        var canvas = Canvas.Create("CNV_Inventory", CanvasLayer.Windows + 20);
        // A clear backdrop leaves the hero window behind it undimmed.
        canvas.AddBackdrop().Tinted(Color.Clear);
        var window = canvas.AddWindow(1310, 980, "items_equipment").At(Anchor.Right, -20, -16);
        var body = window.Body;
        var list = body.AddGroup("List").AlongLeft(690);
        var sheet = body.AddPanel(Skin.Parchment).Filling(706, 0, 0, 440);
        var foot = body.AddGroup("Actions").At(Anchor.BottomRight, 0, 0, 452, 96);

        // Six rows of 53 with five gaps of 2 fill the 328 exactly, so a seventh stat needs more
        // height. From the bottom up, the actions end at 96, the figures span 104 to 432, and the
        // sheet begins at 440.
        var figures = body.AddColumn(2).At(Anchor.BottomRight, 0, 104, 452, 328);
        // Select is lazy and the rows are read several times below. The array makes sure that they
        // are built once; otherwise every pass would add another set to the column.
        var rows = ItemWidgets
            .Stats.Select(stat => figures.AddStatRow(stat.Icon, stat.NameKey).Sized(400, 53))
            .ToArray();
        // The picker has its own boost icons, with a plus and a minus sprite, in place of the
        // rows' gain.
        Array.ForEach(rows, row => row.Gain.Hidden());
        return canvas
            .Add(
                new InventoryUI
                {
                    grid = list.AddItemGrid(ItemTiles.Unnumbered, 3).Filling(0, 0, 0, 108),
                    sorter = list.AddItemSorter(withCriterion: false).At(Anchor.BottomRight, 0, 10),
                    details = sheet.AddItemDetails(176),
                    backButton = window.Close,
                    assignItemButton = foot.AddButton(Tone.Green, "equip").Sized(360, 92),
                    removeItemButton = foot.AddButton(Tone.Red, "unequip").Sized(360, 92).Hidden(),
                    statValues = [.. rows.Select(row => row.Value)],
                    statBoosts = [.. rows.Select(row => row.Rect.AddIcon(null, 32).Hidden())],
                    plusIcon = Icons.Plus,
                    lessIcon = Icons.Minus,
                }
            )
            .Object;
    }

    public static SceneObject Options()
    {
        var window = Windows.Create("CNV_heroOptions", 1180, 860, "items_equipment", CanvasLayer.Windows + 20);
        // The cells have the size of the card that Option builds, so change the two together.
        var list = window.Body.AddScrollGrid(480, 150).Filling(0, 0, 0, 108);
        return window
            .Root.Add(
                new HeroOptionSelectorUI
                {
                    layout = list.Content.Require<GridLayout>(),
                    messageText = list.Content.AddLabel(TextStyle.Body).AlongTop(80).Floating(),
                    noEquipment = window.Body.AddButton(Tone.Red, "unequip").At(Anchor.Bottom),
                    backButton = window.Close,
                }
            )
            .Object;
    }

    public static SceneObject Option()
    {
        var card = new Rect("Option").Sized(480, 150);
        // The inner Add runs first, so the image exists by the time the button takes it as its
        // target.
        card.Add(new Button { Target = card.Add(new Image { Sprite = Skin.Card }) });
        // The icon ends at 16 + 120 = 136 and the texts begin at 148. The name has 150 - 14 - 96 =
        // 40 in height, and the description starts right below it at 54.
        return card.Add(
            new ItemAvatarUI
            {
                ButtonImage = card.AddIcon(null, 120).At(Anchor.Left, 16),
                ButonText = card.AddLabel(TextStyle.StrongSmall).Aligned(Anchor.Left).Filling(148, 14, 16, 96),
                descriptionText = card.AddLabel(TextStyle.Small).Aligned(Anchor.TopLeft).Filling(148, 54, 16, 14),
            }
        ).Object;
    }
}
