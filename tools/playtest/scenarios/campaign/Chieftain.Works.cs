/*
 * Decides what the builders do and collects what they finish. TownWorks and DefenceWorks list
 * possible jobs as Work records, lazily and from the current state; StartJob picks one by burden,
 * goes to its area, starts it and notes its expected end in jobEnds. WaitForJob sleeps until the
 * soonest of those ends, and FinishJob then takes the result, one per call. Finished defences also
 * lower improvementsDue, which must reach zero before he fights again after a defeat.
 */
namespace Sondral.Playtest;

// Keeping the builders busy.
internal sealed partial class Chieftain
{
    /// <summary>He saves up for the best work, unless another is nearly as good.</summary>
    private const float NearlyAsGood = 1.6f;
    /// <summary>
    /// In seconds, like the clock it is compared with. Longer jobs leave him free for other things.
    /// </summary>
    private const float ShortJob = 25;

    /// <summary>A new kind of building that he can pay for so many times over is no longer worth saving up against.</summary>
    private const int RichEnough = 5;

    /// <summary>
    /// Also breaks ties: the later sort by count is stable, so equal counts keep this order.
    /// </summary>
    private static readonly TowerType[] TowerOrder =
    [
        TowerType.archer,
        TowerType.soldiers,
        TowerType.ballista,
        TowerType.rocks,
    ];

    /// <summary>
    /// Expected ends on the unscaled clock, used only to decide how long to wait. Whether a job is
    /// done is read from the building or defence itself.
    /// </summary>
    private readonly List<double> jobEnds = [];

    public IEnumerable<string> UnbuiltKinds => Offered.Where(id => Progress.GetBuildingProgress(id) is null);

    private IEnumerable<string> Offered =>
        BuildingCatalogue
            .For(
                player.Town.AllBuildings,
                PlayerLevel,
                Progress.WinWaveCount,
                Progress.Buildings,
                player.Town.houseCounter + 1
            )
            .Available.Select(kind => kind.DataId);

    /// <summary>
    /// The wall is left out because it is raised and collected as a defence.
    /// </summary>
    private static IEnumerable<BuildingInstance> Buildings =>
        Stage.FindAll<BuildingInstance>().Where(building => building.DataId != TownGameManager.WallId);

    private IEnumerable<WaveObstacle> Obstacles =>
        player.Battle.WaveBattlefield.waveObstacles.Where(obstacle =>
            Progress.WinWaveCount
            >= DataManager
                .GetTable(DataMap.TN_SLOT_WAVE_OBSTACLE)
                .GetInt(obstacle.BaseId, DataMap.SLOT_WAVE_OBSTACLE.WAVE_ID)
        );

    /// <summary>
    /// The back side tower is skipped, since the side towers are built and raised through the front
    /// one.
    /// </summary>
    private IEnumerable<Tower> Towers =>
        player.Battle.Towers.Where(tower => tower.TowerBaseId != Tower.BackSideTowerBase);

    private static bool IsReady(BuildingState state) =>
        state is BuildingState.readyConstruction or BuildingState.readyLevelingUp;

    /// <summary>
    /// Town buildings go first, and only defences count as improvements towards the next try after
    /// a defeat.
    /// </summary>
    private bool FinishJob()
    {
        if (Buildings.FirstOrDefault(building => IsReady(building.GetBuildingState())) is { } finished)
        {
            GoTo(AreaManager.Areas.town);
            ClickIcon(finished.Object, () => !IsReady(finished.GetBuildingState()));
            return true;
        }
        if (ReadyDefence() is not { } defence)
            return false;
        GoTo(AreaManager.Areas.wave);
        player.Collect(defence);
        improvementsDue--;
        return true;
    }

    /// <summary>
    /// The wall comes before towers, and towers before obstacles. The cast gives both sides of the
    /// fallback a common type.
    /// </summary>
    private Component? ReadyDefence() =>
        player.Battle.WaveWall.State == WallState.readyLevelingUp
            ? player.Battle.WaveWall
            : Towers.FirstOrDefault(tower =>
                tower.State is TowerState.readyConstruction or TowerState.readyLevelingUp or TowerState.readyUpgrading
            ) as Component
                ?? Obstacles.FirstOrDefault(obstacle => IsReady(obstacle.progress.State));

    /// <summary>A full load that waits on a building takes the first click.</summary>
    private void ClickIcon(SceneObject building, Func<bool> isDone)
    {
        // Three clicks are allowed; a fourth attempt fails the run instead of looping forever.
        for (int click = 0; !isDone(); click++)
        {
            player.Expect(click < 3, $"a click on {building} to do what its icon promises");
            player.Visit(building);
            Settle();
        }
    }

