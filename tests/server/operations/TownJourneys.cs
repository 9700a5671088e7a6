/*
 * Sends the town's requests to a running game and checks what each does to the save: buying,
 * moving, upgrading and rushing buildings, tutorials, production, obstacles and a progress reset.
 * A test shapes the save with Edit or MakeRich where it needs to, then sends requests through the
 * inherited Game that must either succeed or be refused. Expected prices and times are mostly read
 * from the data tables through Cell. Order matters inside a test, because each request meets the
 * save, builders and clock that the earlier ones left. The helpers at the end build the common
 * building requests.
 */
namespace Sondral.Tests;

public class TownJourneys : Journey
{
    private const string Hall = BuildingUtils.TownHallId;
    private const string House = BuildingUtils.HouseId;
    private const string Camp = BuildingUtils.LumberCampA;

    [Fact]
    public void TheStartingFundsCarryThePlayerThroughTheTutorialsWithoutTheirLeniency()
    {
        // The reply pairs the client's temporary id, -1 from Buy, with the id the server gave.
        // That is 2 here because a new save already holds one building, a builder hut.
        var bought = Game.Ask<BuyBuildingResponse>(Buy(Hall));
        Assert.Equal(
            (-1, 2, BuildingState.construction),
            (
                bought.temporaryObjectId,
                bought.buildingProgress.BaseProgress.ObjectId,
                bought.buildingProgress.BuildingState
            )
        );
        // The hall's construction holds the only builder, so the house is refused until the hall
        // is done. Finishing is refused as well, since neither time nor a rush has completed the
        // hall.
        Assert.Equal(0, Game.Progress.Builders.freeBuildersAmount);
        Game.InVain(Finish(Hall));
        Game.InVain(Buy(House), 602);

        // PriceOf carries the request out and returns what it took from the funds, so the hall is
        // already rushed when the next line finishes it. A gain shows as a negative price.
        Assert.Equal(1, Game.PriceOf(Rush(Hall)).gems);
        AssertEarns("BUILDING_CREATED", Finish(Hall), Rush(Hall), Finish(Hall));
        // The expected load is the production rate times the time it takes to fill up, cut to
        // whole gold. Game.Now does not move between the two requests, so the gold does not depend
        // on waiting.
        var hall = new ResourceBuilding(bought.buildingProgress);
        var load = Game.PriceOf(
            new StartGatheringResourcesRequest { ResourceBuildingDataId = Hall },
            new CollectGoldRequest()
        );
        Assert.Equal((int)(hall.BaseProduction * hall.MaxTime), -load.gold);

        Game.Do(new BuyTowerRequest { WaveSlotId = 10, TowerDataId = "to_0" });
        Game.Now += 60;
        Game.Do(new FinishUpTowerRequest { TowerBaseId = 10 });
        // The same purchase is refused here and succeeds after the wave is reported and the favour
        // raised, so the two must stay on either side of that step.
        Game.InVain(Buy(BuildingUtils.SeersHut), 602);
        Game.Do(new GetNextWaveRequest { WaveId = 2, WavePlayed = true }, new AddWarFavorRequest { TotalFavor = 100 });
        // The hut has to be finished before the shrine is bought, because finishing is what gives
        // the only builder back.
        Game.Do(
            Buy(BuildingUtils.SeersHut),
            Rush(BuildingUtils.SeersHut),
            Finish(BuildingUtils.SeersHut),
            Buy(BuildingUtils.ShrineDuve)
        );
    }

