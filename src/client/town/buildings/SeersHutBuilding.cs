/*
 * Ties the hut's construction to a tutorial and opens its window of events. Initialize makes the
 * lesson that CreateBuilding and OnBuildingDone rely on, so it has to run first. CreateBuilding
 * readies the step that taps the site, OnBuildingDone moves the tutorial on to its finishing step,
 * and OnCreated starts a second tutorial that introduces the finished hut.
 */
namespace Sondral.Client;

/// <summary>Its window holds the live events. It is the second thing that the tutorials have the player build.</summary>
public sealed class SeersHutBuilding : ManualBuilding
{
    private ConstructionLesson lesson = null!;

    /// <summary>
    /// Asked anew at each read with the current time, so the list can differ between two reads.
    /// </summary>
    public List<DailyGiftCampaign> currentGiftCampaignsList =>
        NetworkManager.Instance.LiveData.QueryDailyGift(TimeManager.GetTime());

    public override void Initialize(AreaManager area, Action onFinishConstructionCallback)
    {
        base.Initialize(area, onFinishConstructionCallback);
        lesson = new ConstructionLesson(
            TutorialType.FTUE_HERO_LINK,
            TutorialSteps,
            area.ProgressManager.TutorialManager
        );
    }

    public override void CreateBuilding(float createTime, float totalTime, bool creationAccepted)
    {
        if (lesson.TapStep is { } tap)
        {
            tap.state = TutorialStep.TutorialStepState.Ready;
            tap.SetButtonMaskCallback(() => areaManager.TouchController.PressBuilding(this, null));
        }
        base.CreateBuilding(createTime, totalTime, creationAccepted);
    }

    public override void LoadFromProgress(GameProgress progress)
    {
        // A value below 1 means that no start was saved yet; a saved one is kept, so later loads
        // do not move it.
        if (progress.SeersHutStartedTimestamp < 1)
            areaManager.ProgressManager.SaveSeersHutTimer(TimeManager.GetTime());
    }

    public override void DisplaySpecialMenu(AreaManager area)
    {
        var ui = area.MainAreaUiManager;
        CreateMenu<SeersHutUI>()?.Initialize(area, ui.OnWindowClosed, DailyGiftEventType.WarDeclaration);
        ui.OnWindowOpened();
    }

    protected override void OnBuildingDone()
    {
        // The order matters: SkipToFinish makes the finishing step current, the block below makes
        // it Ready, and StartFinishIfDue starts it only if both hold.
        lesson.SkipToFinish();
        if (lesson.FinishStep is { } finish)
        {
            finish.state = TutorialStep.TutorialStepState.Ready;
            finish.SetButtonMaskCallback(FinishForTutorial);
        }
        lesson.StartFinishIfDue();
        base.OnBuildingDone();
    }

    protected override void OnCreated()
    {
        Introduce(TutorialType.SEERSHUT_TUTORIAL);
        base.OnCreated();
    }

    private void FinishForTutorial()
    {
        // Runs the action that waits on the building, as a touch would, before the tutorial's
        // construction is concluded.
        CheckActions();
        ConcludeTutorialConstruction();
    }
}
