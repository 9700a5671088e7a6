namespace Sondral.Client;

/// <summary>Sends analytics events and crash-report breadcrumbs. There is no queue: what comes too early is dropped.</summary>
public sealed class VantorEngineAnalitics : AbstractVantorEngineComponent
{
    private bool ready;
    private bool propertiesSetted;

    private static IAnalyticsService Analytics => OutsideServices.Analytics;

    public void Initialize(VantorEngine engine, bool isDebugEnabled)
    {
        BeginInitializing(engine, isDebugEnabled);
        TryLogDebugInfo("ANALYTICS - INITIALIZING...");
        WhenDependenciesReady("ANALYTICS", StartCollecting);
    }

    public void SendNamedAnalitic(string eventName)
    {
        if (CanSend())
            Analytics.LogEvent(eventName, []);
    }

    public void SendNamedAnalitic(string eventName, string[] parameterNames, string[] parameterValues)
    {
        if (!CanSend())
            return;
        Analytics.LogEvent(eventName, [.. parameterNames.Zip(parameterValues)]);
        LogFlurry.WriteString($"ANALYTIC EVENT - {eventName} / ");
        foreach (string value in parameterValues)
            LogFlurry.WriteString(value);
    }

    /// <summary>Sends the event once for this installation, whatever the status.</summary>
    public void SendUniqueAnalitic(string eventName)
    {
        if (!VantorData.data.uniqueEvents.TryAdd(eventName, true))
            return;
        Analytics.LogEvent(eventName, []);
        LogFlurry.WriteString($"UNIQUE ANALYTIC EVENT - {eventName} / ");
    }

    /// <summary>How the player signed in, once the sign-in has told: a guest is no Google account.</summary>
    public void ReportSignUp(SessionManager.SessionType type) =>
        SetUserProp(Analytics.SignUpMethodProperty, type == SessionManager.SessionType.google ? "Google" : "Guest");

    public void SetUserProp(string propertyName, string value)
    {
        if (CanSend())
            Analytics.SetUserProperty(propertyName, value);
    }

    public void SendCrashlyticsLog(string? message)
    {
        if (ready && !string.IsNullOrEmpty(message))
            OutsideServices.CrashReports.Log(message);
    }

    protected override void OnUpdate()
    {
        if (propertiesSetted || !ready)
            return;
        propertiesSetted = true;
        SetUserProp("SFX_Enable", "ON");
        SetUserProp("Music_Enable", "ON");
    }

    protected override void OnFocusChanged(bool focused) => SendCrashlyticsLog($"Focus changed: {focused}");

    protected override void OnQuit() => SendCrashlyticsLog("Quit");

    protected override void OnDestroy()
    {
        // The component of a second engine object, which destroys itself, must not take the first one's entry along.
        if (VantorInjector.Instance.InjectInstance<VantorEngineAnalitics>() == this)
            VantorInjector.Instance.RemoveObject<VantorEngineAnalitics>();
    }

    private void StartCollecting()
    {
        status = ComponentStatus.INITIALIZED;
        Analytics.EnableCollection();
        ready = true;
    }

    private bool CanSend()
    {
        if (status != ComponentStatus.INITIALIZED)
            TryLogDebugInfo("ANALYTICS - Not initialized");
        return status == ComponentStatus.INITIALIZED;
    }
}
