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

    /// <summary>The lessons whose building's window has the player rush its construction.</summary>
    public static readonly TutorialType[] RushedConstructions = [TutorialType.FTUE, TutorialType.FTUE_HERO_LINK];

    /// <summary>The step of those lessons that has the player tap the building's site, which opens its window.</summary>
    public const int SiteStep = 7;

    /// <summary>
    /// The step that has the player rush the construction in its window. The client stores it as it starts, so that
    /// the record tells it from the tap on the site; at any other step the lesson offers no rush of its building.
    /// </summary>
    public const int RushStep = 8;

    /// <summary>The first tutorial has the player build an archers' tower on the wave's field.</summary>
    public const TowerType TaughtTower = TowerType.archer;

    public static bool TeachesConstruction(TutorialProgress record, string? building) =>
        Array.Exists(Constructions, lesson => lesson == (record.TutorialType, building));

    /// <summary>
    /// The step at which a stored lesson goes on after a restart. That closes the building's window, so a lesson that
    /// stopped at its rush goes back to the tap on the site, which opens the window again.
    /// </summary>
    public static int ResumedStep(TutorialProgress record) =>
        record.TutorialStep == RushStep && Array.IndexOf(RushedConstructions, record.TutorialType) >= 0
            ? SiteStep
            : record.TutorialStep;

    /// <summary>Whether the lesson under way holds the screen at a step that offers no rush of this construction.</summary>
    public static bool HoldsBackRush(TutorialProgress record, string? building) =>
        TeachesConstruction(record, building)
        && Array.IndexOf(RushedConstructions, record.TutorialType) >= 0
        && record.TutorialStep != RushStep;

    public static bool TeachesTower(TutorialProgress record, TowerType kind) =>
        record.TutorialType == TutorialType.FTUE && kind == TaughtTower;

    public static bool TeachesHeroLevel(TutorialProgress record, int level) =>
        record.TutorialType == TutorialType.HERO_TUTORIAL && level == TaughtHeroLevel;
}
