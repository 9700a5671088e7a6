/*
 * Plays through the battle side of the game by sending the requests a client would send: towers,
 * wall and obstacles, timed jobs with their rushes, and waves with their reports, streaks and
 * videos. Each test builds on the save that its earlier requests left, so the order of its steps
 * matters. Game.Do expects success, Game.InVain a refusal, and Game.Edit changes the save directly
 * to skip long play. Work describes one timed job of each kind for the tests that treat them
 * alike, and Report, Streak, NextWave and EndOfFirstWave build the wave requests.
 */
namespace Sondral.Tests;

public class BattleJourneys : Journey
{
    /// <summary>
    /// Completes whatever job runs on base 10. It serves purchases, upgrades and specialisations
    /// alike, since all three end with these steps in this order.
    /// </summary>
    private static readonly object[] RushAndFinishTower =
    [
        new RushTowerRequest { TowerBaseId = 10 },
        new ReadyUpTowerRequest { TowerBaseId = 10 },
        new FinishUpTowerRequest { TowerBaseId = 10, RallyPoint = new(9, 9, 9) },
    ];

    [Fact]
    public void ATowerIsBuiltLevelledAndSwapped()
    {
        Game.InVain(
            new BuyTowerRequest
            {
                WaveSlotId = 10,
                TowerDataId = "to_9",
                TowerType = TowerType.rocks,
            }
        );
        Game.InVain(new BuyTowerRequest { WaveSlotId = 12, TowerDataId = "to_0" });
        Game.MakeRich();
        // Money is no longer the obstacle here: to_1 is a specialisation of to_0 and cannot be
        // bought outright.
        Game.InVain(
            new BuyTowerRequest
            {
                WaveSlotId = 10,
                TowerDataId = "to_1",
                TowerType = TowerType.doubleShot,
            }
        );
        AssertEarns(
            "TOWER_CREATED",
            [new BuyTowerRequest { WaveSlotId = 10, TowerDataId = "to_0" }, .. RushAndFinishTower]
        );

        Game.Do(new SetRallyPointRequest { TowerBaseId = 10, RallyPoint = Somewhere });
        // PriceOf carries the request out as well as measuring its cost, so from here on the
        // upgrade is running.
        AssertPrice("tower_archer", 2, 4, Game.PriceOf(new LevelUpTowerRequest { TowerBaseId = 10 }));
        // A job cannot be made ready while its time still runs; the rush in the next step ends
        // that time.
        Game.InVain(new ReadyUpTowerRequest { TowerBaseId = 10 });
        AssertEarns("TOWER_UPGRADED", RushAndFinishTower);
        // The finish carried the point (9, 9, 9), but finishing an upgrade leaves the point that
        // the player had set.
        Assert.Equivalent(Somewhere, Game.Progress.TowerProgreses[0].RallyPoint);

        Game.Edit(save =>
        {
            // Base 1 is occupied on purpose, so that the move below has to swap two towers.
            save.AddTower(1, "to_3");
            save.Progress.WinWaveCount = TowerTables.WinsToMove;
        });
        Game.Do(
            new MoveTowerRequest
            {
                actualTowerBaseId = 10,
                newTowerBaseId = 1,
                rallyPoint = new(1, 0, 0),
            }
        );
        // The list keeps its order: the levelled tower is still first and now stands on base 1,
        // and the one it displaced is on base 10.
        Assert.Equal(
            [(1, 2, 1f), (10, 1, 1f)],
            Game.Progress.TowerProgreses.Select(tower => (tower.TowerBaseId, tower.Level, tower.RallyPoint.x))
        );
    }

    [Fact]
    public void ATowerMovesOnlyWhileIdleAndOnceEnoughWavesAreWon()
    {
        Game.MakeRich();
        Game.Edit(save => save.AddTower(10, "to_0"));
        var move = new MoveTowerRequest
        {
            actualTowerBaseId = 10,
            newTowerBaseId = 1,
            rallyPoint = new(1, 0, 0),
        };
        // One win short of the limit, to show that the count is the only thing in the way.
        Game.Edit(save => save.Progress.WinWaveCount = TowerTables.WinsToMove - 1);
        Game.InVain(move);

        Game.Edit(save => save.Progress.WinWaveCount = TowerTables.WinsToMove);
        // Starting an upgrade makes the tower busy, so the same move is refused until the job is
        // finished.
        Game.Do(new LevelUpTowerRequest { TowerBaseId = 10 });
        Game.InVain(move);

        Game.Do(RushAndFinishTower);
        Game.Do(move);
        Assert.Equal(1, Game.Progress.TowerProgreses.Single().TowerBaseId);
    }