    [Fact]
    public void ATutorialsOwnJobGoesAheadWithoutBuilderOrFundsAndNoOtherJob()
    {
        // This replaces the funds as a whole, so all resources but wood and gems are zero when the
        // hall is bought.
        Game.Edit(save => save.Progress.Resources = new GameResources { wood = 1000, gems = 5 });
        Game.Do(Tutorial(TutorialType.FTUE, TutorialPhase.IN_PROGRESS), Buy(Hall));

        // The lesson offers its rush only at its own step, which the client stores as it starts; not at the tap on
        // the site before it, where a save of an older game stands and resumes.
        foreach (int step in (int[])[2, TutorialLessons.SiteStep, TutorialLessons.RushStep + 1])
        {
            // The hall stays under construction through the loop, as a rush that got through would
            // leave nothing for the next round to refuse. Five gems are held, so the refusal is
            // not for want of them.
            Game.Do(Tutorial(TutorialType.FTUE, TutorialPhase.IN_PROGRESS, step));
            Game.InVain(Rush(Hall), 602);
        }
        // With no gems left, the rush below can pass only through the lesson's leniency. The loop
        // ended one step past the rush, so this also shows that the stored step may go back.
        Game.Edit(save => save.Progress.Resources.gems = 0);
        Game.Do(
            Tutorial(TutorialType.FTUE, TutorialPhase.IN_PROGRESS, TutorialLessons.SiteStep),
            Tutorial(TutorialType.FTUE, TutorialPhase.IN_PROGRESS, TutorialLessons.RushStep),
            Rush(Hall),
            Finish(Hall)
        );
        // The lesson does not make the hall free: its level 1 price in wood is taken from the
        // 1000.
        Assert.Equal(1000 - Cell("town_hall", 1, 2), Game.Funds.wood);

        // Naming an unfinished tutorial as the current one frees no other job.
        Game.Do(Tutorial(TutorialType.FTUE_HERO_LINK, TutorialPhase.IN_PROGRESS));
        Game.InVain(new UpgradeBuildingRequest { BuildingId = Hall, BuildingLevel = 1 });
        // Gems are left at zero, so the rush of the upgrade fails for want of them, while the
        // upgrade itself is well covered. The house is then refused because the upgrade holds the
        // builder.
        Game.Edit(save =>
            save.Progress.Resources = new GameResources
            {
                gold = 1_000_000,
                wood = 1_000_000,
                stone = 1_000_000,
            }
        );
        Game.Do(new UpgradeBuildingRequest { BuildingId = Hall, BuildingLevel = 1 });
        Game.InVain(Rush(Hall));
        Game.InVain(Buy(House), 602);

        // Once a tutorial is done it cannot be put back in progress, which would bring its
        // leniencies back.
        Game.Do(Tutorial(TutorialType.FTUE, TutorialPhase.DONE));
        Game.InVain(Tutorial(TutorialType.FTUE, TutorialPhase.IN_PROGRESS));
        Game.InVain(Tutorial(TutorialType.RAIDS_TUTORIAL, TutorialPhase.IN_PROGRESS));
    }

    [Fact]
    public void HousesAreToldApartByOrdinalAndHutsAddBuilders()
    {
        Game.MakeRich();
        // A rushed hut does not count yet: there is still one builder in all and none free. Only
        // the Finish below returns the builder and adds a second, which lets two houses be under
        // construction at once.
        Game.Do(Buy(BuildingUtils.BuilderHutB), Rush(BuildingUtils.BuilderHutB));
        Assert.Equivalent(new BuildersProgress { buildersAmount = 1 }, Game.Progress.Builders);
        var first = Buy(House);
        Game.Do(Finish(BuildingUtils.BuilderHutB), first);
        // A house's level number is its ordinal, so the second house is priced from row 2 of the
        // table. This call also buys it.
        AssertPrice("house", 2, 1, Game.PriceOf(Buy(House)));

        // After a day both houses are due, yet finishing number 2 must leave number 1 in
        // construction. The list is read from index 2 to skip the two builder huts.
        Game.Now += TestGame.Day;
        var moved = NextPlot();
        Game.Do(
            Finish(House, 2),
            new MoveBuildingRequest
            {
                BuildingId = House,
                BuildingLevel = 2,
                Position = moved,
            }
        );
        Assert.Equal(
            [(BuildingState.construction, first.Position!.x), (BuildingState.idle, moved.x)],
            Game.Progress.Buildings[2..].Select(house => (house.BuildingState, house.Position.x))
        );
        // As the number only tells houses apart, there is no level to raise.
        Game.InVain(new UpgradeBuildingRequest { BuildingId = House, BuildingLevel = 2 });
    }

