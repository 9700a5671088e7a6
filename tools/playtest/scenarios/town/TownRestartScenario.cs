/*
 * Checks that jobs under way in the town survive a quit and an hour's absence. Prepare saves a
 * town with three builders, Play puts them all to work on an upgrade, an obstacle and a new
 * building, and ComeBack runs after the restart. Play leaves each building's first tile index in
 * player.Notes, and ExpectAsLeft reads them back. ComeBack checks the town before and after it
 * loads the progress again, and collects the finished jobs only then, because collecting changes
 * the very states that ExpectAsLeft looks for.
 */
namespace Sondral.Playtest;

public sealed class TownRestartScenario : Scenario
{
    private const string Site = BuildingUtils.QuarryAId;
    private const string Upgraded = BuildingUtils.LumberCampA;

    public override string Summary => "Quit in the middle of three jobs, and come back an hour later";

    public override IEnumerable<Restart> Restarts => [new(ComeBack) { Away = TimeSpan.FromHours(1) }];

    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            save.PastTutorials()
                .PlayerLevel(60)
                .Rich()
                .Building(Upgraded, 6)
                .Building(BuildingUtils.BuilderHutB)
                .Building(BuildingUtils.BuilderHutC)
                .Builders(3)
        );

    public override void Play(Player player)
    {
        player.EnterTown();
        player.Click(player.Open(player.Building(Upgraded)).Object.Require<BuildingUpgradeRushUI>().startButton);
        player.CloseCard();
        player.Visit(player.Town.TownScenary.Obstacles[10]!);
        player.Click(player.Find<TownObstacleInformationUI>().startButton);
        player.CloseCard();
        // The third job takes the last of the three builders, so the count below must be 0.
        player.Build(Site);
        player.ExpectEqual(0, BuildersManager.Instance.FreeBuildersAmount);
        // This has to follow the build, or the new site would have no note and its place would go
        // unchecked.
        foreach (var building in player.Town.Buildings)
            player.Notes[building.Building.DataId] = building.TownTiles[0].Index;
    }

    private static void ComeBack(Player player)
    {
        player.EnterTown();
        player.Wait(1);
        player.Shot("back");
        ExpectAsLeft(player);
        // Counted before the reload, so that icons left over from the old town or made twice show
        // up as a different number.
        var icons = Stage.FindAll<IconContainerUI>().Count();

        // What the game does when the server's progress replaces its own.
        player.Town.AreaManager.LoadFromProgress(player.Progress);
        player.Wait(1);
        ExpectAsLeft(player);
        player.ExpectEqual(1, Stage.FindAll<TownHall>().Count());
        player.ExpectEqual(icons, Stage.FindAll<IconContainerUI>().Count());

        player.Finish(player.Building(Site));
        player.Finish(player.Building(Upgraded));
        var obstacle = player.Town.TownScenary.Obstacles[10]!;
        player.BringIntoView(obstacle.Object);
        player.Click(obstacle.Object.Position);
        player.ExpectEqual(3, BuildersManager.Instance.FreeBuildersAmount);
        // The save began at level 6, and finishing the one upgrade adds a single level.
        player.ExpectEqual(7, player.Building(Upgraded).Level);
    }

    /// <summary>
    /// It runs on both sides of the reload, so it must only read: a job collected here would fail
    /// the second pass.
    /// </summary>
    private static void ExpectAsLeft(Player player)
    {
        foreach (var (id, tile) in player.Notes)
            player.ExpectEqual(tile, player.Building(id).Object.Require<GridBuilding>().TownTiles[0].Index);
        player.ExpectRoadsJoined();
        player.ExpectEqual(BuildingState.readyConstruction, player.Building(Site).GetBuildingState());
        player.ExpectEqual(BuildingState.readyLevelingUp, player.Building(Upgraded).GetBuildingState());
        player.Expect(player.Town.TownScenary.Obstacles[10]!.clearReady);
        player.Expect(
            player.Building(BuildingUtils.TownHallId) is TownHall { showingIcon: true } hall
                && hall.GetCurrentProduction(true) == 400
        );
    }
}