    /// <summary>
    /// Only to_0 gains a level on the way, from 24 to 25. A change between specialisations keeps
    /// the level, at 30 as at 100.
    /// </summary>
    [Theory]
    [InlineData("to_0", 24, "to_1", "double_shot", 25)]
    [InlineData("to_1", 30, "to_2", "fire_tower", 30)]
    [InlineData("to_2", 100, "to_1", "double_shot", 100)]
    public void ASpecialisationCostsGoldAndRaisesOnlyABaseKind(
        string from,
        int level,
        string to,
        string table,
        int newLevel
    )
    {
        Game.MakeRich();
        Game.Edit(save => save.AddTower(10, from, level));
        // Neither the tower's present kind nor to_4 is a valid target, though the player can pay.
        Game.InVain(new UpgradeTowerRequest { TowerBaseId = 10, upgradeTowerDataId = from });
        Game.InVain(new UpgradeTowerRequest { TowerBaseId = 10, upgradeTowerDataId = "to_4" });

        var price = Game.PriceOf(new UpgradeTowerRequest { TowerBaseId = 10, upgradeTowerDataId = to });
        // The price is read from the new kind's table in the row of the level reached. Only gold
        // is set, so a cost in any other resource fails the comparison.
        Assert.Equivalent(new GameResources { gold = Cell(table, newLevel, 4) }, price);
        AssertEarns("TOWER_SPECIALIZE", RushAndFinishTower);
        var tower = Game.Progress.TowerProgreses.Single();
        Assert.Equal(
            (to, TowerUtils.GetTowerTypeForId(to), newLevel, TowerType.none),
            (tower.DataId, tower.TowerType, tower.Level, tower.UpgradingTo)
        );
    }

    [Fact]
    public void TheSideTowersActAsOne()
    {
        Game.InVain(new BuySideTowersRequest());
        Game.MakeRich();
        Game.Edit(save => save.AddBuilding(BuildingUtils.BuilderHutB, NextPlot()));
        Assert.Equal(Cell("tower_sides", 1, 4), Game.PriceOf(new BuySideTowersRequest()).gold);
        Assert.Equal(1, Game.Progress.Builders.freeBuildersAmount);
        AssertEarns(
            "TOWER_CREATED",
            new RushSideTowersRequest(),
            new ReadyUpSideTowersRequest(),
            new FinishUpSideTowersRequest()
        );
        Game.Do(new LevelUpSideTowersRequest());
        // The upgrade is left to run out here instead of being rushed, so both ways of ending the
        // job are covered.
        Game.Now += TestGame.Day;
        AssertEarns("TOWER_UPGRADED", new ReadyUpSideTowersRequest(), new FinishUpSideTowersRequest());
        // One request without any tower id has raised both towers of the pair.
        Assert.Equal(
            [(99, "to_12", 2), (98, "to_13", 2)],
            Game.Progress.TowerProgreses.Select(tower => (tower.TowerBaseId, tower.DataId, tower.Level))
        );
    }

