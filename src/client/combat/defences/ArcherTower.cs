/*
 * Extends the two ends of a construction job, time over and player's click, so that each makes its
 * tutorial step ready.
 */
namespace Sondral.Client;

/// <summary>The first tower that a player builds, so it moves the first tutorial on.</summary>
public sealed class ArcherTower : Tower
{
    private const int FinishTowerStep = 16;
    private const int StartWaveStep = 17;

    protected override void DoneBuilding()
    {
        base.DoneBuilding();
        var steps = areaManager.WaveManager.WaveBattlefield.Get<TutorialStepGroup>();
        // Without the group or the step nothing is marked, and the tower is still finished as
        // usual.
        steps?.Find(FinishTowerStep, TutorialType.FTUE)?.state = TutorialStep.TutorialStepState.Ready;
    }

    protected override void ConfirmDoneBuilding()
    {
        var hud = areaManager.MainUiManager.MainUI;
        // Outside the tutorial no step is found, and only the base's work is done.
        if (hud.tutorialStepGroup.Find(StartWaveStep, TutorialType.FTUE) is { } step)
        {
            hud.Show();
            step.state = TutorialStep.TutorialStepState.Ready;
            step.SetButtonMaskCallback(hud.StartWave);
        }
        base.ConfirmDoneBuilding();
    }
}
