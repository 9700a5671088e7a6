namespace Sondral.Client;

/// <summary>Keeps the player's acceptance of the privacy terms, without which the game does not start.</summary>
public sealed class VantorEnginePrivacy : AbstractVantorEngineComponent
{
    public const string GDPR_REQUESTED = "GDPR_Requested";
    public const string GDPR_ACCEPTED = "GDPR_Accepted";

    public string webPrivacyPolicy = "sondral:privacy";

    public void Initialize(VantorEngine engine)
    {
        BeginInitializing(engine);
        status = ComponentStatus.INITIALIZED;
    }

    public bool CheckAcceptance() => VantorData.data.gdprAccepted;

    public void ShowAgreement()
    {
        Assets.Create(EngineResources.PREFAB_CANVASPRIVACY);
        Report(GDPR_REQUESTED);
    }

    /// <summary>A withdrawal is saved at once. An acceptance is saved when the start-up that it resumes has ended.</summary>
    public void ChangeAcceptance(bool acceptance)
    {
        VantorData.data.gdprAccepted = acceptance;
        if (acceptance)
            Report(GDPR_ACCEPTED);
        else
            VantorInjector.Instance.Require<VantorData>().SaveData();
    }

    public void ShowPrivacyPolicy() => OutsideServices.Device.OpenAddress(webPrivacyPolicy);

    private static void Report(string eventName)
    {
        if (VantorInjector.Instance.InjectInstance<VantorEngineAnalitics>() is { } analytics)
            analytics.SendUniqueAnalitic(eventName);
        else
            Log.Info("VantorEngineAnalitics isn't ready to send the event -> " + eventName);
    }
}
