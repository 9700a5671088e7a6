/*
 * Handles buying, moving, upgrading, finishing and rushing buildings. Each handler finds the
 * building in the player's progress, or creates it when buying, and hands timed work to a
 * BuildingJob made for that turn. Owned refuses when nothing matches, while Unchanged answers with
 * a blank building instead. Purchases and moves are checked against the town before anything is
 * written.
 */
namespace Sondral.Server;

internal static class BuildingOperations
{
    public static void Register(Routes routes)
    {
        routes.Query<BuyBuildingRequest>(Buy);
        routes.Command<MoveBuildingRequest>(Move);
        routes.Command<UpgradeBuildingRequest>(Upgrade);
        routes.Command<FinishUpBuildingRequest>(
            (turn, r) => new BuildingJob(turn, Owned(turn, r.BuildingId, r.BuildingLevel)).Finish()
        );
        // The first function does the rush; the second only looks the building up and builds an
        // answer of the same form, without touching a job.
        routes.Query<RushBuildingRequest>(
            (turn, r) => Rush(turn, r.BuildingId, r.BuildingLevel, job => job.Rush()),
            (turn, r) => Unchanged(turn, r.BuildingId, r.BuildingLevel)
        );
        routes.Query<RushBuildingRewardedRequest>(
            (turn, r) => Rush(turn, r.BuildingId, r.BuildingLevel, job => job.RushByVideo()),
            (turn, r) => Unchanged(turn, r.BuildingId, r.BuildingLevel)
        );
    }

    private static BuyBuildingResponse Buy(Turn turn, BuyBuildingRequest request)
    {
        var (id, built) = (request.BuildingDataId, turn.Progress.Buildings);
        // The id must be known to be present before WhyNot and LevelOf work with it.
        Refusal.Unless(id is not null, "the building is not available");
        var position = request.Position.Checked();
        Refusal.Unless(
            BuildingPurchase.WhyNot(
                turn.Progress,
                turn.PlayerLevel,
                turn.FreeBuilders,
                id,
                position,
                request.NewMapVersion
            )
        );

        // The job is paid for before the building joins the town, or a new hut would build itself.
        var building = new BuildingProgress(id, position, built.Count) { Level = BuildingPurchase.LevelOf(id, built) };
        // Both the building count above and the next object id are taken from the list before the
        // new building is in it, so the first building of an empty town gets a count of 0.
        building.BaseProgress.ObjectId = built.Select(other => other.BaseProgress).NextObjectId();
        new BuildingJob(turn, building).StartConstruction();
        built.Add(building);
        // The client's temporary id is sent back unchanged beside the real building, so that the
        // two can be matched.
        return new BuyBuildingResponse
        {
            buildingProgress = building,
            temporaryObjectId = request.BuildingTemporaryObjectId,
        };
    }

    private static void Move(Turn turn, MoveBuildingRequest request)
    {
        // Ownership and the form of the position are settled first; the stored position changes
        // only after the last refusal has been passed.
        var (building, position) = (Owned(turn, request.BuildingId, request.BuildingLevel), request.Position.Checked());

        // A building where the town has no room for it would be left out of the town at the next start.
        Refusal.Unless(
            BuildingMove.WhyNot(turn.Progress, building, position),
            Hindrance.NoRoom,
            Hindrance.KeepsItsPlace
        );
        building.Position = position;
    }

    private static void Upgrade(Turn turn, UpgradeBuildingRequest request) =>
        new BuildingJob(turn, Owned(turn, request.BuildingId, request.BuildingLevel)).StartUpgrade();

    /// <summary>Both kinds of rush are answered in the same form.</summary>
    private static RushBuildingResponse Rush(Turn turn, string? id, int level, Action<Job> rush)
    {
        // The same object is given to the job and put in the answer, so the client sees the state
        // after the rush.
        var building = Owned(turn, id, level);
        rush(new BuildingJob(turn, building));
        return new RushBuildingResponse { buildingProgress = building };
    }

    /// <summary>
    /// A building that is not found yields an empty BuildingProgress here, not a refusal.
    /// </summary>
    private static RushBuildingResponse Unchanged(Turn turn, string? id, int level) =>
        new() { buildingProgress = Find(turn, id, level) ?? new BuildingProgress() };

    /// <summary>
    /// The level matters for houses only: asking for a house at level 2 skips one at level 1, while
    /// any other building is found by its id even if the client's level is out of date.
    /// </summary>
    private static BuildingProgress Owned(Turn turn, string? id, int level) =>
        Find(turn, id, level) ?? throw new Refusal("the building is not owned");

    /// <summary>Only houses come in numbers, and their level tells them apart.</summary>
    private static BuildingProgress? Find(Turn turn, string? id, int level) =>
        turn.Progress.Buildings.Find(building =>
            building.BaseProgress.DataId == id && (id != BuildingUtils.HouseId || building.Level == level)
        );
}
