namespace Sondral.Playtest;

// A hero's gear, powers and post among the defenders, and the item market.
internal static partial class RuleCases
{
    /// <summary>A plain sword that the late progress keeps in the bag, and a second to sell.</summary>
    public const string Sword = "itwe_1";

    private static bool? WearSword(Player player)
    {
        player.EnterTown();
        if (!player.Progress.Inventory.Items.Exists(item => item.BaseProgress.DataId == Sword))
            return null;
        var window = player.OpenHero(Hero);
        player.Click(window.slotTiles[(int)SlotType.mainWeapon].itemButton);
        var picker = player.Find<InventoryUI>();
        player.PickItem(picker.grid, Sword);
        bool worn = Tap(player, picker.assignItemButton);
        player.WaitForServer();
        if (worn)
            Tap(player, picker.removeItemButton);
        player.WaitForServer();
        player.Click(picker.backButton);
        player.CloseHero();
        return worn;
    }

    private static bool? RaisePower(Player player)
    {
        player.EnterTown();
        if (player.Progress.Heroes.Find(hero => hero.BaseProgress.DataId == Hero) is not { } hero)
            return null;
        int level = hero.FirstHeroPower?.Level ?? 0;
        var window = player.OpenHero(Hero);
        player.Click(window.powersButton);
        Tap(player, window.powerContainers[0].actionButton);
        player.WaitForServer();
        player.Click(window.statsItemsButton);
        player.CloseHero();
        return (hero.FirstHeroPower?.Level ?? 0) > level;
    }

    /// <summary>Posts the archer in the second defender slot through the wall's menu, and calls him off again.</summary>
    private static bool? PostAmongDefenders(Player player)
    {
        player.EnterBattlefield();
        if (!player.Progress.Heroes.Exists(hero => hero.BaseProgress.DataId == Archer))
            return null;
        player.Click(player.OpenMenu<WallSelectionUI>(player.Battle.WaveWall).heroSelectionButtons[0]);
        var posts = player.Find<DefenderUI>();
        var slot = posts.HeroSlots[1];
        player.Click(slot.SlotButton);
        player.PickHero(Archer);
        if (Stage.Find<AcceptCancelUI>() is { } leave)
            player.Click(leave.acceptButton);
        player.WaitForServer();
        bool posted = player.Progress.DefendersSlots[1].AssignedHero?.BaseProgress.DataId == Archer;
        if (posted)
            player.Click(slot.UnassignButton);
        player.WaitForServer();
        player.Click(posts.BackButton);
        player.WaitForCamera();
        return posted;
    }

    /// <summary>The store, turned to a page of the item market; null while the HUD or the town offers neither.</summary>
    private static NewMarketUI? OpenMarket(Player player, NewMarketUI.MarketSidebarOptions page)
    {
        player.EnterTown();
        // The HUD comes back a moment after a popup closes.
        for (int frame = 0; frame < 60 && !player.Hud.storeButton.IsRunning; frame++)
            player.WaitFrames(1);
        if (!player.Hud.storeButton.IsRunning)
            return null;
        player.Click(player.Hud.storeButton);
        var store = player.Find<NewMarketUI>();
        player.Wait(0.5f);
        if (store.tabs.First(tab => tab.option == page).button is not { IsRunning: true } tab)
        {
            CloseMarket(player);
            return null;
        }
        player.Click(tab);
        player.WaitForServer();
        return store;
    }

    /// <summary>The back key closes the popup over the store first, and then the store.</summary>
    private static void CloseMarket(Player player)
    {
        for (int round = 0; Stage.Find<NewMarketUI>() is not null; round++)
        {
            player.Expect(round < 4, "the store to close");
            player.Hit(Key.Escape);
            player.Wait(0.3f);
        }
        player.WaitFrames(2);
    }

    private static List<ItemBuyMarketElementUI> OnOffer() =>
        [.. Stage.FindAll<ItemBuyMarketElementUI>().Where(card => card.buyContainer.Active)];

