/*
 * Buys, sells and renews in the item market, and checks gold, gems and the number of cards after
 * the steps that change them. OnOffer, Gold and Amount read the screen and the purse afresh at
 * each call, so expected sums are worked out before the click that changes them. A full offer has
 * four cards and Buy expects three to remain, so each call of Buy needs an untouched offer. Play
 * buys first, then renews the offer by gems and by waiting, sells, and at last reopens the store
 * after a day away.
 */
using System.Globalization;

namespace Sondral.Playtest;

public sealed class ItemMarketScenario : Scenario
{
    private const string Sword = "itwe_9";

    public override string Summary => "buying, selling and both ways of renewing the market's offer";

    public override IEnumerable<Restart> Restarts => [new(player => player.EnterGame())];

    /// <summary>For holding the server's answers back.</summary>
    public override GameOptions Configure(GameOptions options) => options with { Dev = true };

    /// <summary>
    /// Two copies of the same sword, the first of them worn by the first hero: Sell must part with
    /// the loose one and leave the worn one alone.
    /// </summary>
    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            save.PastTutorials()
                .Rich()
                .Building("bu_13")
                .Items(Sword, Sword, "itwe_26", "itwe_48", "itwe_108", "itwe_130", "itac_3")
                .With(stored =>
                    stored.Progress.Heroes[0].AssignItem(stored.Progress.Inventory.Items[0], SlotType.mainWeapon)
                )
        );

    public override void Play(Player player)
    {
        player.EnterTown();
        player.Click(player.Hud.storeButton);
        var store = player.Find<NewMarketUI>();
        Turn(player, store, NewMarketUI.MarketSidebarOptions.Buy);
        Buy(player, store.itemMarket);
        BuyWhileTheAnswerIsOnItsWay(player, store);
        // Two purchases have brought the first offer from four cards to two. Buy expects three to
        // remain, so it goes on with the accessories, which are still complete.
        player.Click(store.itemMarket.FilterAccesories.button);
        Buy(player, store.itemMarket);
        player.Wait(1);
        player.Shot("offer");
        Renew(player, store.itemMarket);

        Turn(player, store, NewMarketUI.MarketSidebarOptions.Sell);
        player.Click(store.itemMarket.FilterWeapons.button);
        Sell(player, store.itemMarket);
        Reopen(player, store);
    }

    private static int Gold => CurrencyManager.Instance.Gold.Amount;

    /// <summary>Prices read as the gold packs beside them do, grouped by thousands.</summary>
    private static int Amount(string price) =>
        int.Parse(price, NumberStyles.AllowThousands, CultureInfo.CurrentCulture) is var amount
        && price == VantorFormatter.FormatAmount(amount)
            ? amount
            : throw new FormatException($"the price \"{price}\" is not written as the store writes amounts");

    /// <summary>
    /// Cards whose part for buying is hidden are left out, which is how a bought card drops out of
    /// the count.
    /// </summary>
    private static List<ItemBuyMarketElementUI> OnOffer() =>
        [.. Stage.FindAll<ItemBuyMarketElementUI>().Where(card => card.buyContainer.Active)];

    private static void Turn(Player player, NewMarketUI store, NewMarketUI.MarketSidebarOptions page)
    {
        player.Click(store.tabs.First(tab => tab.option == page).button);
        player.WaitForServer();
    }

    private static void Buy(Player player, ItemMarketUI market)
    {
        player.Wait(0.5f);
        // Names set in different sizes leave more than one distinct value here, and the message
        // then lists them.
        float[] sizes = [.. OnOffer().Select(offered => offered.details.itemName.Block.FontSize).Distinct()];
        player.Expect(
            sizes.Length == 1,
            $"the names on offer in one size, but they are set in {string.Join(", ", sizes)}"
        );
        var card = OnOffer()[1];
        // Taken before the click, as both the gold and the card change with the purchase.
        int left = Gold - Amount(card.Cost.Text);
        player.Click(card.BuyItemButton);
        var rewards = player.Find<RewardsPopUp>();
        player.Wait(2);
        player.Click(rewards.buttonTap);
        player.WaitUntil(() => market.Object.ActiveInHierarchy);
        player.ExpectEqual((left, 3), (Gold, OnOffer().Count));
        player.ExpectAgreement();
    }

    /// <summary>
    /// Until the server has spent the gold, the page for selling and back would bring the offer up again, to be bought
    /// from with gold that is already promised.
    /// </summary>
    private static void BuyWhileTheAnswerIsOnItsWay(Player player, NewMarketUI store)
    {
        var market = store.itemMarket;
        Button[] closed = [market.FilterWeapons.button, market.FilterAccesories.button, market.sorter.sortButton];
        // All that the action does has to fit into the four seconds; the check for a busy
        // transport proves that the answer had not come before the buttons were judged.
        player.OnASlowLine(
            TimeSpan.FromSeconds(4),
            () =>
            {
                player.Click(OnOffer()[0].BuyItemButton);
                player.Click(store.tabs.First(tab => tab.option == NewMarketUI.MarketSidebarOptions.Sell).button);
                // A closed tab cannot be aimed at, only clicked where it lies.
                player.Click(market.BuyButton!.Rect.ScreenBounds.Center);
                // Still on the page for selling, so the click on the closed tab did nothing.
                player.ExpectEqual(NewMarketUI.MarketSidebarOptions.Sell, store.currentSidebarOption);
                player.Expect(closed.All(button => !button.Interactable), "the filters and the order to wait");
                player.Expect(!NetworkManager.Instance.Transport.IsIdle, "the answer to be on its way still");
                player.Shot("waiting");
            }
        );
        player.Click(player.Find<RewardsPopUp>().buttonTap);
        player.WaitForServer();
        player.Expect(closed.Append(market.BuyButton!).All(button => button.Interactable), "the page to open again");
        // The bought item is for sale at once, as if the page had been opened afresh.
        player.Wait(1);
        // Kept before the pages are turned, so the list as it stood after the purchase is compared
        // with one built by opening the page again.
        string listed = ForSale(market);
        Turn(player, store, NewMarketUI.MarketSidebarOptions.Buy);
        Turn(player, store, NewMarketUI.MarketSidebarOptions.Sell);
        player.Wait(1);
        player.ExpectEqual(ForSale(market), listed);
        Turn(player, store, NewMarketUI.MarketSidebarOptions.Buy);
    }

    /// <summary>
    /// Joins the tiles in their order on the page, so a changed order counts as a difference just
    /// as a missing item or another stack size does.
    /// </summary>
    private static string ForSale(ItemMarketUI market) =>
        string.Join(
            ", ",
            market.grid.Tiles.Select(tile => $"{tile.Item?.ItemProgress.BaseProgress.DataId} x{tile.StackValue?.Text}")
        );

    private static void Renew(Player player, ItemMarketUI market)
    {
        player.Skip(TimeSpan.FromHours(7));
        // The price is read after the skip and before the click, so it is the one actually
        // charged.
        int left = CurrencyManager.Instance.Gems.Amount - int.Parse(market.buyRefreshGemCost.Text);
        player.Click(market.RushRefreshButton);
        player.WaitUntil(() => OnOffer().Count == 4 && market.RushRefreshButton.Interactable);
        player.ExpectEqual(left, CurrencyManager.Instance.Gems.Amount);

        // Brings the offer down to three; without this purchase, the wait for four cards after the
        // day's skip would be met by the old offer.
        Buy(player, market);
        player.Skip(TimeSpan.FromHours(24.1));
        player.WaitUntil(() => OnOffer().Count == 4);
        player.ExpectAgreement();
    }

    /// <summary>
    /// An offer that fell due while the store was shut is renewed as its page opens. The server replaces it at once, so
    /// what the page shows until the new one comes cannot be bought.
    /// </summary>
    private static void Reopen(Player player, NewMarketUI store)
    {
        player.Click(store.backButton);
        player.WaitUntil(() => !store.Exists());
        player.Skip(TimeSpan.FromHours(25));
        player.Click(player.Hud.storeButton);
        store = player.Find<NewMarketUI>();

        // Clicked directly and not through Turn, which waits for the server and would let the
        // moment under test go by.
        player.Click(store.tabs.First(tab => tab.option == NewMarketUI.MarketSidebarOptions.Buy).button);
        // The time of renewal is already under a minute old although 25 hours were skipped, while
        // the request is still out.
        player.Expect(
            TimeManager.GetElapsedSeconds(player.Progress.Market.LastRefreshTimeStamp) < 60
                && !NetworkManager.Instance.Transport.IsIdle,
            "the page to be waiting for a new offer"
        );
        // The count is checked first because TrueForAll is also true for an empty list, which
        // would pass with no old offer on show.
        player.Expect(
            OnOffer() is { Count: > 0 } old && old.TrueForAll(card => !card.BuyItemButton.Interactable),
            "the old offer to be closed while the new one comes"
        );
        player.WaitForServer();
        player.WaitUntil(() => OnOffer().Count == 4);
        Buy(player, store.itemMarket);
    }

    private static void Sell(Player player, ItemMarketUI market)
    {
        player.PickOption(market.sorter.filterDropdown!, (int)ItemList.SortType.GRADE);
        player.Click(market.sorter.sortButton);
        player.ExpectEqual(Grade.S, market.grid.Tiles[0].Item!.Grade);
        player.PickItem(market.grid, Sword);
        player.Shot("sale");
        // The price shown for the chosen item is added to the gold before the sale, which must
        // then match to the coin.
        int expected = Gold + Amount(market.SellItemPrice.Text);
        player.Click(market.Sell);
        player.ExpectEqual((expected, false), (Gold, market.Sell.Interactable));
        // Single also proves that just one of the two swords is gone, and its state that the worn
        // one was kept.
        player.ExpectEqual(
            ItemState.equiped,
            player.Progress.Inventory.Items.Single(item => item.BaseProgress.DataId == Sword).ItemState
        );
    }
}
