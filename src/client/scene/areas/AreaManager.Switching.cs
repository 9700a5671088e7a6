/*
 * Moves the player between town, battlefield, defenders' yard and side-tower hero selection. The
 * GoTo methods choose between a short camera change and ChangeArea, which prepares the interface
 * and starts one MoveTo routine for the target. Those routines wait on CameraAtRest between camera
 * moves, and the town and wave ones swap the scenery during such a pause. ActiveArea steers the
 * choices, so the moment at which it changes matters in each method. Initialize must have run
 * first, since it makes the managers, interface and loading screen used here.
 */
namespace Sondral.Client;

// The ways from one area to another.
public sealed partial class AreaManager
{
    /// <summary>
    /// Counted from the start of ChangeArea, not from the end of the flight, so it must be weighed
    /// again if the routines get longer.
    /// </summary>
    private const float IconsReturnTime = 2.3f;
    private const float PauseBehindClouds = 0.3f;
    private const float UsualFinishTime = 1.5f;
    private const int LinkBuildStep = 3;
    private const int HeroWallStep = 5;

    /// <summary>
    /// Until GoToSideTowerHeroSelection stores real callbacks, a call logs an error instead of
    /// failing on null.
    /// </summary>
    private Action activateSideTowerHeroButtonsEvent = ReportMissingCallback;
    private Action deactivateSideTowerHeroButtonsEvent = ReportMissingCallback;

    private Wait CameraAtRest => Wait.While(() => CameraAnimator.IsPlaying);

    public void GoToTown()
    {
        LeaveDefenders();
        if (ActiveArea == Areas.heros)
            AreaCamera.ChangeCameraSettings(Areas.town, true, false);
        else
            ChangeArea(ActiveArea, Areas.town);
        // ChangeArea must have read the old area first: set earlier, ActiveArea would already be
        // town, and ChangeArea would return at its first check without a flight.
        SetActiveArea(TownManager, Areas.town);
    }

    /// <summary>
    /// From the defenders or the side tower only the camera moves, and the wave becomes active at
    /// once. From the town, MoveToWave calls SetActiveArea itself near its end, hence the early
    /// return.
    /// </summary>
    public void GoToWave()
    {
        LeaveDefenders();
        if (ActiveArea is not (Areas.heros or Areas.sideTowerHeroSelection))
        {
            TownManager.ResetMovingBuilding(false);
            ChangeArea(ActiveArea, Areas.wave);
            return;
        }
        var finish = AreaCamera.ChangeCameraSettings(Areas.wave, true, false);
        if (ActiveArea == Areas.heros)
        {
            // A wave that has begun on the way keeps its own interface.
            Object.After(finish?.Time ?? UsualFinishTime, ShowHudBetweenWaves);
            Hud.ActivateButtons();
            Hud.ShowWaveAreaActionButtons();
            WaveManager.WaveWall.OnUnselected();
        }
        SetActiveArea(WaveManager, Areas.wave);
    }

    public void GoToDefenderSelection() => ChangeArea(Areas.wave, Areas.heros);

    /// <summary>
    /// The deactivate callback runs here and again in MoveToSideTower, so it must bear being called
    /// twice. The activate callback waits for the end of the flight.
    /// </summary>
    public void GoToSideTowerHeroSelection(
        Action activateSideTowerHeroButtonsCallback,
        Action deactivateSideTowerHeroButtonsCallback
    )
    {
        activateSideTowerHeroButtonsEvent = activateSideTowerHeroButtonsCallback;
        deactivateSideTowerHeroButtonsEvent = deactivateSideTowerHeroButtonsCallback;
        deactivateSideTowerHeroButtonsEvent();
        ChangeArea(Areas.wave, Areas.sideTowerHeroSelection);
    }

    /// <summary>
    /// Compares only its two arguments and leaves ActiveArea to the routine it starts. The buttons
    /// turned off here come back on in ShowTownInterface or MoveToWave, or in GoToWave after a
    /// visit to the defenders. Areas.map has no routine and ends in the exception.
    /// </summary>
    public void ChangeArea(Areas fromArea, Areas toArea)
    {
        if (fromArea == toArea)
        {
            Log.Info($"Already in area: {toArea}");
            return;
        }
        Hud.HideTopBar();
        seasonTransitionManager.Initialize();
        AdsManager.videoRewardInstance.OrNull()?.FinishAd();
        Hud.DeactivateButtons();
        if (toArea is Areas.wave or Areas.town)
            loadingScreenController.ShowLoadingScreen();
        Run(
            toArea switch
            {
                Areas.wave => MoveToWave(fromArea),
                Areas.town => MoveToTown(),
                Areas.heros => MoveToDefenders(fromArea),
                Areas.sideTowerHeroSelection => MoveToSideTower(),
                _ => throw new ArgumentOutOfRangeException(nameof(toArea), toArea, "Not an area of this scene."),
            }
        );
        Object.After(IconsReturnTime, ShowBuildingsIconsUI);
    }

    private void ShowHudBetweenWaves()
    {
        // Asked when the timer fires, not when it is set, so a wave begun in between is noticed.
        if (WaveManager.IsOnPreparationPhase())
            Hud.Show();
    }

    private static void ReportMissingCallback() => Log.Error("Delegate not implemented");

    private void LeaveDefenders()
    {
        TouchController.isOnDefenderZone = false;
        MainAreaUiManager.CloseDefenderUI();
    }

