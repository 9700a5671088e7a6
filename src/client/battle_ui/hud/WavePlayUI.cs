/*
 * Ties the battle screen to WaveGameManager. Initialize must run first: it makes the hero buttons,
 * hooks up the controls and sets up the tutorials, after which OnUpdate copies timers, wall health
 * and cooldowns to the display each frame. The pause button, the back key and a loss of focus all
 * meet in PauseWave, which opens the pause window, and the player's choice there returns through
 * LeavePause. Hide closes the display, and OnDestroy lets go of the back key.
 */
namespace Sondral.Client;

/// <summary>The display of a running battle. It simulates nothing: clicks go to the battle, and the bars mirror it.</summary>
public sealed partial class WavePlayUI : Behaviour
{
    /// <summary>The first battles can be neither paused by the button nor given up.</summary>
    public const int WinsBeforeCommands = 2;

    public required Button pauseButton;
    public required Button recallButton;
    public required Image imageWallsHealth;
    public required Image imageWaveBar;
    public required Label textWaveBar;
    public required CurrencyRewardContainerUI currencyRewardNotificationContainer;
    public required TutorialStepGroup tutorialStepGroup;

    private WaveGameManager waveManager = null!;
    private Wall currentWall = null!;
    private BattleTutorialHooks tutorials = null!;
    private float lastWallHealthPercentage;
    /// <summary>
    /// Set from PauseWave until LeavePause, so no second pause window opens over the first.
    /// </summary>
    private bool showingOverlay;
    private bool closed;

    private AreaManager Scene => waveManager.AreaManager;

    public void Initialize(WaveGameManager waveManager, HeroSquad?[] heroSquadList, Wall wall)
    {
        SetActive(true);
        (this.waveManager, currentWall) = (waveManager, wall);
        // Empty squad places are skipped, so heroes has no gaps and can be shorter than the squad
        // list.
        foreach (var squad in heroSquadList)
        {
            if (squad.Exists())
                AddHeroButton(squad.Hero);
        }
        pauseButton.Clicked += PauseWave;
        recallButton.SetButtonOnClick(waveManager.RecallHeroes);
        // The key pauses in the first battles too, where the button is hidden.
        TouchController.BackDevicePressed += PauseWave;
        waveManager.UnselectSquad();
        currencyRewardNotificationContainer.Initialize(waveManager);
        CurrencyManager.Instance.CurrencyRewardNotificationUI = currencyRewardNotificationContainer;

        int wins = Scene.ProgressManager.Progress.WinWaveCount;
        imageWallsHealth.Fill = 1;
        textWaveBar.Text = $"{VantorLocalization.Instance.GetText("common_wave")} {wins + 1}";
        skillsBarRect.Width = skillBarWidth[0];
        strategicCast.Initialize(Scene.CameraBehavior);
        pauseButton.SetActive(wins >= WinsBeforeCommands);
        recallButton.SetActive(wins >= WinsBeforeCommands && heroes.Count > 0);
        tutorials = new BattleTutorialHooks(this, waveManager);
        if (heroes.Count > 0)
            tutorials.HookHeroLesson();
        // With no wait to sit out, the whole team goes in without a click. Each Deploy selects its
        // hero, so the last in the list ends up controlled.
        if (waveManager.HeroSpawnTimer.TargetTime <= 0)
            heroes.ForEach(Deploy);
    }

    public void Hide()
    {
        // A second call must not continue the tutorials again.
        if (closed)
            return;
        closed = true;
        tutorials.ContinueAfterBattle();
        Object.Destroy();
    }

    protected override void OnUpdate()
    {
        OpenDeploymentWhenDue();
        imageWaveBar.Fill = waveManager.WaveTime.TimePercent;
        UpdateWallHealthBar(currentWall.combatUnit.HealthPercent);
        UpdatePowerButtons();
    }

    protected override void OnFocusChanged(bool focused)
    {
        // A battle that a tutorial step holds still must not be resumed by the pause window.
        if (!focused && Clock.Scale > 0)
            PauseWave();
    }

    protected override void OnDestroy() => TouchController.BackDevicePressed -= PauseWave;

    private void UpdateWallHealthBar(float fraction)
    {
        // Without this check every frame would cancel the tween and start a new one, so the bar
        // would hardly get moving.
        if (fraction == lastWallHealthPercentage)
            return;
        lastWallHealthPercentage = fraction;
        var bar = imageWallsHealth;
        bar.Object.CancelTweens();
        Tween.Of(bar.Object, () => bar.Fill, fraction, 0.25f, fill => bar.Fill = fill).Eased(Ease.InOutSine);
    }

    private void PauseWave()
    {
        // Once the battle is decided there is nothing to hold still.
        if (!waveManager.IsOnPlayingWavePhase() || showingOverlay)
            return;
        showingOverlay = true;
        InterfaceSounds.Select();
        waveManager.PauseWave();
        Scene.MainAreaUiManager.ShowWavePauseUI(
            () => LeavePause(waveManager.OnResume),
            () => LeavePause(waveManager.OnSurrender)
        );
    }

    private void LeavePause(Action choice)
    {
        // Runs before the flag is cleared, so a pause asked for during the choice is ignored.
        choice();
        showingOverlay = false;
    }
}
