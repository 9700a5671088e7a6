using static Sondral.Client.TutorialStep.TutorialStepState;
using static Sondral.TutorialType;

namespace Sondral.Client;

/// <summary>The hero lesson that is given during a battle, and the tutorials that begin or go on when one ends.</summary>
internal sealed class BattleTutorialHooks(WavePlayUI hud, WaveGameManager battle)
{
    private const float SecondsUntilRecallLesson = 12;
    private const int WinsBeforeWaveInfo = 10;

    private AreaManager Scene => battle.AreaManager;
    private MainUI MainUI => Scene.MainAreaUiManager.MainUI;
    private TutorialManager Tutorials => Scene.ProgressManager.TutorialManager;

    public void HookHeroLesson()
    {
        HeroStep(11)?.SetButtonMaskCallback(battle.OnResume);
        HeroStep(11)?.SetButtonMaskCallback(ScheduleRecallLesson);
        HeroStep(13)?.SetButtonMaskCallback(battle.OnResume);
        // The last battle ended before its lesson did.
        if (Tutorials is { currentTutorial: HERO_TUTORIAL, CurrentStepIndex: 11 } && HeroStep(11)?.state == Done)
            ScheduleRecallLesson();
    }

    public void ContinueAfterBattle()
    {
        if (HeroStep(13)?.state == Done && MainStep(HERO_TUTORIAL, 14) is { } openHeroes)
        {
            Scene.InitializeHeroes();
            // The lesson levels the roster's new hero, and the one on the wall must be that one.
            Scene.DefenderManager.ResetHeroes();
            openHeroes.state = Ready;
            MainUI.ActivateButtons();
        }
        int wins = Scene.ProgressManager.Progress.WinWaveCount;
        // At or after the tenth win, since a player who left the lesson undone must meet it again.
        if (
            wins >= WinsBeforeWaveInfo
            && !TutorialManager.IsCompletedTutorial(FTUE3)
            && MainStep(FTUE3, 1) is { state: Ready } openWaveInfo
        )
        {
            Start(FTUE3);
            openWaveInfo.SetButtonMaskCallback(MainUI.ShowWaveInfo);
            MainUI.waveInfoContainer.Active = true;
        }
        if (Tutorials.currentTutorial == NONE && MainStep(FTUE_HERO_LINK, 1) is { } link)
        {
            link.state = Ready;
            Start(FTUE_HERO_LINK);
        }
    }

    private void ScheduleRecallLesson() => hud.Object.After(SecondsUntilRecallLesson, BeginRecallLesson);

    private void BeginRecallLesson()
    {
        if (battle.gamePhase is WaveGameManager.GamePhase.winLose or WaveGameManager.GamePhase.preparation)
            return;
        HeroStep(12)?.state = Ready;
        hud.recallButton.SetActive(true);
        battle.PauseWave();
    }

    private void Start(TutorialType type)
    {
        Tutorials.Initialize();
        Tutorials.StartTutorial(type);
    }

    private TutorialStep? HeroStep(int number) => hud.tutorialStepGroup.Find(number, HERO_TUTORIAL);

    private TutorialStep? MainStep(TutorialType type, int number) => MainUI.tutorialStepGroup.Find(number, type);
}
