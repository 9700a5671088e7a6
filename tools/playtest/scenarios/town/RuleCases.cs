/*
 * Lists the rule cases in one table and holds many of the steps that play them. A case's client
 * function goes to the town or the battlefield, opens the window that makes the offer, clicks it,
 * waits for the server and reports back: true when the action went through, false when the game
 * declined, null when the progress gives it nothing to try. The request function then builds what
 * the server is asked after a decline, often by repeating the search that the client function
 * made. Bought, Moved and Outrun carry the chosen object from the client function to the request
 * or to Afterwards, so the client function must run first.
 */
namespace Sondral.Playtest;

/// <summary>
/// The player's actions that the client and the server must take or decline alike, each played as a player does,
/// through the window that offers it. They run in this order on every progress, each from where the last left off.
/// </summary>
internal static partial class RuleCases
{
    /// <summary>Where the tutorials leave their archers' tower.</summary>
    private const int TowerSlot = 10;

    /// <summary>
    /// An index into the town scenery's Obstacles array, not the obstacle's own number: the
    /// requests send Obstacle(player).Number instead. That it equals TowerSlot means nothing, as
    /// that one names a tower base.
    /// </summary>
    private const int ObstacleSlot = 10;

    /// <summary>
    /// A second obstacle is needed because the cases before the video one start and finish the
    /// first, and ClearObstacle returns null for an obstacle that the progress already lists.
    /// </summary>
    private const int VideoObstacleSlot = 11;

    /// <summary>
    /// The hero whom the level-up, sword and power cases work on. LevelUpHero and RaisePower return
    /// null when he is not owned; WearSword looks only for the sword, so a progress that holds the
    /// sword must hold this hero too.
    /// </summary>
    public const string Hero = "he_c_0";

