namespace Sondral;

/// <summary>Whether a new building may be bought and put down where the player has it.</summary>
public static class BuildingPurchase
{
    public const string Action = "building purchase";

    /// <summary>Houses come in numbers, and each is a level of the kind above the one before.</summary>
    public static int LevelOf(string dataId, IEnumerable<BuildingProgress> built) =>
        dataId == BuildingUtils.HouseId ? BuildingUtils.CountHouses(built) + 1 : 1;

    /// <summary>Whether the building may be bought where the player has put it.</summary>
    /// <param name="freeBuilders">As the side that asks counts them.</param>
    /// <param name="newMapVersion">The town's layout that the client reckons availability by.</param>
    public static Refused? WhyNot(
        GameProgress progress,
        int playerLevel,
        int freeBuilders,
        string dataId,
        SerializableVector3 position,
        bool newMapVersion
    ) =>
        Decisions.Tell(
            Action,
            Offer(progress, playerLevel, freeBuilders, dataId, newMapVersion) ?? Room(progress, dataId, position)
        );

    /// <summary>Whether the building may be bought at all, wherever it is put: as the catalogue offers it.</summary>
    public static Refused? WhyNotOffer(
        GameProgress progress,
        int playerLevel,
        int freeBuilders,
        string dataId,
        bool newMapVersion
    ) => Decisions.Tell(Action, Offer(progress, playerLevel, freeBuilders, dataId, newMapVersion));

    private static Refused? Offer(
        GameProgress progress,
        int playerLevel,
        int freeBuilders,
        string dataId,
        bool newMapVersion
    )
    {
        var (built, level) = (progress.Buildings, LevelOf(dataId, progress.Buildings));
        if (
            !Building.HasLevel(dataId, level)
            || !BuildingUtils.CheckBuildingAvailable(
                dataId,
                playerLevel,
                progress.WinWaveCount,
                built,
                -1,
                newMapVersion
            )
        )
            return Hindrance.NotAvailable;
        bool isLesson = TutorialLessons.TeachesConstruction(progress.Tutorial, dataId);
        return BuilderJob.WhyNotStart(progress, freeBuilders, Building.GetBuildingCost(dataId, level), isLesson);
    }

    private static Refused? Room(GameProgress progress, string dataId, SerializableVector3 position) =>
        new TownRoom(progress).WhyNot(dataId, position, isMove: false) is { } words
            ? new Refused(Hindrance.NoRoom, words)
            : null;
}
