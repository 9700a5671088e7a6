using Sondral.Client;

namespace Sondral.Desktop;

/// <summary>Opens nothing outside the game. The one page that there is, the privacy policy, is shown within it.</summary>
internal sealed class LocalDevice : IDeviceService
{
    public bool IsNetworkReachable => true;
    public IEnumerable<string> InstalledPackages => [];

    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    /// <summary>A control that would leave the game says so, rather than do nothing.</summary>
    public void OpenAddress(string address)
    {
        Log.Info($"Asked to open {address}");
        var texts = VantorLocalization.Instance;
        if (address == VantorInjector.Instance.Require<VantorEnginePrivacy>().webPrivacyPolicy)
            GenericPopUp.CreatePopup(
                texts.GetLocalText("user_privacy_read"),
                texts.GetLocalText("privacy_policy_text"),
                texts.GetLocalText("privacy_policy_close")
            );
        else
            GenericPopUp.CreatePopup(
                texts.GetText("sign_in_unavailable"),
                texts.GetText("outside_pages_unavailable"),
                texts.GetText("notification_update_continue")
            );
    }
}
