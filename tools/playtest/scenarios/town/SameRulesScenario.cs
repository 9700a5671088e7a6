using Sondral.Server;

namespace Sondral.Playtest;

/// <summary>
/// Tries the town's jobs on progresses that can pay for everything, or are short of one currency, through the client's
/// own windows. Whatever the client declines is asked of the server as well, which must decline it too, and the two
/// progresses must stay equal after every case.
/// </summary>
public sealed class SameRulesScenario : Scenario
{
    private const int ObstacleSlot = 10;

    /// <summary>Where the tutorials leave their archers' tower.</summary>
    private const int TowerSlot = 10;

    /// <summary>
    /// Each run upgrades a building whose job no earlier run left running, and says whether the upgrade, its rush and
    /// a pack of gold are bought. The quarry's next level costs wood and the lumber camp's stone; the wall's and the
    /// archers' next levels cost all three.
    /// </summary>
    private static readonly (
        ResourceType? Short,
        string Building,
        bool Upgrades,
        bool Rushes,
        bool BuysPack
    )[] Progresses =
    [
        (null, BuildingUtils.LumberCampA, true, true, true),
        (ResourceType.gold, BuildingUtils.QuarryAId, false, false, true),
        (ResourceType.wood, BuildingUtils.QuarryAId, false, false, true),
        (ResourceType.stone, BuildingUtils.LumberCampA, false, false, true),
        (ResourceType.gems, BuildingUtils.QuarryAId, true, false, false),
    ];

    public override string Summary =>
        "Each town job on a rich progress and on one short of each currency: client and server take or refuse it alike";

