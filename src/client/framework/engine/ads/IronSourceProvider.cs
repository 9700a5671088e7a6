/*
 * Connects the service's interstitial and rewarded-video slots to the handlers inherited from
 * AdsProvider. Initialize starts the service, and its callback wires up both slots and asks for
 * the first ad of each kind. From then on the slots' events drive the flow, and a closed
 * interstitial requests the next one.
 */
namespace Sondral.Client;

/// <summary>The provider whose service keeps the ads itself. It counts no errors and has no banners.</summary>
public sealed class IronSourceProvider(VantorEngineAds ads, VantorEngineAdsConfiguration configuration)
    : AdsProvider(ads)
{
    private const string Tag = "ADS - ";

    protected override IAd Interstitial => Service.Interstitial;
    protected override IAd Video => Service.RewardedVideo;

    private static IAdQueueService Service => OutsideServices.AdQueue;

    public override void Initialize(Action onInitialized) =>
        Service.Initialize(
            configuration.appKey,
            () =>
            {
                // Reports the service as ready before the slots are set up, so the ads component
                // can be INITIALIZED while no ad has loaded yet.
                onInitialized();
                (Service.TracksNetworkState, Service.LoadsManually) = (true, true);
                InitializeInterstitial(Service.Interstitial);
                InitializeRewardedVideo(Service.RewardedVideo);
            }
        );

    public override void RequestInterstitial()
    {
        Log.Info(Tag + "Requesting an interstitial");
        Service.Interstitial.Load();
    }

    public override void CheckRoutineInterstitial()
    {
        // The base check runs first, so the line logged below shows the state it leaves behind.
        base.CheckRoutineInterstitial();
        Log.Info($"{Tag}Interstitial ready: {CheckReadyInterstitial()}");
    }

    public override void PreloadVideoReward() => Service.RewardedVideo.Load();

    public override void ShowBanner(AdsBannerPosition bannerPosition) => throw NoBanners();

    public override void HideBanner() => throw NoBanners();

    // The service offers no banners at all, so this is a lasting refusal rather than work left to do.
    private static NotSupportedException NoBanners() => new("Banners are not implemented by this advertising service.");

    private void InitializeInterstitial(IAdSlot slot)
    {
        Log.Info(Tag + "Initializing interstitials");
        slot.Loaded += () => Log.Info(Tag + "Interstitial loaded");
        slot.FailedToLoad += (code, description) => Log.Info($"{Tag}Interstitial failed to load: {code} {description}");
        slot.Opened += () => Log.Info(Tag + "Interstitial opened");
        slot.Opened += OnOpened;
        slot.Closed += OnInterstitialClosed;
        // Added after OnInterstitialClosed, so with an ordinary event the closed ad is wound up
        // before the next is requested.
        slot.Closed += RequestInterstitial;
        slot.FailedToShow += _ => EndInterstitial();
        RequestInterstitial();
    }

    private void InitializeRewardedVideo(IAdSlot slot)
    {
        slot.Opened += OnOpened;
        slot.Rewarded += OnRewarded;
        slot.Closed += OnVideoClosed;
        // The error is dropped, and a failed show takes the same path as a closed video.
        slot.FailedToShow += _ => OnVideoClosed();
        PreloadVideoReward();
    }
}
