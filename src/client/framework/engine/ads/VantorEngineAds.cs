/*
 * Chooses one ad provider at the start and stands between it and the game. The Check and Show
 * methods pass through the same readiness tests, which combine suspension, stop, configuration and
 * the provider's own answer. The status setters turn an ad's progress into pausing and resuming,
 * by muting the sound and stopping the clock. While the service runs, OnUpdate lets the provider
 * check its ads at a fixed interval.
 */
namespace Sondral.Client;

/// <summary>
/// The game's way to advertising: whether an ad can be shown, showing it, and the pause while it is on screen. When ads
/// are offered and what they pay is for the scene's ads manager to decide.
/// </summary>
public sealed class VantorEngineAds : AbstractVantorEngineComponent
{
    public enum Provider
    {
        ADMOB,
        IRONSOURCE,
    }

    public enum VideoRewardStatus
    {
        IDLE,
        PLAYING,
        SKIPPED,

        /// <summary>Keeps the game paused until the reward is paid and the status set back to idle.</summary>
        COMPLETED,
        FAILED,
    }

    public enum InterstitialStatus
    {
        IDLE,
        PLAYING,
    }

    public const string BANNER_IMPRESSION = "Banner_Impression";
    public const string INTERSTITIAL_IMPRESSION = "Interstitial_Impression";
    public const string VIDEO_IMPRESSION = "VideoReward_Impression";
    public const string USE_IRONSOURCE = "use_ironsource";

    private const float RoutineCheckSeconds = 30;
    private const float SuspensionSeconds = 30;

    public Action? onAdOpened;
    public Action? onAdClosed;

    /// <summary>Battles between interstitials.</summary>
    public int AdsIntertitialsWaveInterval;
    public int InterstitialWaveCounter = 1;

    /// <summary>Credits, each of which lets one due interstitial be skipped.</summary>
    public int SkipAds;

    private VantorEngineAdsConfiguration? configuration;
    private AdsProvider? provider;
    /// <summary>
    /// Seconds left until the next routine check.
    /// </summary>
    private float timeRoutineCheck;
    private bool stopped;
    private VideoRewardStatus videoRewardStatus;
    private InterstitialStatus interstitialStatus;
    /// <summary>
    /// The player's sound settings from before the pause, or null when there is nothing to restore.
    /// </summary>
    private (bool Music, bool Sfx)? mutedBeforeAd;

    public Provider currentProvider { get; private set; }
    public bool IsAdServiceSuspended { get; private set; }

    /// <summary>Null before the start, during a suspension and after the stop.</summary>
    private AdsProvider? RunningProvider => IsAdServiceSuspended || stopped ? null : provider;

    private static VantorEngineAnalitics Analytics => VantorInjector.Instance.Require<VantorEngineAnalitics>();

    public void Initialize(VantorEngine engine, VantorEngineAdsConfiguration configuration, bool isDebugEnabled)
    {
        BeginInitializing(engine, isDebugEnabled);
        this.configuration = configuration;
        timeRoutineCheck = RoutineCheckSeconds;
        InterstitialWaveCounter = 1;
        // Read once, so a remote value that arrives later does not switch the provider. A missing
        // or unreadable value gives false and thereby ADMOB.
        bool useSecond = VantorInjector.Instance.Require<VantorEngineRemoteConfigRetriever>().GetBool(USE_IRONSOURCE);
        currentProvider = useSecond ? Provider.IRONSOURCE : Provider.ADMOB;
        TryLogDebugInfo("Initializing ADS system");
        provider = useSecond ? new IronSourceProvider(this, configuration) : new AdmobProvider(this, configuration);
        // The status changes only in this callback, and until then OnUpdate skips the routine
        // checks.
        provider.Initialize(() =>
        {
            TryLogDebugInfo($"ADS - {currentProvider} initialized");
            status = ComponentStatus.INITIALIZED;
        });
    }

    public bool IsEnableBanners() => configuration is { enableBanners: true };

    public bool IsEnableInterstitials() => configuration is { enableInterstitials: true };

    public bool IsEnableVideoRewards() => configuration is { enableVideoRewards: true };

    /// <summary>
    /// A video that is COMPLETED no longer counts as showing, although the game stays paused until
    /// the status is IDLE.
    /// </summary>
    public bool IsShowingAnyAd() =>
        videoRewardStatus == VideoRewardStatus.PLAYING || interstitialStatus == InterstitialStatus.PLAYING;

    /// <summary>
    /// While an ad is playing, the answer is false without asking the provider or logging a
    /// complaint.
    /// </summary>
    public bool CheckInterstitial() => !IsShowingAnyAd() && InterstitialReady("INTERSTITIALS disabled");

    public bool CheckVideoReward() => !IsShowingAnyAd() && VideoReady("VIDEO REWARDS disabled");

    public void LoadInterstitial() => RunningProvider?.RequestInterstitial();

