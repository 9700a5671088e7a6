/*
 * Holds the course of a showing that providers share, while subclasses load the ads and connect
 * their events to the protected methods here. Showing an ad sets its status in VantorEngineAds to
 * PLAYING, and the closing methods set the final one. A reward notice only sets videoSeen; the
 * outcome is settled when the video closes.
 */
using static Sondral.Client.VantorEngineAds;

namespace Sondral.Client;

/// <summary>Adapts an advertising service to <see cref="VantorEngineAds"/>. A showing goes the same way with each.</summary>
public abstract class AdsProvider(VantorEngineAds ads) : IBanners, IInterstitial, IRewardedVideo
{
    protected VantorEngineAds Ads => ads;

    /// <summary>The reward notice of the current showing has arrived.</summary>
    protected bool videoSeen { get; private set; }

    protected abstract IAd? Interstitial { get; }
    protected abstract IAd? Video { get; }

    protected static VantorEngineAnalitics Analytics => VantorInjector.Instance.Require<VantorEngineAnalitics>();

    public abstract void Initialize(Action onInitialized);
    public abstract void RequestInterstitial();
    public abstract void PreloadVideoReward();
    public abstract void ShowBanner(AdsBannerPosition bannerPosition);
    public abstract void HideBanner();

    public bool CheckReadyInterstitial() => Interstitial is { CanShow: true };

    public bool CheckVideoReady() => Video is { CanShow: true };

    public virtual void CheckRoutineInterstitial()
    {
        if (!CheckReadyInterstitial())
            RequestInterstitial();
    }

    public void CheckRoutineRewardedVideo()
    {
        // A video that is playing may no longer count as ready, and a request could then dispose
        // it in the middle of its showing.
        if (!CheckVideoReady() && ads.GetVideoRewardStatus() != VideoRewardStatus.PLAYING)
            PreloadVideoReward();
    }

    public void ShowInterstitial()
    {
        if (Interstitial is not { CanShow: true } ad)
            return;
        Analytics.SendNamedAnalitic("InterstitialAdsShown", [], []);
        // Set before Show, so that an event raised during the call has the last word on the
        // status.
        ads.SetInterstitialStatus(InterstitialStatus.PLAYING);
        ad.Show();
    }

    public bool ShowRewardedVideo()
    {
        if (Video is not { CanShow: true } ad)
        {
            // Requests a video for a later attempt; the status stays as it was.
            PreloadVideoReward();
            return false;
        }
        // Cleared here, since a video that fails never opens and must not be paid for the one before it.
        videoSeen = false;
        ads.SetVideoRewardStatus(VideoRewardStatus.PLAYING);
        ad.Show();
        return true;
    }

    protected void OnOpened() => ads.onAdOpened?.Invoke();

    protected void OnRewarded() => videoSeen = true;

    protected void OnInterstitialClosed()
    {
        EndInterstitial();
        Analytics.SendNamedAnalitic("InterstitialAdsWatch", [], []);
        SessionManager.Instance.sessionAnalitics.OnInstertitialWatched();
        ads.onAdClosed?.Invoke();
    }

    protected void EndInterstitial() => ads.SetInterstitialStatus(InterstitialStatus.IDLE);

    protected virtual void OnVideoClosed()
    {
        // Requests directly, because CheckRoutineRewardedVideo would refuse while the status is
        // still PLAYING.
        PreloadVideoReward();
        ads.SetVideoRewardStatus(videoSeen ? VideoRewardStatus.COMPLETED : VideoRewardStatus.SKIPPED);
        if (!videoSeen)
            ads.SetResumeGame();
        ads.onAdClosed?.Invoke();
    }
}