    /// <summary>
    /// The order carries meaning. The upgrade cases leave their jobs running, and collecting during
    /// an upgrade, moving a building at work, the video and the rush all need such a job; unlocking
    /// a chest likewise comes before rushing one. Moving a case can turn later ones to null without
    /// any failure. The lambdas read the static fields when they run, but the requests handed to
    /// VideoCase are built once with the table and reused, so they may hold constants only.
    /// </summary>
    public static readonly RuleCase[] All =
    [
        LessonCase(
            "follow the raven through the Seer's Hut's lesson",
            TutorialType.FTUE_HERO_LINK,
            "Building/BuyBuilding",
            "Building/RushBuilding",
            "Building/FinishUpBuilding"
        ),
        LessonCase(
            "follow the raven through the shrine's lesson",
            TutorialType.SEERSHUT_TUTORIAL,
            "Building/BuyBuilding",
            "GameProgress/AddWarFavor",
            "DailyGift/ClaimDailyGift"
        ),
        LessonCase(
            "follow the raven through the hero lesson",
            TutorialType.HERO_TUTORIAL,
            "Building/FinishUpBuilding",
            "Hero/SummonHero",
            "Hero/LevelUpHero",
            "Hero/AssignHeroToDefenders",
            "Wave/PostWaveResult",
            "GameProgress/AddWavesStreak",
            "Wave/GetNextWave",
            "GameProgress/AddWarFavor",
            "LiveData/EventMissionCompleted"
        ),
        new("level up the wall", ["Wall/LevelUpWall", "Wall/FinishUpWall"], LevelUpWall, _ => new LevelUpWallRequest()),
        new(
            "level up the archers",
            ["Tower/LevelUpTower", "Tower/FinishUpTower"],
            LevelUpTower,
            _ => new LevelUpTowerRequest { TowerBaseId = TowerSlot }
        ),
        new(
            "rush the wall's level-up",
            ["Wall/RushWall", "Wall/FinishUpWall"],
            player => RushDefence<WallSelectionUI>(player, player.Battle.WaveWall),
            _ => new RushWallRequest()
        )
        {
            Afterwards = player => CollectJob(player, player.Battle.WaveWall, () => player.Battle.WaveWall.State),
        },
        new(
            "rush the archers' level-up",
            ["Tower/RushTower", "Tower/FinishUpTower"],
            player => RushDefence<TowerSelectionUI>(player, player.Slot(TowerSlot).TowerBuilt),
            _ => new RushTowerRequest { TowerBaseId = TowerSlot }
        )
        {
            // The null-forgiving State read is sound because CollectJob checks the tower for null
            // before it calls the lambda. When the rush was paid, the tower is already collected
            // and idle, and this does nothing.
            Afterwards = player =>
                CollectJob(player, player.Slot(TowerSlot).TowerBuilt, () => player.Slot(TowerSlot).TowerBuilt!.State),
        },
        new("buy an archers' tower", ["Tower/BuyTower"], BuyTower, player => BuyTowerRequest(player))
        {
            Afterwards = player =>
            {
                // Bought is null when no base was free. When a base was found but the purchase
                // declined, TowerBuilt is null instead, and CollectJob returns before it reads the
                // state.
                if (Bought is { } slot)
                    CollectJob(player, slot.TowerBuilt, () => slot.TowerBuilt!.State);
            },
        },
        new(
            "build or level up the side towers",
            ["SideTowers/BuySideTowers", "SideTowers/LevelUpSideTowers"],
            WorkOnSideTowers,
            player => SideTowersRequest(player)
        )
        {
            Afterwards = player =>
                CollectJob(player, SideTowers(player).TowerBuilt, () => SideTowers(player).TowerBuilt!.State),
        },
        new(
            "build or level up the road's barricade",
            ["WaveObstacles/BuyWaveObstacle", "WaveObstacles/UpgradeWaveObstacle"],
            WorkOnBarricade,
            player => BarricadeRequest(player)
        )
        {
            Afterwards = player => CollectJob(player, Barricade(player), () => Barricade(player).progress.State),
        },
        new(
            "rush the side towers' job",
            ["SideTowers/RushSideTowers", "SideTowers/LevelUpSideTowers", "SideTowers/FinishUpSideTowers"],
            player => RushDefence<SideTowerSelectionUI>(player, SideTowers(player).TowerBuilt),
            _ => new RushSideTowersRequest()
        )
        {
            // RushDefence first starts a job and collects it only if the rush was offered. A job
            // whose rush was declined still runs here, and would keep the side towers from being
            // idle for the video case.
            Afterwards = CollectSideTowers,
        },
        new(
            "rush the barricade's job",
            [
                "WaveObstacles/RushWaveObstacle",
                "WaveObstacles/UpgradeWaveObstacle",
                "WaveObstacles/FinishUpWaveObstacle",
            ],
            player => RushDefence<WaveObstacleUI>(player, StandingBarricade(player)),
            _ => new RushWaveObstacleRequest { WaveObstacleBase = Road }
        )
        {
            // Finishes the job that RushDefence started when its rush was not offered, so that the
            // video case finds a start button again.
            Afterwards = CollectBarricade,
        },
        VideoCase(
            "shorten the wall's job with a video",
            "Wall/RushWallRewarded",
            player => RushDefence<WallSelectionUI>(player, player.Battle.WaveWall, byVideo: true),
            new RushWallRewardedRequest(),
            player => CollectJob(player, player.Battle.WaveWall, () => player.Battle.WaveWall.State)
        ),
        VideoCase(
            "shorten the archers' job with a video",
            "Tower/RushTowerRewarded",
            player => RushDefence<TowerSelectionUI>(player, player.Slot(TowerSlot).TowerBuilt, byVideo: true),
            new RushTowerRewardedRequest { TowerBaseId = TowerSlot },
            player =>
                CollectJob(player, player.Slot(TowerSlot).TowerBuilt, () => player.Slot(TowerSlot).TowerBuilt!.State)
        ),
        VideoCase(
            "shorten the side towers' job with a video",
            "SideTowers/RushSideTowersRewarded",
            player => RushDefence<SideTowerSelectionUI>(player, SideTowers(player).TowerBuilt, byVideo: true),
            new RushSideTowersRewardedRequest(),
            CollectSideTowers
        ),
        VideoCase(
            "shorten the barricade's job with a video",
            "WaveObstacles/RushWaveObstacleRewarded",
            player => RushDefence<WaveObstacleUI>(player, StandingBarricade(player), byVideo: true),
            new RushWaveObstacleRewardedRequest { WaveObstacleBase = Road },
            CollectBarricade
        ),
        new("specialise the veterans' tower", ["Tower/UpgradeTower"], Specialise, player => SpecialiseRequest(player))
        {
            Afterwards = player =>
                CollectJob(
                    player,
                    player.Slot(VeteranSlot).TowerBuilt,
                    () => player.Slot(VeteranSlot).TowerBuilt!.State
                ),
        },
        new("move a tower at work", ["Tower/MoveTower"], MoveBusyTower, player => MoveRequest(player))
        {
            Afterwards = player => CollectJob(player, Moved, () => Moved!.State),
        },
        new("move the archers' tower", ["Tower/MoveTower"], MoveTower, player => MoveRequest(player)),
        new(
            "set the barracks' rally point",
            ["Tower/SetRallyPoint"],
            SetRallyPoint,
            _ => new SetRallyPointRequest { TowerBaseId = BarracksSlot, RallyPoint = RallyPoint.fromEngine() }
        ),
        new(
            "post an archer on a side tower and call him off",
            ["Hero/AssignHeroToTower", "Hero/UnassignHero"],
            PostOnSideTower,
            _ => new AssignHeroToTowerRequest { HeroToAssignDataId = Archer, TowerBaseId = Tower.BackSideTowerBase }
        ),
        new("swap the barracks onto a tower at work", ["Tower/MoveTower"], SwapOntoBusyTower, _ => SwapRequest())
        {
            Afterwards = player => CollectJob(player, Moved, () => Moved!.State),
        },
        new(
            "fight the next wave",
            [
                "Wave/PostWaveResult",
                "GameProgress/AddWavesStreak",
                "Wave/GetNextWave",
                "GameProgress/AddWarFavor",
                "LiveData/EventMissionCompleted",
            ],
            Fight,
            _ => new PostWaveResultRequest()
        ),
        new(
            "win waves until a victory offers a video, and watch it",
            [
                "VideoRewards/GetWaveVideoReward",
                "Wave/PostWaveResult",
                "GameProgress/AddWavesStreak",
                "Wave/GetNextWave",
                "GameProgress/AddWarFavor",
                "LiveData/EventMissionCompleted",
            ],
            WinForVideo,
            // What the game would ask for the streak that it showed after the last battle.
            player => new GetWaveVideoRewardRequest { streak = player.Progress.WavesStreakCount }
        ),
        new(
            "collect the hall's gold",
            ["ResourceBuilding/CollectGold"],
            player => Collect(player, BuildingUtils.TownHallId),
            _ => new CollectGoldRequest()
        ),
        new(
            "collect the lumber camp's wood",
            ["ResourceBuilding/CollectResources"],
            player => Collect(player, BuildingUtils.LumberCampA),
            _ => new CollectResourcesRequest { ResourceBuildingDataId = BuildingUtils.LumberCampA }
        ),
        UpgradeCase("upgrade the lumber camp", BuildingUtils.LumberCampA),
        new(
            "collect the lumber camp's wood while it upgrades",
            ["ResourceBuilding/CollectResources"],
            player => CollectWhileUpgrading(player, BuildingUtils.LumberCampA),
            _ => new CollectResourcesRequest { ResourceBuildingDataId = BuildingUtils.LumberCampA }
        ),
        UpgradeCase("upgrade the quarry", BuildingUtils.QuarryAId),
        UpgradeCase("upgrade the builder's hut, which has one level", BuildingUtils.BuilderHutA),
        UpgradeCase("upgrade the town hall", BuildingUtils.TownHallId),
        new(
            "collect the hall's gold while it upgrades",
            ["ResourceBuilding/CollectGold"],
            player => CollectWhileUpgrading(player, BuildingUtils.TownHallId),
            _ => new CollectGoldRequest()
        ),
        new(
            "move a building at work",
            ["Building/MoveBuilding"],
            player => MoveBuilding(player, AtWork),
            player => MoveBuildingRequest(player, AtWork(player))
        ),
        new(
            "move the market",
            ["Building/MoveBuilding"],
            player => MoveBuilding(player, Market),
            player => MoveBuildingRequest(player, Market(player))
        ),
        new(
            "shorten an upgrade with a video",
            ["Building/RushBuildingRewarded"],
            ShortenWithVideo,
            player => new RushBuildingRewardedRequest
            {
                BuildingId = Upgrading(player)?.DataId,
                BuildingLevel = Upgrading(player)?.Level ?? 0,
            }
        ),
        new(
            "rush an upgrade",
            ["Building/RushBuilding", "Building/FinishUpBuilding"],
            Rush,
            player => RushRequest(player)
        ),
        new("rush an upgrade whose time is over", ["Building/RushBuilding"], RushFinished, RushReadyRequest)
        {
            Afterwards = FinishReady,
        },
        new(
            "clear an obstacle",
            ["TownObstacle/ClearTownObstacle"],
            ClearObstacle,
            player => new ClearTownObstacleRequest { index = Obstacle(player).Number }
        ),
        new(
            "rush the obstacle's clearing",
            ["TownObstacle/RushTownObstacle", "TownObstacle/FinishUpTownObstacle"],
            RushObstacle,
            player => new RushTownObstacleRequest { index = Obstacle(player).Number }
        )
        {
            // RushObstacle finishes the clearing itself after a paid rush, so this acts only when
            // the rush was declined and the clearing still runs.
            Afterwards = FinishObstacle,
        },
        new(
            "shorten another obstacle's clearing with a video",
            ["TownObstacle/RushTownObstacleRewarded"],
            ShortenClearingWithVideo,
            player => new RushTownObstacleRewardedRequest { index = Obstacle(player, VideoObstacleSlot).Number }
        )
        {
            // A video shortens the clearing without collecting it, so what is left is run out
            // here. If nothing is being cleared, the call returns at once.
            Afterwards = player => FinishObstacle(player, VideoObstacleSlot),
        },
        new(
            "buy a house",
            ["Building/BuyBuilding", "Building/FinishUpBuilding"],
            player => BuyBuilding(player, BuildingUtils.HouseId),
            player => BuyBuildingRequest(player, BuildingUtils.HouseId)
        ),
        new("level up a hero", ["Hero/LevelUpHero"], LevelUpHero, _ => LevelUpRequest()),
        new(
            "put a sword in a hero's hand and take it off",
            ["Hero/EquipItem", "Hero/UnequipItem"],
            WearSword,
            _ => new EquipItemRequest
            {
                HeroDataId = Hero,
                ItemDataId = Sword,
                SlotType = SlotType.mainWeapon,
            }
        ),
        new(
            "raise a hero's first power",
            ["HeroPower/LevelUpHeroPower"],
            RaisePower,
            _ => new LevelUpHeroPowerRequest { HeroDataId = Hero, PowerSlot = HeroPowerSlot.A }
        ),
        new(
            "post an archer among the defenders and call him off",
            ["Hero/AssignHeroToDefenders", "Hero/UnassignHero"],
            PostAmongDefenders,
            _ => new AssignHeroToDefendersRequest { DefenderSlotIndex = 1, HeroToAssignDataId = Archer }
        ),
        new("summon a hero", ["Hero/SummonHero"], Summon, _ => new SummonHeroRequest { HornType = HornType.Basic }),
        new(
            "summon one of the Valkyries' chosen",
            ["LiveOps/SummonValkirieChosenHero"],
            SummonChosen,
            _ => new SummonValkirieChosenHeroRequest { HornType = HornType.Basic }
        ),
        new(
            "unlock a chest",
            ["Chest/StartUnlockingChest"],
            UnlockChest,
            player => new StartUnlockingChestRequest { ChestProgressId = LockedChest(player)?.ChestProgressId }
        ),
        new(
            "rush a chest",
            ["Chest/RushChest", "Chest/GetChestRewards"],
            RushChest,
            player => new RushChestRequest { ChestProgressId = UnlockingChest(player)?.ChestProgressId }
        ),
        new(
            "claim the day's gift",
            ["DailyGift/ClaimDailyGift", "Chest/GetChestRewards"],
            ClaimDailyGift,
            player => DailyGiftRequest(player)
        ),
        new(
            "claim a gift on each day to the round's last",
            ["DailyGift/ClaimDailyGift", "Chest/GetChestRewards", "DailyGift/ClearDailyGift"],
            ClaimTheRound,
            player => DailyGiftRequest(player)
        ),
        new("raid the next city", ["DirectRaid/ClaimDirectRaidRewards"], Raid, player => RaidRequest(player)),
        new(
            "take the map's food for a video",
            ["VideoRewards/GetRaidVideoReward"],
            WatchFoodVideo,
            _ => new GetRaidVideoRewardRequest { foodReward = VideoRewardsUtils.FoodReward }
        ),
        new(
            "raid the next city and multiply its spoils with a video",
            ["DirectRaid/ClaimDirectRaidRewards", "VideoRewards/GetCityRaidVideoReward"],
            player => Raid(player, withVideo: true),
            player => RaidRequest(player)
        ),
        new(
            "buy the pack of gold and essence",
            ["BuyResourcePack"],
            BuyResourcePack,
            _ => new BuyResourcePackRequest()
        ),
        new("buy an item at the market", ["BuyItem"], BuyItem, player => BuyRequest(player)),
        new("sell a sword at the market", ["SellItem"], SellItem, player => SellRequest(player)),
        new(
            "renew the market's offer with gems",
            ["RushRefresh", "RefreshMarket"],
            RenewOffer,
            _ => new RushRefreshRequest()
        ),
        new(
            "buy a pack of gold",
            ["Store/BuyPack"],
            BuyGoldPack,
            _ => new BuyPackRequest { packId = StorePacks.Gold()[0].Id }
        ),
        RenameCase("rename the player", "Sigrun"),
        new("rate the game", ["RateRewards/AcceptRateReward"], Rate, _ => new AcceptRateRewardRequest()),
        new(
            "pass the rate button by",
            ["RateRewards/IgnoreRateReward"],
            PassRatingBy,
            _ => new IgnoreRateRewardRequest()
        ),
    ];

