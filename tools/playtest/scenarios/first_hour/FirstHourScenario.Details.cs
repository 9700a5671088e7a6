using Sondral.Server;

namespace Sondral.Playtest;

// The small things a new player reads and presses in the first hour: what a chest or an empty slot says, the buttons
// that lead out of the game, the grids of heroes and wares, and a log that stays quiet.
public sealed partial class FirstHourScenario
{
    private const string Stockpile = "bu_21";
    private const string Berserker = "he_c_1";
    private static readonly string[] WarriorSwords = ["itwe_0", "itwe_1", "itwe_2", "itwe_3", "itwe_9"];

    private static VantorLocalization Texts => VantorLocalization.Instance;

    private static void PlayDetails(Player player)
    {
        var warnings = new List<string>();
        void Note(LogEntry entry)
        {
            if (entry.Kind == LogKind.Warning)
                lock (warnings)
                    warnings.Add(entry.Message);
        }
        GiveTheDetailsTheirTown(player);
        PutAwayTheNews(player);
        Log.Written += Note;
        try
        {
            // Its window's closing also brings the bag's button, which a reload leaves as it was.
            CountTheHeroRows(player);
            ReadTheChests(player);
            OpenTheBerserkersWeaponSlot(player);
            SellFromThreeToARow(player);
            PressTheProfilesWaysOut(player);
            MuteTheWater(player);
            WeighTheRushByTheWholeUnlock(player);
            VisitTheMap(player);
        }
        finally
        {
            Log.Written -= Note;
        }
        lock (warnings)
            player.Expect(warnings.Count == 0, $"a quiet log, but it warned:\n  {string.Join("\n  ", warnings)}\n");
    }

    /// <summary>
    /// A hoard beside the chests that the first hour brought, swords that no Berserker can use and no other loose
    /// weapon, a Berserker, a market and a stockpile: the town a player has once the first chests come in.
    /// </summary>
    private static void GiveTheDetailsTheirTown(Player player)
    {
        bool entered = SessionManager.Instance is { GameInitialized: true };
        if (entered)
        {
            if (TouchController.Gm is MapGameManager)
                player.LeaveMap();
            var tutorials = SessionManager.Instance.ProgressManager.TutorialManager;
            while (tutorials.currentTutorial != TutorialType.NONE)
                tutorials.ForceEndCurrentTutorial();
            player.WaitForServer();
        }
        player.Game.Prepare(save =>
        {
            // What the lessons have left stays as it is; a player who never had them gets what they leave.
            var town = (entered ? save.AllLessonsDone() : save.PastTutorials()).Rich().Hero(Berserker);
            town.With(stored =>
            {
                foreach (string kind in (string[])[BuildingUtils.MarketId, Stockpile])
                    if (stored.Progress.GetBuildingProgress(kind) is null)
                        town.Building(kind);
                stored.Progress.Inventory.Items.RemoveAll(item =>
                    item.ItemType == ItemType.weapon && item.ItemState != ItemState.equiped
                );
                stored.AddChest(Grade.S);
            });
            town.Items(WarriorSwords);
        });
        if (entered)
        {
            // The way the game takes up the server's copy when the two have parted.
            int chests = player.Save.Progress.Chests.Count;
            SessionManager.Instance.ReloadCurrentArea(player.Progress);
            player.WaitUntil(() => player.Progress.Chests.Count == chests);
            player.WaitUntil(() => Stage.Find<SceneTransition>() is null);
        }
        player.EnterTown();
    }

    private static void ReadTheChests(Player player)
    {
        player.Click(player.Hud.inventoryButton);
        var bag = player.Find<ItemsUI>();
        player.Click(bag.othersButton.button);
        var single = player
            .Progress.Chests.Where(chest => chest.ChestState == ChestState.locked)
            .CountBy(chest => chest.Grade)
            .First(grade => grade.Value == 1)
            .Key;
        var tile = bag.grid.Tiles.First(tile =>
            tile.Item is { ItemProgress.ItemType: ItemType.chest } chest && chest.Grade == single
        );
        player.Click(tile.itemButton);
        player.ExpectEqual("1", tile.StackValue!.Text);
        int level = DataManager.GetTable(DataMap.TN_BUILDING).GetInt(Stockpile, DataMap.BUILDING.USER_LEVEL);
        player.Read(Texts.GetText("chest_where_opened", level));
        player.Shot("details-chest");
        player.Click(bag.backButton);
    }

    private static void OpenTheBerserkersWeaponSlot(Player player)
    {
        var hero = player.OpenHero(Berserker);
        player.Click(hero.slotTiles[(int)SlotType.mainWeapon].itemButton);
        var picker = player.Find<InventoryUI>();
        player.Expect(picker.grid.Tiles.Count == 0, "no sword to be offered to a Berserker");
        player.Read(Texts.GetText("no_items_other_class"));
        player.Shot("details-berserker-slot");
        player.Click(picker.backButton);
        player.CloseHero();
    }

    /// <summary>The news of the map, which waits for the lessons to end, comes up once the town is back.</summary>
    private static void PutAwayTheNews(Player player)
    {
        player.WaitFrames(30);
        if (Stage.Find<StartupNotificationUI>() is { } notice)
            player.Click(notice.tapToContinue);
        if (Stage.Find<NewsFeedWindowUI>() is { } news)
            player.Click(news.closeButton);
    }

    /// <summary>Rows of five tiles 382.5 apart, less the gap after the last, and nothing more.</summary>
    private static void CountTheHeroRows(Player player)
    {
        player.Click(player.Hud.heroButton);
        var picker = player.Find<HeroSelectorUI>();
        var grid = picker.scroll.Content;
        foreach (var skill in (SkillType[])[SkillType.any, SkillType.archer])
        {
            player.Click(picker.classButtons[(int)skill].button);
            int heroes = picker.SortedHeroes.Count;
            player.ExpectEqual(MathF.Ceiling(heroes / 5f) * 382.5f - 40, grid.Height);
        }
        player.Click(picker.backButton);
    }

