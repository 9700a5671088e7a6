/*
 * Splits the work of an advertising provider by kind of ad; AdsProvider implements all three
 * interfaces.
 */
namespace Sondral.Client;

public enum AdsBannerPosition
{
    Null,
    Top,
    Bottom,
}

public interface IBanners
{
    void ShowBanner(AdsBannerPosition bannerPosition);
    void HideBanner();
}

public interface IInterstitial
{
    void RequestInterstitial();
    void ShowInterstitial();
    bool CheckReadyInterstitial();
    void CheckRoutineInterstitial();
}

public interface IRewardedVideo
{
    /// <summary>
    /// False means that no showing began, because no video was ready.
    /// </summary>
    bool ShowRewardedVideo();
    void CheckRoutineRewardedVideo();
    bool CheckVideoReady();
}