    /// <summary>
    /// A lesson, whose allowances are compared as it ends: the raven's own record, then the actions that he leads.
    /// </summary>
    private static RuleCase LessonCase(string action, TutorialType lesson, params string[] routes) =>
        new(
            action,
            ["Tutorial/TutorialUpdate", .. routes],
            player => FollowLesson(player, lesson),
            _ => new TutorialUpdateRequest()
        )
        {
            IsLesson = true,
        };

    /// <summary>Why a route that acts on a player's save has no rows in the table.</summary>
    public static readonly Dictionary<string, string> WithoutRows = new()
    {
        ["GameProgress/GetGameProgress"] = "reads the progress at the start",
        ["LiveData/GetLiveData"] = "reads the running events",
        ["Notifications/UpdateFCMToken"] = "the start-up's push token, which changes no progress",
        ["User/SaveUserInfo"] = "the support desk's record, which changes no progress",
        ["Authentication/LogOut"] = "signs the player out and changes no progress",
        ["CheckProgressIntegrity"] = "the game never sends it",
        ["DirectRaid/ClaimOldRaidRewards"] = "no raid is ever stored as under way, so the game never sends it",
        ["Tower/ChangeTowerType"] = "the game never sends it: a specialisation goes by Tower/UpgradeTower",
        ["GameProgress/ResetUserProgress"] = "the game quits after it; each progress here starts from it",
        ["GameProgress/ResetWarDeclaration"] = "the game sends it when a new war begins, not on a player's choice",
        ["LiveData/ResetEvent"] = "the game sends it when a new round of gifts begins, not on a player's choice",
        ["ResourceBuilding/StartGatheringResources"] = "follows a producer's first finish by itself",
        ["Tutorial/FinishMapTutorial"] = "the map's lesson's own record, which the first-hour scenario plays through",
        ["Wall/ReadyUpWall"] = "the game marks a job ready by itself when its time is over",
        ["Tower/ReadyUpTower"] = "the game marks a job ready by itself when its time is over",
        ["SideTowers/ReadyUpSideTowers"] = "the game marks a job ready by itself when its time is over",
    };

    /// <summary>
    /// Starts a level-up of the wall and lets LevelUp see it through to its collection, so that the
    /// rush case after it can start another.
    /// </summary>
    private static bool? LevelUpWall(Player player)
    {
        player.EnterBattlefield();
        var wall = player.Battle.WaveWall;
        // The state goes in as a lambda because LevelUp must read it after the click, and because
        // walls and towers have different state types.
        return LevelUp<WallSelectionUI>(player, wall, () => wall.State == WallState.levelingUp);
    }

    /// <summary>
    /// Does for the tower on TowerSlot what LevelUpWall does for the wall, with the tower's own
    /// menu and state.
    /// </summary>
    private static bool? LevelUpTower(Player player)
    {
        player.EnterBattlefield();
        // A base without a tower has nothing to level up, so the case does not apply and gives
        // null rather than a decline.
        if (player.Slot(TowerSlot).TowerBuilt is not { } tower)
            return null;
        return LevelUp<TowerSelectionUI>(player, tower, () => tower.State == TowerState.levelingUp);
    }

    /// <summary>A job that the client takes runs out and is collected, so that its builder is free again.</summary>
    private static bool LevelUp<TMenu>(Player player, Component defence, Func<bool> isRunning)
        where TMenu : DefenceMenu
    {
        var menu = player.OpenMenu<TMenu>(defence);
        // Only visibility is checked, unlike in Tap, and the click goes to the button's place on
        // the screen. A greyed button is therefore clicked too, and the defence's state, not the
        // button's look, decides whether the client took the action.
        if (menu.startButton.IsRunning)
            player.Click(menu.startButton.Rect.ScreenBounds.Center);
        player.WaitForServer();
        // Must be read before the job is collected below, since collecting ends the levelingUp
        // state that isRunning looks for.
        bool taken = isRunning();
        player.CloseMenu();
        if (taken)
        {
            // The clock is moved on so that the job is over when Collect comes for it; a job
            // longer than an hour would still be running then.
            player.Skip(TimeSpan.FromHours(1));
            player.Collect(defence);
        }
        return taken;
    }

