/*
 * Walks one save through the life of a building and then through the whole catalogue. The steps in
 * Play depend on their order: ChangeOnesMind needs a town with nothing being placed, BuildAndRush
 * hands its camp on to Move and Upgrade, and OpenEveryWindow needs the buildings that BuildTheRest
 * adds. Each step finishes its own job, which gives the builder back to the next one. Costs are
 * checked against the wallet, and places and levels against the server's save.
 */
namespace Sondral.Playtest;

public sealed class TownScenario : Scenario
{
    public override string Summary => "Buy, place, move, upgrade, rush and finish; clear an obstacle; build every kind";

    public override void Prepare(GameHost game) =>
        game.Prepare(save => save.PastTutorials().PlayerLevel(60).WavesWon(15).Rich());

    public override void Play(Player player)
    {
        player.EnterTown();
        player.ExpectRoadsJoined();
        player.Shot("start");
        ChangeOnesMind(player);
        var camp = BuildAndRush(player);
        Move(player, camp);
        Upgrade(player, camp);
        ClearObstacle(player);
        BuildTheRest(player);
        OpenEveryWindow(player);
    }

    private static void ChangeOnesMind(Player player)
    {
        // Read before anything is chosen, as the cancelled purchase must leave exactly this much.
        int gold = player.Progress.Resources.gold;
        player.Browse(BuildingUtils.LumberCampA);
        player.Shot("catalogue");
        player.Hit(Key.Escape);
        var camp = player.Choose(BuildingUtils.LumberCampA);
        player.DragTo(camp, TownPlan.Center(34, 38));
        player.Shot("placing");
        player.Click(player.Find<AcceptCancelUI>().cancelButton);
        // The building outlasts the click for a while, so the gold and the placing squares are
        // compared only once it is gone.
        player.WaitUntil(() => !camp.Exists());
        player.ExpectEqual(gold, player.Progress.Resources.gold);
        player.ExpectEqual(0, player.Town.TileManager.squares.Count);
    }

    private static BuildingInstance BuildAndRush(Player player)
    {
        var wallet = player.Progress.Resources;
        // These are the amounts before the purchase; wallet itself is read again after the
        // purchase and after the rush.
        var (gold, gems) = (wallet.gold, wallet.gems);
        var camp = BuildStampedAtPurchase(player, BuildingUtils.LumberCampA);
        player.ExpectEqual(gold - Building.GetBuildingCost(camp.BuildingProgress).gold, wallet.gold);
        // The save starts with a single builder, so one job leaves none free, and the count
        // returns to 1 once the camp is finished.
        player.ExpectEqual(0, BuildersManager.Instance.FreeBuildersAmount);
        player.ExpectRoadsJoined();

        var panel = player.Open(camp).Object.Require<BuildingUpgradeRushUI>();
        player.Wait(1);
        player.Shot("construction");
        // The price is taken from the label, so the gems spent are held to what the player was
        // shown. int.Parse throws if the label holds anything but a plain whole number.
        int price = int.Parse(panel.gemsCost.Text);
        player.Click(panel.rushButton);
        player.ExpectEqual(gems - price, wallet.gems);
        player.ExpectEqual(BuildingState.readyConstruction, camp.GetBuildingState());
        player.Wait(1);
        player.Shot("ready");
        player.Finish(camp);
        player.ExpectEqual(1, BuildersManager.Instance.FreeBuildersAmount);
        return camp;
    }

    /// <summary>
    /// Until the server answers, a new job counts from the moment it was bought, so that a rush in that time costs what
    /// the window shows.
    /// </summary>
    private static BuildingInstance BuildStampedAtPurchase(Player player, string dataId)
    {
        var pending = player.Town.AreaManager.ProgressManager.TemporaryBuildings;
        var stamps = new List<(double Stamp, long Clock)>();
        // Looks at the job at the moment its purchase is posted, before an answer can replace the
        // temporary entry. Single throws unless exactly one building is pending, and requests to
        // other services are passed over.
        void Note(string path, string body)
        {
            if (path.EndsWith(BuyBuildingRequest.serviceName, StringComparison.Ordinal))
                stamps.Add((pending.Single().EventTimeStamp, TimeManager.GetTime()));
        }
        // Hooked up before Build, because the purchase is posted in the course of it.
        Transport.Posting += Note;
        try
        {
            var building = player.Build(dataId);
            // This Single demands that the purchase was posted once: no request and a repeated one
            // both throw.
            var (stamp, clock) = stamps.Single();
            // The stamp may lie up to one unit behind the clock and never ahead of it. With the
            // clock at 1000, a stamp of 999.4 gives 0.6 and passes, while 1000.5 gives -0.5 and
            // fails.
            player.Expect(clock - stamp is >= 0 and <= 1, $"the new job to count from {clock}, not from {stamp}");
            return building;
        }
        finally
        {
            // The event belongs to the Transport type and not to this scenario, so the handler has
            // to come off even when an expectation throws, or it would go on noting later
            // purchases.
            Transport.Posting -= Note;
        }
    }

