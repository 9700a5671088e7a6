/*
 * Loads interstitials and rewarded videos, with one slot for each kind. Initialize leads through
 * the consent callbacks to InitializeAds, and once the service answers, OnServiceInitialized sends
 * the first requests and tells the caller. Request fills a slot and attaches handlers to the new
 * ad, which pass its events on to the shared methods of AdsProvider. Failed loads and failed
 * interstitial showings go to HandleAdError, which decides when to suspend or stop advertising.
 */
namespace Sondral.Client;

/// <summary>The provider whose service hands over each ad. Repeated errors suspend advertising and in the end stop it.</summary>
public sealed class AdmobProvider(VantorEngineAds ads, VantorEngineAdsConfiguration configuration) : AdsProvider(ads)
{
    /// <summary>
    /// Five counted errors bring a suspension and the third suspension brings the stop, which makes
    /// 15 errors in all. A successful load in between does not reset the count.
    /// </summary>
    private const int MaxErrorsThreshold = 5;
    private const int MaxRestarts = 3;

    private static readonly ConsentRequest Consent = new(UnderAgeOfConsent: false, "EEA", ["SIMULATOR"]);

    private readonly Slot interstitial = new(
        AdKind.Interstitial,
        configuration.interstitialAdmobID,
        "request_insterstitial"
    );
    private readonly Slot video = new(AdKind.RewardedVideo, configuration.videoAdmobID, "request_rewarded");
    private Action? onProviderInitialized;
    private bool initialized;
    private int currentErrorCount;
    private int currentRestartsCount;

    protected override IAd? Interstitial => interstitial.Ad;
    protected override IAd? Video => video.Ad;

    /// <summary>Asks for the player's consent, and then starts the service whatever came of it.</summary>
    public override void Initialize(Action onInitialized)
    {
        onProviderInitialized = onInitialized;
        OutsideServices.Consent.Update(Consent, OnConsentUpdated);
    }

    /// <summary>
    /// Both outcomes of the consent steps end here. Once the service is running, a further call
    /// only requests the ads that are missing.
    /// </summary>
    public void InitializeAds()
    {
        if (initialized)
        {
            CheckRoutineInterstitial();
            CheckRoutineRewardedVideo();
            return;
        }
        Breadcrumb("admob_initializing");
        OutsideServices.AdLoader.Initialize(OnServiceInitialized);
    }

    public override void RequestInterstitial() => Request(interstitial, WatchInterstitial, OnInterstitialFailedToLoad);

    public override void PreloadVideoReward() => Request(video, WatchVideo, OnVideoFailedToLoad);

    // The game has no place for a banner, so no view is ever made that could be shown or hidden.
    public override void ShowBanner(AdsBannerPosition bannerPosition) { }

    public override void HideBanner() { }

    protected override void OnVideoClosed()
    {
        if (videoSeen)
            Breadcrumb("RewardedAdClosed - Completed");
        base.OnVideoClosed();
    }

    private static void Breadcrumb(string text) => Analytics.SendCrashlyticsLog(text);

    private static void ReportError(string line, string breadcrumb, string? error)
    {
        Log.Error($"{line} with error : {error}");
        Breadcrumb($"{breadcrumb} - ({error})");
    }

    private static void OnInterstitialFailedToLoad(string? error) =>
        ReportError("interstitial ad failed to load an ad", "InterstitialAdOnAdFailedToLoad", error);

    private static void OnVideoFailedToLoad(string? error)
    {
        if (error is null)
            Log.Error("Unexpected error: Rewarded load event fired with null ad and null error.");
        else
            ReportError("Rewarded ad failed to load an ad", "RewardedAdOnAdFailedToLoad", error);
    }

    private void OnConsentUpdated(string? error)
    {
        // The form is offered only after a successful update; a failed one goes straight on to the
        // ads.
        if (error is null)
        {
            OutsideServices.Consent.ShowFormIfRequired(OnConsentFormDismissed);
            return;
        }
        Log.Error("Consent form error " + error);
        InitializeAds();
    }

    private void OnConsentFormDismissed(string? error)
    {
        if (error is null)
            Log.Info($"Consent status: {OutsideServices.Consent.Status}");
        else
            Log.Error("Consent gathering failed: " + error);
        InitializeAds();
    }