    [Fact]
    public void ABuildingStandsOnlyWhereTheTownHasRoomForIt()
    {
        const string Hut = BuildingUtils.BuilderHutA;
        var hut = Game.Progress.GetBuildingProgress(Hut)!.Position;
        var (hutX, hutY) = TownGrid.TileUnder(hut.x, hut.z)!.Value;
        // Each case fails for one reason of its own, and the reason text is checked as well as the
        // status. An x of 3e38 is close to the largest float, and must still end in a plain
        // refusal. Places between tiles are refused, not rounded to the nearest tile.
        var (thicketX, thicketY, _) = TownGrid.Obstacles[0];
        (string Case, object Request, string Reason)[] refused =
        [
            ("hall's place", Move(Hut, Plots.Center(TownGrid.Hall.X, TownGrid.Hall.Y)), "the town hall's place"),
            ("thicket", Move(Hut, Plots.Center(thicketX + 1, thicketY)), "an obstacle"),
            ("far east", Move(Hut, new(3e38f, 3, hut.z)), "off the open ground"),
            ("far south", Move(Hut, Plots.Center(hutX, -1000)), "off the open ground"),
            ("woods", Move(Hut, Plots.Center(3, 3)), "off the open ground"),
            ("square before the hall", Move(Hut, Plots.Center(28, 33)), "off the open ground"),
            ("dock", Move(BuildingUtils.MilitaryDockId, Plots.Center(hutX, hutY - 4)), "a place of its own"),
            ("half a tile off", Move(Hut, new(hut.x - 0.5f, 3, hut.z - 0.25f)), "between the tiles"),
            ("a tile and a half off", Move(Hut, new(hut.x, 3, hut.z + 4.5f)), "between the tiles"),
        ];
        // The requests hold only ids and places, so the list could be built before the dock
        // existed, but the dock must be in the save before they are sent.
        Game.Edit(save => save.AddBuilding(BuildingUtils.MilitaryDockId, new(59, 0, -74)));
        AssertRefused(refused);

        var house = NextPlot();
        Game.MakeRich();
        // Saved obstacles are numbered from 1, so Index 1 is the thicket at Obstacles[0], whose
        // ground is then free for the last move below. Funds and a victory let the purchases get
        // as far as the check of their place.
        Game.Edit(save =>
        {
            save.AddBuilding(Hall, NextPlot());
            save.AddBuilding(House, house);
            save.Progress.ClearedTownObstacles.Add(new() { Index = 1, State = BuildingState.idle });
            save.Progress.WinWaveCount = 1;
        });
        // The hall is refused even on its own ground, with a reason of its own, so that rule comes
        // before the question of room.
        AssertRefused([
            ("hall", Move(Hall, Plots.Center(TownGrid.Hall.X, TownGrid.Hall.Y)), "never moved"),
            ("beside the hall", Move(Hut, Plots.Center(TownGrid.Hall.X + 2, TownGrid.Hall.Y)), "another building"),
            ("on the house", Move(Hut, house), "another building"),
            ("new building on the house", Buy(BuildingUtils.SeersHut, house), "another building"),
            (
                "new building off the tiles",
                Buy(BuildingUtils.SeersHut, new(house.x + 1, 3, house.z)),
                "between the tiles"
            ),
        ]);

        // Where it stands, a step off its old place, and where the thicket was cleared.
        SerializableVector3[] allowed = [hut, Plots.Center(hutX + 1, hutY), Plots.Center(thicketX + 1, thicketY)];
        // The first move puts the hut where it already is, which shows that a building does not
        // stand in its own way. Each later move starts from the place before it.
        foreach (var place in allowed)
        {
            Game.Do(Move(Hut, place));
            Assert.Equivalent(place, Game.Progress.GetBuildingProgress(Hut)!.Position);
        }

        var camp = NextPlot();
        // A building that is being levelled up may not be moved. The state is written straight
        // into the save, so no price or builder plays a part.
        Game.Edit(save =>
        {
            var building = save.AddBuilding(BuildingUtils.LumberCampA, camp);
            (building.BuildingState, building.EventTimeStamp) = (BuildingState.levelingUp, Game.Now);
        });
        // Refused before its place is looked at, which would answer that the hut stands there.
        Game.InVain(Move(BuildingUtils.LumberCampA, hut));
    }