    /// <summary>
    /// Starts a job on the defence, and pays it off with gems, or shortens it with a video, if the menu offers that.
    /// </summary>
    private static bool? RushDefence<TMenu>(Player player, Component? defence, bool byVideo = false)
        where TMenu : DefenceMenu
    {
        player.EnterBattlefield();
        // Callers pass null for a tower that is not built or a barricade that does not stand, and
        // the case then does not apply.
        if (defence is null)
            return null;
        var menu = player.OpenMenu<TMenu>(defence);
        // The rush needs a running job. If none can be started, for want of gold or because the
        // defence is busy, there is no rush to judge, and the result is null, not false.
        if (!Tap(player, menu.startButton))
        {
            player.CloseMenu();
            return null;
        }
        player.WaitForServer();
        // The menu is opened again once the job has started, so that the buttons read below belong
        // to the running job and not to the start page.
        menu = player.OpenMenu<TMenu>(defence);
        var button = byVideo ? menu.rushVideoRewardButton.videoRushButton : menu.rushButton;
        // The pattern also fails on a null button, so a menu without this rush counts as not
        // offering it. The value is kept because paying or watching changes the button.
        bool offered = button is { IsRunning: true, Interactable: true };
        if (offered && byVideo)
            player.WatchVideo(menu);
        else if (offered)
        {
            // Paying ends the job, so it is collected on the spot. The video branch collects
            // nothing, as it only shortens the job, and leaves the rest to the case's Afterwards.
            player.RushMenu();
            player.Collect(defence);
        }
        player.CloseMenu();
        return offered;
    }

    /// <summary>Lets a job that is still running run out, and collects it.</summary>
    private static void CollectJob(Player player, Component? defence, Func<Enum> state)
    {
        // The states of walls, towers and obstacles are separate enums, so they are compared by
        // name: TowerState.idle becomes "idle" and returns, while "levelingUp" matches no name and
        // goes on to be collected. Renaming one of these enum members would break the test without
        // a compile error. The null check comes first because the callers' lambdas read State from
        // a tower that may be missing.
        if (defence is null || $"{state()}" is "idle" or "fighting" or "towerbase" or "unavailable")
            return;
        player.Skip(TimeSpan.FromHours(1));
        player.Collect(defence);
    }

    /// <summary>The base of the last tower bought, whose job is collected afterwards.</summary>
    private static TowerBase? Bought;

    /// <summary>
    /// Gives the first base in the battlefield's order that is available, empty and numbered below
    /// the side towers' bases, or null if there is none. BuyTower, the moves and MoveRequest share
    /// it, so after a declined move the server is asked about the same base, as it is still free.
    /// </summary>
    private static TowerBase? FreeBase(Player player) =>
        Array.Find(
            player.Battle.WaveBattlefield.TowerBases,
            slot => slot.IsAvailable && slot.TowerBuilt is null && slot.Id < Builders.BackSideBase
        );

    private static bool? BuyTower(Player player)
    {
        player.EnterBattlefield();
        // The field is assigned even when no base is free, so that a base from an earlier progress
        // cannot reach the request or the collecting afterwards.
        if ((Bought = FreeBase(player)) is not { } slot)
            return null;
        var menu = player.OpenMenu<TowerBuildUI>(slot);
        // The menu's buttons stand in the order of towerTypes, so the archer's position there
        // picks its button. If the type were missing, the index would be -1 and the line would
        // throw.
        player.Click(menu.towerButtons[Array.IndexOf(TowerBuildUI.towerTypes, TowerType.archer)].Button);
        bool offered = Tap(player, menu.startButton);
        player.WaitForServer();
        player.CloseMenu();
        // A click alone is not enough: the purchase counts only if a tower stands on the base once
        // the server has answered.
        return offered && slot.TowerBuilt is not null;
    }

    /// <summary>
    /// Reads the base from Bought, which BuyTower set, so the server is asked about the very base
    /// that the client tried; the id is 0 when there was none.
    /// </summary>
    private static BuyTowerRequest BuyTowerRequest(Player player) =>
        new()
        {
            WaveSlotId = Bought?.Id ?? 0,
            TowerDataId = TowerUtils.GetTowerIdForType(TowerType.archer),
            TowerType = TowerType.archer,
        };

    /// <summary>
    /// The front base stands for the pair: whether the side towers are built, and how far their job
    /// is, is read from the front tower alone.
    /// </summary>
    private static TowerBase SideTowers(Player player) => player.Slot(Tower.FrontSideTowerBase);

    /// <summary>Buys the pair of side towers, or levels up the pair that stands.</summary>
    private static bool? WorkOnSideTowers(Player player)
    {
        player.EnterBattlefield();
        var slot = SideTowers(player);
        // An unavailable base rules out the purchase only. If a tower already stands there, the
        // method goes on to its level-up.
        if (!slot.IsAvailable && slot.TowerBuilt is null)
            return null;
        // The pattern matches only a tower that exists and is busy, so an empty base passes
        // through to the purchase.
        if (slot.TowerBuilt is { State: not TowerState.idle })
            return null;
        // The menu is opened on the tower if one stands, and otherwise on the bare base. The cast
        // gives both operands a common type, which the ?? operator needs here.
        var menu = player.OpenMenu<SideTowerSelectionUI>((Component?)slot.TowerBuilt ?? slot);
        bool offered = Tap(player, menu.startButton);
        player.WaitForServer();
        player.CloseMenu();
        return offered;
    }

    /// <summary>
    /// Picks the purchase or the level-up by what stands when the server is asked. That is after a
    /// decline, which has built nothing, so the choice matches what the client tried. The return
    /// type is object because the two requests are different classes.
    /// </summary>
    private static object SideTowersRequest(Player player) =>
        SideTowers(player).TowerBuilt is null
            ? new BuySideTowersRequest
            {
                frontTowerBase = Tower.FrontSideTowerBase,
                backTowerBase = Tower.BackSideTowerBase,
                frontTowerId = SideTowerSelectionUI.SIDE_TOWER_ID,
                backTowerId = "to_13",
            }
            : new LevelUpSideTowersRequest();

    /// <summary>
    /// The key of the barricade's place. It finds the obstacle on the battlefield and also goes
    /// into the requests, so both sides speak of the same one.
    /// </summary>
    private const string Road = "land_1";

    /// <summary>
    /// Looks the obstacle up anew on each call, so that state lambdas see the current object. The
    /// battlefield must have an obstacle under this key, or reading a member of the result throws.
    /// </summary>
    private static WaveObstacle Barricade(Player player) => player.Battle.WaveBattlefield.GetWaveObstacle(Road)!;

    private static bool? WorkOnBarricade(Player player)
    {
        player.EnterBattlefield();
        var barricade = Barricade(player);
        // A barricade that is hidden or has a job under way gives null. One that is not yet built
        // goes on if its progress is idle, because the same start button buys it and levels it up.
        if (!barricade.Object.ActiveInHierarchy || barricade.progress.State != BuildingState.idle)
            return null;
        var menu = player.OpenMenu<WaveObstacleUI>(barricade);
        bool offered = Tap(player, menu.startButton);
        player.WaitForServer();
        player.CloseMenu();
        return offered;
    }

    /// <summary>
    /// IsBuilt decides between the upgrade and the purchase. It is read after the client declined,
    /// so it still describes the barricade as the client found it.
    /// </summary>
    private static object BarricadeRequest(Player player) =>
        Barricade(player).IsBuilt
            ? new UpgradeWaveObstacleRequest { WaveObstacleBase = Road }
            : new BuyWaveObstacleRequest { WaveObstacleBase = Road };

