namespace Sondral.Client;

/// <summary>A panel that first offers a job for a builder, and while that runs offers to rush it with gems or a video.</summary>
public abstract class JobUI : Behaviour
{
    /// <summary>The price, the duration and the button that starts the job.</summary>
    public SceneObject resourcesContainer = null!;
    public Button startButton = null!;
    public Label startButtonText = null!;

    /// <summary>Says why the start button does nothing when it is pressed while disabled.</summary>
    public RefusalNote? refusal;

    /// <summary>Hidden until the job runs.</summary>
    public SceneObject rushContainer = null!;
    public Label rushTime = null!;
    public Label gemsCost = null!;
    public Button rushButton = null!;
    public ButtonVideoRewardUI rushVideoRewardButton = null!;

    private Action onClosed = null!;
    private Timer? countdown;
    private int shownSeconds = -1;

    /// <summary>The video's explanation lies over this window, and takes the back key.</summary>
    public bool showingOverlay { get; private set; }
    public bool IsClosed { get; private set; }

    protected AreaManager areaManager { get; private set; } = null!;

    /// <summary>The countdown of the running job, if there is one.</summary>
    protected abstract Timer? JobTimer { get; }

    /// <summary>By the server's clock.</summary>
    protected abstract int RemainingSeconds { get; }

    /// <summary>What the countdown reads and the rush is priced by.</summary>
    protected virtual float ShownSeconds => countdown?.Value ?? 0;

    public void SetRush()
    {
        countdown = JobTimer;
        rushContainer.Active = true;
        resourcesContainer.Active = false;
        RefreshView();
    }

    public virtual void Close()
    {
        if (IsClosed)
            return;
        IsClosed = true;
        Object.Destroy();
        onClosed();
    }

    protected void Open(AreaManager area, Action closed)
    {
        (areaManager, onClosed) = (area, closed);
        startButton.SetSelectAction(StartJob);
        startButton.Refused += ExplainRefusal;
        rushButton.SetButtonOnClick(Rush);
        rushButton.Clicked += () => AudioController.Instance.PlayCoreSystemSound(SystemSounds.rush);
        rushVideoRewardButton.Initialize(area);
        rushVideoRewardButton.SetButtonActions(
            () => area.AdsManager.OnShowVideo(AdsManager.VideoRewardType.CityReward, RushViaReward),
            RushViaReward,
            () => showingOverlay = false,
            () => showingOverlay = true
        );
    }

    /// <summary>A builder stays with his work until its building is clicked in town, which a player can't guess.</summary>
    protected void ExplainRefusal()
    {
        if (!BuildersManager.Instance.HasFreeBuilders())
            refusal?.Show("builder_free_when_collected");
    }

    protected void SetOffer() => (countdown, rushContainer.Active, resourcesContainer.Active) = (null, false, true);

    protected void Rush()
    {
        if (!IsClosed && JobTimer is not null)
            RushWithGems();
    }

    protected abstract void StartJob();

    protected abstract void RushWithGems();

    protected abstract void ReportVideo();

    protected abstract void FinishByVideo();

    protected abstract void Shorten(int seconds);

    protected override void OnUpdate() => RefreshView();

    protected override void OnDestroy() => areaManager.OrNull()?.AdsManager.ClearBuildingReward();

    private void RushViaReward()
    {
        // The job can end by itself while the video plays, and then has nothing left to rush.
        if (JobTimer is null)
            return;
        int remaining = RemainingSeconds;
        if (GemRush.WhyNotOver(-remaining, forgiven: 0) is not null)
            return;
        int rushed = VideoRewardsUtils.GetTimeRewarded(remaining);
        ReportVideo();
        if (remaining - rushed < 1)
        {
            FinishByVideo();
            Close();
        }
        else
        {
            Shorten(rushed);
            rushVideoRewardButton.TimeRushedUI(rushed, rushTime.Object);
        }
        areaManager.AdsManager.OnVideoRewardShowed();
    }

    private void RefreshView()
    {
        if (countdown is null)
            return;
        float seconds = ShownSeconds;
        if (shownSeconds != (int)seconds)
        {
            shownSeconds = (int)seconds;
            rushTime.Text = TimerIcon.Format(seconds);
            gemsCost.Text = $"{CurrencyManager.Instance.GetCostInGems(seconds)}";
            // A countdown at its end has nothing left to rush, whatever the gems.
            rushButton.Interactable =
                GemRush.WhyNotOver(-(long)MathF.Ceiling(seconds), forgiven: 0) is null
                && CurrencyManager.Instance.CanRushTimer(seconds);
        }
        if (countdown.Value <= 0)
            Close();
    }
}
