namespace Sondral;

/// <summary>The basic horns that the shrine hands out for the hero tutorial's summon.</summary>
public static class TutorialHorns
{
    public const int Count = 2;

    /// <summary>The hero tutorial's checkpoint once its own summon is made.</summary>
    public const int AfterLessonSummon = 4;

    /// <summary>
    /// Whether the shrine, opening now, gives them: before the hero tutorial ends, to a player with none. They are for
    /// the first hero, so a player who has one gets no more, except until the hero tutorial's own summon is made: that
    /// summon must be paid also for a player who spent them on a shrine finished before the tutorial began.
    /// </summary>
    public static bool AreDue(GameProgress progress) =>
        !progress.Tutorial.TutorialsFinished.Exists(done => done.TutorialType == TutorialType.HERO_TUTORIAL)
        && BasicHorns(progress) < 1
        && (progress.Heroes.Count == 0 || IsBeforeLessonSummon(progress.Tutorial));

    private static bool IsBeforeLessonSummon(TutorialProgress tutorial) =>
        tutorial.TutorialType == TutorialType.HERO_TUTORIAL && tutorial.TutorialStep < AfterLessonSummon;

    private static int BasicHorns(GameProgress progress) =>
        progress.Horns.Find(horn => horn.Type == HornType.Basic)?.Ammount ?? 0;
}
