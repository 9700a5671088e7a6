/*
 * Initialize feeds the wave's result to the shared opening. Once the intro has settled, OnSettled
 * pauses the wave, and OnClosing resumes it. During the FTUE tutorial the closing click belongs to
 * tutorial step 18 instead of the continue button.
 */
namespace Sondral.Client;

/// <summary>Ends a won wave. The battle stands still behind it until it is clicked away.</summary>
public sealed class VictoryAnimation : VictoryPopUp
{
    private AreaManager? areaManager;

    private static ProgressManager ProgressManager => SessionManager.Instance.ProgressManager;
    private static bool IsFirstTutorial => ProgressManager.TutorialManager.currentTutorial == TutorialType.FTUE;

    public override void Initialize(object?[] args)
    {
        var result = WaveResult.From(args);
        areaManager = result.Scene;
        // The favor is the same for each win. The result's gold is not counted up here, it only
        // goes into the video offer.
        int favor = WarFavor.PerWin;
        Open(favor, result.Essence);
        if (!IsFirstTutorial)
            tapToContinueBtn.SetSelectAction(Finish);
        result.OfferVideo(videoRewardUI, Finish);
    }

    protected override void OnSettled()
    {
        areaManager?.WaveManager.PauseWave();
        // The pause above applies with or without a tutorial. Only the step's setup depends on it.
        if (!IsFirstTutorial || tutorialStepGroup.Find(18, TutorialType.FTUE) is not { } step)
            return;
        PopUpManager.Instance.SetCurrentPopUpWithTutorial();
        step.state = TutorialStep.TutorialStepState.Ready;
        step.SetButtonMaskCallback(Finish);
        step.SetButtonMaskCallback(PostFirstWave);
    }

    protected override void OnClosing() => areaManager?.WaveManager.OnResume();

    /// <summary>The battle leaves the very first wave's report to this click.</summary>
    private static void PostFirstWave()
    {
        // A missing report fails the pattern too, so nothing is posted then.
        if (WaveMonitor.currentWaveReport is { waveId: <= 1 } report)
            Services.wave.PostWaveResult(report, ProgressManager.Progress.WaveObstacles);
    }
}
