namespace Sondral;

/// <summary>The basic horns that the shrine hands out for the hero tutorial's summon.</summary>
public static class TutorialHorns
{
    public const int Count = 2;

    /// <summary>
    /// Whether the shrine, opening now, gives them: before the hero tutorial ends, to a player with none. They are for
    /// the tutorial's first hero, so they come once: a player who has a hero gets no more.
    /// </summary>
    public static bool AreDue(GameProgress progress) =>
        !progress.Tutorial.TutorialsFinished.Exists(done => done.TutorialType == TutorialType.HERO_TUTORIAL)
        && BasicHorns(progress) < 1
        && progress.Heroes.Count == 0;

    private static int BasicHorns(GameProgress progress) =>
        progress.Horns.Find(horn => horn.Type == HornType.Basic)?.Ammount ?? 0;
}
