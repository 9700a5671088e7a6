namespace Sondral.Client;

/// <summary>The arguments of the victory and the defeat popup.</summary>
/// <param name="Streak">Wins in a row, or below zero, losses in a row.</param>
internal readonly record struct WaveResult(int Gold, int Essence, int Streak, AreaManager? Scene, bool Surrendered)
{
    public static WaveResult From(object?[] args) =>
        new((int)args[0]!, (int)args[1]!, (int)args[2]!, (AreaManager?)args[3], (bool)args[4]!);

    /// <summary>The streak decides whether the panel appears. A surrender earns no offer.</summary>
    public void OfferVideo(VideoRewardUI panel, Action onFinished)
    {
        if (Scene is null || Surrendered)
            return;
        Scene.AdsManager.TryShowWaveVideoRewardPopup(panel, Gold, Essence, Streak);
        panel.onFinishedAd = onFinished;
    }
}
