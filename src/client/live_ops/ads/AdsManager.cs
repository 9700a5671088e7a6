namespace Sondral.Client;

// TODO(#11)
public sealed class AdsManager : Behaviour
{
    public VideoRewardUI? videoRewardInstance;

    public void Initialize(ProgressManager progressManager) { }

    public enum VideoRewardType
    {
        Null,
        WaveReward,
        RaidReward,
        CityReward,
        CityRaidReward,
    }

    public bool CheckVideoReward() => false;

    public void OnShowVideo(VideoRewardType typeOverride, Action? callbackOverride) { }

    public void OnVideoRewardShowed() { }

    public void ClearBuildingReward() { }

    public void CheckVideoRewardTimers() { }

    public bool TryShowBuildingRewardButton(Action? callback) => false;

    public void TryShowWaveVideoRewardPopup(
        VideoRewardUI container,
        int baseGoldReward,
        int baseBloodReward,
        int streak
    ) { }

    public void ShowCityRaidRewardButton(VideoRewardUI container, string cityRaided) { }

    public void ClearVideoShown() { }

    public void TryShowInterstitial() { }
}