    [Fact]
    public void TheWallAndAWaveObstacleGainLevels()
    {
        // Refused before the player is made rich; the same request goes through further down.
        Game.InVain(new BuyWaveObstacleRequest { WaveObstacleBase = "beach_1" });
        AssertPrice("wall", 2, 1, Game.PriceOf(new LevelUpWallRequest()));
        Game.Do(new RushWallRequest());
        // The rush only makes the wall ready and leaves the other fields at their defaults. The
        // level rises at the finish.
        Assert.Equivalent(new WallProgress { state = WallState.readyLevelingUp }, Game.Progress.WallProgress);
        // The finish is sent twice on purpose: the repeat must not raise the level again, which
        // stays at 2.
        AssertEarns(
            "BUILDING_UPGRADED",
            new ReadyUpWallRequest(),
            new FinishUpWallRequest(),
            new FinishUpWallRequest()
        );
        Assert.Equal(2, Game.Progress.WallProgress.Level);

        Game.MakeRich();
        // Unlike a tower or the wall, an obstacle has no step between the rush and the finish.
        object[] rushAndFinish =
        [
            new RushWaveObstacleRequest { WaveObstacleBase = "beach_1" },
            new FinishUpWaveObstacleRequest { WaveObstacleBase = "beach_1" },
        ];
        AssertEarns(
            "BUILDING_CREATED",
            [new BuyWaveObstacleRequest { WaveObstacleBase = "beach_1" }, .. rushAndFinish]
        );
        AssertEarns(
            "BUILDING_UPGRADED",
            [new UpgradeWaveObstacleRequest { WaveObstacleBase = "beach_1" }, .. rushAndFinish]
        );
        // No time stamp is given, so the finished obstacle must have none left from its job.
        Assert.Equivalent(
            new WaveObstacleProgress
            {
                BaseId = "beach_1",
                Level = 2,
                WaveObstacleType = WaveObstacleType.Beach,
            },
            Game.Progress.WaveObstacles.Single()
        );
    }

    [Theory]
    [InlineData("tower")]
    [InlineData("side towers")]
    [InlineData("wall")]
    [InlineData("wave obstacle")]
    [InlineData("town obstacle")]
    public void AVideoTakesItsShareOffAnyJobForFreeAndGemsPayForTheRest(string kind)
    {
        var work = Work.Of(kind);
        Game.MakeRich();
        Game.Edit(work.Setup);
        Game.Do(work.Start);
        Game.Now += 20;
        // Both values are taken before the video is sent, because the video itself moves the
        // stamp.
        var (left, stamp) = (work.Duration - 20, work.Stamp(Game.Progress));

        Assert.Equivalent(new GameResources(), Game.PriceOf(work.Video));
        // The share depends on the time left, not on the whole duration, so the 20 seconds already
        // waited must be taken off first.
        var saved = VideoRewardsUtils.GetTimeRewarded(left);
        // The video brings the end of the job forward by its share and counts towards the daily
        // number.
        Assert.Equal((stamp - saved, 1), (work.Stamp(Game.Progress), Game.Progress.VideoReward.DailyVideoCount));
        // Gems are charged only for what is left after both the wait and the video.
        Assert.Equivalent(
            new GameResources { gems = GameResources.GetRushCost(left - saved) },
            Game.PriceOf(work.Rush)
        );
        // A stamp of zero marks a job whose time is over and that now waits for its finish.
        Assert.Equal(0, work.Stamp(Game.Progress));
        Game.Do(work.Finish);
    }

    /// <summary>Past its end, a job is rushed only while the clocks may still part, and then waits for its finish.</summary>
    [Theory]
    [InlineData("tower")]
    [InlineData("wall")]
    [InlineData("town obstacle")]
    public void AJobLongPastItsTimeIsNotRushed(string kind)
    {
        var work = Work.Of(kind);
        Game.MakeRich();
        Game.Edit(work.Setup);
        Game.Do(work.Start);
        var started = Game.Now;
        // Six seconds past the end is just beyond the tolerance; the five seconds set further down
        // are just within it.
        Game.Now = started + work.Duration + 6;
        foreach (var rush in new[] { work.Rush, work.Video })
        {
            // Cleared for each request, so that the reason found below belongs to this one and not
            // to the one before.
            Game.Refusals.Clear();
            Game.InVain(rush);
            Assert.Contains(Game.Refusals, refusal => refusal.Contains(nameof(Hindrance.TimeIsOver)));
        }

        // The clock goes back by a second. This works because the refused requests have changed
        // nothing in the job.
        Game.Now = started + work.Duration + 5;
        Game.Do(work.Rush);
        Assert.Equal(0, work.Stamp(Game.Progress));
        Game.Do(work.Finish);
    }

