/*
 * Lets a developer drive interstitial and rewarded-video advertising by hand, through the injected
 * VantorEngineAds or the running scene's AdsManager. A command does nothing when the object it
 * needs is absent.
 */
namespace Sondral.Client;

public sealed class DebugAdsCommand : AbstractCommanderHolder
{
    private static VantorEngineAds? Ads => VantorInjector.Instance.InjectInstance<VantorEngineAds>();

    public void CMD_ShowInterstitial() => Ads?.ShowInterstitial();

    public void CMD_CheckInterstitial() =>
        Report(ads => $"[DEBUGGER] Is Interstitial available? {ads.CheckInterstitial()}");

    public void CMD_LoadInterstitial() => Ads?.LoadInterstitial();

    public void CMD_DestroyVideoRewardPopUp() => Scene?.AdsManager.ClearVideoShown();

    public void CMD_CheckAdsEnabled() => Report(ads => $"VideoRewards: {ads.IsEnableVideoRewards()}");

    public void CMD_CheckVideoReward() => Report(ads => $"Video reward check: {ads.CheckVideoReward()}");

    public void CMD_ShowVideoReward() => Scene?.AdsManager.OnShowVideo(AdsManager.VideoRewardType.Null, null);

    /// <summary>
    /// The delegate runs only once an engine is found, so it can use it without a null check.
    /// Otherwise nothing is logged.
    /// </summary>
    private static void Report(Func<VantorEngineAds, string> describe)
    {
        if (Ads is { } ads)
            Log.Info(describe(ads));
    }
}