    private bool Harvest()
    {
        var ripe = Buildings
            .OfType<ResourceBuildingInstance>()
            .FirstOrDefault(producer =>
                producer.GetBuildingState() == BuildingState.idle && IsWorthCollecting(producer)
            );
        if (ripe is null)
            return false;
        GoTo(AreaManager.Areas.town);
        // Only producers past 180 seconds are chosen, so an elapsed time under 60 shows that the
        // load was taken and the count began anew.
        if (ripe.showingIcon)
            ClickIcon(ripe.Object, () => ripe.ElapsedSeconds < 60);
        else
            player.Click(player.Open(ripe).Object.Require<BuildingResourcesUI>().collectButton);
        return true;
    }

    /// <summary>A part load is worth the walk when it adds much to what he has.</summary>
    private bool IsWorthCollecting(ResourceBuildingInstance producer) =>
        producer.ElapsedSeconds > 180
        && producer.GetCurrentProduction(stockCapped: true)
            > Wallet.GetResourceAmountByType(producer.system.resourceType) / (producer.showingIcon ? 20 : 2);

    private bool StartJob() => StartJob(TownWorks().Concat(DefenceWorks()));

    private bool StartJob(IEnumerable<Work> offered)
    {
        if (!BuildersManager.Instance.HasFreeBuilders())
            return false;
        // Wood and stone rule a work out, but gold does not yet, so a work he must save for can
        // still come first and set the standard below.
        var works = offered
            .Where(work => work.Cost.wood <= Wallet.wood && work.Cost.stone <= Wallet.stone)
            .OrderBy(work => work.Burden)
            .ToList();
        // If the best costs 1000 gold at weight 0.4, its burden is 400 and the limit 640. An
        // affordable work of burden 600 is started, while one of 700 is refused and he saves on.
        // With no works, the predicate never runs, so the first element is not read.
        var best = works.Find(work => work.Cost.gold <= Wallet.gold && work.Burden <= NearlyAsGood * works[0].Burden);
        if (best is null)
            return false;
        GoTo(best.Area);
        // Counted before the start, so that a drop proves the job began.
        int free = BuildersManager.Instance.FreeBuildersAmount;
        best.Start();
        player.WaitUntil(() => BuildersManager.Instance.FreeBuildersAmount < free, what: $"{best.Name} to begin");
        jobEnds.Add(Clock.UnscaledTime + best.Seconds);
        Tell($"{best.Name}, {best.Cost.gold} gold, {best.Seconds} s");
        return true;
    }

    private bool WaitForShortJob() => WaitForJob(ShortJob);

    private bool WaitForJob(float longest)
    {
        // Past ends go first, or the minimum would lie behind the clock. At 100 s with ends at 118
        // and 300 and a limit of 25, he waits 19 s, the extra second letting the job finish.
        jobEnds.RemoveAll(end => end < Clock.UnscaledTime);
        if (jobEnds.Count == 0 || jobEnds.Min() > Clock.UnscaledTime + longest)
            return false;
        player.Wait((float)(jobEnds.Min() - Clock.UnscaledTime) + 1);
        return true;
    }

    private IEnumerable<Work> TownWorks()
    {
        foreach (string id in Offered.Except(Shunned))
        {
            bool isHouse = id == BuildingUtils.HouseId;
            var levels = DataManager.GetTable(
                DataManager.GetTable(DataMap.TN_BUILDING).GetValue(id, DataMap.BUILDING.TABLE)
            );
            // A house is priced by how many there will be, any other kind by its first level.
            var row = levels.RequireRow(isHouse ? player.Town.houseCounter + 1 : 1);
            // A kind costing 1000 gold has burden 400, but only 50 once he holds 5000.
            float weight =
                isHouse ? 0.7f
                : row.GetInt(DataMap.BUILDING_BASE.GOLD) * RichEnough <= Wallet.gold ? 0.05f
                : 0.4f;
            yield return InTown($"build {id}", row, weight, () => player.Build(id));
        }
        foreach (var building in Buildings.Where(CanRise))
        {
            yield return InTown(
                $"{building.DataId} to {building.Level + 1}",
                building.LevelTable.RequireRow(building.Level + 1),
                building.IsTownHall() ? 0.3f
                    : building is ResourceBuildingInstance ? 0.8f
                    : 1.5f,
                () => player.Click(player.Open(building).Object.Require<BuildingUpgradeRushUI>().startButton)
            );
        }

        static Work InTown(string name, DataRow row, float weight, Action start) =>
            new(name, AreaManager.Areas.town, row, DataMap.BUILDING_BASE.GOLD, weight, start);

        // A building with an icon is passed over because the click would go to the icon instead of
        // opening its card.
        static bool CanRise(BuildingInstance building) =>
            building.GetBuildingState() == BuildingState.idle
            && !building.showingIcon
            && new Building(building.DataId).CanUpgrade()
            && building.Level < building.LevelTable.GetAllRows().Length;
    }

