/*
 * Builds the object tree of the chest stockpile window and connects it to its UI components. Build
 * makes the canvas, backdrop and window, then gives LootStockpileUI an empty row together with a
 * template. That template wraps BuildPanel, which lays out one chest panel and puts a ChestPanelUI
 * on it. No chest data is read here, so the name, description, timer and cost labels are left for
 * those components to fill.
 */
namespace Sondral.Content;

/// <summary>The loot stockpile: four chests side by side.</summary>
public static class StockpileWindow
{
    private static readonly Template ChestPanel = new(BuildPanel);

    public static Rect Build()
    {
        var root = Canvas.Create("CNV_LootStockpile", CanvasLayer.Windows);
        var content = root.AddGroup("Content");
        // The backdrop is added before the window because later children are drawn over earlier
        // ones.
        content.AddBackdrop();
        var window = content.AddWindow(1720, 900, "name_bu_21");
        // The word on the locks stands beside the Unlock buttons, which a player clicks while it is still open.
        root.Tutorial(TutorialType.LOCKSMITH_TUTORIAL).Say(2).PassesThePressOn().Final();
        root.Add(
            new LootStockpileUI
            {
                backButton = window.Close,
                chestsContainer = window.Body.AddRow(20),
                chestPanelTemplate = ChestPanel,
                windowContainer = content,
            }
        );
        return root;
    }

    /// <summary>
    /// Four panels of 372 with three gaps of 20 take 1548 of the window's 1720, so a fifth panel,
    /// at 1940, would not fit.
    /// </summary>
    private static Rect BuildPanel()
    {
        var root = new Rect("Chest").Sized(372, 710);
        var card = root.AddPanel(Skin.Parchment);
        var tile = card.AddRewardTile(size: 240).At(Anchor.Top, 0, -92);
        var count = tile.Rect.AddLevelBadge(80).CenteredOn(Anchor.BottomRight, -14, 16);
        var timer = card.AddAmount(Icons.Timer, TextStyle.Ink with { Size = 38, Bold = true });
        var glow = card.AddImage(Skin.Glow).At(Anchor.Bottom, 0, -20, 420, 220).Tinted(Theme.Gold);
        var rush = card.AddPriceButton(Tone.Violet, Icons.Gem, "common_rush").At(Anchor.Bottom, 0, 28);
        // The rush, unlock and open buttons share the bottom centre, 28 or 42 up, and none is
        // hidden here. Whatever drives ChestPanelUI must show one at a time, or they cover each
        // other.
        root.Add(
            new ChestPanelUI
            {
                panelBackground = card.Require<Image>(),
                chestFrame = tile.Frame,
                chestThumbnail = tile.Picture,
                chestsMountText = count.Label,
                chestName = card.AddLabel(TextStyle.InkHeading).AlongTop(56, 26, 24),
                chestDescription = card.AddLabel(TextStyle.Ink with { Size = 28 }).AlongTop(124, 352, 30),
                timerContainer = timer.At(Anchor.Bottom, 0, 166).Object,
                timerText = timer.Label,
                buttonGlow = glow,
                buttonRush = rush,
                gemCost = rush.Price.Label,
                buttonUnlock = card.AddButton(Tone.Green, "common_unlock", Icons.Key).At(Anchor.Bottom, 0, 42),
                buttonOpen = card.AddButton(Tone.Gold, "common_open", Icons.Unlock).At(Anchor.Bottom, 0, 42),
            }
        );
        return root;
    }
}