    [Fact]
    public void TheFirstWinCountsBeforeItsLateReportAndEveryBattlePaysOnce()
    {
        var favor = Cell(DataMap.TN_WAVES_VAR, "warFavorValue");
        var first = Report(1, true, 30);
        // Asking for wave 2 as played tells the server that wave 1 was won, before any report of
        // it has come. The win and its favour are counted at this point.
        AssertEarns(
            "WAVE_VICTORY",
            new GetNextWaveRequest { WaveId = 2, WavePlayed = true },
            new AddWarFavorRequest { TotalFavor = favor }
        );
        // The late report pays only its essence, 30, which shows as a negative price because the
        // player gains it.
        Assert.Equal(-30, Game.PriceOf(first).classPoints);
        Game.InVain(first);

        var second = NextWave();
        var lost = Report(2, false, int.MaxValue);
        // The report claims int.MaxValue essence, but the payment is capped at what the squads of
        // that wave can drop.
        Assert.Equal(-second.Squads.Sum(squad => squad.EssenceDrop), Game.PriceOf(lost).classPoints);
        Game.InVain(lost);
        // Wave 3 cannot be won while wave 2 is still open.
        Game.InVain(Report(3, true, 1));
        // After a defeat the same wave is handed out again, not a newly drawn one.
        Assert.Equivalent(second, NextWave());

        Game.Do(Report(2, true, 1), Report(3, true, 1));
        Assert.Equal((4, 3, 4), (NextWave().WaveId, Game.Progress.WinWaveCount, Game.Progress.Chests.Count));
        // Three wins have paid the favour of three waves: the defeat brought none, and no win was
        // counted twice.
        Assert.Equal(3 * favor, Game.Client.SignIn().GameProgress.WarFavor);
    }

    [Fact]
    public void TheStreakIsTheOneThatTheBattlesPlayedMake()
    {
        // The first wave's streak comes before the request that tells how the wave ended, once for each battle.
        Game.Do(Streak(-1));
        // One battle can make a streak of one defeat at most, so two are refused.
        Game.InVain(Streak(-2), 602);
        Game.Do(EndOfFirstWave(won: false), Streak(1), EndOfFirstWave(won: true));
        Game.InVain(Streak(2), 602);

        Game.Do(Report(2, false, 0), Streak(-1));
        Game.InVain(Streak(1), 602);
        Game.Do(Report(2, false, 0));
        Game.InVain(Streak(0), 602);
        // A surrender leaves a run of defeats as it stands.
        Game.Do(Streak(-1), Report(2, false, 0), Streak(-2));

        // A streak never sent still counts.
        Game.Do(Report(2, true, 0), Report(3, true, 0), Streak(2));
        // After the two wins only 2 is right. Its neighbours, the opposite sign and both extremes
        // of int must be refused and leave the stored value alone.
        foreach (var shown in new[] { 1, 3, -1, int.MaxValue, int.MinValue })
            Game.InVain(Streak(shown), 602);
        Assert.Equal(2, Game.Progress.WavesStreakCount);
        Game.Do(new AddWarFavorRequest { TotalFavor = int.MaxValue });
    }

    [Fact]
    public void AStreakCountedBeforeTheSceneWasLoadedIsNeitherStoredNorPaid()
    {
        Game.Edit(save => (save.Progress.WinWaveCount, save.Ledger.Streak) = (24, 24));
        // The order matters: the streak of 24 is set before this request, and afterwards the win
        // counts as 1. Tests that want earlier wins to count set the streak after it.
        NextWave();
        Game.Do(Report(25, true, 500));
        // Neither 5 nor 26 fits: one battle was played since the wave was loaded, so only 1 is
        // accepted below.
        Game.InVain(Streak(5), 602);
        Game.InVain(Streak(26), 602);
        Game.Do(Streak(1), new AddWarFavorRequest { TotalFavor = int.MaxValue });
        Assert.Equal(1, Game.Progress.WavesStreakCount);

        var trigger = Cell(DataMap.TN_VIDEO_REWARDS_TRIGGERS, "WinStreak_FirstTrigger");
        // The trigger's own streak is claimed, but the player's accepted streak is 1, so no video
        // is due.
        Game.InVain(
            new GetWaveVideoRewardRequest
            {
                streak = trigger,
                baseBloodReward = 500,
                goldReward = 0,
                essenceReward = 680,
            },
            602
        );
    }

    [Fact]
    public void AFirstWaveWhoseStreakBeliedItsEndIsCountedAsItEnded()
    {
        // The streak claims a win and the request after it tells of a defeat; the defeat decides,
        // and the streak becomes -1.
        Game.Do(Streak(1), EndOfFirstWave(won: false));
        Assert.Equal(-1, Game.Progress.WavesStreakCount);
        Game.Do(Streak(-2), EndOfFirstWave(won: false), Streak(1), EndOfFirstWave(won: true));
        // The win was announced by the streak and then confirmed, which must count as one win and
        // not as two.
        Game.InVain(Streak(2), 602);
        Game.Do(new AddWarFavorRequest { TotalFavor = int.MaxValue });
    }

