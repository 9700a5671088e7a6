/*
 * Brings the platform services up in two stages. Creation registers the components with the
 * injector and starts the first of them. Initialize later runs a coroutine that checks the
 * connection, waits for remote values if they are enabled, starts advertising and sharing, and
 * hands over to a second coroutine that polls. Services fetched through Polled share one list, and
 * the start-up ends when each of them is done and the minimum time has passed.
 */
using static Sondral.Client.AbstractVantorEngineComponent;

namespace Sondral.Client;

/// <summary>Drives the object that carries the platform services: registers them, starts them and waits for them.</summary>
public sealed class VantorEngine : Behaviour
{
    public required SceneObject vantorEngineConfigGeneral;

    /// <summary>Carries the configurations that differ between stores: advertising and the store page.</summary>
    public required SceneObject vantorEngineConfigAndroid;
    public Action? onAwakeComplete;
    public Action? onInitComplete;

    /// <summary>
    /// Services that the start-up waits for, in the order in which Polled added them. The dots in
    /// debugDots match them by index.
    /// </summary>
    private readonly List<AbstractVantorEngineComponent> engineComponents = [];
    private readonly List<Image> debugDots = [];

    /// <summary>Whether the outside services can run. Asked once in a process.</summary>
    public static Task<DependencyStatus> DependencyCheck => field ??= OutsideServices.Device.CheckDependencies();

    public static bool enableDebug { get; private set; }

    public VantorEngineConfiguration vantorEngineConfiguration { get; private set; } = null!;

    /// <summary>True from construction until the first start-up has ended.</summary>
    public bool initializing { get; private set; } = true;
    /// <summary>
    /// Goes back to false with each call of Initialize and turns true when polling ends, whereas
    /// initializing stays false after the first start-up.
    /// </summary>
    public bool Initialized { get; private set; }
    public int TotalComponentsLoaded { get; private set; }

    // The session needs the services in its own creation hook.
    protected override int Order => -1000;

    private static VantorInjector Injector => VantorInjector.Instance;

    public static void PostDebugInfo(string text) => Log.Info(text);

    /// <summary>Starts the services that must wait for the player's consent.</summary>
    public void Initialize()
    {
        Initialized = false;
        Run(StartServices());
    }

    public void InitializePushNotifications() => Object.Require<VantorEnginePushNotification>().Initialize(this);

    protected override void OnCreate()
    {
        // The kept engine outlives its scene, so a scene with another engine can find one already
        // registered. The newcomer then removes itself before it replaces any registration.
        if (Injector.InjectInstance<VantorEngine>().Exists())
        {
            this.DestroyObject();
            return;
        }
        Object.KeptAcrossScenes = true;
        // Has to come before the rest: it sets vantorEngineConfiguration, which the following
        // lines read.
        RegisterComponents();
        enableDebug = vantorEngineConfiguration.enableDebug;
        Object.Require<VantorData>().LoadData();
        Polled<VantorLocalization>().Initialize(this);
        Polled<VantorNotification>().Initialize();
        Polled<VantorEnginePrivacy>().Initialize(this);
        if (vantorEngineConfiguration.enableFirebaseAnalytics)
            Polled<VantorEngineAnalitics>().Initialize(this, vantorEngineConfiguration.debugFirebase);
        onAwakeComplete?.Invoke();
    }

    protected override void OnFocusChanged(bool focused)
    {
        // The ad queue follows the focus only with this provider and only once advertising is
        // initialised: losing focus pauses the queue, regaining it lets the queue go on.
        if (
            Get<VantorEngineAds>() is
            { status: ComponentStatus.INITIALIZED, currentProvider: VantorEngineAds.Provider.IRONSOURCE }
        )
            OutsideServices.AdQueue.SetPaused(!focused);
    }

    private static Color DotColor(ComponentStatus status) =>
        status switch
        {
            ComponentStatus.INITIALIZING => new(0.02f, 0.02f, 0.02f),
            ComponentStatus.INITIALIZED => new(0, 0.02f, 0),
            ComponentStatus.ERROR => new(0.02f, 0, 0),
            ComponentStatus.TIME_OUT => new(0, 0, 0.02f),
            _ => Color.Clear,
        };

