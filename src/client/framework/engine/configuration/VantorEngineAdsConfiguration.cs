/*
 * Holds the switches and identifiers for ads, with each ad kind off until it is enabled.
 */
namespace Sondral.Client;

public sealed class VantorEngineAdsConfiguration : Behaviour
{
    public bool enableBanners;
    public bool enableInterstitials;
    public bool enableVideoRewards;
    public bool debugAds;
    public string appKey = "";
    public string interstitialAdmobID = "";
    public string videoAdmobID = "";
}
