/*
 * Builds the market's two pages, which lie over each other below one strip of tabs, and the card
 * for one offer. AddItemMarket creates the controls first and then hands them to an ItemMarketUI
 * on the root, which the caller gets back. SellGrid adapts the shared item grid to the selling
 * page, while BuildCard goes along as a template.
 */
namespace Sondral.Content;

/// <summary>The store's pages for buying and selling equipment.</summary>
public static class ItemMarket
{
    private const float TabRoom = 76;
    private const float SaleWidth = 420;

    private static readonly Template Card = new(BuildCard);

    /// <summary>It fills its parent, which should be at least 1340 by 720.</summary>
    public static ItemMarketUI AddItemMarket(this Rect parent)
    {
        var root = parent.AddGroup("Item market");
        var tabs = root.AddRow(6, Anchor.BottomLeft).AlongTop(TabRoom, 0, 12);

        var buy = root.AddGroup("Buy page");
        // At the least height of 720 the tabs leave 644. The offer row gives up 12 above and 132
        // below, so 500 remain for a card of 490. At a width of 1340, four cards take 4 * 320 + 3
        // * 10 = 1310 of 1316.
        var shelf = buy.AddPanel(Skin.Inset).Filling(0, TabRoom, 0, 0);
        var renewal = shelf.AddRow(18).AlongBottom(92, 20);
        renewal.AddLabel(TextStyle.Body, "market_refresh_in").FitWidth();
        var timer = renewal.AddCounter(Icons.Timer, 260);
        var rush = renewal.AddPriceButton(Tone.Violet, Icons.Gem, "market_refresh_now").Sized(280, 116);
        // As high as the rush button: 116 and the 14 below end at 130, within the 132 that the
        // offer row keeps free.
        renewal.AlongBottom(116, 14);

        var sell = root.AddGroup("Sell page").Hidden();
        var sheet = sell.AddPanel(Skin.Parchment).Named("Sale");
        // Both anchors lie on the right edge, so the negative left inset is what gives the sheet
        // its width.
        sheet.Stretch(Anchor.BottomRight, Anchor.TopRight, new Insets(-SaleWidth, TabRoom + 12, 0, 0));
        var sale = sheet.AddPriceButton(Tone.Green, Icons.Gold, "market_sell_button").At(Anchor.Bottom, 0, 36);
        return root.Add(
            new ItemMarketUI
            {
                FilterWeapons = tabs.AddFilterTab("items_weapons", Icons.Weapons),
                FilterAccesories = tabs.AddFilterTab("items_accessories", Icons.Accessories, 300),
                BuyContainer = buy,
                ItemsToBuyContainer = shelf.AddRow(10).Named("Offer").Filling(12, 12, 12, 132),
                buyCardTemplate = Card,
                refreshTimerText = timer.Label,
                buyRefreshGemCost = rush.Price.Label,
                RushRefreshButton = rush,
                SellContainer = sell,
                grid = SellGrid(sell),
                sorter = sell.AddItemSorter(),
                details = sheet.AddItemDetails(230),
                SellItemPrice = sale.Price.Label,
                Sell = sale,
            }
        );
    }

    /// <summary>The market sets its height from the number of tiles.</summary>
    private static ItemGrid SellGrid(Rect page)
    {
        var grid = page.AddItemGrid(ItemTiles.Priced, 3, ItemTiles.PriceRoom).Filling(0, TabRoom, SaleWidth + 16, 0);
        var content = grid.scrollRect.Content;
        content.Require<FitContent>().Height = false;
        content.Require<GridLayout>().Alignment = Anchor.Top;
        return grid;
    }

    private static SceneObject BuildCard()
    {
        var card = new Rect("Offer card").Sized(320, 490);
        var face = card.AddPanel(Skin.Parchment);
        var buy = face.AddPriceButton(Tone.Green, Icons.Gold).Named("Buy item").At(Anchor.Bottom, 0, 26, 260, 88);
        // The details need 200 + 170 = 370 and the button 26 + 88 = 114, together 484 of the
        // card's 490.
        var details = face.AddItemDetails(200);
        // Three bonuses must share a width of 320, so they stand closer and smaller than the
        // shared rows do.
        details.stats.Rect.Require<LineLayout>().Spacing = 4;
        foreach (var (label, icon) in details.stats.statLabels.Zip(details.stats.statIcons))
            (label.FontSize, icon.Rect.Size) = (27, new Vector2(32));

        // A sibling of the face, not its child: it can show while the face is hidden.
        var soldOut = card.AddPanel(Skin.Card).Named("Sold out").Hidden();
        soldOut.AddIcon(Icons.Store, 150).At(Anchor.Center, 0, 60).Tinted(Theme.Muted.WithAlpha(0.5f));
        soldOut.AddRibbon("market_sold_out").At(Anchor.Center, 0, -80, 310, 76);
        return card.Add(
            new ItemBuyMarketElementUI
            {
                details = details,
                Cost = buy.Price.Label,
                BuyItemButton = buy,
                buyContainer = face,
                soldOutContainer = soldOut,
            }
        ).Object;
    }
}