    private static bool? Fight(Player player)
    {
        player.EnterBattlefield();
        // The lessons fight the tutorial's waves and report them themselves, so the table leaves those to them.
        if (player.Progress.CurrentWaveType == WaveType.Tutorial || !player.Find<MainUI>().nextWaveButton.IsRunning)
            return null;
        // From here the order is fixed: the battle must end before its result can be left, and the
        // wait for the server lets the wave's reports be answered before the two sides are
        // compared.
        player.StartWave();
        player.FightToTheEnd();
        player.LeaveResult();
        player.WaitForServer();
        // A defeat gives true as well as a victory, because the action is fighting the wave and
        // not winning it.
        return true;
    }

    /// <summary>The victories in a row after which the result offers a video for more spoils.</summary>
    private static int WinsForVideo =>
        DataManager
            .GetTable(DataMap.TN_VIDEO_REWARDS_TRIGGERS)
            .GetInt("WinStreak_FirstTrigger", DataMap.VIDEO_REWARDS_TRIGGERS.VALUE);

    /// <summary>Wins waves until a victory offers its video, and watches it.</summary>
    private static bool? WinForVideo(Player player)
    {
        player.EnterBattlefield();
        if (player.Progress.CurrentWaveType == WaveType.Tutorial || !player.Find<MainUI>().nextWaveButton.IsRunning)
            return null;
        // The trigger bounds the battles: with a trigger of 3, at most three waves are fought.
        // Wins carried over from earlier cases can bring the offer sooner, and then the method
        // returns from inside the loop.
        for (int wave = 0; wave < WinsForVideo; wave++)
        {
            player.StartWave();
            player.FightToTheEnd();
            // Without a victory window the wave was lost and the streak is over, so more battles
            // would not bring the offer. The defeat's window is still open at this point and is
            // closed after the loop.
            if (Stage.Find<VictoryPopUp>() is not { } victory)
                break;
            // Gives the offer time to grow, since TapVideo takes one that is still at half its
            // size or less as not made.
            player.Wait(1.5f);
            if (TapVideo(player, victory.videoRewardUI))
            {
                player.WaitUntil(() => !victory.Exists());
                // What the video paid and the news of a new level are clicked away.
                for (int round = 0; !(player.Battle.IsOnPreparationPhase() && Stage.Find<PopUp>() is null); round++)
                {
                    // Caps the loop at 75 rounds of 0.4 seconds, some 30 seconds of waiting, so
                    // that a popup that will not close fails with a message instead of hanging the
                    // run.
                    player.Expect(round < 75, "the preparation of the next wave to follow the video");
                    player.ClearsTheScreen();
                    player.Wait(0.4f);
                }
                player.WaitForServer();
                return true;
            }
            // A victory without an offer is left in the usual way, and the next round adds to the
            // streak.
            player.LeaveResult();
        }
        // Closes the result left open by the break on a defeat. After a full run of victories the
        // loop has already left each result, so the call is made only if a popup is found.
        if (Stage.Find<PopUp>() is not null)
            player.LeaveResult();
        player.WaitForServer();
        return false;
    }

    /// <summary>Lets a while pass, and takes what the producer has made through its window.</summary>
    private static bool? Collect(Player player, string dataId)
    {
        player.EnterTown();
        if (Stage.FindAll<BuildingInstance>().FirstOrDefault(found => found.DataId == dataId) is not { } building)
            return null;
        // Half an hour of production gives the building something to hand over, and the second of
        // play after it lets the game show it.
        player.Skip(TimeSpan.FromMinutes(30));
        player.Wait(1);
        // Measured after the time has passed and before the load is taken, so that the rise seen
        // at the end comes from the collecting.
        long held = Held(player);
        // There are two ways to the load: by the icon over the building if it shows, or else by
        // the button in the building's window. A building whose card has no such window collects
        // nothing, and the case ends as declined.
        if (building.showingIcon)
            Gather(player, building);
        else if (player.Open(building).Object.Get<BuildingResourcesUI>() is { } window)
            Tap(player, window.collectButton);
        player.WaitForServer();
        player.CloseCard();
        // Judged by the stock and not by the click: if the click brings nothing in, the result is
        // false.
        return Held(player) > held;
    }

    /// <summary>A click on a producer that shows its load takes the load, and opens no window.</summary>
    private static void Gather(Player player, BuildingInstance building)
    {
        // Lets callers such as Upgrade call this without knowing whether a load is waiting.
        if (!building.showingIcon)
            return;
        // The click below goes to a point in the world, so an open card is closed first and the
        // building is moved into view; otherwise the click could land on the card or outside the
        // screen.
        player.CloseCard();
        player.BringIntoView(building.Object);
        player.Click(building.Object.Position);
        player.WaitForServer();
        // Callers may open the building next, and a click while the icon still shows would go to
        // the load instead of the window.
        player.WaitUntil(() => !building.showingIcon);
    }

    /// <summary>
    /// Adds up the amounts of all resource types, so one comparison serves for gold and wood alike:
    /// 100 gold and 50 wood give 150, and 20 more wood give 170. Each amount is widened to long
    /// before it is added, which keeps large stocks from overflowing an int.
    /// </summary>
    private static long Held(Player player) =>
        Enum.GetValues<ResourceType>().Sum(type => (long)player.Progress.Resources.GetResourceAmountByType(type));

    private static bool? Upgrade(Player player, string dataId)
    {
        player.EnterTown();
        if (Stage.FindAll<BuildingInstance>().FirstOrDefault(found => found.DataId == dataId) is not { } building)
            return null;
        // A building that is already upgrading, or waits to be finished, cannot show whether a new
        // upgrade would be allowed, so the case gives null.
        if (building.GetBuildingState() != BuildingState.idle)
            return null;
        // Clears a waiting load first, because a click on a producer that shows one would take the
        // load and leave the upgrade window closed.
        Gather(player, building);
        // A building at its last level shows a window without the upgrade.
        if (player.Open(building).Object.Get<BuildingUpgradeRushUI>() is { startButton.IsRunning: true } panel)
        {
            // Clicks the button's place even when it is greyed, as LevelUp does. The return value
            // below then comes from the building's own state.
            player.Click(panel.startButton.Rect.ScreenBounds.Center);
            player.WaitForServer();
        }
        player.CloseCard();
        return building.IsLevelingUp();
    }

    /// <summary>
    /// Sets no Afterwards on purpose of the order in the table: an upgrade that starts keeps
    /// running, and the cases that collect, move, shorten and rush during an upgrade depend on it.
    /// </summary>
    private static RuleCase UpgradeCase(string action, string dataId) =>
        new(
            action,
            ["Building/UpgradeBuilding"],
            player => Upgrade(player, dataId),
            player => UpgradeRequest(player, dataId)
        );

    /// <summary>
    /// Sends the level that the progress holds now, not the one aimed at, and 1 for a building that
    /// the progress does not have.
    /// </summary>
    private static UpgradeBuildingRequest UpgradeRequest(Player player, string dataId) =>
        new() { BuildingId = dataId, BuildingLevel = player.Progress.GetBuildingProgress(dataId)?.Level ?? 1 };

    /// <summary>A building whose upgrade still has time to run.</summary>
    private static BuildingInstance? Upgrading(Player player) =>
        Stage
            .FindAll<BuildingInstance>()
            .FirstOrDefault(building => building.GetBuildingState() == BuildingState.levelingUp);

    private static bool? Rush(Player player)
    {
        player.EnterTown();
        // Takes the first building found with a running upgrade, whichever earlier case started
        // it. With none running there is nothing to rush.
        if (Upgrading(player) is not { } building)
            return null;
        var panel = player.Open(building).Object.Require<BuildingUpgradeRushUI>();
        bool offered = Tap(player, panel.rushButton);
        player.WaitForServer();
        // A paid rush leaves the building waiting to be finished, and Finish does that, which
        // accounts for the second route of the case. After a decline only the card needs closing,
        // and the upgrade runs on.
        if (offered)
            player.Finish(building);
        else
            player.CloseCard();
        return offered;
    }

