using Sondral.Client;

namespace Sondral.Desktop;

/// <summary>Opens nothing outside the game. The one page that there is, the privacy policy, is shown within it.</summary>
internal sealed class LocalDevice : IDeviceService
{
    public bool IsNetworkReachable => true;
    public IEnumerable<string> InstalledPackages => [];

    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    public void OpenAddress(string address)
    {
        Log.Info($"Asked to open {address}");
        if (address != VantorInjector.Instance.Require<VantorEnginePrivacy>().webPrivacyPolicy)
            return;
        var texts = VantorLocalization.Instance;
        GenericPopUp.CreatePopup(
            texts.GetLocalText("user_privacy_read"),
            texts.GetLocalText("privacy_policy_text"),
            texts.GetLocalText("privacy_policy_close")
        );
    }
}
