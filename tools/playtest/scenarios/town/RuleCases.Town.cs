namespace Sondral.Playtest;

// The town's jobs at their edges, moves, and the lessons that lead through them.
internal static partial class RuleCases
{
    /// <summary>Seconds of play that the lessons may take.</summary>
    private const float LessonsLimit = 1800;

    /// <summary>
    /// Follows the raven through one lesson, and does what he leaves to the player, until it ends; or until the
    /// lesson before ends, when that brings on this one.
    /// </summary>
    private static bool? FollowLesson(Player player, TutorialType lesson)
    {
        if (TutorialManager.IsCompletedTutorial(lesson))
            return null;
        double end = Clock.UnscaledTime + LessonsLimit;
        (TutorialType, int) followed = default;
        while (!TutorialManager.IsCompletedTutorial(lesson))
        {
            player.Expect(Clock.UnscaledTime < end, $"{lesson} to end, but {player.Tutorial.currentTutorial} runs");
            if (Stage.FindAll<TutorialStepUI>().FirstOrDefault(IsShowing) is { } shown)
            {
                player.FollowStep(shown.Step.Type, shown.Step.Number, Player.RaidTime);
                followed = shown.Step;
            }
            else if (!ActUnaided(player, followed))
                player.Wait(0.5f);
        }
        // The hero lesson ends in the store.
        if (Stage.Find<NewMarketUI>() is { } store)
        {
            player.Hit(Key.Escape);
            player.WaitUntil(() => !store.Exists());
        }
        player.WaitForServer();
        return true;
    }

    private static bool IsShowing(TutorialStepUI overlay) => overlay.dialogLabel.Active || overlay.dialogArrow.Active;

    /// <summary>What the lessons leave to the player: popups, notices, placing the Seer's Hut, and finishing.</summary>
    private static bool ActUnaided(Player player, (TutorialType Lesson, int Step) followed)
    {
        if (player.ClearsTheScreen())
            return true;
        if (player.Battle.IsOnPlayingWavePhase())
            return false;
        if (followed == (TutorialType.FTUE_HERO_LINK, 6) && Stage.Find<AcceptCancelUI>() is { } placing)
            player.Click(placing.acceptButton);
        else if (!player.ActUnaidedAfter(followed))
            return player.Tutorial.currentTutorial == TutorialType.NONE && player.FinishesWhatIsReady();
        return true;
    }

    /// <summary>The building whose upgrade was let run out.</summary>
    private static BuildingInstance? Outrun;

    /// <summary>
    /// Lets an upgrade run out. Its window closes as its time ends, and the building waits for the tap that finishes
    /// it, so the client has no rush to offer.
    /// </summary>
    private static bool? RushFinished(Player player)
    {
        player.EnterTown();
        if ((Outrun = Upgrading(player)) is not { Timer: { } running } building)
            return null;
        player.Skip(TimeSpan.FromSeconds(running.Value + 60));
        player.Wait(1);
        return building.GetBuildingState() == BuildingState.levelingUp ? null : false;
    }

    private static BuildingInstance? Ready(Player player) =>
        Stage
            .FindAll<BuildingInstance>()
            .FirstOrDefault(building => building.GetBuildingState() == BuildingState.readyLevelingUp);

    private static RushBuildingRequest RushReadyRequest(Player player)
    {
        var building = Outrun;
        return new() { BuildingId = building?.DataId, BuildingLevel = building?.Level ?? 0 };
    }

    private static void FinishReady(Player player)
    {
        player.EnterTown();
        while (Ready(player) is { } ready)
            player.Finish(ready);
    }

    /// <summary>
    /// A producer whose upgrade runs still fills, and a tap on its pick-up icon takes the load; the pick-up comes back
    /// after half the time that fills the store, which must fall within the upgrade.
    /// </summary>
    private static bool? CollectWhileUpgrading(Player player, string dataId)
    {
        player.EnterTown();
        if (
            Stage.FindAll<ResourceBuildingInstance>().FirstOrDefault(found => found.DataId == dataId)
                is not { collectTimer: { } collect, Timer: { } upgrade } producer
            || producer.GetBuildingState() != BuildingState.levelingUp
            || collect.Value + 10 > upgrade.Value
        )
            return null;
        player.Skip(TimeSpan.FromSeconds(collect.Value + 1));
        player.Wait(1);
        if (!producer.showingIcon)
            return null;
        long held = Held(player);
        Gather(player, producer);
        player.WaitForServer();
        return Held(player) > held;
    }

    /// <summary>Drags a building to the free ground nearest the middle, or tries to, if it is at work.</summary>
    private static bool? MoveBuilding(Player player, Func<Player, BuildingInstance?> pick)
    {
        player.EnterTown();
        if (pick(player) is not { } building)
            return null;
        var footprint = building.Object.Require<GridBuilding>();
        var (from, to) = (building.Object.Position, Destination(player, building.DataId));
        player.Open(building);
        if (building.GetBuildingState() == BuildingState.idle)
            player.DragTo(footprint, to);
        else
            TryDrag(player, footprint, to);
        player.WaitForServer();
        player.CloseCard();
        return Vector3.Distance(from, building.Object.Position) > 1;
    }

    /// <summary>
    /// One press, pull and release, as a player tries a building that does not follow. The press left the others
    /// untouchable until a tap on the free ground lets go of the building.
    /// </summary>
    private static void TryDrag(Player player, GridBuilding building, Vector3 place)
    {
        player.Press(player.PointOn(building.Object));
        player.MoveTo(player.PointOn(Vector3.Lerp(building.Object.Position, place, 0.3f)));
        player.WaitFrames(2);
        player.MoveTo(player.PointOn(Vector3.Lerp(building.Object.Position, place, 0.6f)));
        player.WaitFrames(2);
        player.Release();
        player.WaitFrames(2);
        player.CloseCard();
        player.Click(place);
        player.WaitFrames(2);
    }

    private static Vector3 Destination(Player player, string dataId)
    {
        var (x, z) = Plots.Find(player.Progress, dataId);
        return TownPlan.Center(x, z);
    }

    /// <summary>A building whose upgrade runs; the hall, which never moves, aside.</summary>
    private static BuildingInstance? AtWork(Player player) =>
        Stage.FindAll<BuildingInstance>().FirstOrDefault(building => building.IsLevelingUp() && !building.IsTownHall());

    private static BuildingInstance? Market(Player player) =>
        Stage.FindAll<BuildingInstance>().FirstOrDefault(found => found.DataId == BuildingUtils.MarketId);

    private static MoveBuildingRequest MoveBuildingRequest(Player player, BuildingInstance? building) =>
        new()
        {
            BuildingId = building?.DataId,
            BuildingLevel = building?.Level ?? 0,
            Position = Destination(player, building?.DataId ?? BuildingUtils.MarketId).fromEngine(),
        };

    /// <summary>Starts clearing the obstacle if it is not under way, and watches the video that its window offers.</summary>
    private static bool? ShortenClearingWithVideo(Player player)
    {
        player.EnterTown();
        if (!IsClearing(player, VideoObstacleSlot) && ClearObstacle(player, VideoObstacleSlot) != true)
            return null;
        player.Visit(Obstacle(player, VideoObstacleSlot));
        return WatchRushVideo(player, player.Find<TownObstacleInformationUI>());
    }
}
