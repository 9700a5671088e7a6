namespace Sondral.Client;

/// <summary>An advertising service that keeps the loaded ads itself. It raises its events on the main thread.</summary>
public interface IAdQueueService
{
    IAdSlot Interstitial { get; }
    IAdSlot RewardedVideo { get; }
    bool TracksNetworkState { get; set; }

    /// <summary>Whether rewarded videos are loaded only on request.</summary>
    bool LoadsManually { get; set; }

    void Initialize(string appKey, Action completed);
    void SetPaused(bool paused);
}

/// <summary>The next ad of one kind, which can be loaded again after each showing.</summary>
public interface IAdSlot : IAd
{
    event Action Loaded;

    /// <summary>Raised with an error code and its description.</summary>
    event Action<int, string> FailedToLoad;

    void Load();
}
