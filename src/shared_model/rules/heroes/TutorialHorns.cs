namespace Sondral;

/// <summary>The basic horns that the shrine hands out for the hero tutorial's summon.</summary>
public static class TutorialHorns
{
    public const int Count = 2;

    /// <summary>Whether the shrine, opening now, gives them: before the hero tutorial ends, to a player with none.</summary>
    public static bool AreDue(GameProgress progress) =>
        !progress.Tutorial.TutorialsFinished.Exists(done => done.TutorialType == TutorialType.HERO_TUTORIAL)
        && BasicHorns(progress) < 1;

    private static int BasicHorns(GameProgress progress) =>
        progress.Horns.Find(horn => horn.Type == HornType.Basic)?.Ammount ?? 0;
}
