/*
 * Drives the advertising component with a scripted service that answers within the call, so no
 * test waits for a network. StartAds installs the service, picks the provider through remote
 * configuration and initializes the component on a started engine. ScriptedAds and its Ad slots
 * then load, show or fail according to two switches that a test can change midway. Errors the
 * tests expect are removed from the log again.
 */
using static Sondral.Client.VantorEngineAds;

namespace Sondral.Client.Tests;

public class AdsTests : ClientTest
{
    private readonly ScriptedAds service = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void VideoThatFailsAfterAWatchedOneIsNotPaid(bool secondProvider)
    {
        var ads = StartAds(secondProvider);
        // Effects are muted beforehand and music is not, so the last check can tell restoring the
        // player's settings from simply unmuting both.
        AudioController.MuteSFX = true;
        Assert.True(ads.ShowVideoReward());
        Assert.Equal((VideoRewardStatus.COMPLETED, 0), (ads.GetVideoRewardStatus(), Clock.Scale));
        // The status is set back before the second video, so that an earlier COMPLETED cannot be
        // taken for its result.
        ads.SetVideoRewardStatus(VideoRewardStatus.IDLE);

        service.FailsToShow = true;
        // True means only that showing was attempted; the failure arrives through the status, and
        // the clock must run again.
        Assert.True(ads.ShowVideoReward());
        Assert.Equal((VideoRewardStatus.SKIPPED, 1), (ads.GetVideoRewardStatus(), Clock.Scale));
        Assert.Equal((false, true), (AudioController.MuteMusic, AudioController.MuteSFX));
        Errors.RemoveAll(error => error.StartsWith("Rewarded ad failed to open"));
    }

    [Fact]
    public void FiveErrorsSuspendAdvertisingAndTheThirdSuspensionStopsIt()
    {
        service.FailsToLoad = true;
        var ads = StartAds(secondProvider: false);
        for (int suspension = 1; suspension <= 3; suspension++)
        {
            for (int i = 0; i < 5; i++)
                ads.LoadInterstitial();
            Assert.True(ads.IsAdServiceSuspended);
            // Slightly more than 30 seconds, so that the suspension has surely run out.
            RunFor(30.1f);
            Assert.False(ads.IsAdServiceSuspended);
        }
        // Loading works again and no suspension is active, so a missing video can only come from
        // the permanent stop after the third suspension.
        service.FailsToLoad = false;
        ads.UpdateProvider();

        Assert.False(ads.CheckVideoReward());
        // Three rounds of five. A different count would mean that the component had loaded on its
        // own or skipped a request.
        Assert.Equal(15, Errors.RemoveAll(error => error.Contains("failed to load")));
    }

    private VantorEngineAds StartAds(bool secondProvider)
    {
        (OutsideServices.AdLoader, OutsideServices.AdQueue) = (service, service);
        // The setting is stored as text, "True" or "False", and has to be there before the engine
        // starts and the provider is chosen.
        OutsideServices.RemoteConfig.SetDefaults(
            new Dictionary<string, string> { [USE_IRONSOURCE] = $"{secondProvider}" }
        );
        var engine = StartEngine();
        var ads = engine.Require<VantorEngineAds>();
        ads.Initialize(
            engine.Require<VantorEngine>(),
            VantorInjector.Instance.Require<VantorEngineAdsConfiguration>(),
            false
        );
        // Without this check both theory rows could run on the same provider unnoticed.
        Assert.Equal(secondProvider, ads.currentProvider == Provider.IRONSOURCE);
        return ads;
    }

    /// <summary>Answers at once, and plays a whole video within the call that shows it.</summary>
    private sealed class ScriptedAds : IAdLoaderService, IAdQueueService
    {
        public bool FailsToLoad { get; set; }
        public bool FailsToShow { get; set; }
        public bool TracksNetworkState { get; set; }
        public bool LoadsManually { get; set; }
        /// <summary>
        /// The slot is made on first use and then kept, so handlers attached to it are still there
        /// at the next read.
        /// </summary>
        public IAdSlot Interstitial => field ??= new Ad(this);
        public IAdSlot RewardedVideo => field ??= new Ad(this);

        public void Initialize(Action completed) => completed();

        public void Initialize(string appKey, Action completed) => completed();

        public void SetPaused(bool paused) { }

        /// <summary>
        /// A failure passes an ad along with the error text, so the caller has to go by the error
        /// and not by a missing ad.
        /// </summary>
        public void Load(AdKind kind, string unitId, Action<IAd?, string?> completed) =>
            completed(new Ad(this), FailsToLoad ? "No fill" : null);
    }

    private sealed class Ad(ScriptedAds service) : IAdSlot
    {
        public event Action? Loaded,
            Opened,
            Rewarded,
            Closed;
        public event Action<string>? FailedToShow;
        /// <summary>
        /// Nothing here raises this event, so subscribers are dropped; load failures come through
        /// the loader's Load instead.
        /// </summary>
        public event Action<int, string> FailedToLoad
        {
            add { }
            remove { }
        }

        public bool CanShow => true;

        public void Load() => Loaded?.Invoke();

        public void Show()
        {
            // A failure raises neither the reward nor the closing. Otherwise the handlers are
            // joined and run in the order opened, rewarded, closed, and with no subscribers
            // nothing is called.
            if (service.FailsToShow)
                FailedToShow?.Invoke("Broken");
            else
                (Opened + Rewarded + Closed)?.Invoke();
        }

        public void Dispose() { }
    }
}
