/*
 * Plays the part of an advertisement with a saga card. Load posts the readiness, Show spends it
 * and opens the card, and OnEnded reports how the card ended.
 */
using Sondral.Client;
using Sondral.Content;

namespace Sondral.Desktop;

/// <summary>Shows a saga card once for each load. A card that is closed early earns nothing.</summary>
internal sealed class SagaAd(AdKind kind) : IAdSlot
{
    public event Action? Loaded;
    public event Action? Opened;
    public event Action? Rewarded;
    public event Action? Closed;
    public event Action<string>? FailedToShow;
    public event Action<int, string> FailedToLoad
    {
        add { }
        remove { }
    }

    public bool CanShow { get; private set; }

    private bool Pays => kind == AdKind.RewardedVideo;

    public void Load() =>
        MainThread.Post(() =>
        {
            CanShow = true;
            Loaded?.Invoke();
        });

    public void Show()
    {
        if (!CanShow)
        {
            FailedToShow?.Invoke("No card is loaded.");
            return;
        }
        // Cleared before the card opens, so another Show is refused until the next Load has been
        // carried out.
        CanShow = false;
        SagaCard.Show(Pays, OnEnded);
        Opened?.Invoke();
    }

    public void Dispose() => (Loaded, Opened, Rewarded, Closed, FailedToShow) = (null, null, null, null, null);

    private void OnEnded(bool seenWhole)
    {
        // The reward comes before Closed, and only for a rewarded video seen to its end.
        if (seenWhole && Pays)
            Rewarded?.Invoke();
        Closed?.Invoke();
    }
}