    private static bool? BuyItem(Player player)
    {
        if (OpenMarket(player, NewMarketUI.MarketSidebarOptions.Buy) is not { } store)
            return null;
        if (OnOffer().FirstOrDefault() is not { } card)
        {
            CloseMarket(player);
            return null;
        }
        int gold = player.Progress.Resources.gold;
        bool offered = Tap(player, card.BuyItemButton);
        // The bought item shows in a popup a moment later.
        for (int frame = 0; offered && frame < 60 && Stage.Find<RewardsPopUp>() is null; frame++)
            player.WaitFrames(1);
        if (Stage.Find<RewardsPopUp>() is not null)
            player.AcceptRewards();
        player.WaitUntil(() => store.itemMarket.Object.ActiveInHierarchy);
        player.WaitForServer();
        CloseMarket(player);
        return offered && player.Progress.Resources.gold < gold;
    }

    private static BuyItemRequest BuyRequest(Player player) =>
        new() { ItemDataId = player.Progress.Market.ItemIds?.FirstOrDefault(id => id != "null") };

    private static bool? SellItem(Player player)
    {
        if (
            !player.Progress.Inventory.Items.Exists(item =>
                item.BaseProgress.DataId == Sword && item.ItemState == ItemState.unequiped
            )
        )
            return null;
        if (OpenMarket(player, NewMarketUI.MarketSidebarOptions.Sell)?.itemMarket is not { } market)
            return null;
        player.Click(market.FilterWeapons.button);
        player.WaitFrames(2);
        // The grid keeps hidden tiles from its other pages, and the chosen tile's button rests.
        var tile = market.grid.Tiles.FirstOrDefault(tile =>
            tile.Item?.ItemProgress.BaseProgress.DataId == Sword && tile.Object.ActiveInHierarchy
        );
        if (tile is { itemButton.IsRunning: true })
            player.Click(tile.itemButton);
        bool offered = tile is not null && Tap(player, market.Sell);
        player.WaitForServer();
        CloseMarket(player);
        return offered;
    }

    private static SellItemRequest SellRequest(Player player) =>
        new()
        {
            ItemObjectId =
                player
                    .Progress.Inventory.Items.Find(item =>
                        item.BaseProgress.DataId == Sword && item.ItemState == ItemState.unequiped
                    )
                    ?.BaseProgress.ObjectId
                ?? 0,
        };

    /// <summary>Pays gems for a new offer, which the client then fetches.</summary>
    private static bool? RenewOffer(Player player)
    {
        if (OpenMarket(player, NewMarketUI.MarketSidebarOptions.Buy)?.itemMarket is not { } market)
            return null;
        int gems = player.Progress.Resources.gems;
        bool offered = Tap(player, market.RushRefreshButton);
        if (offered)
            player.WaitUntil(() => market.RushRefreshButton.Interactable);
        player.WaitForServer();
        CloseMarket(player);
        return offered && player.Progress.Resources.gems < gems;
    }

    /// <summary>
    /// The offer of gold and essence for gems that follows a run of defeats, made as the battle makes it. Without the
    /// gems its button opens the store instead.
    /// </summary>
    private static bool? BuyResourcePack(Player player)
    {
        player.EnterBattlefield();
        SessionManager.Instance.Market.ShowResourcePackPopup(player.Battle.AreaManager);
        var offer = player.Find<ResourcePackPopUp>();
        player.Wait(0.5f);
        int gems = player.Progress.Resources.gems;
        player.Click(offer.buyBtn);
        player.WaitForServer();
        bool bought = player.Progress.Resources.gems < gems;
        if (bought)
            player.AcceptRewards();
        else
        {
            if (Stage.Find<NewMarketUI>() is not null)
                CloseMarket(player);
            if (offer.Exists())
                player.Click(offer.closeBtn);
        }
        player.WaitFrames(2);
        return bought;
    }
}
