namespace Sondral;

/// <summary>Whether the gems may rush a building's construction or upgrade now.</summary>
public static class BuildingRush
{
    /// <summary>
    /// A lesson's own construction is rushed on what the wallet holds, and only at the step that has the player do it.
    /// </summary>
    /// <param name="reckonedLater">Priced by the server, which forgives the clocks' drift.</param>
    public static Refused? WhyNot(GameProgress progress, BuildingProgress building, int secondsLeft, bool reckonedLater)
    {
        var (lesson, dataId) = (progress.Tutorial, building.BaseProgress.DataId);
        if (!building.BuildingState.IsConstruction())
            return GemRush.WhyNot(progress.Resources.gems, secondsLeft, isLesson: false, reckonedLater);
        if (TutorialLessons.HoldsBackRush(lesson, dataId))
            return Decisions.Tell(GemRush.Action, Hindrance.NotAtThisStep);
        bool isLesson = TutorialLessons.TeachesConstruction(lesson, dataId);
        return GemRush.WhyNot(progress.Resources.gems, secondsLeft, isLesson, reckonedLater);
    }
}