    public void ShowInterstitial()
    {
        if (!InterstitialReady("Trying to show INTERSTITIALS but disabled"))
            return;
        // The provider cannot be null here, because InterstitialReady is true only with a running
        // provider.
        provider!.ShowInterstitial();
        Analytics.SendNamedAnalitic(INTERSTITIAL_IMPRESSION);
    }

    /// <returns>Whether the video started.</returns>
    public bool ShowVideoReward()
    {
        // The impression below is sent only if the provider reports that the video started, so a
        // refused show is not counted.
        if (!VideoReady("Trying to show VIDEO REWARD but disabled") || !provider!.ShowRewardedVideo())
            return false;
        Analytics.SendNamedAnalitic(VIDEO_IMPRESSION);
        return true;
    }

    public VideoRewardStatus GetVideoRewardStatus() => videoRewardStatus;

    /// <summary>
    /// Only PLAYING and IDLE touch the pause. After PLAYING, then SKIPPED or FAILED, the game stays
    /// paused until someone sets IDLE.
    /// </summary>
    public void SetVideoRewardStatus(VideoRewardStatus value)
    {
        videoRewardStatus = value;
        if (value == VideoRewardStatus.PLAYING)
            SetPauseGame();
        else if (value == VideoRewardStatus.IDLE)
            SetResumeGame();
    }

    public InterstitialStatus GetInterstitialStatus() => interstitialStatus;

    public void SetInterstitialStatus(InterstitialStatus value)
    {
        interstitialStatus = value;
        if (value == InterstitialStatus.PLAYING)
            SetPauseGame();
        else
            SetResumeGame();
    }

    public void ShowBanner(AdsBannerPosition position)
    {
        if (!Allows(IsEnableBanners(), "Trying to show BANNERS but disabled"))
            return;
        // Takes down a banner that may already be showing before the new one is placed.
        // IronSourceProvider throws on both calls, so banners may be enabled only with a provider
        // that supports them.
        HideBanner();
        provider?.ShowBanner(position);
        Analytics.SendNamedAnalitic(BANNER_IMPRESSION);
    }

    /// <summary>
    /// Goes to the provider directly, so a banner can still be removed during a suspension or after
    /// the stop.
    /// </summary>
    public void HideBanner()
    {
        if (Allows(IsEnableBanners(), "BANNERS disabled"))
            provider?.HideBanner();
    }

    /// <summary>Loads ads again after the player changed the consent.</summary>
    public void UpdateProvider() => (provider as AdmobProvider)?.InitializeAds();

    /// <summary>
    /// A further call during a suspension is ignored and does not lengthen it.
    /// </summary>
    public void SuspendAdsService()
    {
        if (IsAdServiceSuspended)
            return;
        IsAdServiceSuspended = true;
        Object.After(SuspensionSeconds, RestartAdsService);
    }

    public void RestartAdsService() => IsAdServiceSuspended = false;

    /// <summary>Final for this run.</summary>
    public void StopAdsService() => stopped = true;

    public void SetPauseGame()
    {
        // Only the first of several pauses records the settings; otherwise a second would record
        // the ad's own mute. With music on and effects muted, (false, true) is kept through both
        // pauses and restored on resuming.
        mutedBeforeAd ??= (AudioController.MuteMusic, AudioController.MuteSFX);
        (AudioController.MuteMusic, AudioController.MuteSFX) = (true, true);
        Clock.Scale = 0;
    }

    /// <summary>Without a pause before it, the player's sound settings are left alone.</summary>
    public void SetResumeGame()
    {
        if (mutedBeforeAd is { } muted)
            (AudioController.MuteMusic, AudioController.MuteSFX) = muted;
        mutedBeforeAd = null;
        // The clock returns to 1 whatever its scale was before the pause.
        Clock.Scale = 1;
    }

    protected override void OnUpdate()
    {
        if (status != ComponentStatus.INITIALIZED || RunningProvider is not { } running)
            return;
        // Unscaled time keeps the countdown going while the game clock stands at 0.
        timeRoutineCheck -= Clock.UnscaledDelta;
        if (timeRoutineCheck > 0)
            return;
        // Reset before the network test, so an unreachable network costs a whole interval instead
        // of a new test each frame.
        timeRoutineCheck = RoutineCheckSeconds;
        if (!OutsideServices.Device.IsNetworkReachable)
            return;
        running.CheckRoutineInterstitial();
        running.CheckRoutineRewardedVideo();
    }

    private static bool Allows(bool enabled, string complaint)
    {
        if (!enabled)
            TryLogDebugInfo(complaint);
        return enabled;
    }

    /// <summary>
    /// The order matters: a suspended or stopped service is refused without a log entry, a disabled
    /// ad kind is logged, and the provider is asked last.
    /// </summary>
    private bool InterstitialReady(string complaint) =>
        RunningProvider is { } running
        && Allows(IsEnableInterstitials(), complaint)
        && running.CheckReadyInterstitial();

    private bool VideoReady(string complaint) =>
        RunningProvider is { } running && Allows(IsEnableVideoRewards(), complaint) && running.CheckVideoReady();
}