    [Fact]
    public void TheLastWaveRepeatsAndItsVideoPaysNoMoreThanTheOffer()
    {
        // With 299 wins the player stands at wave 300, the last one.
        Game.Edit(save => save.Progress.WinWaveCount = 299);
        Game.Do(Tutorial(TutorialType.SEERSHUT_TUTORIAL, TutorialPhase.DONE));
        // Kept as text, so that the comparison at the end covers the whole content of the wave and
        // not only its id.
        var before = GameJson.Serialize(NextWave());
        // Set after the wave was fetched, so these three wins count and the next one makes 4.
        Game.Edit(save => save.Ledger.Streak = 3);
        var won = Report(300, true, 500);
        Game.Do(
            won,
            new AddWavesStreakRequest { TotalStreak = 4 },
            new AddWarFavorRequest { TotalFavor = int.MaxValue }
        );
        // The wave itself may be played again, but the same battle is not paid twice.
        Game.InVain(won);
        var streak = Cell(DataMap.TN_VIDEO_REWARDS_TRIGGERS, "WinStreak_FirstTrigger");
        // The rewards claimed are far too high, to show that the payment does not follow them.
        var video = new GetWaveVideoRewardRequest
        {
            streak = streak,
            baseBloodReward = 99999,
            goldReward = 99999,
            essenceReward = 99999,
        };
        var factor = Tables.Float(DataMap.TN_VIDEO_REWARDS_MULTIPLIERS, "Win_FirstStreak_EssenceMultiplier");
        Game.InVain(video with { streak = streak + 1 }, 602);
        // The video pays the 500 essence of the reported battle times the table's factor, and no
        // gold or blood at all. A second request for it is refused.
        Assert.Equivalent(new GameResources { classPoints = (int)(-500 * factor) }, Game.PriceOf(video));
        Game.InVain(video);

        // The wave number stays at 300. The favour is that of one win, although the client claimed
        // a total of int.MaxValue.
        Assert.Equal(
            (300, Grade.S, Cell(DataMap.TN_WAVES_VAR, "warFavorValue")),
            (NextWave().WaveId, Game.Progress.Chests[^1].Grade, Game.Progress.WarFavor)
        );
        // The repeated wave has the same number but new content.
        Assert.NotEqual(before, GameJson.Serialize(NextWave()));
    }

    [Fact]
    public void AStreakThatNoTriggerNamesEarnsNoVideo()
    {
        Game.Edit(save => save.Progress.WinWaveCount = 299);
        Game.Do(Tutorial(TutorialType.SEERSHUT_TUTORIAL, TutorialPhase.DONE));
        NextWave();
        Game.Edit(save => save.Ledger.Streak = 1);
        Game.Do(Report(300, true, 500), Streak(2), new AddWarFavorRequest { TotalFavor = int.MaxValue });

        Game.Refusals.Clear();
        // The streak of 2 is genuine, so the refusal comes from the missing offer and not from a
        // wrong count.
        Game.InVain(new GetWaveVideoRewardRequest { streak = 2, essenceReward = 99999 });
        Assert.Contains(Game.Refusals, refusal => refusal.Contains(nameof(Hindrance.NotAvailable)));
        // The rule is also asked directly: it gives the same reason for 2 and none for a streak
        // that a trigger names.
        Assert.Equal(Hindrance.NotAvailable, WaveVideoOffer.WhyNot(2)?.Why);
        Assert.Null(WaveVideoOffer.WhyNot(Cell(DataMap.TN_VIDEO_REWARDS_TRIGGERS, "WinStreak_FirstTrigger")));
    }