    private static bool? ShortenWithVideo(Player player)
    {
        player.EnterTown();
        if (Upgrading(player) is not { } building)
            return null;
        // The upgrade is not finished here, so the rush case that follows can still find a
        // building at work.
        return WatchRushVideo(player, player.Open(building).Object.Require<BuildingUpgradeRushUI>());
    }

    /// <summary>Watches the video that a card's rush page offers, if it does, and closes the card.</summary>
    private static bool WatchRushVideo(Player player, JobUI panel)
    {
        // Stored before the video is watched, since watching can change the button. A null button
        // fails the pattern and counts as no offer.
        bool offered = panel.rushVideoRewardButton.videoRushButton is { IsRunning: true, Interactable: true };
        if (offered)
            player.WatchVideo(panel);
        player.WaitForServer();
        player.CloseCard();
        return offered;
    }

    /// <summary>
    /// Repeats the search that Rush made. A declined rush leaves the upgrade running, so the same
    /// building is found; if none runs, the request carries a null id and level 0.
    /// </summary>
    private static RushBuildingRequest RushRequest(Player player)
    {
        var building = Upgrading(player);
        return new() { BuildingId = building?.DataId, BuildingLevel = building?.Level ?? 0 };
    }

    /// <summary>
    /// The slot must lie within the array and hold an obstacle: the null-forgiving mark only
    /// silences the compiler, and an empty slot throws where the result is used.
    /// </summary>
    private static TownObstacleInstance Obstacle(Player player, int slot = ObstacleSlot) =>
        player.Town.TownScenary.Obstacles[slot]!;

    /// <summary>
    /// The table needs a method that takes the player alone. An optional slot parameter would not
    /// do, since C# ignores default values when it converts a method to a delegate.
    /// </summary>
    private static bool? ClearObstacle(Player player) => ClearObstacle(player, ObstacleSlot);

    private static bool? ClearObstacle(Player player, int slot)
    {
        player.EnterTown();
        var obstacle = Obstacle(player, slot);
        // An entry in any state rules the obstacle out, whether its clearing still runs or is long
        // finished, because neither can be started again.
        if (player.Progress.ClearedTownObstacles.Exists(cleared => cleared.Index == obstacle.Number))
            return null;
        player.Visit(obstacle);
        bool offered = Tap(player, player.Find<TownObstacleInformationUI>().startButton);
        player.WaitForServer();
        player.CloseCard();
        return offered;
    }

    /// <summary>
    /// An obstacle is listed from the start of its clearing and stays listed afterwards in the idle
    /// state. Only an entry that is not idle therefore means work under way; one without an entry
    /// has not been started.
    /// </summary>
    private static bool IsClearing(Player player, int slot = ObstacleSlot) =>
        player.Progress.ClearedTownObstacles.Exists(cleared =>
            cleared.Index == Obstacle(player, slot).Number && cleared.State != BuildingState.idle
        );

    private static bool? RushObstacle(Player player)
    {
        player.EnterTown();
        // Depends on the clearing that the case before it started. If that one was declined, there
        // is nothing to rush and the result is null.
        if (!IsClearing(player))
            return null;
        var obstacle = Obstacle(player);
        player.Visit(obstacle);
        bool offered = Tap(player, player.Find<TownObstacleInformationUI>().rushButton);
        player.WaitForServer();
        player.CloseCard();
        // After a paid rush the clearing still waits for the click on its icon. A declined rush is
        // left to the case's Afterwards, so that the server is asked while the clearing still
        // runs.
        if (offered)
            FinishObstacle(player);
        return offered;
    }

    /// <summary>Lets the clearing run out, and clicks its icon.</summary>
    private static void FinishObstacle(Player player) => FinishObstacle(player, ObstacleSlot);

    private static void FinishObstacle(Player player, int slot)
    {
        // Makes the method harmless after any outcome: an obstacle that was never started or is
        // already finished is left alone, and no time is skipped.
        if (!IsClearing(player, slot))
            return;
        var obstacle = Obstacle(player, slot);
        player.Skip(TimeSpan.FromHours(1));
        player.Wait(1);
        // The second click falls on the icon as it fades.
        player.Click(player.PointOn(obstacle.containerUI.btnImage!.Object));
        // The click has worked once the entry turns idle, so the wait watches the progress and not
        // the icon.
        player.WaitUntil(() => !IsClearing(player, slot));
        player.WaitForServer();
        player.CloseCard();
    }

    private static bool? BuyBuilding(Player player, string dataId)
    {
        player.EnterTown();
        var catalogue = player.Browse(dataId);
        // A hidden or greyed button in the catalogue is the client declining, and gives false. The
        // catalogue must be closed here, or it would cover the town for the next case.
        if (!catalogue.buildingButton.IsRunning || !catalogue.buildingButton.Interactable)
        {
            player.Click(catalogue.closeButton);
            player.WaitFrames(2);
            return false;
        }
        // ToList fixes the buildings that stand before the click. The new one is then known as the
        // only one outside the list, even if others of the same kind already stand.
        var standing = Stage.FindAll<GridBuilding>().ToList();
        player.Click(catalogue.buildingButton);
        var building = player.Find<GridBuilding>(building => !standing.Contains(building));
        // A fixed building comes with its place and skips the dragging. For the others, PutDown
        // has already cancelled the purchase when it returns false.
        if (!building.IsFixed && !PutDown(player, building))
            return false;
        player.WaitUntil(() => building.IsPlaced);
        player.WaitForServer();
        // Finishes the construction at once, which sends the second route of the case and leaves
        // no unfinished house behind.
        player.Finish(building.Building);
        return true;
    }

    /// <summary>
    /// Drags a new building to its plot and accepts it there, unless the placement greys the accept button: then the
    /// client declines, and the purchase is cancelled.
    /// </summary>
    private static bool PutDown(Player player, GridBuilding building)
    {
        // The plot comes from the same search as in BuyBuildingRequest. A cancelled purchase
        // leaves the progress as it was, so both sides are asked about the same ground.
        var (x, z) = Plots.Find(player.Progress, building.Building.DataId);
        player.DragTo(building, TownPlan.Center(x, z));
        player.WaitFrames(2);
        var confirmation = player.Find<AcceptCancelUI>();
        if (Tap(player, confirmation.acceptButton))
            return true;
        // Without the cancelling, the unplaced building would stay in the player's hand and
        // disturb the cases that follow.
        player.Click(confirmation.cancelButton);
        player.WaitFrames(2);
        return false;
    }

    private static BuyBuildingRequest BuyBuildingRequest(Player player, string dataId)
    {
        // Uses the centre of the plot that PutDown aims at, turned into the server's kind of
        // vector.
        var (x, z) = Plots.Find(player.Progress, dataId);
        return new()
        {
            BuildingDataId = dataId,
            BuildingTemporaryObjectId = -1,
            Position = TownPlan.Center(x, z).fromEngine(),
            NewMapVersion = true,
        };
    }

    private static bool? LevelUpHero(Player player)
    {
        player.EnterTown();
        if (player.Progress.Heroes.Find(hero => hero.BaseProgress.DataId == Hero) is not { } hero)
            return null;
        // The level is copied because hero is a live object: the comparison at the end works only
        // because the level-up changes that same object in place.
        int level = hero.Level;
        // The result of Tap is not needed, since the hero's level tells whether the click did
        // anything. A greyed button leaves the level alone and gives false.
        Tap(player, player.OpenHero(Hero).levelUpButton);
        player.CloseHero();
        player.WaitForServer();
        return hero.Level > level;
    }