    private static void Move(Player player, BuildingInstance camp)
    {
        var footprint = camp.Object.Require<GridBuilding>();
        // Taken before the drag, to compare with the tiles held afterwards. Except drops the tiles
        // that both places share, so only those the camp has really left must be free of use.
        var left = footprint.TownTiles;
        // Across the main street, which has to find a way around.
        var place = TownPlan.Center(37, 33);
        player.Open(camp);
        player.DragTo(footprint, place);
        // The next checks read the server's save, which has the new place only after the request
        // is answered.
        player.WaitForServer();
        player.ExpectEqual(TownState.IDLE, player.Town.state);
        // Only X and Z are compared, so a difference in height does not count.
        player.ExpectEqual(place.XZ(), player.Save.Progress.GetBuildingProgress(camp.DataId)!.Position.toEngine().XZ());
        player.Expect(left.Except(footprint.TownTiles).All(tile => tile.CurrentState != TileState.used));
        player.ExpectRoadsJoined();
        player.Wait(0.5f);
        player.Shot("moved");
    }

    private static void Upgrade(Player player, BuildingInstance camp)
    {
        var panel = player.Open(camp).Object.Require<BuildingUpgradeRushUI>();
        player.Click(panel.startButton);
        player.Wait(1);
        player.Shot("upgrading");
        // Read after the upgrade is paid for, so that the comparison below covers the video alone,
        // which must cost no gems.
        int gems = player.Progress.Resources.gems;
        player.WatchVideo(panel);
        player.ExpectEqual(BuildingState.readyLevelingUp, camp.GetBuildingState());
        player.ExpectEqual(gems, player.Progress.Resources.gems);
        player.Finish(camp);
        // A new camp starts at level 1, and the level is read from the save to show that the
        // server took the upgrade too.
        player.ExpectEqual(2, player.Save.Progress.GetBuildingProgress(camp.DataId)!.Level);
    }

    private static void ClearObstacle(Player player)
    {
        var obstacle = player.Town.TownScenary.Obstacles[0]!;
        player.Visit(obstacle);
        var window = player.Find<TownObstacleInformationUI>();
        player.Shot("obstacle");
        player.Click(window.startButton);
        player.Click(window.rushButton);
        player.Wait(1);

        // The second click falls on the icon as it fades.
        var icon = player.PointOn(obstacle.containerUI.btnImage!.Object);
        player.Click(icon);
        player.Click(obstacle.containerUI.btnImage.Rect.ScreenBounds.Center);
        // The obstacle must vanish and also give up its ground: a tile still marked as taken would
        // block later building there.
        player.Expect(!obstacle.Exists() && obstacle.OccupiedTiles.All(tile => tile.CurrentState == TileState.free));
        player.ExpectEqual(1, BuildersManager.Instance.FreeBuildersAmount);
        player.CloseCard();
    }

    private static void BuildTheRest(Player player)
    {
        // The filter is lazy, so each kind is tested as the loop reaches it, and the camp that is
        // already built is skipped.
        foreach (
            var kind in player.Town.AllBuildings.Where(kind => player.Progress.GetBuildingProgress(kind.DataId) is null)
        )
        {
            // Each job is finished before the next is bought, since at first there is just one
            // builder to do them.
            player.Finish(player.Build(kind.DataId));
            player.ExpectRoadsJoined();
        }
        // The buildings added by the loop raise the builders from one to four, and all four must
        // be idle again.
        player.ExpectEqual(
            (4, 4),
            (BuildersManager.Instance.FreeBuildersAmount, BuildersManager.Instance.BuildersAmount)
        );
    }

    private static void OpenEveryWindow(Player player)
    {
        foreach (var kind in player.Town.AllBuildings)
        {
            var building = player.Building(kind.DataId);
            if (building is ResourceBuildingInstance { showingIcon: true })
                player.Visit(building);
            var window = player.Open(building);
            player.Wait(0.3f);
            player.Shot($"window-{kind.DataId}");
            player.Expect(
                window.Object.AllInChildren<Label>().All(label => !label.Overflows),
                $"the words on {kind.DataId} to fit"
            );
            // The hut's button opens a window with a close button of its own. InTown does not look
            // for that window, so OpenMenu could not tell that it had opened.
            if (building is BuilderHutBuilding)
            {
                player.Click(window.specialButton!);
                player.Click(player.Find<BuilderHutUI>().closeButton);
            }
            else if (window.specialButton is { } special && special.Object.ActiveInHierarchy)
                OpenMenu(player, special, kind.DataId);
            player.CloseCard();
        }
    }

    /// <summary>Opens what a special building's button leads to, and goes back to the town with the Escape key.</summary>
    private static void OpenMenu(Player player, Button special, string dataId)
    {
        player.Click(special);
        player.WaitUntil(() => !InTown(player), what: $"the menu of {dataId} to open");
        player.Wait(1);
        player.Shot($"menu-{dataId}");
        // A menu may take several presses to leave. Up to four are made, and if the town is still
        // not back after the fourth, tries is 4 and the expectation fails instead of looping for
        // ever.
        for (int tries = 0; !InTown(player); tries++)
        {
            player.Expect(tries < 4, $"Escape to lead back from the menu of {dataId}");
            player.Hit(Key.Escape);
            player.Wait(0.5f);
        }
    }

    /// <summary>
    /// The town counts as in view when its main camera is on and none of these four screens exists.
    /// A new menu that leaves the camera on has to be added here, or OpenMenu would wait in vain
    /// for it to open.
    /// </summary>
    private static bool InTown(Player player) =>
        player.Town.AreaManager.CameraBehavior.MainCamera.Object.ActiveInHierarchy
        && Stage.Find<SpecialMenuUI>() is null
        && Stage.Find<SeersHutUI>() is null
        && Stage.Find<HeroSummon>() is null
        && Stage.Find<NewMarketUI>() is null;
}
