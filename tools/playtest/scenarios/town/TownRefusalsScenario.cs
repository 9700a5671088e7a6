/*
 * Tries the ways in which the town turns a player down, and checks that the resources stay as they
 * were. Play reads the wallet, runs the refusals that must leave it alone, and compares. Then come
 * the steps that do spend, after which the wallet is read again for the last refusals. The order
 * matters: the double click leaves the lumber camp levelling up, and that keeps the builder busy
 * for the checks that follow it.
 */
namespace Sondral.Playtest;

public sealed class TownRefusalsScenario : Scenario
{
    private const string AtTop = BuildingUtils.QuarryAId;
    private const string TooDear = BuildingUtils.QuarryBId;
    private const string Cheap = BuildingUtils.LumberCampA;

    public override string Summary =>
        "Taken ground, no builder, too little stone, the top level and double clicks cost nothing";

    /// <summary>
    /// Has comes after Rich, so wood ends at 500 while the other currencies stay plentiful. That is
    /// too little for the next level of the quarry at 15, whose wood price must therefore show red.
    /// </summary>
    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            save.PastTutorials()
                .PlayerLevel(60)
                .Rich()
                .Has(ResourceType.wood, 500)
                .Building(AtTop, 20)
                .Building(TooDear, 15)
                .Building(Cheap)
        );

    public override void Play(Player player)
    {
        player.EnterTown();
        string wallet = Wallet(player);
        RefusesTakenGround(player);
        ReturnsAMovedBuilding(player);
        ClosesAnObstacleCardBothWays(player);

        player.ExpectEqual("Max Level", Refused(player, AtTop).startButtonText.Text);
        player.Shot("top-level");
        player.ExpectEqual(Color.Red, Refused(player, TooDear).prices.Wood.Color);
        player.Shot("too-dear");
        // Compared here because the next two calls spend: one sends a builder to an obstacle and
        // rushes the work, the other buys an upgrade.
        player.ExpectEqual(wallet, Wallet(player));

        RefusesAHouseWhoseBuilderLeft(player);
        ChargesADoubleClickOnce(player);
        wallet = Wallet(player);
        // The camp is still levelling up, so even the town hall's upgrade has to be refused for
        // want of a builder.
        Refused(player, BuildingUtils.TownHallId);
        player.CloseCard();
        var catalogue = player.Browse(BuildingUtils.HouseId);
        player.Shot("no-builder");
        player.Expect(!catalogue.buildingButton.Interactable && catalogue.buildingButtonText.Text == "Builders Busy");
        player.Click(catalogue.buildingButton.Rect.ScreenBounds.Center);
        player.ExpectEqual((wallet, TownState.IDLE), (Wallet(player), player.Town.state));
    }

    /// <summary>
    /// A text copy keeps its value while the live resources change, so two wallets can be compared
    /// at different moments.
    /// </summary>
    private static string Wallet(Player player) => GameJson.Serialize(player.Progress.Resources);

    private static void RefusesTakenGround(Player player)
    {
        var house = player.Choose(BuildingUtils.HouseId);
        player.DragTo(house, player.Town.TownHall!.Object.Position + new Vector3(9, 0, 9));
        player.Shot("taken-ground");
        var confirmation = player.Find<AcceptCancelUI>();
        player.Expect(!confirmation.acceptButton.Interactable, "Accept to look disabled on taken ground");
        // Clicks a point on the screen and not the button itself, so the click is sent although
        // the button is disabled.
        player.Click(confirmation.acceptButton.Rect.ScreenBounds.Center);
        player.Read("The red squares are taken");
        // A refused Accept must leave the house waiting to be placed, still in the creating state,
        // until Cancel ends it.
        player.Expect(!house.IsPlaced && player.Town.state == TownState.CREATING_BUILDING);
        player.Click(confirmation.cancelButton);
    }

    /// <summary>
    /// The store opens over an obstacle's card, and closing it brings back the catalogue's button beside the card. So
    /// the card can send the only builder off while a new house waits to be placed: Accept then says so and buys
    /// nothing, as the server would refuse it.
    /// </summary>
    private static void RefusesAHouseWhoseBuilderLeft(Player player)
    {
        player.CloseCard();
        var obstacle = player.Town.TownScenary.Obstacles[0]!;
        player.Visit(obstacle);
        var card = player.Find<TownObstacleInformationUI>();
        player.Click(player.Find<MainUI>().gemsCurrencyContainter.addButton!);
        player.Click(player.Find<NewMarketUI>().backButton);
        var house = player.Choose(BuildingUtils.HouseId);
        player.Click(card.startButton);
        player.WaitFrames(2);
        var confirmation = player.Find<AcceptCancelUI>();
        player.Expect(!confirmation.acceptButton.Interactable, "Accept to look disabled with no builder free");
        // Read after the card's start button, so that a charge for the clearing is not blamed on
        // Accept.
        string wallet = Wallet(player);
        player.Click(confirmation.acceptButton.Rect.ScreenBounds.Center);
        player.Read("Builders Busy");
        player.Shot("builder-left");
        player.Expect(!house.IsPlaced && wallet == Wallet(player), "the house to cost nothing and not to stand");
        player.Click(confirmation.cancelButton);
        FreesTheBuilder(player, obstacle);
    }

    /// <summary>An obstacle's card hides the buttons to the other areas, and its close button or the back key gives
    /// them back with the rest of the HUD.</summary>
    private static void ClosesAnObstacleCardBothWays(Player player)
    {
        var obstacle = player.Town.TownScenary.Obstacles[0]!;
        var hud = player.Find<MainUI>();
        foreach (
            var close in new Action<TownObstacleInformationUI>[]
            {
                _ => player.Click("Close"),
                _ => player.Hit(Key.Escape),
            }
        )
        {
            // Each pass opens the card anew, since the pass before closed it. The clearing is not
            // started, so the same obstacle serves both.
            player.Visit(obstacle);
            var card = player.Find<TownObstacleInformationUI>();
            player.Expect(!hud.mapButton.Object.ActiveInHierarchy, "the card to hide the area buttons");
            player.WaitFrames(2);
            close(card);
            player.WaitUntil(() => !card.Exists(), what: "the obstacle's card to close");
            player.WaitFrames(2);
            player.Expect(
                hud.mapButton.Object.ActiveInHierarchy && hud.waveButton.Object.ActiveInHierarchy,
                "the area buttons to be back once the obstacle's card has closed"
            );
        }
    }

    /// <summary>
    /// Rushes the clearing, clicks the button shown on the obstacle, and waits until a builder is
    /// free. Without this the builder would stay away, and the upgrade that ChargesADoubleClickOnce
    /// buys next could not start.
    /// </summary>
    private static void FreesTheBuilder(Player player, TownObstacleInstance obstacle)
    {
        player.Visit(obstacle);
        player.Click(player.Find<TownObstacleInformationUI>().rushButton);
        player.Wait(1);
        player.Click(player.PointOn(obstacle.containerUI.btnImage!.Object));
        player.WaitUntil(() => BuildersManager.Instance.HasFreeBuilders(), what: "the builder to come back");
        player.CloseCard();
    }

    /// <summary>
    /// Breaks off a move in two ways, by a click on open ground and by leaving for the battlefield.
    /// Both times the hut must be back at the position noted before the first drag, with the town
    /// idle.
    /// </summary>
    private static void ReturnsAMovedBuilding(Player player)
    {
        var hut = player.Building(BuildingUtils.BuilderHutA).Object.Require<GridBuilding>();
        var home = hut.Object.Position;
        player.Open(hut.Building);
        player.DragTo(hut, player.Town.TownScenary.ObstaclesTransforms[0].Position + new Vector3(1.5f, 0, 1.5f));
        player.ExpectEqual(TownState.MOVING_BUILDING, player.Town.state);
        player.Click(player.OpenGround(Screen.Size / 3));
        player.WaitFrames(2);
        player.ExpectEqual((home, TownState.IDLE), (hut.Object.Position, player.Town.state));
        player.ExpectRoadsJoined();

        // Leaving for the battlefield in the middle of a move, as the scene does when it must.
        player.Open(hut.Building);
        player.DragTo(hut, player.Town.TownScenary.ObstaclesTransforms[0].Position + new Vector3(1.5f, 0, 1.5f));
        player.Town.AreaManager.GoToWave();
        // No frame is waited for after GoToWave, so the hut has to be back by the time that call
        // returns.
        player.ExpectEqual((home, TownState.IDLE), (hut.Object.Position, player.Town.state));
        // The position alone would not show this: tiles left free under the hut could be taken by
        // another building.
        player.Expect(
            hut.TownTiles.All(tile => tile.CurrentState == TileState.used),
            "the hut to hold its ground again"
        );
        player.WaitUntil(() => player.Town.AreaManager.ActiveArea == AreaManager.Areas.wave);
        player.EnterTown();
        player.WaitUntil(() => !Canvas.Covers(Screen.Size / 2), what: "the clouds to part");
        player.ExpectRoadsJoined();
    }

    /// <summary>
    /// Clicks the disabled start button all the same and returns the open panel, so callers can
    /// read its text and prices. It does not check the cost itself; Play does that by comparing
    /// wallets.
    /// </summary>
    private static BuildingUpgradeRushUI Refused(Player player, string dataId)
    {
        var panel = player.Open(player.Building(dataId)).Object.Require<BuildingUpgradeRushUI>();
        player.Expect(!panel.startButton.Interactable, $"{dataId} not to offer an upgrade");
        player.Click(panel.startButton.Rect.ScreenBounds.Center);
        return panel;
    }

    private static void ChargesADoubleClickOnce(Player player)
    {
        var camp = player.Building(Cheap);
        var held = player.Progress.Resources;
        // Worked out before the clicks, whereas held is read again after them. With 1000 gold and
        // a cost of 100, 900 is expected; a second charge would leave 800, and gems spent by the
        // second click would show in the other half.
        var expected = (held.gold - Building.GetBuildingCost(camp.BuildingProgress, 2).gold, held.gems);
        // The point is found once, before the first click, so the second click lands on the same
        // spot whatever the panel shows by then.
        var button = player.PointOn(player.Open(camp).Object.Require<BuildingUpgradeRushUI>().startButton.Object);
        player.Click(button);
        player.Click(button);
        player.ExpectEqual(expected, (held.gold, held.gems));
        // The second click must not finish the work either.
        player.ExpectEqual(BuildingState.levelingUp, camp.GetBuildingState());
    }
}
