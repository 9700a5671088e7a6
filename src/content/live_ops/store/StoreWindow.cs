/*
 * Builds the store window: a sidebar with four tabs and two currency counters, and the pages that
 * the tabs open. Build makes the pages first, since AddTab needs the page each tab belongs to.
 * AddCard makes the packs on the gold and horn shelves, and AddHornCards extends it with a
 * caption. NewMarketUI receives the tabs, cards and counters. The cards are added to their shelf
 * as the lists are built, so list order is also display order.
 */
namespace Sondral.Content;

/// <summary>The store: its tabs and the purse down the left, and a page beside them.</summary>
public static class StoreWindow
{
    private const float SidebarWidth = 280;

    public static Rect Build()
    {
        var window = Windows.Create("CNV_NewMarket", 1860, 980, "common_gem_store", CanvasLayer.Windows + 20);
        var pages = window.Body.AddGroup("Pages").Filling(SidebarWidth + 20, 0, 0, 0);
        var (gold, horns) = (AddShelf(pages, "Gold"), AddShelf(pages, "Horns"));
        var items = pages.AddItemMarket();
        var sidebar = window.Body.AddColumn(12).AlongLeft(SidebarWidth);
        // Buy and Sell open the same page object, so code that switches between them must not hide
        // the old tab's page after showing the new one's.
        List<StoreTab> tabs =
        [
            AddTab(NewMarketUI.MarketSidebarOptions.Gold, "name_gold", Icons.GoldPile, gold),
            AddTab(NewMarketUI.MarketSidebarOptions.Horns, "store_horns_title", Icons.HornBasic, horns),
            AddTab(NewMarketUI.MarketSidebarOptions.Buy, "common_buy", Icons.Weapons, items.Object),
            AddTab(NewMarketUI.MarketSidebarOptions.Sell, "common_sell", Icons.Sell, items.Object),
        ];
        // Taken by position: index 2 is the Buy tab, so this must change if the tabs are
        // reordered.
        items.BuyButton = tabs[2].button;
        // Shelves are three columns wide, so six gold cards fill two rows and each kind of horn
        // gets a row of its own.
        window.Root.Add(
            new NewMarketUI
            {
                backButton = window.Close,
                itemMarket = items,
                tabs = tabs,
                gemsAmountDisplay = AddPurse(window.Body, ResourceType.gems, 86),
                goldAmountDisplay = AddPurse(window.Body, ResourceType.gold, 10),
                goldCards =
                [
                    AddCard(gold, Theme.Gold, Icons.Gold),
                    AddCard(gold, Theme.Gold, Icons.GoldPile),
                    AddCard(gold, Theme.Gold, Icons.GoldSack),
                    AddCard(gold, Theme.Gold, Icons.GoldSack, Icons.GoldPile),
                    AddCard(gold, Theme.Gold, Icons.GoldChest, Icons.GoldPile),
                    AddCard(gold, Theme.Gold, Icons.GoldChest, Icons.GoldSack, Icons.GoldPile),
                ],
                hornCards =
                [
                    .. AddHornCards(horns, Icons.HornBasic, "name_basic_horn", Theme.Info),
                    .. AddHornCards(horns, Icons.HornAdvanced, "name_advanced_horn", Theme.Of(Grade.A)),
                ],
            }
        );
        return window.Root;

        StoreTab AddTab(NewMarketUI.MarketSidebarOptions option, Words words, Sprite icon, SceneObject page)
        {
            var button = sidebar.AddButton(Skin.Panel).Named($"{option} tab").Sized(SidebarWidth, 140);
            var highlight = button.Content.AddSelection();
            button.Content.AddIcon(icon, 90).At(Anchor.Left, 24);
            button.Content.AddLabel(TextStyle.Heading, words).Filling(116, 20, 30, 20);
            return button.Object.Add(
                new StoreTab
                {
                    option = option,
                    button = button,
                    highlight = highlight.Object,
                    page = page,
                }
            );
        }
    }

    private static Rect AddShelf(Rect pages, string name)
    {
        var shelf = pages.AddGrid(444, 376, 3, 16).Named(name).Padded(new Insets(0, 17));
        shelf.Add(new Image { Sprite = Skin.Inset });
        return shelf;
    }