    /// <summary>
    /// Asks for one level, to match the single click in LevelUpHero.
    /// </summary>
    private static LevelUpHeroRequest LevelUpRequest() => new() { HeroDataId = Hero, AmmountOfLevels = 1 };

    private static bool? Summon(Player player)
    {
        player.EnterTown();
        if (!Stage.FindAll<ShrineOfDuveBuilding>().Any())
            return null;
        // Counted before the shrine opens. With 5 heroes and 10 shards this is 15; a new hero
        // makes it 16, and shards for an owned one raise it by their number.
        int found = Found(player);
        player.Click(player.Hud.summonButton);
        var shrine = player.Find<HeroSummon>();
        player.Wait(0.5f);
        bool offered = Tap(player, shrine.basicSummonbutton);
        player.WaitForServer();
        // The summoning plays out before the selection comes back, and the back button is clicked
        // only after that. After a decline nothing plays, and waiting would run into the limit.
        if (offered)
            player.WaitUntil(() => shrine.armringSelectionContainer.Active, 20);
        player.Click(shrine.backButton);
        player.WaitForCamera();
        return offered && Found(player) > found;
    }

    /// <summary>A summon brings a hero or, for one who is owned, shards.</summary>
    private static int Found(Player player) =>
        player.Progress.Heroes.Count + player.Progress.Shards.Sum(stack => stack.Amount);

    private static bool? SummonChosen(Player player)
    {
        player.EnterTown();
        // Offers leaves the Seer's window open when it finds the page, and OpenEvent goes on from
        // there. When it finds none, it has closed the window itself, so returning here leaves
        // nothing open.
        if (!Offers(player, "valkyries_title"))
            return null;
        var panel = player.OpenEvent<ValkyriesChosenUI>("valkyries_title");
        player.Wait(0.8f);
        int found = Found(player);
        bool offered = Tap(player, panel.offerings[0].button);
        if (offered)
        {
            // The waits follow the summon's own show: first its closing effect, then the time
            // until a reward popup can appear, and last the info button, which shows that the
            // panel answers again. Escape pressed earlier could be lost or close the wrong window.
            player.WaitUntil(() => panel.finishSummonVfx.Active, 20);
            player.Wait(3.2f);
            if (Stage.Find<RewardsPopUp>() is not null)
                player.AcceptRewards();
            player.WaitUntil(() => panel.infoButton.Interactable, 20);
        }
        player.WaitForServer();
        player.Hit(Key.Escape);
        player.WaitFrames(2);
        return offered && Found(player) > found;
    }

    /// <summary>
    /// Both waiting and unlocking chests are in the locked state, and the time stamp tells them
    /// apart: 0 means that the unlocking has not begun.
    /// </summary>
    private static ChestProgress? LockedChest(Player player) =>
        player.Progress.Chests.Find(chest => chest is { ChestState: ChestState.locked, ChestTimeStamp: 0 });

    /// <summary>
    /// The counterpart of LockedChest: a time stamp above 0 marks a chest whose unlocking has
    /// begun, which is the only kind that RushChest takes.
    /// </summary>
    private static ChestProgress? UnlockingChest(Player player) =>
        player.Progress.Chests.Find(chest => chest is { ChestState: ChestState.locked, ChestTimeStamp: > 0 });

    /// <summary>
    /// Opens the chests' window through the button on the stockpile's card, or gives null when no
    /// stockpile stands. The caller must close the window with its back button.
    /// </summary>
    private static LootStockpileUI? OpenStockpile(Player player)
    {
        player.EnterTown();
        if (Stage.FindAll<LootStockpileBuilding>().FirstOrDefault() is not { } stockpile)
            return null;
        player.Click(player.Open(stockpile).specialButton!);
        return player.Find<LootStockpileUI>();
    }

    private static bool? UnlockChest(Player player)
    {
        // The chest is looked for first, so that without one the window is not opened at all and
        // needs no closing.
        if (LockedChest(player) is not { } chest || OpenStockpile(player) is not { } window)
            return null;
        // The panels are matched to the chest by grade alone, so a chest whose grade has no panel
        // makes First throw.
        var panel = window.Object.AllInChildren<ChestPanelUI>().First(panel => panel.Grade == chest.Grade);
        bool offered = Tap(player, panel.buttonUnlock);
        player.WaitForServer();
        player.Click(window.backButton);
        // Reads the stamp on the chest found at the start, which the client changes from 0 once
        // the unlocking begins.
        return offered && chest.ChestTimeStamp > 0;
    }

    private static bool? RushChest(Player player)
    {
        // Takes the chest that the case before it began to unlock; if that was declined and no
        // other is unlocking, the result is null.
        if (UnlockingChest(player) is not { } chest || OpenStockpile(player) is not { } window)
            return null;
        var panel = window.Object.AllInChildren<ChestPanelUI>().First(panel => panel.Grade == chest.Grade);
        bool offered = Tap(player, panel.buttonRush);
        player.WaitForServer();
        if (offered)
        {
            // A rushed chest is ready but still closed. Opening it sends the second route, and its
            // show must be watched to the end before the back button can be used.
            player.Click(panel.buttonOpen);
            player.WatchChest(chest.Grade);
        }
        player.Click(window.backButton);
        return offered;
    }

    /// <summary>Whether the Seer's window has a page for the event. The window is left open when it has.</summary>
    private static bool Offers(Player player, string titleKey)
    {
        if (!player.Hud.giftButton.IsRunning)
            return false;
        player.Click(player.Hud.giftButton);
        player.Find<SeersHutUI>();
        player.Wait(0.5f);
        // The tabs are told apart by their visible text, so the key is translated first and the
        // match holds in whatever language the game runs.
        string title = VantorLocalization.Instance.GetText(titleKey);
        if (Stage.FindAll<SeersHutSidebarButtonUI>().Any(tab => tab.buttonText.Text == title))
            return true;
        // Closes the window on this path only; after a match the caller goes on in it.
        player.Hit(Key.Escape);
        player.WaitFrames(2);
        return false;
    }

    private static MandateOfDuveUI Duve(Player player) => player.OpenEvent<MandateOfDuveUI>("title_mandate_of_duve");

    private static bool? ClaimDailyGift(Player player)
    {
        player.EnterTown();
        if (!Offers(player, "title_mandate_of_duve"))
            return null;
        var duve = Duve(player);
        player.Wait(0.5f);
        int claims = Claims(player);
        // The first unclaimed place is the one that the claim will take, so its grade must be read
        // before the click marks it as claimed.
        var grade = duve.DailyGiftPlaces.Find(place => !place.claimed)?.GetGrade();
        bool offered = Tap(player, duve.claimButton.button);
        player.WaitForServer();
        // The reward and its chest are shown only after a claim, and without a known grade there
        // is no chest to wait for.
        if (offered && grade is { } chest)
        {
            player.AcceptRewards();
            player.WatchChest(chest);
        }
        player.Hit(Key.Escape);
        player.WaitFrames(2);
        // Compares the count of claims and not the click, so a claim that was not recorded gives
        // false. It is also false when the claim ends the round and the count falls back to 0,
        // which ClaimTheRound allows for.
        return Claims(player) > claims;
    }