    private void RegisterComponents()
    {
        Injector.SetObject(this);
        Injector.GetAndSetObjectComponent<VantorData>(Object);
        Injector.GetAndSetObjectComponent<VantorEngineAds>(Object);
        Injector.GetAndSetObjectComponent<VantorEngineSocial>(Object);
        Injector.GetAndSetObjectComponent<VantorEngineAnalitics>(Object);
        Injector.GetAndSetObjectComponent<VantorEnginePushNotification>(Object);
        Injector.GetAndSetObjectComponent<VantorEnginePrivacy>(Object);
        Injector.GetAndSetObjectComponent<VantorEngineRemoteConfigRetriever>(Object);
        Injector.GetAndSetObjectComponent<VantorLocalization>(Object);
        Injector.GetAndSetObjectComponent<VantorEngineConfiguration>(vantorEngineConfigGeneral);
        Injector.GetAndSetObjectComponent<VantorNotification>(Object);
        Injector.GetAndSetObjectComponent<VantorConnection>(Object);
        Injector.GetAndSetObjectComponent<VantorEngineAdsConfiguration>(vantorEngineConfigAndroid);
        Injector.GetAndSetObjectComponent<VantorEngineShareConfiguration>(vantorEngineConfigAndroid);
        // The configuration sits on vantorEngineConfigGeneral and not on this object, so it is
        // fetched through the injector, after its registration above.
        vantorEngineConfiguration = Injector.Require<VantorEngineConfiguration>();
    }

    /// <summary>
    /// Fetches a service from this object and puts it on the list that the start-up waits for. One
    /// fetched with Require alone, such as VantorEngineSocial, is started but not waited for.
    /// </summary>
    private T Polled<T>()
        where T : AbstractVantorEngineComponent
    {
        var component = Object.Require<T>();
        engineComponents.Add(component);
        return component;
    }

    private IEnumerator<Wait> StartServices()
    {
        var connection = Object.Require<VantorConnection>();
        connection.CheckInternetConnection();
        yield return Wait.Until(() => connection.InternetConnectionCheck);

        // Advertising and rating read remote values as they start.
        if (vantorEngineConfiguration.enableFirebaseRemoteConfig)
        {
            var remoteConfig = Polled<VantorEngineRemoteConfigRetriever>();
            remoteConfig.Initialize(this, vantorEngineConfiguration.debugFirebaseRemoteConfig);
            // Waits for this one service on a clock of its own. IsDone sets it to TIME_OUT when
            // waited exceeds timeOut, if it allows that, and the loop then ends.
            // CheckComponentsAsync counts its time from 0 again.
            for (float waited = 0; !IsDone(remoteConfig, waited); waited += Clock.UnscaledDelta)
                yield return Wait.NextFrame;
        }
        var adsConfiguration = Injector.Require<VantorEngineAdsConfiguration>();
        Polled<VantorEngineAds>().Initialize(this, adsConfiguration, adsConfiguration.debugAds);
        Object.Require<VantorEngineSocial>().Initialize(this, Injector.Require<VantorEngineShareConfiguration>());
        yield return Wait.EndOfFrame;
        // Tells listeners that the services have been started, not that they are done; Initialized
        // stands for the latter.
        onInitComplete?.Invoke();
        Run(CheckComponentsAsync());
    }

    private IEnumerator<Wait> CheckComponentsAsync()
    {
        float timeLoading = 0;
        // The body runs before the first test, so the count is fresh when it is compared. With
        // timeMin 2 and all services done after 0.5 seconds, the loop still goes on until
        // timeLoading reaches 2.
        do
        {
            timeLoading += Clock.UnscaledDelta;
            TotalComponentsLoaded = engineComponents.Count(component => IsDone(component, timeLoading));
            RefreshDebugDots();
            yield return Wait.NextFrame;
        } while (TotalComponentsLoaded < engineComponents.Count || timeLoading < vantorEngineConfiguration.timeMin);
        (initializing, Initialized) = (false, true);
    }

    /// <summary>
    /// Asks twice because CheckStatusTimedout may just have changed the status to TIME_OUT. That
    /// counts as done, as ERROR does, so a failed service does not hold up the start. One with
    /// canBeTimedout off is waited for until it leaves INITIALIZING.
    /// </summary>
    private bool IsDone(AbstractVantorEngineComponent component, float waited)
    {
        if (!component.GetComponentDoneLoading())
            component.CheckStatusTimedout(waited, vantorEngineConfiguration.timeOut);
        return component.GetComponentDoneLoading();
    }

    private void RefreshDebugDots()
    {
        if (vantorEngineConfiguration is not { debugContainer: { } container, debugDotPrefab: { } template })
            return;
        foreach (var (index, component) in engineComponents.Index())
        {
            // The list grows during the start-up, so a dot is made when its index is first
            // reached. Each stands 2 units right of the one before: index 3 is at 6.
            if (index == debugDots.Count)
            {
                debugDots.Add(template.Create<Image>(container));
                debugDots[index].Rect.AnchoredPosition = new Vector2(2 * index, 0);
            }
            debugDots[index].Color = DotColor(component.status);
        }
    }
}