    /// <summary>The fourth ware starts the second row, and the grid leaves room below the last.</summary>
    private static void SellFromThreeToARow(Player player)
    {
        player.Click(player.Hud.storeButton);
        var store = player.Find<NewMarketUI>();
        ReadsTheGoldInGroups(player, store);
        player.Click(store.tabs.First(tab => tab.option == NewMarketUI.MarketSidebarOptions.Sell).button);
        var market = store.itemMarket;
        player.Click(market.FilterWeapons.button);
        player.WaitUntil(() => market.grid.Tiles.Count == WarriorSwords.Length);
        player.WaitFrames(2);
        var tiles = market.grid.Tiles.Select(tile => tile.Rect.ScreenBounds.Center).ToList();
        player.Expect(tiles[3].Y != tiles[2].Y && Math.Abs(tiles[3].X - tiles[0].X) < 1, "three wares to a row");
        player.ExpectEqual((WarriorSwords.Length / 3 * 300 + 320) * 1.7f, market.grid.scrollRect.Content.Height);
        player.Shot("details-sale");
        player.Click(store.backButton);
    }

    /// <summary>The social pages and the mail say that this version opens none; closing the window saves.</summary>
    private static void PressTheProfilesWaysOut(Player player)
    {
        DataFolder.Delete(VantorData.SAVE_FILE_NAME);
        player.Click(player.Hud.profileButton);
        var profile = player.Find<UserProfileUI>();
        player.Read(Texts.GetText("sign_in_unavailable"));
        Button[] waysOut = [profile.facebookButton, profile.instagramButton, profile.feedbackButton];
        foreach (var (index, button) in waysOut.Index())
        {
            player.Click(button);
            var notice = player.Find<GenericPopUp>();
            player.ExpectEqual(Texts.GetText("outside_pages_unavailable"), notice.content.Text);
            player.Shot($"details-no-way-out-{index}");
            // Escape takes the notice away, and leaves the window it came from.
            if (index == 0)
                player.Hit(Key.Escape);
            else
                player.Click(notice.acceptButton);
            player.WaitUntil(() => Stage.Find<GenericPopUp>() is null);
            player.Expect(profile.Object.ActiveInHierarchy, "the profile to stay open");
        }
        player.Click(profile.backButton);
        player.Expect(DataFolder.Has(VantorData.SAVE_FILE_NAME), "the settings to be saved as the profile closed");
    }

    /// <summary>With sound effects off, the water's frequency factor is at the mixer's lowest, below any zoom's.</summary>
    private static void MuteTheWater(Player player)
    {
        foreach (bool muted in (bool[])[true, false])
        {
            player.Click(player.Hud.profileButton);
            var profile = player.Find<UserProfileUI>();
            player.Click(profile.soundfxButton);
            player.Click(profile.backButton);
            player.WaitFrames(2);
            player.ExpectEqual(muted, AudioController.MuteSFX);
            player.ExpectEqual(muted, AudioGroups.Water.Pitch < 0.5f);
        }
    }

    /// <summary>With gems for the time left but not for the whole unlock, the rush button stays shut.</summary>
    private static void WeighTheRushByTheWholeUnlock(Player player)
    {
        OpenTheStockpile(player);
        var hoard = player.Find<ChestPanelUI>(panel => panel.Grade == Grade.S);
        player.Click(hoard.buttonUnlock);
        player.Click(player.Find<LootStockpileUI>().backButton);
        player.Skip(TimeSpan.FromHours(7));

        int gems = CurrencyManager.Instance.GetCostInGems(hoard.SecondsLeft);
        player.WaitForServer();
        player.Game.Prepare(save => save.Has(ResourceType.gems, gems));
        CurrencyManager.Instance.SpendAmount(ResourceType.gems, player.Progress.Resources.gems - gems, "Scenario");

        OpenTheStockpile(player);
        hoard = player.Find<ChestPanelUI>(panel => panel.Grade == Grade.S);
        player.Expect(hoard.IsUnlocking() && !hoard.buttonRush.Interactable, "no rush for less than the whole unlock");
        player.Shot("details-rush");
        player.Click(player.Find<LootStockpileUI>().backButton);
        OpenTheHoard(player, hoard.SecondsLeft);
    }

    /// <summary>Once unlocked, the hoard opens on a popup of many rewards, whose names stand side by side.</summary>
    private static void OpenTheHoard(Player player, float secondsLeft)
    {
        player.Skip(TimeSpan.FromSeconds(secondsLeft + 5));
        OpenTheStockpile(player);
        player.DoubleClick(player.Find<ChestPanelUI>(panel => panel.Grade == Grade.S).buttonOpen);
        var chest = player.Find<OpenChest>();
        player.WaitUntil(() => chest.anim is { StateName: "open", NormalizedTime: >= 0.95f });
        ExpectRewardNamesApart(player, player.Find<RewardsPopUp>(), "the hoard");
        player.AcceptRewards("details-hoard-loot");
        player.Click(player.Find<LootStockpileUI>(window => window.Object.ActiveInHierarchy).backButton);
    }

    private static void OpenTheStockpile(Player player) =>
        player.Click(player.Open(player.Building(Stockpile)).specialButton!);

    /// <summary>The map and the town again, the HUD redrawn each way.</summary>
    private static void VisitTheMap(Player player)
    {
        player.OpenMap();
        player.LeaveMap();
        player.WaitForCamera();
    }
}
