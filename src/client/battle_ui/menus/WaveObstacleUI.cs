/*
 * Builds, levels and rushes a barricade, whose level, state and timer all sit in
 * obstacle.progress. Initialize binds the obstacle and draws the card; StartJob then picks
 * building or levelling, and both pay before they start. Level 1 is reached by building and later
 * levels by levelling, but price and health for either come from the row after the present level.
 * Starting to build closes the menu, whereas a level-up keeps it open and redraws it.
 */
namespace Sondral.Client;

/// <summary>The menu of a barricade, or of the place for one.</summary>
public sealed class WaveObstacleUI : DefenceMenu
{
    public required Label currentHP;

    private WaveObstacle obstacle = null!;

    protected override IconContainerUI Icon => obstacle.IconContainer;
    protected override int JobSeconds => obstacle.JobSeconds;

    protected override long JobStartedAt
    {
        get => obstacle.progress.EventTimestamp;
        set => obstacle.progress.EventTimestamp = value;
    }

    private int Level => obstacle.progress.Level;
    /// <summary>
    /// Worked out anew at each read for the level after the present one, so a place at level 0 is
    /// priced from row 1. Refresh reads it only below MaxLevel.
    /// </summary>
    private GameResources Costs => WaveObstacleLevels.Price(obstacle.Row(Level + 1));

    public void Initialize(WaveObstacle waveObstacle, WaveGameManager manager)
    {
        (obstacle, waveObstacle.hideUIEvent) = (waveObstacle, Close);
        // The back button's handlers are cleared before the menu opens, and Unmark lets the HUD
        // assign its own action again.
        TouchController.CleanBackEventDelegates();
        Open(manager);
        Refresh();
    }

    public void StartBuilding()
    {
        if (!Pay())
            return;
        obstacle.StartBuilding();
        Close();
    }

    public void StartLevelUp()
    {
        // Payment comes before the start, so a refused payment leaves the obstacle and the card
        // unchanged.
        if (!Pay())
            return;
        obstacle.StartLevelingUp();
        Refresh();
    }

    protected override void StartJob()
    {
        // Work already under way must not be paid for and started a second time.
        if (obstacle.progress.State != BuildingState.idle)
            return;
        if (obstacle.IsBuilt)
            StartLevelUp();
        else
            StartBuilding();
    }

    protected override void FinishByGems() => obstacle.RushUpgradeOrBuild(rewarded: false);

    protected override void ReportVideo() => Services.wave.RushWaveObstacleRewarded(obstacle.BaseId);

    protected override void FinishByVideo() => obstacle.RushUpgradeOrBuild(rewarded: true);

    protected override void Shorten(int seconds)
    {
        base.Shorten(seconds);
        // Saving comes after the base step, so that it includes what that step writes to the
        // progress through JobStartedAt.
        areaManager.ProgressManager.SaveWaveObstacleProgress(obstacle.progress);
    }

    protected override void Unmark()
    {
        obstacle.OnUnpressed();
        Hud.AssignBackDeviceAction();
    }

    /// <summary>Takes the whole price or nothing.</summary>
    private bool Pay()
    {
        var wallet = CurrencyManager.Instance;
        // SpendAmount is reached only if the costs validate, and its own result counts as well: a
        // failure of either is logged and returned as false, which stops the caller.
        if (wallet.ValidateCosts(Costs).validated && wallet.SpendAmount(Costs, "Wave obstacles"))
            return true;
        Log.Error("Wave Obstacle - Failed to validate costs");
        return false;
    }

    private void Refresh()
    {
        var next = Level < WaveObstacle.MaxLevel ? obstacle.Row(Level + 1) : null;
        float health = obstacle.combatUnit.MaxHealth;
        Describe(
            Texts.GetText("wave_obstacle"),
            Texts.GetText("wave_obstacle_desc"),
            obstacle.IsBuilt ? Level : null,
            obstacle.Preview
        );
        // Without a next level the difference is null and becomes 0, which leaves the bare figure.
        // A maximum of 200 with 260 in the next row reads 200 followed by + 60.
        currentHP.Text = StatText.Of(health, next?.GetInt(DataMap.WAVE_OBSTACLE.HEALTH) - health ?? 0);

        // The running job is checked before the level limit, so the work can be rushed whatever
        // level it leads to.
        if (obstacle.progress.State != BuildingState.idle)
            SetRush();
        else if (next is null)
            OfferNothing("Max Level");
        else
            Offer(Costs, obstacle.JobSeconds, obstacle.IsBuilt ? "common_upgrade" : "common_build", WhyNotWork());
    }

    private Refused? WhyNotWork() =>
        WaveObstacleWork.WhyNot(
            areaManager.ProgressManager.Progress,
            BuildersManager.Instance.FreeBuildersAmount,
            obstacle.progress.WaveObstacleType,
            Level
        );
}
