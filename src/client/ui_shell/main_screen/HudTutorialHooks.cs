/*
 * Ties the HUD's actions to numbered tutorial steps, and starts or resumes the lessons that are
 * due. Attach is the way in and runs the hooks in order, with the welcome lesson first. Step looks
 * a step up in the HUD's group and gives null when it isn't there, so Hook then does nothing.
 * Where the player already stands at the goal of a step in progress, the step is ended instead of
 * hooked.
 */
using static Sondral.Client.TutorialStep.TutorialStepState;
using static Sondral.TutorialType;

namespace Sondral.Client;

/// <summary>Hands the HUD's actions to the tutorial steps that highlight its buttons, and starts the first tutorials.</summary>
internal sealed class HudTutorialHooks(MainUI hud, GameManager manager)
{
    /// <summary>
    /// MainUI shows the wave information button from 9 wins, but the lesson waits for 10.
    /// </summary>
    private const int WinsBeforeWaveInfo = 10;

    private TutorialManager Tutorials => manager.ProgressManager.TutorialManager;

    public void Attach()
    {
        // Comes first because it may start FTUE, and the check of step 17 below asks where that
        // lesson stands.
        HookWelcome();
        HookGoToWave(FTUE, 11);
        // The step must be both in progress and the current one; otherwise step 17 gets no hook
        // here.
        if (Step(FTUE, 17) is { state: InProgress } && IsAt(FTUE, 17))
        {
            hud.Show();
            Hook(FTUE, 17, hud.StartWave);
        }
        HookHeroTutorial();
        HookHeroLink();
        Hook(FTUE_HERO_LINK, 3, hud.ShowBuildCityWindow);
        Hook(SEERSHUT_TUTORIAL, 5, hud.ShowBuildCityWindow);
        ResumeWaveInfo();
    }

    /// <summary>The wave information lesson keeps no checkpoint, so one that was left undone begins again here.</summary>
    private void ResumeWaveInfo()
    {
        bool isDue =
            manager.ProgressManager.Progress.WinWaveCount >= WinsBeforeWaveInfo
            && !TutorialManager.IsCompletedTutorial(FTUE3)
            && hud.ActiveArea == AreaManager.Areas.wave;
        if (!isDue || Step(FTUE3, 1) is not { state: Ready } first)
            return;
        // The callback and the button's container are made ready before Start, so the step has
        // something to highlight when it begins.
        first.SetButtonMaskCallback(hud.ShowWaveInfo);
        hud.waveInfoContainer.Active = true;
        Start(FTUE3);
    }

    private void HookWelcome()
    {
        if (Step(FTUE, 2) is null)
            return;
        Start(FTUE);
        // At step 1 the HUD ignores Show until the callback of step 2, ShowBareHud, lifts the
        // hold.
        if (IsAt(FTUE, 1))
            hud.HoldHidden();
        Hook(FTUE, 2, ShowBareHud);
        Hook(FTUE, 3, hud.ShowBuildCityWindow);
    }

    private void ShowBareHud()
    {
        // The hold must end before Show, which returns at once while it lasts. The transition
        // buttons are hidden after Show because Show turns them on.
        hud.EndHiddenHold();
        hud.Show();
        hud.HideTransitionButtons();
        hud.resourcesContainer.Active = false;
        hud.heroButton.SetActive(false);
    }

    private void HookHeroTutorial()
    {
        HookGoToWave(HERO_TUTORIAL, 4);
        Step(HERO_TUTORIAL, 10)?.SetDelayTimeToStart(1.5f);
        Hook(HERO_TUTORIAL, 10, hud.StartWave);
        Hook(HERO_TUTORIAL, 10, () => ((AreaManager)manager).WaveManager.PauseWave());
        Step(HERO_TUTORIAL, 14)?.SetOnStartCallback(hud.ActivateButtons);
        Hook(HERO_TUTORIAL, 14, hud.OnHeroButton);
        Hook(HERO_TUTORIAL, 20, hud.OpenStore);
    }

    private void HookHeroLink()
    {
        if (Step(FTUE_HERO_LINK, 1) is not { } first)
            return;
        // Starts the lesson only when the saved progress names this lesson or none, so another one
        // under way isn't displaced.
        if (manager.ProgressManager.Progress.Tutorial.TutorialType is FTUE_HERO_LINK or NONE)
        {
            first.state = Ready;
            Start(FTUE_HERO_LINK);
        }
        bool isInTown = hud.ActiveArea == AreaManager.Areas.town && Tutorials.currentTutorial == FTUE_HERO_LINK;
        // A player already in town has no button to press for step 2, so it is ended here and step
        // 3 is made ready by hand.
        if (isInTown && Step(FTUE_HERO_LINK, 2) is { state: InProgress } goToTown)
        {
            goToTown.EndStep(skipped: false);
            Step(FTUE_HERO_LINK, 3)?.state = Ready;
        }
        else
            Hook(FTUE_HERO_LINK, 2, hud.GoToTown);
    }

    /// <summary>A player who comes back to such a step already on the battlefield has nowhere to go.</summary>
    private void HookGoToWave(TutorialType type, int number)
    {
        if (hud.ActiveArea == AreaManager.Areas.wave && Step(type, number) is { state: InProgress } step)
            step.EndStep(skipped: false);
        else
            Hook(type, number, hud.GoToWave);
    }

    private void Start(TutorialType type)
    {
        // Initialize comes before each start, also when an earlier hook has already started a
        // lesson.
        Tutorials.Initialize();
        Tutorials.StartTutorial(type);
    }

    /// <summary>
    /// The number alone isn't enough, since lessons share numbers: FTUE and FTUE_HERO_LINK both
    /// have a step 3.
    /// </summary>
    private bool IsAt(TutorialType type, int number) =>
        Tutorials.currentTutorial == type && Tutorials.CurrentStepIndex == number;

    private void Hook(TutorialType type, int number, ActionCallback action) =>
        Step(type, number)?.SetButtonMaskCallback(action);

    private TutorialStep? Step(TutorialType type, int number) => hud.tutorialStepGroup.Find(number, type);
}