    /// <summary>
    /// Comes back on each following day for its gift, until the round's last, after which the round starts over.
    /// </summary>
    private static bool? ClaimTheRound(Player player)
    {
        // Needs a round in progress, which the case before it begins with its claim. A count of 0
        // would also end the loop below at once and pass for a finished round.
        if (Claims(player) == 0)
            return null;
        while (Claims(player) > 0)
        {
            player.Skip(TimeSpan.FromDays(1));
            player.Wait(2);
            // A claim that is not true has failed only if claims remain. With 6 claims, a last one
            // that resets the round leaves 0, and ClaimDailyGift says false since 0 is not above
            // 6; the second test sees the 0, and the loop ends with success.
            if (ClaimDailyGift(player) is not true && Claims(player) > 0)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Gives 0 alike when no event runs, when it has no campaign and when the player has claimed
    /// nothing yet, so callers cannot tell these apart by the count.
    /// </summary>
    private static int Claims(Player player) =>
        NetworkManager.Instance.LiveData.GetMandateOfDuveEvent(TimeManager.GetTime())?.DailyGiftCampaign is { } campaign
            ? NetworkManager.Instance.LiveData.QueryProgressForCampaign(campaign)?.Claims.Count ?? 0
            : 0;

    private static ClaimDailyGiftRequest DailyGiftRequest(Player player)
    {
        // An event with a gift campaign must be running, or this throws.
        var campaign = NetworkManager
            .Instance.LiveData.GetMandateOfDuveEvent(TimeManager.GetTime())!
            .DailyGiftCampaign!;
        // Asks for the claim after those already made: with 2 claims recorded, CheckingsNeeded is
        // 3.
        return new() { DailyGiftCampaignId = campaign.DailyGiftCampaignId, CheckingsNeeded = Claims(player) + 1 };
    }

    /// <summary>
    /// Gives the table a method that takes the player alone, for the raid without a video.
    /// </summary>
    private static bool? Raid(Player player) => Raid(player, withVideo: false);

    /// <summary>Raids the next city with every hero; after a victory, a video may multiply what it brought.</summary>
    private static bool? Raid(Player player, bool withVideo)
    {
        if (!OpenMap(player))
            return null;
        var plan = player.PlanRaid();
        player.Click(plan.FillButton);
        bool offered = Tap(player, plan.RaidButton);
        if (offered)
        {
            // Either outcome ends the wait, and a defeat counts as a raid that the client took.
            // Only a victory has spoils that a video can multiply.
            var result = player.Find<PopUp>(result => result is RaidVictoryPopup or RaidDefeatPopUp, Player.RaidTime);
            if (withVideo && result is RaidVictoryPopup victory)
                WatchSpoilsVideo(player, victory);
        }
        else
            player.Click(plan.HideButton);
        player.WaitForMap();
        // The map is left on both paths, so that the next case starts from where EnterTown expects
        // the player. When the raid was declined, the plan has been hidden first.
        player.LeaveMap();
        return offered;
    }

    /// <summary>
    /// The map offers food for a video to a player who holds little as it opens, and the offer stands while the food
    /// grows. The server sees only the food at the click, so an offer that the map did not make is not asked of it.
    /// </summary>
    private static bool? WatchFoodVideo(Player player)
    {
        if (!OpenMap(player))
            return null;
        player.Wait(1);
        int food = player.Progress.Resources.food;
        bool offered = TapVideo(player, player.Map.MapUIManager.MainUI.RaidVideoRewardContainer);
        // The food is paid after the video ends, so the wait watches the stock rise above what was
        // noted before the click.
        if (offered)
            player.WaitUntil(() => player.Progress.Resources.food > food, limit: 20);
        player.WaitForMap();
        player.WaitForServer();
        player.LeaveMap();
        return offered ? true : null;
    }

    /// <summary>Goes to the map, once its lesson is behind the player and the HUD offers the way.</summary>
    private static bool OpenMap(Player player)
    {
        // Asked before anything is clicked, so a player who has not finished the map's lesson is
        // not led into it by a case that is about something else.
        if (!SessionManager.Instance.ProgressManager.IsTutorialFinished(TutorialType.MAP_TUTORIAL))
            return false;
        player.EnterTown();
        if (!player.Hud.mapButton.IsRunning)
            return false;
        player.OpenMap();
        player.WaitForMap();
        return true;
    }

    private static void WatchSpoilsVideo(Player player, RaidVictoryPopup victory)
    {
        // The gold before the video serves as the sign that the multiplied spoils have come, so
        // the method can wait for the payment itself.
        int gold = player.Progress.Resources.gold;
        // The offer grows in some two seconds after the popup.
        player.Wait(3);
        // A missing offer is not reported: the raid has been taken all the same, and Raid returns
        // its own result.
        if (!TapVideo(player, victory.videoRewardUI))
            return;
        player.WaitUntil(() => player.Progress.Resources.gold > gold, limit: 30);
    }

    /// <summary>
    /// Names the city last raided, or the first city for a player who has raided none, and sends
    /// one hero. Take also copes with a player without heroes, and the list is then empty.
    /// </summary>
    private static ClaimDirectRaidRewardsRequest RaidRequest(Player player) =>
        new()
        {
            CityDataId = player.Progress.LastCityRaidedId ?? RaidConstants.FIRST_CITY_KEY,
            HeroDataIds = [.. player.Progress.Heroes.Take(1).Select(hero => hero.BaseProgress.DataId)],
        };

    private static bool? BuyGoldPack(Player player)
    {
        player.EnterTown();
        if (
            Stage.FindAll<BuildingInstance>().FirstOrDefault(found => found.DataId == BuildingUtils.MarketId)
            is not { } market
        )
            return null;
        player.Click(player.Open(market).specialButton!);
        var store = player.Find<NewMarketUI>();
        player.Click(store.tabs.First(tab => tab.option == NewMarketUI.MarketSidebarOptions.Gold).button);
        // The first card and the first pack must be the same offer, since the price of the one is
        // checked against a purchase made through the other.
        var (card, pack) = (store.goldCards[0], StorePacks.Gold()[0]);
        int gems = player.Progress.Resources.gems;
        player.Click(card.buyButton);
        player.DoubleClick(card.buyButton);
        // The three clicks above may buy only once, so the test is for the exact price and not for
        // a mere drop. With 500 gems and a price of 100, 400 left gives true, while 300 after a
        // double purchase gives false.
        bool bought = player.Progress.Resources.gems == gems - pack.Price;
        if (bought)
            player.AcceptRewards();
        player.Hit(Key.Escape);
        player.WaitFrames(2);
        return bought;
    }

    /// <summary>A video offer that is not made stays in place, shrunk to nothing or beyond the screen's edge.</summary>
    private static bool TapVideo(Player player, VideoRewardUI offer) =>
        offer.Object.ActiveInHierarchy
        && offer.Object.LocalScale.X > 0.5f
        && OnScreen(offer.videoButton.Rect.ScreenBounds.Center)
        && Tap(player, offer.videoButton);

    /// <summary>
    /// The lower edges belong to the screen and the upper ones do not: at a width of 1920, an X of
    /// 1919 is inside and 1920 is outside.
    /// </summary>
    private static bool OnScreen(Vector2 pixel) =>
        pixel.X >= 0 && pixel.Y >= 0 && pixel.X < Screen.Size.X && pixel.Y < Screen.Size.Y;

    /// <summary>Clicks a button that the window offers. One that is hidden or greyed is the client declining.</summary>
    private static bool Tap(Player player, Button button)
    {
        // True means only that the click was made. Tap neither waits nor checks the effect, so
        // callers wait for the server themselves and compare the progress where the outcome
        // matters.
        if (!button.IsRunning || !button.Interactable)
            return false;
        player.Click(button);
        return true;
    }
}
