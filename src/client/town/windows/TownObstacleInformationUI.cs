/*
 * Shows one town obstacle with its gold price and clearing time, and runs its clearing from the
 * first press to the rush. Initialize must come first, because the timer, the checks and the
 * button handlers read the obstacle and the area it takes in. StartJob pays the gold and starts
 * the clearing, then SetRush turns the window to the rush. From there RushWithGems or
 * FinishByVideo ends the timer, and Shorten takes seconds off it.
 */
namespace Sondral.Client;

/// <summary>The window that has an obstacle cleared, or rushes the clearing.</summary>
public sealed class TownObstacleInformationUI : JobUI
{
    private const string SpendingSource = "Town Obstacles";

    public Label goldCost = null!;
    public Label timeCost = null!;

    public TownObstacleInstance obstacleInstance { get; private set; } = null!;

    /// <summary>
    /// A clearing that is ready counts as no job, even if the obstacle still holds its timer.
    /// </summary>
    protected override Timer? JobTimer => obstacleInstance.clearReady ? null : obstacleInstance.Timer;
    protected override int RemainingSeconds => obstacleInstance.RemainingSeconds;

    public void Initialize(TownObstacleInstance inputObstacle, AreaManager area, Action onClosed)
    {
        var obstacle = obstacleInstance = inputObstacle;
        Open(area, onClosed);
        // OnDestroy takes this handler off again. Without that pair the event would keep calling a
        // window that is gone.
        TouchController.BackDevicePressed += OnBackButtonPressed;

        var progress = area.ProgressManager.Progress;
        // The colour follows the gold alone, while the button follows WhyNot, which is also given
        // the number of free builders. A price in the affordable colour can therefore stand above
        // a disabled button.
        bool lacksGold = progress.Resources.ValidateCosts(TownObstacleClearing.Price(obstacle.Number)).missingGold;
        goldCost.Text = $"{obstacle.GoldCost}";
        goldCost.Color = lacksGold ? ColorConstants.LACK_RESOURCES_COLOR : ColorConstants.HAS_RESOURCES_COLOR;
        timeCost.Text = TimerIcon.Format(obstacle.ClearTime);

        // An obstacle off the ground that buildings may use is the town's layout, which only the client knows.
        startButton.Interactable = obstacle.Removable && MayStart();
        startButtonText.Text = VantorLocalization.Instance.GetText(
            obstacle.Removable ? "common_clear" : "common_inaccessible"
        );
        // A clearing already under way opens straight in the rush view, so StartJob isn't needed
        // again.
        if (obstacle.ObstacleProgress.State == BuildingState.construction)
            SetRush();
    }

    public override void Close()
    {
        // The obstacle may be gone by the time the window closes; OrNull then skips the outline.
        obstacleInstance.OrNull()?.Object.SetOutline(false);
        base.Close();
    }

    protected override void StartJob()
    {
        // A second press while the timer runs stops here, so the gold isn't paid twice.
        if (JobTimer is not null)
            return;
        // The builder or the gold may have gone to other work since the window opened.
        if (!MayStart())
        {
            startButton.Interactable = false;
            ExplainRefusal();
            return;
        }
        CurrencyManager.Instance.SpendAmount(ResourceType.gold, obstacleInstance.GoldCost, SpendingSource);
        obstacleInstance.StartClearing();
        SetRush();
    }

    private bool MayStart() =>
        TownObstacleRemoval.WhyNot(
            areaManager.ProgressManager.Progress,
            BuildersManager.Instance.FreeBuildersAmount,
            obstacleInstance.Number
        )
            is null;

    protected override void RushWithGems()
    {
        // Priced from the seconds left at the moment of the press, so it can differ from a price
        // worked out earlier.
        int price = CurrencyManager.Instance.GetCostInGems(RemainingSeconds);
        CurrencyManager.Instance.SpendAmount(ResourceType.gems, price, SpendingSource);
        obstacleInstance.RushTimer(rewarded: false);
        Close();
    }

    protected override void ReportVideo() => Services.town.RushTownObstacleRewarded(obstacleInstance.Number);

    /// <summary>
    /// Spends nothing and doesn't close the window itself, unlike RushWithGems; the flag tells the
    /// two kinds of rush apart.
    /// </summary>
    protected override void FinishByVideo() => obstacleInstance.RushTimer(rewarded: true);

    protected override void Shorten(int seconds) => obstacleInstance.Shorten(seconds);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TouchController.BackDevicePressed -= OnBackButtonPressed;
    }

    private void OnBackButtonPressed()
    {
        if (!showingOverlay)
            Close();
    }
}