    public override IEnumerable<Restart> Restarts =>
        Enumerable.Range(1, Progresses.Length - 1).Select(run => new Restart(player => Try(player, run)));

    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            save.PastTutorials()
                .PlayerLevel(60)
                .Building(BuildingUtils.LumberCampA, 6)
                .Building(BuildingUtils.QuarryAId, 6)
                .Building(BuildingUtils.BuilderHutB)
                .Building(BuildingUtils.BuilderHutC)
                .Building(BuildingUtils.MarketId)
                .Builders(3)
                .With(played => Fund(played, 0))
        );

    public override void Play(Player player) => Try(player, 0);

    private static void Try(Player player, int run)
    {
        var (shortOf, dataId, upgrades, rushes, buysPack) = Progresses[run];
        bool paysLevels = shortOf is not (ResourceType.gold or ResourceType.wood or ResourceType.stone);
        player.EnterBattlefield();
        player.ExpectEqual(paysLevels, LevelUpWall(player));
        player.ExpectEqual(paysLevels, LevelUpTower(player));

        player.EnterTown();
        var building = player.Building(dataId);
        player.ExpectEqual(upgrades, Upgrade(player, building));
        if (upgrades)
            player.ExpectEqual(rushes, Rush(player, building));
        ClearObstacle(player);

        // Last, since the pack brings gold.
        player.ExpectEqual(buysPack, BuyGoldPack(player));
        player.ExpectAgreement();

        // The next run starts from the same town with its own funds.
        if (run + 1 < Progresses.Length)
        {
            player.MustAgreeWithServer = false;
            player.Game.Server.EditSave(SessionManager.GetAppInstanceId(), save => Fund(save, run + 1));
        }
    }

    private static bool Upgrade(Player player, BuildingInstance building)
    {
        var panel = player.Open(building).Object.Require<BuildingUpgradeRushUI>();
        player.Click(panel.startButton.Rect.ScreenBounds.Center);
        player.WaitForServer();
        bool taken = building.IsLevelingUp();
        if (!taken)
            AskServer(player, () => Services.town.StartUpgradingBuilding(building.DataId, building.Level));
        player.CloseCard();
        return taken;
    }

    private static bool Rush(Player player, BuildingInstance building)
    {
        var panel = player.Open(building).Object.Require<BuildingUpgradeRushUI>();
        bool offered = panel.rushButton.Interactable;
        player.Click(panel.rushButton.Rect.ScreenBounds.Center);
        player.WaitForServer();
        if (offered)
            player.Finish(building);
        else
        {
            player.Expect(building.IsLevelingUp(), "a rush the gems do not cover to leave the job running");
            AskServer(player, () => Services.town.RushBuilding(building.DataId, building.Level));
            player.CloseCard();
        }
        return offered;
    }

    private static void ClearObstacle(Player player)
    {
        var obstacle = player.Town.TownScenary.Obstacles[ObstacleSlot]!;
        if (player.Progress.ClearedTownObstacles.Exists(cleared => cleared.Index == obstacle.Number))
            return;
        player.Visit(obstacle);
        var panel = player.Find<TownObstacleInformationUI>();
        bool offered = panel.startButton.Interactable;
        player.Click(panel.startButton);
        player.WaitForServer();
        if (!offered)
            AskServer(player, () => Services.town.ClearObstacle(obstacle.Number));
        player.CloseCard();
    }

    private static bool BuyGoldPack(Player player)
    {
        player.Click(player.Open(player.Building(BuildingUtils.MarketId)).specialButton!);
        var store = player.Find<NewMarketUI>();
        player.Click(store.tabs.First(tab => tab.option == NewMarketUI.MarketSidebarOptions.Gold).button);
        var (card, pack) = (store.goldCards[0], StorePacks.Gold()[0]);
        int gems = player.Progress.Resources.gems;
        player.Click(card.buyButton);
        player.DoubleClick(card.buyButton);
        bool bought = player.Progress.Resources.gems == gems - pack.Price;
        if (bought)
            player.AcceptRewards();
        else
            AskServer(player, () => Services.store.BuyPack(pack.Id));
        player.Hit(Key.Escape);
        player.WaitFrames(2);
        return bought;
    }

    private static bool LevelUpWall(Player player)
    {
        var wall = player.Battle.WaveWall;
        return LevelUp<WallSelectionUI>(
            player,
            wall,
            () => wall.State == WallState.levelingUp,
            () =>
                NetworkManager.Instance.Send<LevelUpWallRequest, LevelUpWallResponse>(
                    new() { UserName = SessionManager.Instance.User.UserName },
                    null
                )
        );
    }

    private static bool LevelUpTower(Player player)
    {
        var tower = player.TowerOn(TowerSlot);
        return LevelUp<TowerSelectionUI>(
            player,
            tower,
            () => tower.State == TowerState.levelingUp,
            () =>
                NetworkManager.Instance.Send<LevelUpTowerRequest, LevelUpTowerResponse>(
                    new() { TowerBaseId = TowerSlot },
                    null
                )
        );
    }

    /// <summary>A job that the client takes runs out and is collected, so that its builder is free again.</summary>
    private static bool LevelUp<TMenu>(Player player, Component defence, Func<bool> isRunning, Action ask)
        where TMenu : DefenceMenu
    {
        var menu = player.OpenMenu<TMenu>(defence);
        player.Click(menu.startButton.Rect.ScreenBounds.Center);
        player.WaitForServer();
        bool taken = isRunning();
        player.CloseMenu();
        if (taken)
        {
            player.Skip(TimeSpan.FromMinutes(2));
            player.Collect(defence);
        }
        else
            AskServer(player, ask);
        return taken;
    }

    /// <summary>Sends what the client declined, which the server must refuse without a change.</summary>
    private static void AskServer(Player player, Action request)
    {
        player.ExpectError(GameHost.RefusalPrefix);
        request();
        player.WaitForServer();
    }

    private static void Fund(PlayerSave save, int run)
    {
        var prepared = new PreparedSave(save).Rich();
        if (Progresses[run].Short is { } type)
            prepared.Has(type, 0);
        prepared.Finish();
    }
}