    private void OnServiceInitialized()
    {
        Breadcrumb("admob_initialized");
        // Must be set before the requests below, since Request ignores calls while it is false.
        initialized = true;
        if (interstitial.UnitId.Length > 0)
            RequestInterstitial();
        if (video.UnitId.Length > 0)
            PreloadVideoReward();
        onProviderInitialized?.Invoke();
    }

    private void Request(Slot slot, Action<IAd> watch, Action<string?> report)
    {
        // A request that cannot be made now is dropped, not queued, so a later call has to ask
        // again. The CheckRoutine methods do so when no ad is ready.
        bool mayLoad = initialized && !Ads.IsAdServiceSuspended && OutsideServices.Device.IsNetworkReachable;
        if (!mayLoad || slot.IsRequesting || slot.Ad is { CanShow: true })
            return;
        // An ad still in the slot here can no longer be shown, so it is disposed before its
        // successor is loaded.
        slot.Drop();
        // Set before Load, so that an answer arriving during the call can clear it again.
        slot.IsRequesting = true;
        Breadcrumb(slot.RequestBreadcrumb);
        OutsideServices.AdLoader.Load(slot.Kind, slot.UnitId, OnLoaded);

        void OnLoaded(IAd? ad, string? error)
        {
            slot.IsRequesting = false;
            if (ad is not null && error is null)
            {
                watch(slot.Ad = ad);
                return;
            }
            report(error);
            HandleAdError();
        }
    }

    private void WatchInterstitial(IAd ad)
    {
        ad.Opened += () => Breadcrumb("InterstitialAdOpened");
        ad.Opened += OnOpened;
        // The shared closing steps run first, and then the ad is disposed. No successor is
        // requested here; the next CheckRoutineInterstitial finds the slot empty and loads one.
        ad.Closed += () =>
        {
            Breadcrumb("InterstitialAdClosed");
            OnInterstitialClosed();
            interstitial.Drop();
        };
        // Counts as an error and only returns the status to IDLE: no watch is recorded and
        // onAdClosed is not raised, unlike after a normal close.
        ad.FailedToShow += error =>
        {
            ReportError("Interstitial ad failed to open full screen content", "InterstitialAdOnAdFailedToShow", error);
            HandleAdError();
            interstitial.Drop();
            EndInterstitial();
        };
    }

    private void WatchVideo(IAd ad)
    {
        ad.Opened += OnOpened;
        ad.Opened += () => Breadcrumb("RewardedAdOpened");
        ad.Rewarded += OnRewarded;
        ad.Closed += OnVideoClosed;
        // Ends like a closed video. Because videoSeen was cleared when the showing began, the
        // status becomes SKIPPED unless a reward notice came. The failure is reported but not
        // counted by HandleAdError.
        ad.FailedToShow += error =>
        {
            ReportError("Rewarded ad failed to open full screen content", "RewardedAdOnAdFailedToShow", error);
            OnVideoClosed();
        };
    }

    private void HandleAdError()
    {
        // The suspension is tested first, so failures of loads still under way when advertising
        // was suspended do not count towards the next suspension.
        if (Ads.IsAdServiceSuspended || ++currentErrorCount < MaxErrorsThreshold)
            return;
        currentErrorCount = 0;
        Breadcrumb("DISPATCH EVENT: Ads Services SUSPEND");
        Ads.SuspendAdsService();
        if (++currentRestartsCount < MaxRestarts)
            return;
        Breadcrumb("DISPATCH EVENT: Ads Services STOP");
        Ads.StopAdsService();
    }

    /// <summary>The one ad of a kind that is loaded or on its way.</summary>
    private sealed record Slot(AdKind Kind, string UnitId, string RequestBreadcrumb)
    {
        public IAd? Ad { get; set; }
        public bool IsRequesting { get; set; }

        /// <summary>
        /// The slot owns its ad and disposes it before forgetting it; on an empty slot this does
        /// nothing.
        /// </summary>
        public void Drop()
        {
            Ad?.Dispose();
            Ad = null;
        }
    }
}
