using System.Globalization;

namespace Sondral.Client;

/// <summary>
/// The one session of a run. It comes with the splash scene, takes the game through its start-up and then holds what
/// outlives scenes: the progress, the user, the server clock and the gateway.
/// </summary>
public sealed partial class SessionManager : Behaviour
{
    public const string StartingSceneKey = "startingScene";
    public const string SessionNumberKey = "sessionNumber";
    public const string UserIdKey = "USER_ID";
    private const string FirstScene = "VuzaZudi";

    public SplashScreen? progressBar;
    public required Template sceneTransitionPrefab;

    private VantorEngine vantorEngine = null!;
    private VantorEnginePrivacy vantorEnginePrivacy = null!;
    private NetworkManager networkManager = null!;

    // The server clock is the time last set, plus the engine's real time since. So it is one value for a whole frame.
    private DateTimeOffset clockSetTo = DateTimeOffset.FromUnixTimeSeconds(
        App.Calendar.GetUtcNow().ToUnixTimeSeconds()
    );
    private double? clockSetAt;

    // The two shares of the splash bar that the server's answers fill.
    private float serviceLoad;
    private float signIn;

    /// <summary>Null until the splash scene.</summary>
    public static SessionManager Instance { get; private set; } = null!;

    /// <summary>Whether the first progress has arrived. Until then there is no user and no progress manager.</summary>
    public bool GameInitialized { get; private set; }
    public ProgressManager ProgressManager { get; private set; } = null!;
    public User User { get; private set; } = null!;
    public RateReward? rateInfo { get; set; }
    public SeasonManager SeasonManager { get; private set; } = null!;
    public MissionProgressManager MissionProgress { get; } = new();
    public SessionAnalitics sessionAnalitics { get; } = new();

    /// <summary>Null until a playable scene has called <see cref="CreateStore"/>.</summary>
    public Market Market { get; private set; } = null!;

    /// <summary>
    /// The manager of the playable scene; null before the first, and between the end of one and the next. It learns
    /// the season as it is set.
    /// </summary>
    [NotCopied]
    public GameManager CurrentGameManager
    {
        get;
        set
        {
            field = value;
            value?.ChangeSeason(SeasonManager.ActiveSeason);
        }
    } = null!;

    /// <summary>Lets go of a scene's manager as the scene ends, which would otherwise hold it while the next is built.</summary>
    public void Forget(GameManager manager)
    {
        if (CurrentGameManager == manager)
            CurrentGameManager = null!;
    }

    /// <summary>The server clock in Unix seconds. It stands at the device's time until the progress has arrived.</summary>
    public long GetCurrentTimeStamp() => GetCurrentDateTime().ToUnixTimeSeconds();

    public DateTimeOffset GetCurrentDateTime() => clockSetTo.AddSeconds(Clock.UnscaledTime - clockSetAt ?? 0);

    /// <summary>
    /// Readies the reading and writing of what the start-up reads and sends: the stored data, and the calls of the
    /// service chain with their answers. It may run on any thread; a server in the same process gains from it too.
    /// </summary>
    public static void PrepareStartUpCalls() =>
        GameJson.Prepare([
            typeof(VantorSavedata),
            typeof(SessionInfo),
            typeof(Request<CheckVersionRequest, Response<CheckVersionResponse>>),
            typeof(Response<CheckVersionResponse>),
            typeof(Request<SignInRequest, Response<SignInResponse>>),
            typeof(Response<SignInResponse>),
            typeof(Request<GetGameProgressRequest, Response<GetGameProgressResponse>>),
            typeof(Response<GetGameProgressResponse>),
            typeof(Request<GetLiveDataRequest, Response<GetLiveDataResponse>>),
            typeof(Response<GetLiveDataResponse>),
        ]);