    private IEnumerator<Wait> MoveToTown()
    {
        MainAreaUiManager.CloseAllOverlayUI();
        PlayCamera("MoveToTown/EnterLoadFirst", "MoveToTown/Finish");
        MainAreaUiManager.HideIconsUI();
        yield return CameraAtRest;

        AreaCamera.ChangeCameraSettings(Areas.heros, false, false);
        WaveManager.UpdateBases(false);
        WaveManager.ResetWin();
        ShowScenery(Areas.town);
        SetActiveArea(TownManager, Areas.town);
        App.SweepMemory();
        yield return Wait.Seconds(PauseBehindClouds);

        AreaCamera.ChangeCameraSettings(Areas.town, true, false);
        yield return CameraAtRest;

        ShowTownInterface();
        // IdleStep gives null unless this tutorial is running and step 3 is idle; the assignment
        // is then skipped.
        IdleStep(Hud.tutorialStepGroup, LinkBuildStep, TutorialType.FTUE_HERO_LINK)?.state = TutorialStep
            .TutorialStepState
            .Ready;
        // Switched off only after the camera has come to rest in the town; MoveToWave switches it
        // on before the camera leaves.
        intersectionMapLimit.Enabled = false;
    }

    private IEnumerator<Wait> MoveToWave(Areas fromArea)
    {
        AudioController.Instance.PlayCoreSystemSound(SystemSounds.toPreWaveStinger);
        if (fromArea == Areas.town)
        {
            MainAreaUiManager.HideBuildingActionMenu();
            intersectionMapLimit.Enabled = true;
            PlayCamera("MoveToWaves/EnterLoadFirst", "MoveToWaves/Finish");
        }
        else
        {
            PlayCamera();
        }
        MainAreaUiManager.HideIconsUI();
        yield return CameraAtRest;

        ShowScenery(Areas.wave);
        WaveManager.UpdateBases(true);
        AreaCamera.ChangeCameraSettings(Areas.heros, false, false);
        if (fromArea == Areas.town)
            PutTownToSleep();
        App.SweepMemory();
        yield return Wait.Seconds(PauseBehindClouds);

        AreaCamera.ChangeCameraSettings(Areas.wave, true, false);
        yield return CameraAtRest;

        SetActiveArea(WaveManager, Areas.wave);
        Hud.HideTownBuildButton();
        Hud.ShowWaveAreaActionButtons();
        Hud.ActivateButtons();
        ReadyWallIntroduction(delay: 0);
        IdleStep(WaveManager.WaveWall.tutorialStepGroup, HeroWallStep, TutorialType.HERO_TUTORIAL)?.state = TutorialStep
            .TutorialStepState
            .Ready;
    }

    /// <summary>
    /// Must run before SetActiveArea names the wave: activeGameArea still holds the town manager at
    /// this point, and afterwards the wave manager would be disabled instead.
    /// </summary>
    private void PutTownToSleep()
    {
        activeGameArea?.Enabled = false;
        TownManager.NeedToInitialize = true;
        AssignmentManager.WalkerManager = null;
    }

    private IEnumerator<Wait> MoveToDefenders(Areas fromArea)
    {
        TouchController.isOnDefenderZone = true;
        MainAreaUiManager.CloseAllOverlayUI();
        MainAreaUiManager.CloseAreaManagerUI();
        MainAreaUiManager.HideIconsUI();
        WaveManager.UpdateBases(false);
        yield return Run(FlyTo(Areas.heros, "MoveToDefender"));

        MainAreaUiManager.ShowDefenderUI(fromArea);
        var window = MainAreaUiManager.DefenderUI!;
        // ActiveArea still names the area being left, since SetActiveArea follows below. Coming
        // from the wave, the button gets GoToWave, which when pressed finds ActiveArea at heros
        // and takes the short camera way.
        if (ActiveArea == Areas.town)
        {
            window.BackButton.SetButtonOnClick(GoToTown);
        }
        else if (ActiveArea == Areas.wave)
        {
            // It waits in the queue, to be the first step of the way back.
            CameraAnimator.AddAnimationStep(AreaCameraBehavior.AnimationsPath + "MoveToWaves/FinishDefender");
            window.BackButton.SetButtonOnClick(GoToWave);
        }
        SetActiveArea(DefenderManager, Areas.heros);
        yield return CameraAtRest;

        window.ActivateBackButton();
    }

    private IEnumerator<Wait> MoveToSideTower()
    {
        deactivateSideTowerHeroButtonsEvent();
        yield return Run(FlyTo(Areas.sideTowerHeroSelection, "MoveToSideTowersHeroSelection"));

        activateSideTowerHeroButtonsEvent();
        // Set directly, without SetActiveArea, so the stored area, the interface's area, the
        // sounds and activeGameArea stay as they were.
        ActiveArea = Areas.sideTowerHeroSelection;
    }

    /// <summary>
    /// Callers yield on Run to wait for both camera moves. The folder is joined to the step names,
    /// so "MoveToDefender" queues MoveToDefender/EnterLoadFirst and then
    /// MoveToDefender/EnterLoadSecond.
    /// </summary>
    private IEnumerator<Wait> FlyTo(Areas area, string folder)
    {
        PlayCamera(folder + "/EnterLoadFirst", folder + "/EnterLoadSecond");
        yield return CameraAtRest;
        AreaCamera.ChangeCameraSettings(area, true, false);
        yield return CameraAtRest;
        AreaCamera.ChangeCameraSettings(area, false, false);
    }

    private void PlayCamera(params ReadOnlySpan<string> steps)
    {
        CameraAnimator.SetCamera(MainCamera);
        CameraAnimator.Reset();
        foreach (string step in steps)
            CameraAnimator.AddAnimationStep(AreaCameraBehavior.AnimationsPath + step);
        CameraAnimator.Play();
    }
}
