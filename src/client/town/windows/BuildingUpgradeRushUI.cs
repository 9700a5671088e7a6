/*
 * Supplies the building's side of the job panel: its timer, the seconds left, and what starting,
 * rushing, finishing by video or shortening does to the building. Initialize stores the building
 * before it calls Open, since the members overridden here read it. An idle building is offered its
 * next level; once work is under way the panel serves to rush it.
 */
namespace Sondral.Client;

/// <summary>The panel of a building's window that upgrades it, or rushes its construction or upgrade.</summary>
public sealed class BuildingUpgradeRushUI : JobUI
{
    public PriceLabels prices = null!;
    public TutorialStepGroup tutorialStepGroup = null!;

    private BuildingInstance building = null!;

    protected override Timer? JobTimer => building.Timer;

    /// <summary>
    /// Construction is timed by the building's own level and an upgrade by the level it leads to.
    /// At level 3, an upgrade in progress is measured against the seconds for level 4.
    /// </summary>
    protected override int RemainingSeconds =>
        TimeManager.GetRemainingSeconds(
            building.SecondsFor(building.IsInConstruction() ? building.Level : building.Level + 1),
            building.GetTimeStamp()
        );

    /// <summary>
    /// The group need not hold a step for each lesson, and OfType drops the nulls. The steps are
    /// looked up anew on each use.
    /// </summary>
    private IEnumerable<TutorialStep> RushSteps =>
        TutorialLessons
            .RushedConstructions.Select(lesson => tutorialStepGroup.Find(ConstructionLesson.Rush, lesson))
            .OfType<TutorialStep>();

    public void Initialize(BuildingInstance buildingInstance, AreaManager area, Action onClosed)
    {
        building = buildingInstance;
        Open(area, onClosed);
        // A building under construction has no upgrade to offer yet, so its start button and
        // prices are left alone.
        if (!building.IsInConstruction())
            ValidateUpgrade();
        foreach (var step in RushSteps)
        {
            step.SetButtonMaskCallback(Rush);
            step.SetButtonMaskCallback(area.MainAreaUiManager.MainUI.HideTransitionButtons);
        }
    }

    public override void Close()
    {
        building.OrNull()?.OnUnselected();
        base.Close();
    }

    protected override void StartJob()
    {
        // Keeps a repeated press from starting a second upgrade on top of running work.
        if (building.GetBuildingState() != BuildingState.idle)
            return;
        building.UpgradeBuilding(building.SecondsFor(building.Level + 1), firstTime: true);
        // The state is checked again because the panel may only turn to rushing if the upgrade
        // really began.
        if (building.IsLevelingUp())
            SetRush();
    }

    protected override void RushWithGems()
    {
        Services.town.RushBuilding(building.DataId, building.Level);
        CurrencyManager.Instance.RushTimer(RemainingSeconds);
        TicketManager.Instance.RushTicket(building.EntityId);
        Close();
        // Comes last, after the level and the remaining seconds of the running job have been read
        // for the calls above.
        building.OnRushCompleted();
    }

    protected override void ReportVideo() => Services.town.RushBuildingRewarded(building.DataId, building.Level);

    protected override void FinishByVideo()
    {
        building.OnRushCompleted();
        TicketManager.Instance.RushTicket(building.EntityId);
    }

    protected override void Shorten(int seconds)
    {
        // Moving the time stamp back by 60 makes the job look as if it had begun 60 seconds
        // earlier. The container's timer is moved by the same amount to stay in step.
        building.BuildingProgress.EventTimeStamp -= seconds;
        building.ContainerUI.RushTimer(seconds);
        VantorNotification.Current?.SendTownNotifications();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A rush step still in progress is ended here, as the button it points to goes away with
        // the window.
        foreach (var step in RushSteps.Where(step => step.state == TutorialStep.TutorialStepState.InProgress))
            step.EndStep(true);
    }

    private void ValidateUpgrade()
    {
        int next = building.Level + 1;
        bool hasNext = Building.HasLevel(building.DataId, next);
        startButtonText.Text = VantorLocalization.Instance.GetText(hasNext ? "common_upgrade" : "common_maxlvl");
        if (hasNext)
            prices.Show(
                Building.GetBuildingCost(building.BuildingProgress, next),
                building.SecondsFor(next),
                Color.Red
            );
        else
            prices.ShowNone();
        var progress = areaManager.ProgressManager.Progress;
        // A null reason means that nothing prevents the upgrade; the button follows this check and
        // not hasNext, which only governs the caption and prices.
        startButton.Interactable =
            BuildingUpgrade.WhyNot(progress, BuildersManager.Instance.FreeBuildersAmount, building.BuildingProgress)
                is null;
    }
}