    /// <summary>
    /// The height is the distance from the bottom of the body, not the counter's size. The width of
    /// SidebarWidth - 14, placed 14 in, ends level with the sidebar.
    /// </summary>
    private static ResourceContainer AddPurse(Rect body, ResourceType type, float height)
    {
        var counter = body.AddCounter(Icons.Of(type), SidebarWidth - 14).At(Anchor.BottomLeft, 14, height);
        return counter.Object.Add(new ResourceContainer { amount = counter.Label, currencyType = type });
    }

    /// <summary>
    /// An iterator, so no card is made until the caller's collection expression runs through it.
    /// The pack number also sets how many horns are pictured, from one to three.
    /// </summary>
    private static IEnumerable<StoreCardUI> AddHornCards(Rect shelf, Sprite horn, Words name, Color light)
    {
        for (int count = 1; count <= 3; count++)
        {
            var card = AddCard(shelf, light, [.. Enumerable.Repeat(horn, count)]);
            // The amount's parent is the row that AddCard made for it. Labels added there follow
            // the amount, so the caption reads as the number, the sign and the horn's name. It
            // breaks if AddCard stops wrapping the amount in a row.
            var caption = (Rect)card.gemsAmount.Object.Parent!;
            caption.AddLabel(TextStyle.StrongSmall, Words.Literal("×")).FitWidth();
            caption.AddLabel(TextStyle.Strong with { Size = 30 }, name).FitWidth();
            yield return card;
        }
    }

    /// <param name="heap">The first picture stands in front of the others.</param>
    private static StoreCardUI AddCard(Rect shelf, Color light, params Sprite[] heap)
    {
        var card = shelf.AddPanel(Skin.Panel).Named("Pack");
        card.AddRays(300, light.WithAlpha(0.45f)).At(Anchor.Center, 0, 56);
        // With two pictures the pair moves right by 30, which puts the rear one at -66 and the
        // front one at 30. With three, the rear ones sit at -96 and 96 around the front one. A
        // fourth would land on top of the third.
        float shift = heap.Length == 2 ? 30 : 0;
        for (int behind = 1; behind < heap.Length; behind++)
            card.AddIcon(heap[behind], 124).At(Anchor.Center, shift + (behind == 1 ? -96 : 96), 44);
        // Added last so that it is drawn in front. The heap needs at least one picture, since an
        // empty one fails at this index.
        card.AddIcon(heap[0], 160).At(Anchor.Center, shift, 60);
        var amount = card.AddRow(12).AlongBottom(56, 108).AddLabel(TextStyle.Heading with { Size = 48 }).FitWidth();
        var buy = card.AddButton(Skin.LongButton(Tone.Gold)).Named("Buy pack").At(Anchor.Bottom, 0, 20, 280, 88);
        var price = buy.Content.AddAmount(Icons.Gem, TextStyle.Ink with { Size = 42, Bold = true });
        // The card paints its price in middle tones, which need a pale edge to stand out.
        (price.Label.OutlineWidth, price.Label.OutlineColor) = (3.5f, Theme.Cream);
        // gemsAmount takes the label for what the pack contains; the cost is priceText, next to
        // the gem icon. The four ribbons share one place and start hidden, so show no more than
        // one.
        return card.Add(
            new StoreCardUI
            {
                gemsAmount = amount,
                buyButton = buy,
                priceText = price.At(Anchor.Center, 0, 4).Label,
                gemSprite = price.Icon.Object,
                mostPopularContainer = AddRibbon("store_label_most_popular", Skin.RibbonBlue),
                bonusContainer = AddRibbon("store_label_bonus", Skin.RibbonGreen),
                bestValueContainer = AddRibbon("store_label_best_value", Skin.RibbonViolet),
                discountContainer = AddRibbon("store_label_discount", Skin.RibbonRed),
                refusal = card.AddRefusalNote().AlongBottom(150, 150, 12),
            }
        );

        SceneObject AddRibbon(Words words, Sprite cloth) =>
            card.AddRibbon(words, cloth).At(Anchor.Top, 0, 10, 340, 70).Hidden().Object;
    }
}
