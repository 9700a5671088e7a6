/*
 * Offers saga cards in two ways: as two lasting slots, one of each kind, and as a new ad for each
 * Load call. The network and manual-loading settings are merely stored.
 */
using Sondral.Client;

namespace Sondral.Desktop;

/// <summary>Stands in for both advertising services. All that it has to show are saga cards.</summary>
internal sealed class SagaTeller : IAdLoaderService, IAdQueueService
{
    public IAdSlot Interstitial { get; } = new SagaAd(AdKind.Interstitial);
    public IAdSlot RewardedVideo { get; } = new SagaAd(AdKind.RewardedVideo);
    public bool TracksNetworkState { get; set; }
    public bool LoadsManually { get; set; }

    public void Initialize(Action completed) => MainThread.Post(completed);

    public void Initialize(string appKey, Action completed) => Initialize(completed);

    public void SetPaused(bool paused) { }

    public void Load(AdKind kind, string unitId, Action<IAd?, string?> completed)
    {
        var ad = new SagaAd(kind);
        // Subscribed before loading starts. The handler stays on the ad, so loading that ad again
        // calls completed again.
        ad.Loaded += () => completed(ad, null);
        ad.Load();
    }
}