    /// <summary>A long job of one kind, and the requests that start, rush and finish it.</summary>
    private sealed record Work(
        int Duration,
        Action<PlayerSave> Setup,
        object Start,
        object Video,
        object Rush,
        object[] Finish,
        Func<GameProgress, long> Stamp
    )
    {
        /// <summary>
        /// Each kind starts one level below the table row that its duration is read from: a tower
        /// at 23 uses row 24, an obstacle at 30 uses stakes_31. The two must change together, or
        /// the expected times no longer match the job. Any name not listed gives the town obstacle.
        /// </summary>
        public static Work Of(string kind) =>
            kind switch
            {
                "tower" => new(
                    Cell("tower_archer", 24, 7),
                    save => save.AddTower(10, "to_0", 23),
                    new LevelUpTowerRequest { TowerBaseId = 10 },
                    new RushTowerRewardedRequest { TowerBaseId = 10 },
                    new RushTowerRequest { TowerBaseId = 10 },
                    [new ReadyUpTowerRequest { TowerBaseId = 10 }, new FinishUpTowerRequest { TowerBaseId = 10 }],
                    progress => progress.TowerProgreses[0].EventTimeStamp
                ),
                "side towers" => new(
                    Cell("tower_sides", 41, 7),
                    save =>
                    {
                        // The stamp is read from the second tower added, so a rush that changed
                        // only the first would be noticed.
                        save.AddTower(99, "to_12", 40);
                        save.AddTower(98, "to_13", 40);
                    },
                    new LevelUpSideTowersRequest(),
                    new RushSideTowersRewardedRequest(),
                    new RushSideTowersRequest(),
                    [new ReadyUpSideTowersRequest(), new FinishUpSideTowersRequest()],
                    progress => progress.TowerProgreses[1].EventTimeStamp
                ),
                "wall" => new(
                    Cell("wall", 41, 4),
                    save => save.Progress.WallProgress.Level = 40,
                    new LevelUpWallRequest(),
                    new RushWallRewardedRequest(),
                    new RushWallRequest(),
                    [new ReadyUpWallRequest(), new FinishUpWallRequest()],
                    progress => progress.WallProgress.EventTimeStamp
                ),
                "wave obstacle" => new(
                    Cell("wave_obstacle", "stakes_31", 5),
                    save =>
                        save.Progress.WaveObstacles.Add(
                            new()
                            {
                                BaseId = "beach_1",
                                Level = 30,
                                WaveObstacleType = WaveObstacleType.Beach,
                            }
                        ),
                    new UpgradeWaveObstacleRequest { WaveObstacleBase = "beach_1" },
                    new RushWaveObstacleRewardedRequest { WaveObstacleBase = "beach_1" },
                    new RushWaveObstacleRequest { WaveObstacleBase = "beach_1" },
                    [new FinishUpWaveObstacleRequest { WaveObstacleBase = "beach_1" }],
                    progress => progress.WaveObstacles[0].EventTimestamp
                ),
                _ => new(
                    Cell(DataMap.TN_TOWN_OBSTACLE, 24, 2),
                    _ => { },
                    new ClearTownObstacleRequest { index = 24 },
                    new RushTownObstacleRewardedRequest { index = 24 },
                    new RushTownObstacleRequest { index = 24 },
                    [new FinishUpTownObstacleRequest { index = 24 }],
                    progress => progress.ClearedTownObstacles[0].EventTimeStamp
                ),
            };
    }

    private static AddWavesStreakRequest Streak(int total) => new() { TotalStreak = total };

    /// <summary>
    /// A win is told by asking for wave 2 and a defeat by asking for wave 1 again; WavePlayed marks
    /// that a battle came before.
    /// </summary>
    private static GetNextWaveRequest EndOfFirstWave(bool won) => new() { WaveId = won ? 2 : 1, WavePlayed = true };

    /// <summary>
    /// Leaves WavePlayed unset, so it fetches the wave without telling of a battle.
    /// </summary>
    private WaveModel NextWave() => Game.Ask<GetNextWaveResponse>(new GetNextWaveRequest()).wave;

    private PostWaveResultRequest Report(int wave, bool won, int essence)
    {
        // The clock moves on by a minute and the report is dated 50 seconds back, so each call
        // describes a new battle after the one before. To send the same battle twice, a test must
        // keep the report and reuse it. Reports listed in one Game.Do are all built before the
        // first is sent, so the clock then already stands at the last.
        Game.Now += 60;
        return new()
        {
            report = new WaveReport(wave, Game.Now - 50)
            {
                isVictory = won,
                unitsKilled = [new() { essenceReward = essence }],
            },
        };
    }
}
