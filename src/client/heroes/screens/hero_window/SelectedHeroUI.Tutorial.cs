namespace Sondral.Client;

// The hero tutorial's way through the window: a level, a look at the powers, and back to the store button.
public sealed partial class SelectedHeroUI
{
    private const int WelcomeStep = 16;
    private const int LevelUpStep = 17;
    private const int PowersStep = 19;
    private const int StoreStep = 20;

    private static TutorialStep? Step(TutorialStepGroup group, int number) =>
        group.Find(number, TutorialType.HERO_TUTORIAL);

    private void HookTutorial()
    {
        if (
            Step(tutorialStepGroup, WelcomeStep) is { } welcome
            && gameManager.ProgressManager.TutorialManager.currentTutorial == TutorialType.HERO_TUTORIAL
        )
        {
            backButton.SetActive(false);
            levelUpButton.Enabled = false;
            Object.After(
                1,
                () =>
                {
                    levelUpButton.Enabled = true;
                    welcome.state = TutorialStep.TutorialStepState.Ready;
                }
            );
        }
        Step(tutorialStepGroup, LevelUpStep)?.SetButtonMaskCallback(LevelUpHero);
        Step(tutorialStepGroup, PowersStep)?.SetButtonMaskCallback(ShowPowersForTutorial);
    }

    private void ShowPowersForTutorial()
    {
        ShowPanel(HeroUIPanels.POWERS);
        backButton.SetActive(true);
        isTutorial = true;
    }

    private void ReturnToTutorial()
    {
        UI.MainUI.ActivateStoreButton();
        Step(UI.MainUI.tutorialStepGroup, StoreStep)?.state = TutorialStep.TutorialStepState.Ready;
    }
}
