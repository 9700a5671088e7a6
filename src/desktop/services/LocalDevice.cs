using Sondral.Client;

namespace Sondral.Desktop;

/// <summary>Opens nothing outside the game. The one page that there is, the privacy policy, is shown within it.</summary>
internal sealed class LocalDevice : IDeviceService
{
    public bool IsNetworkReachable => true;
    public IEnumerable<string> InstalledPackages => [];

    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    public bool CanOpen(string address) =>
        address == VantorInjector.Instance.Require<VantorEnginePrivacy>().webPrivacyPolicy;

    /// <summary>A control that would leave the game says so, rather than do nothing.</summary>
    public void OpenAddress(string address)
    {
        Log.Info($"Asked to open {address}");
        if (!CanOpen(address))
        {
            UnavailableNotice.Show();
            return;
        }
        // The page of a browser would close on the back key, and so does the policy.
        var texts = VantorLocalization.Instance;
        Assets
            .Create<GenericPopUp>(EngineResources.PREFAB_UI_COMMON_CNV_NORMALPOPUP)
            .Initialize(
                Policy(texts, "user_privacy_read"),
                Policy(texts, "privacy_policy_text"),
                Policy(texts, "privacy_policy_close"),
                acceptCallback: null,
                cancelText: "",
                cancelCallback: null,
                withBackAction: true
            );
    }

    /// <summary>
    /// The policy can be read at the first start, before the design data's texts are there, so it is built in as well,
    /// in every language.
    /// </summary>
    private static string Policy(VantorLocalization texts, string key) =>
        texts.HasTexts ? texts.GetText(key).Replace("\\n", "\n") : texts.GetLocalText(key);
}
