/*
 * Builds, upgrades, moves and finishes the towers of the battlefield. Requests name a base, which
 * JobAt turns into a TowerJob that carries out the timed work. The two side towers are one unit:
 * they are bought together, share one job and never move. Buy and BuySidePair make all their own
 * checks before Place adds a tower to the save, and the job's start comes last.
 */
namespace Sondral.Server;

internal static class TowerOperations
{
    public static void Register(Routes routes)
    {
        routes.Command<BuyTowerRequest>(Buy);
        routes.Command<LevelUpTowerRequest>((turn, r) => JobAt(turn, r.TowerBaseId).StartLevelUp());
        routes.Command<UpgradeTowerRequest>(
            (turn, r) => JobAt(turn, r.TowerBaseId).StartSpecialisation(r.upgradeTowerDataId)
        );
        routes.Command<ReadyUpTowerRequest>((turn, r) => JobAt(turn, r.TowerBaseId).Ready());
        routes.Command<RushTowerRequest>((turn, r) => JobAt(turn, r.TowerBaseId).Rush());
        routes.Command<RushTowerRewardedRequest>((turn, r) => JobAt(turn, r.TowerBaseId).RushByVideo());
        routes.Command<FinishUpTowerRequest>(Finish);
        routes.Command<MoveTowerRequest>(Move);
        // The rally point is set on the tower itself, with no job involved.
        routes.Command<SetRallyPointRequest>(
            (turn, r) => TowerAt(turn, r.TowerBaseId).RallyPoint = r.RallyPoint.Checked()
        );

        // The upgrade request that goes with this one makes the change.
        routes.Command<ChangeTowerTypeRequest>((_, _) => { });

        routes.Command<BuySideTowersRequest>((turn, _) => BuySidePair(turn));
        routes.Command<LevelUpSideTowersRequest>((turn, _) => SidePair(turn).StartLevelUp());
        routes.Command<ReadyUpSideTowersRequest>((turn, _) => SidePair(turn).Ready());
        routes.Command<RushSideTowersRequest>((turn, _) => SidePair(turn).Rush());
        routes.Command<RushSideTowersRewardedRequest>((turn, _) => SidePair(turn).RushByVideo());
        routes.Command<FinishUpSideTowersRequest>((turn, _) => SidePair(turn).Finish());
    }

    public static TowerProgress TowerAt(Turn turn, int baseId) =>
        Find(turn, baseId) ?? throw new Refusal("no tower stands there");

    private static void Buy(Turn turn, BuyTowerRequest request)
    {
        var kind = request.TowerType;
        // The request names both a kind and a data id, and the two must agree. Kinds outside
        // BaseKinds, such as the results of a specialisation, are not for sale.
        Refusal.Unless(
            TowerUtils.BaseKinds.Contains(kind) && request.TowerDataId == TowerUtils.GetTowerIdForType(kind),
            "that kind cannot be built"
        );
        Refusal.Unless(!TowerJob.IsSideBase(request.WaveSlotId), "that base is for a side tower");
        // The towers of this kind are counted before the new one is placed, so at least one place
        // must be left.
        Refusal.Unless(
            TowerConstruction.Left(
                turn.PlayerLevel,
                kind,
                turn.Progress.TowerProgreses.Count(tower => tower.TowerType == kind)
            ) > 0,
            "no more towers of that kind are allowed"
        );
        RequireFreeBase(turn, request.WaveSlotId);
        new TowerJob(turn, Place(turn, request.WaveSlotId, kind)).StartConstruction();
    }

    private static void BuySidePair(Turn turn)
    {
        // Checking the front base is enough, because the pair is placed together and neither Buy
        // nor Move accepts a side base.
        RequireFreeBase(turn, TowerJob.FrontSideBase);
        var front = Place(turn, TowerJob.FrontSideBase, TowerType.side_a);
        var back = Place(turn, TowerJob.BackSideBase, TowerType.side_b);
        // One job takes both towers, so the pair has a single start.
        new TowerJob(turn, front, back).StartConstruction();
    }

    private static void Finish(Turn turn, FinishUpTowerRequest request)
    {
        // Later finishes may carry a stale rally point.
        var job = JobAt(turn, request.TowerBaseId);
        // For a side base this sets the rally point of the named tower alone, although the job
        // covers both.
        if (job.IsConstruction && request.RallyPoint != null)
            TowerAt(turn, request.TowerBaseId).RallyPoint = request.RallyPoint.Checked();
        job.Finish();
    }

    /// <summary>A move onto an occupied base is a swap.</summary>
    private static void Move(Turn turn, MoveTowerRequest request)
    {
        var (from, to) = (request.actualTowerBaseId, request.newTowerBaseId);
        // Both ends are checked, since a swap would otherwise push a side tower out of its base.
        Refusal.Unless(!TowerJob.IsSideBase(from) && !TowerJob.IsSideBase(to), "side towers do not move");
        var tower = TowerAt(turn, from);
        Refusal.Unless(TowerMove.WhyNot(turn.Progress, tower.TowerState, to));
        var rallyPoint = request.rallyPoint.Checked();
        // The other tower must be looked up before this one takes the base, or the search could
        // find the tower being moved. Moving from 3 to an occupied 5 sends the other to 3 first,
        // then this one to 5.
        if (Find(turn, to) is { } other)
            (other.TowerBaseId, other.RallyPoint) = (from, rallyPoint);
        (tower.TowerBaseId, tower.RallyPoint) = (to, rallyPoint);
    }

    /// <summary>
    /// A locked base is refused before the question of whether it is taken.
    /// </summary>
    private static void RequireFreeBase(Turn turn, int baseId)
    {
        RequireUnlocked(turn, baseId);
        Refusal.Unless(Find(turn, baseId) is null, "the base is taken");
    }

    private static void RequireUnlocked(Turn turn, int baseId) =>
        Refusal.Unless(BattlefieldPlaces.WhyNotTowerBase(turn.Progress, baseId));

    private static TowerProgress Place(Turn turn, int baseId, TowerType kind) =>
        turn.Save.AddTower(baseId, TowerUtils.GetTowerIdForType(kind));

    /// <summary>
    /// Either side base leads to the job for the whole pair, so a request that names one of them
    /// acts on both.
    /// </summary>
    private static TowerJob JobAt(Turn turn, int baseId) =>
        TowerJob.IsSideBase(baseId) ? SidePair(turn) : new TowerJob(turn, TowerAt(turn, baseId));

    /// <summary>
    /// Refused if either of the two towers is missing.
    /// </summary>
    private static TowerJob SidePair(Turn turn) =>
        new(turn, TowerAt(turn, TowerJob.FrontSideBase), TowerAt(turn, TowerJob.BackSideBase));

    /// <summary>
    /// Null means that the base is empty, which buying requires and a move takes as no swap.
    /// </summary>
    private static TowerProgress? Find(Turn turn, int baseId) =>
        turn.Progress.TowerProgreses.Find(tower => tower.TowerBaseId == baseId);
}
