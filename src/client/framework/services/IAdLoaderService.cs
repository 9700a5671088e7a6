namespace Sondral.Client;

/// <summary>An advertising service that hands each loaded ad to the game. It calls back on the main thread.</summary>
public interface IAdLoaderService
{
    void Initialize(Action completed);

    /// <param name="completed">Gets the ad, or else the error text.</param>
    void Load(AdKind kind, string unitId, Action<IAd?, string?> completed);
}

public enum AdKind
{
    Interstitial,
    RewardedVideo,
}

/// <summary>A full-screen ad. Disposing of it drops its listeners.</summary>
public interface IAd : IDisposable
{
    event Action Opened;

    /// <summary>The video was watched to its end. Comes before <see cref="Closed"/>.</summary>
    event Action Rewarded;
    event Action Closed;
    event Action<string> FailedToShow;

    bool CanShow { get; }

    void Show();
}
