/*
 * Drives a button that offers to shorten a wait by watching a video. Initialize must run first: it
 * fetches the progress record and the ads manager, and until then OnLateUpdate returns at once.
 * SetButtonActions supplies the click action and the reward callback. After that each late update
 * asks the ads manager whether the offer stands, then shows either the rushes left or the time to
 * the next. The button can be pressed only when the offer stands and the last periodic check found
 * a video.
 */
namespace Sondral.Client;

/// <summary>A rush panel's offer to shorten the wait with a video: the rushes left, or the time to the next.</summary>
public sealed class ButtonVideoRewardUI : Behaviour
{
    private const float REFRESH_TIME = 3;

    public required Button videoRushButton;
    public required Button infoButton;
    public required Label intervalTimer;
    public required Label availableVideoRewardTxt;
    public required SceneObject videoIconCointainer;
    public required SceneObject timerCointainer;
    public required Template rushInfoTemplate;

    private VideoRewardProgress progress = null!;
    private AdsManager adsManager = null!;
    private int temporaryMaxVideos;
    private int dailyMaxVideos;
    private Action? videoRewardCallback;
    private Action? rushInfoOnDestroy;
    private Action? rushInfoOnOpen;
    private bool isInitialized;
    private float currentTime;
    private bool adAvailable;
    private RushInfoWindowUI? rushInfoWindow;

    public void Initialize(GameManager gameManager)
    {
        progress = gameManager.ProgressManager.Progress.VideoReward;
        adsManager = gameManager.AdsManager;
        temporaryMaxVideos = VideoRewardsUtils.Variable(VideoRewardsUtils.INTERVAL_RUSHES_AVAILABLES);
        dailyMaxVideos = VideoRewardsUtils.Variable(VideoRewardsUtils.DAILY_RUSHES_AVAILABLES);
        videoRushButton.Interactable = false;
        infoButton.SetSelectAction(OpenRushInfo);
        // Both containers stay hidden until the first late update picks one of them.
        videoIconCointainer.Active = timerCointainer.Active = false;
        adsManager.CheckVideoRewardTimers();
        adAvailable = adsManager.CheckVideoReward();
        isInitialized = true;
    }

    public void SetButtonActions(
        Action? onClick,
        Action? videoRewardCallback,
        Action? rushInfoOnDestroy = null,
        Action? rushInfoOnOpen = null
    )
    {
        videoRushButton.SetSelectAction(() => onClick?.Invoke());
        // Must follow SetSelectAction, which replaces the run-time listeners and would drop this
        // one. Clearing the flag disables the button from the next late update until a periodic
        // check finds a video again.
        videoRushButton.Clicked += () => adAvailable = false;
        this.videoRewardCallback = videoRewardCallback;
        this.rushInfoOnDestroy = rushInfoOnDestroy;
        this.rushInfoOnOpen = rushInfoOnOpen;
    }

    /// <summary>Floats the time that a video saved up from the target.</summary>
    public void TimeRushedUI(float seconds, SceneObject target)
    {
        var notice = CurrencyRewardUI.Create(target);
        notice.InitializeRush(seconds);
        notice.RiseFrom(target.Position, 1.15f, 1.8f, ColorConstants.TEXT_SECONDARY, ColorConstants.TEXT_SECONDARY);
    }

    protected override void OnLateUpdate()
    {
        if (!isInitialized)
            return;
        currentTime += Clock.Delta;
        // The video check runs once in about 3 seconds, while the offer and the countdown below
        // are worked out every frame.
        if (currentTime >= REFRESH_TIME)
            (currentTime, adAvailable) = (0, adsManager.CheckVideoReward());

        bool available = adsManager.TryShowBuildingRewardButton(videoRewardCallback);
        long now = TimeManager.GetTime();
        long remaining = VideoRewardsUtils.GetVideoRemainingTime(
            progress.DailyVideoCount,
            progress.TemporaryVideoTimeStamp,
            progress.DailyVideoTimeStamp,
            now
        );
        if (available)
            availableVideoRewardTxt.Text = $"x{RushesLeft(now)}";
        else
            intervalTimer.Text = TimerIcon.Format(remaining);
        // A wait that has run out has the timers checked again, on every frame for as long as the
        // result stays 0.
        if (remaining == 0)
            adsManager.CheckVideoRewardTimers();
        videoIconCointainer.Active = available;
        timerCointainer.Active = !available;
        videoRushButton.Interactable = available && adAvailable;
    }

    /// <summary>
    /// Inside the daily interval the tighter of the two limits counts: with 8 of 10 daily videos
    /// used and 0 of 3 temporary ones, min(2, 3) gives 2. Outside it the stored counts are ignored
    /// and the full temporary limit is shown.
    /// </summary>
    private int RushesLeft(long now) =>
        VideoRewardsUtils.IsInDailyInterval(progress.DailyVideoTimeStamp, now)
            ? Math.Min(dailyMaxVideos - progress.DailyVideoCount, temporaryMaxVideos - progress.TemporaryVideoCount)
            : temporaryMaxVideos;

    private void OpenRushInfo()
    {
        // A press while the window is open is ignored, so the open callback runs once for each
        // window. JobUI relies on the open and destroy callbacks to keep its overlay flag right.
        if (rushInfoWindow.Exists())
            return;
        rushInfoOnOpen?.Invoke();
        rushInfoWindow = rushInfoTemplate.Create<RushInfoWindowUI>();
        rushInfoWindow.Initialize(rushInfoOnDestroy);
    }
}
