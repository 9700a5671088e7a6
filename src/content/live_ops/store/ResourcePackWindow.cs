/*
 * Builds the popup that sells gold and essence together for gems. Build puts everything in a
 * hidden content group and gives ResourcePackPopUp the buttons and the labels to fill, two of
 * which come from AddGoods. The layer, Windows + 10, is lower than the store's Windows + 20.
 */
namespace Sondral.Content;

/// <summary>The trader's offer. It lies under the store, which it may open.</summary>
public static class ResourcePackWindow
{
    public static Rect Build()
    {
        var content = Canvas.Create("CNV_ResourcePack", CanvasLayer.Windows + 10).AddGroup("Content").Hidden();
        content.AddBackdrop();
        var window = content.AddWindow(1060, 780, "resource_pack_title");
        var page = window.Body.AddPanel(Skin.Parchment).Filling(0, 0, 0, 140);
        page.AddLabel(TextStyle.Ink, "resource_pack_description").AlongTop(100, 26, 50);
        page.AddIcon(Icons.Plus, 72).At(Anchor.Center, 0, -30);
        var buy = window.Body.AddPriceButton(Tone.Violet, Icons.Gem, "common_buy").At(Anchor.Bottom);
        // The component goes on the root, not in the hidden content, so it is not hidden along
        // with what it has to show.
        window.Root.Add(
            new ResourcePackPopUp
            {
                content = content,
                closeBtn = window.Close,
                buyBtn = buy,
                gemsCostText = buy.Price.Label,
                goldQuantityText = AddGoods(page, Icons.GoldChest, "name_gold", -210),
                essenceQuantityText = AddGoods(page, Icons.Essence, "name_essence", 210),
            }
        );
        return window.Root;
    }

    /// <summary>
    /// Both tiles are 230 wide and centred 210 from the middle, so they begin 95 out and leave room
    /// for the plus sign of 72. The name is fixed here; the returned label is for the quantity.
    /// </summary>
    private static Label AddGoods(Rect page, Sprite picture, Words name, float x)
    {
        var tile = page.AddRewardTile(picture, size: 230).At(Anchor.Center, x, -30);
        page.AddLabel(TextStyle.InkHeading, name).At(Anchor.Center, x, -176);
        return tile.Amount;
    }
}