    /// <summary>Starts the engine and the services, provided that the player has accepted the privacy agreement.</summary>
    public void InitializeDelayed()
    {
        if (vantorEnginePrivacy.CheckAcceptance())
            Run(InitializeServices());
        else
            Log.Info("Waiting for GDPR to initialize vantor engine and google sign in");
    }

    public void CreateStore()
    {
        Market = Object.GetOrAdd<Market>();
        Market.Initialize(CurrencyManager.Instance, ProgressManager);
    }

    public void ShowUserName() => Log.Info($"Username: <b>{User.UserName}</b>");

    public void ShowGameVersion() => Log.Info($"Version: <b>{App.Version}</b>");

    public void ShowServer() => Log.Info($"Server: <b>{networkManager.GetServerName()}</b>");

    protected override void OnCreate()
    {
        var culture = CultureInfo.GetCultureInfo("en-US");
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = culture;
        if (Instance.Exists())
        {
            Object.Destroy();
            return;
        }

        vantorEnginePrivacy = VantorInjector.Instance.Require<VantorEnginePrivacy>();
        vantorEngine = VantorInjector.Instance.Require<VantorEngine>();
        Initialize();
        InitializeDelayed();
    }

    protected override void OnQuit()
    {
        if (GameInitialized)
            sessionAnalitics.AnaliticsPerSession(ProgressManager.Progress);
    }

    private void Initialize()
    {
        KorvelLog.Initialize(Log.Info, Log.Warning, Log.Error);
        Object.KeptAcrossScenes = true;
        Instance = this;
        if (!vantorEnginePrivacy.CheckAcceptance())
            vantorEnginePrivacy.ShowAgreement();

        networkManager = Object.Add<NetworkManager>().Initialize(GetAppInstanceId(), null, popupOnError: true);
        SeasonManager = Object.Require<SeasonManager>();
        Settings.Set(SessionNumberKey, Settings.GetInt(SessionNumberKey) + 1);

        // A run that ended on the map still opens at home.
        if (Settings.GetInt(StartingSceneKey) == (int)Levels.map)
            Settings.Set(StartingSceneKey, (int)Levels.wavetown);
        if (Scenes.Current.Name != FirstScene)
            Run(LoadScene());
        progressBar.OrNull()?.ChangeGameVersion(App.Version);
    }

    private IEnumerator<Wait> InitializeServices()
    {
        vantorEngine.Initialize();
        yield return Wait.Until(() => vantorEngine.Initialized);
        yield return Wait.EndOfFrame;

        networkManager.GetServerData();
        yield return Wait.Until(() => Transport.dataDownloaded);

        networkManager.CheckVersion();
        yield return Wait.Until(() => networkManager.VersionChecked);

        InitialSignIn();
        yield return Wait.Until(() => signIn > 0);
        serviceLoad = 0.5f;
        yield return Wait.EndOfFrame;

        networkManager.GetGameProgress(UserId, InstantiateProgressManager);
        yield return Wait.Until(() => GameInitialized);

        networkManager.GetLiveData(OnGetLiveData);
        yield return Wait.Until(() => networkManager.GettedLiveData);
        yield return Wait.EndOfFrame;

        VantorNotification.Current.SendAllNotifications();
        yield return Wait.EndOfFrame;

        VantorInjector.Instance.Require<VantorData>().SaveData();
    }

    private IEnumerator<Wait> LoadScene()
    {
        var sceneLoad = Scenes.Load(FirstScene, hold: true);
        progressBar.OrNull()?.Initialize();
        while (!sceneLoad.IsDone)
        {
            // Only in single precision, and in this order, does the sum reach exactly 1.
            float filled = (sceneLoad.Progress + 0.1f) * 0.5f + serviceLoad * 0.4f + signIn * 0.1f;
            progressBar.OrNull()?.UpdateProgress(filled);
            if (filled >= 1 && !vantorEngine.initializing)
            {
                yield return Wait.Seconds(0.5f);
                sceneLoad.AllowActivation();
                yield break;
            }

            yield return Wait.EndOfFrame;
        }
    }
}
