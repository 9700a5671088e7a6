/*
 * Spends a purse measured to the gem and then loses battles to meet the trader. Play buys each
 * pack once through BuyAll, which leaves GemsLeft; LoseWithoutGems starts from that remainder and
 * puts 100 gems in the save for LoseWithGems. The sittings must therefore run in this order. Lose
 * and MeetTrader bring about the defeats that both of the later ones need.
 */
namespace Sondral.Playtest;

public sealed class StoreScenario : Scenario
{
    private const int GemsLeft = 10;

    public override string Summary => "Buys every pack, runs out of gems, and meets the trader after three defeats";

    public override IEnumerable<Restart> Restarts => [new(LoseWithoutGems), new(LoseWithGems)];

    private static Market Market => SessionManager.Instance.Market;

    public override void Prepare(GameHost game)
    {
        // The sum of both tables' prices, plus GemsLeft, lets every pack be bought once with
        // exactly 10 gems to spare. Both tables are read with the gold table's column number, so
        // their price columns must stay at the same position.
        int prices = new[] { DataMap.TN_MARKET_GOLD_PACKS, DataMap.TN_MARKET_HORN_PACKS }
            .SelectMany(table => DataManager.GetTable(table).GetAllRows())
            .Sum(row => row.GetInt(DataMap.MARKET_GOLD_PACKS.GEM_PRICE));
        game.Prepare(save =>
            save.PastTutorials().Building("bu_13").Items("itwe_3", "itac_4").Has(ResourceType.gems, prices + GemsLeft)
        );
    }

    public override void Play(Player player)
    {
        player.EnterTown();
        player.Click(player.Open(player.Building("bu_13")).specialButton!);
        var store = player.Find<NewMarketUI>();
        player.ExpectEqual(NewMarketUI.MarketSidebarOptions.Buy, store.currentSidebarOption);
        player.Click(store.tabs.First(tab => tab.option == NewMarketUI.MarketSidebarOptions.Gold).button);
        var first = store.goldCards[0];
        player.Click(first.buyButton);
        player.Shot("store-gold");
        // One click does not buy but asks for a second; after ten seconds without it, the card
        // must show its price again.
        player.Wait(10.1f);
        player.ExpectEqual($"{Market.GetGoldPacks()[0].price}", first.priceText.Text);

        BuyAll(player, store.goldCards, Market.GetGoldPacks());
        foreach (string tab in (string[])["Buy", "Sell", "Horns"])
        {
            player.Click(tab + " tab");
            player.Wait(0.8f);
            player.Shot("store-" + tab.ToLowerInvariant());
        }
        BuyAll(player, store.hornCards, Market.GetHornPacks());
        player.Expect(player.Progress.Horns.TrueForAll(stack => stack.Ammount == 16), "16 horns of each kind");

        // This is click and confirmation in one, with 10 gems left, so it must be refused and the
        // store stay open.
        player.DoubleClick(store.hornCards[0].buyButton);
        player.Expect(store.Object.Active && store.hornCards[0].gemSprite.Active, "too few gems to buy nothing");
        player.Shot("store-refused");
        player.ExpectEqual(GemsLeft, player.Progress.Resources.gems);
        player.Hit(Key.Escape);
        player.PointOn(player.Hud.storeButton.Object);
    }

    private static void BuyAll(Player player, List<StoreCardUI> cards, Market.InternalPack[] packs)
    {
        // Zip stops at the shorter list, so without this check a missing card would go unnoticed.
        player.ExpectEqual(packs.Length, cards.Count);
        foreach (var (card, pack) in cards.Zip(packs))
        {
            int gems = player.Progress.Resources.gems;
            player.Click(card.buyButton);
            player.ExpectEqual(gems, player.Progress.Resources.gems);
            // The first click above has left the gems alone, and of these two just one may pay.
            // With 100 gems and a price of 30, the count goes 100, 100, 70.
            player.DoubleClick(card.buyButton);
            player.AcceptRewards();
            player.ExpectEqual(gems - pack.price, player.Progress.Resources.gems);
            player.ExpectAgreement();
        }
    }

    private static void LoseWithoutGems(Player player)
    {
        player.EnterBattlefield();
        player.ClickThrough(Lose(player));
        // This is the second defeat; MeetTrader adds the third, which brings the offer.
        LeaveVideoEarly(player, Lose(player));
        var offer = MeetTrader(player);
        player.Shot("resource-pack");
        // Ten gems do not cover the offer, so the click must lead to the store and cost nothing.
        player.Click(offer.buyBtn);
        player.Click(player.Find<NewMarketUI>().backButton);
        player.Hit(Key.Escape);
        player.PointOn(player.Hud.nextWaveButton.Object);
        player.ExpectEqual(GemsLeft, player.Progress.Resources.gems);
        player.ExpectAgreement();

        // The next line changes the save behind the running game's back, so from here on the two
        // may differ.
        player.MustAgreeWithServer = false;
        player.Game.Prepare(save => save.Has(ResourceType.gems, 100));
    }

    private static void LoseWithGems(Player player)
    {
        player.EnterBattlefield();
        player.ClickThrough(Lose(player));
        player.ClickThrough(Lose(player));
        var offer = MeetTrader(player);
        int gold = player.Progress.Resources.gold;
        player.DoubleClick(offer.buyBtn);
        player.AcceptRewards("resource-pack-bought");
        // The offer costs 60 of the 100 gems, and the double click may pay for it once.
        player.ExpectEqual((40, gold + 10_000), (player.Progress.Resources.gems, player.Progress.Resources.gold));
    }

    private static DefeatPopUp Lose(Player player)
    {
        player.StartWave();
        player.Battle.DEBUG_EndCurrentWave();
        return player.Find<DefeatPopUp>();
    }

    private static ResourcePackPopUp MeetTrader(Player player)
    {
        var defeat = Lose(player);
        player.Wait(3);
        player.Shot("third-defeat");
        player.Click(defeat.tapToContinueBtn);
        var offer = player.Find<ResourcePackPopUp>();
        player.Wait(1);
        return offer;
    }

    private static void LeaveVideoEarly(Player player, DefeatPopUp defeat)
    {
        // The offer grows into place, and it is clicked once it has nearly reached full size.
        player.WaitUntil(() => defeat.videoRewardUI.Object.LocalScale.X > 0.99f);
        int gold = player.Progress.Resources.gold;
        player.Click(defeat.videoRewardUI.videoButton);
        player.Click(player.Find<SagaCard>().Object.GetInChildren<WindowFrame>()!.Close);
        // The full length of the video is waited out after closing it, so that a reward paid late
        // would still be caught.
        player.Wait(SagaCard.Seconds);
        player.ExpectEqual(gold, player.Progress.Resources.gold);
        // The defeat popup may have closed during that wait, and then there is nothing left to
        // click through.
        if (defeat.Exists())
            player.ClickThrough(defeat);
    }
}
