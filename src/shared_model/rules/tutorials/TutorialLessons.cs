namespace Sondral;

/// <summary>
/// The jobs that the tutorials have the player do. Their highlighted taps pass by the windows' checks of funds and
/// builders, and their rush takes no more gems than the wallet holds, so a lesson's own job goes ahead on what the
/// player has. Nothing else does: a tutorial's name on the record frees no other job.
/// </summary>
public static class TutorialLessons
{
    /// <summary>The level that the hero tutorial's first tap on the level-up button reaches, for nothing.</summary>
    public const int TaughtHeroLevel = 2;

    /// <summary>The building that each tutorial has the player build, rush and finish.</summary>
    public static readonly (TutorialType Tutorial, string Building)[] Constructions =
    [
        (TutorialType.FTUE, BuildingUtils.TownHallId),
        (TutorialType.FTUE_HERO_LINK, BuildingUtils.SeersHut),
        (TutorialType.SEERSHUT_TUTORIAL, BuildingUtils.ShrineDuve),
    ];

    /// <summary>The first tutorial has the player build an archers' tower on the wave's field.</summary>
    public const TowerType TaughtTower = TowerType.archer;

    public static bool TeachesConstruction(TutorialProgress record, string? building) =>
        Array.Exists(Constructions, lesson => lesson == (record.TutorialType, building));

    public static bool TeachesTower(TutorialProgress record, TowerType kind) =>
        record.TutorialType == TutorialType.FTUE && kind == TaughtTower;

    public static bool TeachesHeroLevel(TutorialProgress record, int level) =>
        record.TutorialType == TutorialType.HERO_TUTORIAL && level == TaughtHeroLevel;
}