    private IEnumerable<Work> DefenceWorks()
    {
        foreach (var work in TowerWorks())
            yield return work;
        // Keep the "wall " prefix: BuildATowerAndRaiseTheWall finds this work by it.
        if (player.Battle.WaveWall is { State: WallState.idle } wall)
            yield return Raise(
                $"wall to {wall.Level + 1}",
                wall,
                Wall.Levels.RequireRow(wall.Level + 1),
                DataMap.WALL.GOLD,
                1.5f
            );
        // At weight 4, an obstacle is chosen only when it is cheap beside everything else.
        foreach (var obstacle in Obstacles.Where(obstacle => obstacle.progress.State == BuildingState.idle))
        {
            int next = obstacle.progress.Level + 1;
            yield return Raise(
                $"{obstacle.BaseId} to {next}",
                obstacle,
                obstacle.Row(next),
                DataMap.WAVE_OBSTACLE.GOLD,
                4
            );
        }
    }

    private IEnumerable<Work> TowerWorks()
    {
        foreach (var work in NewTowers())
            yield return work;
        foreach (
            var tower in Towers.Where(tower =>
                tower.State == TowerState.idle && tower.Level < TowerTables.MaxLevel(tower.TowerId)
            )
        )
        {
            var row = TowerTables.Level(tower.TowerId, tower.Level + 1);
            yield return Raise(
                $"{tower.TowerType} to {tower.Level + 1}",
                tower,
                row,
                DataMap.TOWER_BASE.GOLD,
                tower.IsSideTower() ? 3 : 1
            );
        }
    }

    private IEnumerable<Work> NewTowers()
    {
        // Gives 0 when every open slot is taken, and the filter below then yields no kind.
        int slot = Garrisons.OpenSlots(Progress.WinWaveCount).FirstOrDefault(id => player.Slot(id).TowerBuilt is null);
        var kinds = TowerOrder
            .Where(kind => slot != 0 && player.Battle.GetAmountOfAvailableTowersOf(kind) > 0)
            .OrderBy(kind => Towers.Count(tower => tower.TowerType == kind));
        // Only the kind with the fewest towers is offered. With one archer and one soldiers tower
        // standing, that is ballista, if available.
        foreach (var kind in kinds.Take(1))
        {
            var row = TowerTables.Level(TowerUtils.GetTowerIdForType(kind), 1);
            yield return new Work(
                $"build {kind}",
                AreaManager.Areas.wave,
                row,
                DataMap.TOWER_BASE.GOLD,
                0.2f,
                () => player.BuyTower(slot, kind)
            );
        }
        // Without a spare archer holding a bow there would be nobody to post there.
        if (
            player.Slot(Tower.FrontSideTowerBase) is { IsAvailable: true, TowerBuilt: null } side
            && SpareArcher is not null
        )
            yield return Raise(
                "build side towers",
                side,
                TowerTables.Level(SideTowerSelectionUI.SIDE_TOWER_ID, 1),
                DataMap.TOWER_BASE.GOLD,
                0.5f
            );
    }

    private Work Raise(string name, Component defence, DataRow row, int goldColumn, float weight) =>
        new(
            name,
            AreaManager.Areas.wave,
            row,
            goldColumn,
            weight,
            () => player.Click(player.OpenMenu<DefenceMenu>(defence).startButton)
        );

    /// <param name="GoldColumn">Every level table lists gold, wood, stone and time side by side.</param>
    /// <param name="Weight">How dear its price feels. The lower, the more he wants it.</param>
    private sealed record Work(
        string Name,
        AreaManager.Areas Area,
        DataRow Row,
        int GoldColumn,
        float Weight,
        Action Start
    )
    {
        /// <summary>
        /// Read once, when the work is created. With gold in column 4, wood is in 5, stone in 6 and
        /// seconds in 7.
        /// </summary>
        public GameResources Cost { get; } =
            new()
            {
                gold = Row.GetInt(GoldColumn),
                wood = Row.GetInt(GoldColumn + 1),
                stone = Row.GetInt(GoldColumn + 2),
            };

        public int Seconds => Row.GetInt(GoldColumn + 3);

        /// <summary>
        /// Gold alone ranks works; wood and stone only decide whether one can be paid for.
        /// </summary>
        public float Burden => Cost.gold * Weight;
    }
}
