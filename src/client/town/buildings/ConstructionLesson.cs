namespace Sondral.Client;

/// <summary>The steps by which a tutorial has the player tap a building site, rush it and finish it.</summary>
internal sealed class ConstructionLesson(TutorialType tutorial, TutorialStepGroup steps, TutorialManager manager)
{
    public const int Rush = TutorialLessons.RushStep;
    private const int Place = 6;
    private const int Tap = TutorialLessons.SiteStep;
    private const int Finish = 9;

    public TutorialStep? TapStep => steps.Find(Tap, tutorial);
    public TutorialStep? FinishStep => steps.Find(Finish, tutorial);

    private bool IsRunning => manager.currentTutorial == tutorial;

    /// <summary>Once the work is done there is nothing left to tap or rush, whether or not the player got that far.</summary>
    public void SkipToFinish()
    {
        if (!IsRunning || manager.CurrentStepIndex is not (Place or Tap or Rush))
            return;
        if (manager.CurrentStepIndex != Rush)
            TapStep?.EndStep(true);
        manager.CurrentStepIndex = Finish;
    }

    public void StartFinishIfDue()
    {
        if (
            IsRunning
            && manager.CurrentStepIndex == Finish
            && FinishStep is { state: TutorialStep.TutorialStepState.Ready } step
        )
            step.StartStep(tutorial);
    }
}