    [Fact]
    public void AVideoShortensAnUpgradeAndGemsPayForTheRest()
    {
        Game.MakeRich();
        Game.Edit(save => save.AddBuilding(Hall, NextPlot(), 9));
        // An upgrade is paid from the row of the level it leads to, here 10, although the request
        // names the current level 9.
        AssertPrice(
            "town_hall",
            10,
            1,
            Game.PriceOf(new UpgradeBuildingRequest { BuildingId = Hall, BuildingLevel = 9 })
        );

        // A video shortens the wait by moving the stored start back. After 20 seconds the start is
        // Now - 20, and a video worth s seconds makes it Now - 20 - s.
        Game.Now += 20;
        var left = Cell("town_hall", 10, 4) - 20;
        var saved = VideoRewardsUtils.GetTimeRewarded(left);
        var rushed = Game.Ask<RushBuildingRewardedResponse>(new RushBuildingRewardedRequest { BuildingId = Hall });
        Assert.Equal(Game.Now - 20 - saved, rushed.buildingProgress.EventTimeStamp);
        Assert.Equal(1, Game.Progress.VideoReward.DailyVideoCount);

        // The gem price covers only the time left after the video, so both savings count.
        Assert.Equal(GameResources.GetRushCost(left - saved), Game.PriceOf(Rush(Hall)).gems);
        // The finish names the level the upgrade started from, 9, and the hall is level 10
        // afterwards.
        AssertEarns("BUILDING_UPGRADED", Finish(Hall, 9), Finish(Hall, 9));
        Assert.Equal(10, Game.Progress.GetBuildingProgress(Hall)!.Level);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUpgradeLongPastItsTimeIsFinishedButNotRushed(bool byVideo)
    {
        Game.MakeRich();
        Game.Edit(save => save.AddBuilding(Hall, NextPlot(), 9));
        Game.Do(new UpgradeBuildingRequest { BuildingId = Hall, BuildingLevel = 9 });
        // One minute past the full time there is nothing left to shorten, so neither gems nor a
        // video may be spent, and the finish must still work.
        Game.Now += Cell("town_hall", 10, 4) + 60;
        Game.InVain(byVideo ? new RushBuildingRewardedRequest { BuildingId = Hall } : Rush(Hall));
        AssertEarns("BUILDING_UPGRADED", Finish(Hall, 9));
    }

    [Fact]
    public void ProductionFollowsTheClientsClockWithinBoundsAndFillsOnlyTheRoomLeft()
    {
        Game.Edit(save =>
        {
            save.AddBuilding(Camp, NextPlot());
            save.Progress.Resources.wood = 0;
        });
        // The rate is per minute, as the sums below show: 300 seconds yield 5 times the rate.
        var rate = new ResourceBuilding(Game.Client.SignIn().GameProgress.GetBuildingProgress(Camp)!).BaseProduction;
        var collect = new CollectResourcesRequest { ResourceBuildingDataId = Camp };

        // The server is 600 seconds on and the client's clock 300, so five minutes are paid. A
        // clock 9000 behind lies before that collection and gets nothing. A clock 9000 ahead is
        // held to 5 seconds past the server's time, so 605 - 300 = 305 seconds are paid.
        Game.Now += 600;
        Game.Client.Skew = -300;
        Assert.Equal((int)(5 * rate), -Game.PriceOf(collect).wood);
        Game.Client.Skew = -9000;
        Game.InVain(collect);
        Game.Client.Skew = 9000;
        Assert.Equal((int)(305 / 60f * rate), -Game.PriceOf(collect).wood);

        var capacity = Cell(DataMap.TN_SYS_VARS, "initial_food_stockpile");
        // Only 2 wood fit below the capacity, so an hour's production is cut to 2 and not refused.
        Game.Edit(save => save.Progress.Resources.wood = capacity - 2);
        (Game.Now, Game.Client.Skew) = (Game.Now + 3600, 0);
        Assert.Equal(-2, Game.PriceOf(collect).wood);
    }

    [Fact]
    public void AClearedObstacleStaysGone()
    {
        Assert.Equal(Cell(DataMap.TN_TOWN_OBSTACLE, 3), Game.PriceOf(new ClearTownObstacleRequest { index = 3 }).gold);
        AssertEarns(
            "TOWN_OBSTACLE_REMOVED",
            new RushTownObstacleRewardedRequest { index = 3 },
            new FinishUpTownObstacleRequest { index = 3 }
        );
        Assert.Equivalent(new TownObstacleProgress { Index = 3 }, Game.Progress.ClearedTownObstacles.Single());
        // A cleared obstacle cannot be cleared a second time, and index 0 names no obstacle
        // because they count from 1.
        Game.InVain(new ClearTownObstacleRequest { index = 3 });
        Game.InVain(new ClearTownObstacleRequest { index = 0 });
    }

    [Fact]
    public void AResetStartsOverButKeepsTheNameAndTheRatingPaid()
    {
        // Taken before anything is changed, so that the whole serialized progress can be compared
        // after the reset and anything left behind shows up.
        var fresh = GameJson.Serialize(Game.Progress);
        // The rate button shows after enough victories, and once passed by, again only after enough more.
        Game.InVain(new AcceptRateRewardRequest(), 602);
        Game.Edit(save => save.Progress.WinWaveCount = RateReward.WavesBeforeAsking);
        Game.Do(new IgnoreRateRewardRequest());
        Game.InVain(new AcceptRateRewardRequest(), 602);
        // Passing the button by starts a new count: the victories needed to ask again come on top
        // of those already won.
        Game.Edit(save => save.Progress.WinWaveCount += RateReward.WavesBeforeAskingAgain);
        Assert.Equal(-Cell(DataMap.TN_SYS_VARS, "rate_reward"), Game.PriceOf(new AcceptRateRewardRequest()).gold);
        Game.MakeRich();
        Game.Do(
            new UpdateUserRequest { NewName = "Åsa'; --", AvatarId = 3 },
            Buy(Hall),
            new ResetUserProgressRequest()
        );

        Assert.Equal(fresh, GameJson.Serialize(Game.Progress));
        Assert.Equal(
            ("Åsa'; --", 3, 0),
            (Game.Save.User.UserName, Game.Save.User.AvatarId, Game.Save.User.ExperiencePoints)
        );
        // The victories are enough again, yet both requests fail. That the rating was answered
        // must therefore be kept outside the progress that the reset replaced.
        Game.Edit(save => save.Progress.WinWaveCount = RateReward.WavesBeforeAsking);
        Game.InVain(new IgnoreRateRewardRequest());
        Game.InVain(new AcceptRateRewardRequest());

        // The checksum covers the funds alone, not the whole progress. Without a checksum the
        // reply carries the server's progress for the client to take over.
        var checksum = Crypto.CalculateMD5(GameJson.Serialize(Game.Funds));
        Assert.True(
            Game.Ask<CheckProgressIntegrityResponse>(new CheckProgressIntegrityRequest { checksum = checksum }).valid
        );
        Assert.NotNull(Game.Ask<CheckProgressIntegrityResponse>(new CheckProgressIntegrityRequest()).progressIfInvalid);
    }

    /// <summary>
    /// Without a position each call asks NextPlot for one, so two calls are two different
    /// purchases. Keep the request in a variable where its place is needed later.
    /// </summary>
    private BuyBuildingRequest Buy(string id, SerializableVector3? position = null) =>
        new()
        {
            BuildingDataId = id,
            BuildingTemporaryObjectId = -1,
            Position = position ?? NextPlot(),
            NewMapVersion = true,
        };

    /// <summary>
    /// The level is fixed at 1, so a house with a higher ordinal needs a request written out in
    /// full.
    /// </summary>
    private static MoveBuildingRequest Move(string id, SerializableVector3 position) =>
        new()
        {
            BuildingId = id,
            BuildingLevel = 1,
            Position = position,
        };

    /// <summary>Each request must fail with 602, change nothing and say why.</summary>
    private void AssertRefused(IEnumerable<(string Case, object Request, string Reason)> cases) =>
        Assert.All(
            cases,
            refused =>
                Assert.Contains(refused.Reason, Game.InVain(refused.Request, 602).Details, StringComparison.Ordinal)
        );

    /// <summary>
    /// The level stays 1 even where a test rushes the hall from level 9; the rush still finds the
    /// hall by its id.
    /// </summary>
    private static RushBuildingRequest Rush(string id) => new() { BuildingId = id, BuildingLevel = 1 };

    private static FinishUpBuildingRequest Finish(string id, int level = 1) =>
        new() { BuildingId = id, BuildingLevel = level };
}
