/*
 * Checks the rules of a session that the client keeps by itself: tickets, job times, purchases,
 * horns, builders and seasons. The constructor loads the design tables and registers a
 * notification object, both in shared places, before each test. ProgressManager holds the player's
 * progress, and BuildersManager works on it. TicketManager.Instance is shared too, so a test that
 * counts its tickets clears them first.
 */
using Sondral.Server;

namespace Sondral.Client.Tests;

public class SessionRuleTests : EngineTest
{
    private readonly ProgressManager player = new() { tutorialManager = null! };

    public SessionRuleTests()
    {
        DataManager.SetDataBible(new DataBible(new MemoryStream(DesignPackage.Installed)));
        VantorInjector.Instance.SetObject(new VantorNotification());
    }

    [Fact]
    public void TicketResolvedBeforeItIsDueNeverLightsItsBadge()
    {
        var tickets = new TicketManager();
        // The callback calls back into the manager, so its lists must bear being changed during an
        // update.
        tickets.UpdateUICallback = tickets.ResolvePendingTickets;
        // Tower 1 is resolved before it is even scheduled, and that must be remembered. The horn's
        // ticket is raised directly, and an earlier resolve does not hold it back.
        tickets.ResolveTicket(TowerTicket(1).id);
        tickets.ResolveTicket(News.HornTicket.id);
        foreach (var (baseId, seconds) in new[] { (1, 0), (2, 0), (3, 0), (4, 600) })
            tickets.ScheduleTicket(TowerTicket(baseId), seconds);
        tickets.RaiseTicket(News.HornTicket);

        tickets.Update();
        // Of the three due at once, tower 1 was already resolved, and tower 4 has 600 s to go, so
        // 2 and 3 remain.
        Assert.Equal(2, tickets.CountTicketOfType(TicketType.TOWER_CONSTRUCTION));
        Assert.True(tickets.HasTicketOfType(TicketType.NEW_HORN));
        tickets.RushTicket(TowerTicket(4).id);
        // Rushing has already raised this ticket; raising it again must not count it twice.
        tickets.RaiseTicket(TowerTicket(4));
        Assert.Equal(3, tickets.CountTicketOfType(TicketType.TOWER_CONSTRUCTION));

        // Each call makes a new ticket, so the manager has to match tickets by the value of their
        // id.
        static Ticket TowerTicket(int baseId) =>
            new(new("to_0", baseId, EntityType.tower), TicketType.TOWER_CONSTRUCTION, 0);
    }

    [Theory]
    [InlineData(BuildingState.construction, TowerState.readyConstruction, 1)]
    [InlineData(BuildingState.readyLevelingUp, TowerState.levelingUp, 2)]
    public void JobIsTimedByTheLevelThatItReaches(BuildingState buildingState, TowerState towerState, int level)
    {
        var hall = new BuildingProgress(BuildingUtils.TownHallId, new(), 0) { BuildingState = buildingState };
        var tower = new TowerProgress
        {
            DataId = "to_0",
            Level = 1,
            TowerState = towerState,
        };
        // The level sought is the one that the work leads to: a tower at level 1 is timed by row 1
        // while it is being built, but by row 2 while it is levelling up.
        Assert.Equal(Building.GetBuildingTimeCost(hall, level), Jobs.Of(hall)!.Seconds);
        Assert.Equal(
            DataManager.GetTable(DataMap.TN_TOWER_ARCHER).GetInt($"{level}", DataMap.TOWER_BASE.TIME),
            Jobs.Of(tower)!.Seconds
        );
    }

    [Theory]
    [InlineData(BuildingState.construction, 1)]
    [InlineData(BuildingState.idle, 0)]
    public void PurchaseKeepsTheLocalStateAndHasATicketOnlyWhileUnfinished(BuildingState local, int tickets)
    {
        var bought = new BuildingProgress(BuildingUtils.SeersHut, new(), 0)
        {
            BuildingState = BuildingState.construction,
        };
        // The id -1 ties the building placed locally to the purchase that is confirmed below. Its
        // state may have moved on to idle while the answer still says construction.
        player.TemporaryBuildings.Add(
            new(BuildingUtils.SeersHut, new(), 0) { BuildingState = local, BaseProgress = { ObjectId = -1 } }
        );
        TicketManager.Instance.ResolveTicketsByType(TicketType.BUILDING_CONSTRUCTION);

        player.OnBuyBuilding(new() { buildingProgress = bought, temporaryObjectId = -1 });
        // Rushing makes a scheduled ticket show at once, so the count tells whether one was
        // scheduled at all.
        TicketManager.Instance.RushTicket(new(BuildingUtils.SeersHut, 0, EntityType.building));
        Assert.Equal(local, Assert.Single(player.Progress.Buildings).BuildingState);
        Assert.Empty(player.TemporaryBuildings);
        Assert.Equal(tickets, TicketManager.Instance.CountTicketOfType(TicketType.BUILDING_CONSTRUCTION));
    }

    [Fact]
    public void HornsWithoutAStackAreKept()
    {
        // The player has no stack of this type yet, so one must be made rather than the horns
        // dropped.
        player.AddHorns(HornType.Advanced, 3, "Chest", withNotification: true);
        Assert.Equal((HornType.Advanced, 3), (player.Progress.Horns[0].Type, player.Progress.Horns[0].Ammount));
    }

    [Fact]
    public void BuildersFollowAReloadAndAreNeverMoreIdleThanOwned()
    {
        // Created before the progress is applied, so it must read the current numbers and not keep
        // those it began with.
        var builders = new BuildersManager(player);
        player.Progress.ApplyProgress(
            new()
            {
                Builders = new() { buildersAmount = 2, freeBuildersAmount = 1 },
            }
        );
        builders.FreeBuilder();
        // One of two was free; the first call makes it 2 and the second must stop there.
        builders.FreeBuilder();
        Assert.Equal((2, 2), (builders.FreeBuildersAmount, builders.BuildersAmount));
    }

    [Fact]
    public void AJobBegunWithNoBuilderFreeGivesNoneBack()
    {
        var builders = new BuildersManager(player);
        player.SaveBuildersProgress(1, 0);
        // No builder is free, so this job takes none, and the first FreeBuilder only settles that.
        // The second one really returns a builder.
        builders.UseBuilder();
        builders.FreeBuilder();
        Assert.False(builders.HasFreeBuilders());
        builders.FreeBuilder();
        Assert.True(builders.HasFreeBuilders());
    }

    [Theory]
    [InlineData(2, 0, SeasonManager.Season.summer)]
    [InlineData(3, 1, SeasonManager.Season.winter)]
    public void SeasonsGoOnAtTheExactEndOfAPhase(int phases, float blend, SeasonManager.Season season)
    {
        var seasons = new SceneObject().Add<SeasonManager>();
        seasons.InitializeSeasonManager();
        string[] rows = ["ti_transition", "ti_summer", "ti_transition"];
        // Stepping by the exact sum lands on the boundary itself. After transition and summer the
        // blend is 0 and it is still summer; after the second transition the blend is 1 and it is
        // winter.
        Step(seconds: rows.Take(phases).Sum(row => DataManager.GetTable(DataMap.TN_WEATHER).GetFloat(row, 1)));
        Assert.Equal((blend, season), (seasons.lastTransition, seasons.ActiveSeason));
    }
}
