namespace Sondral.Client;

/// <summary>The one manager of a playable scene. It makes the scene's services and hands them to everything else.</summary>
public abstract class GameManager : Behaviour
{
    public const string GAME_MANAGERS_PATH = "GameManagers/";
    public const string STARTING_SCENE_KEY = "startingScene";
    public const string ACTIVE_AREA_KEY = "activeArea";
    public const string INVENTORY_KEY = "enabledInventoryButton";

    private const int TownScene = 2;
    private const int FrameRate = 30;
    private const float DragThreshold = 20;

    /// <summary>The curtain that covers the way to another scene.</summary>
    public required Template transitionPrefab;

    protected ManagerType managerType;

    private bool initialized;

    public enum ManagerType
    {
        area,
        map,
    }

    public required TouchController TouchController { get; set; }
    public StudioManager Studio { get; set; } = null!;

    /// <summary>The camera's objective. A scene that has none gets it from <see cref="InstantiateCamera"/>.</summary>
    public SceneObject MainCamera { get; set; } = null!;

    public ManagerType MyManagerType => managerType;
    public List<Hero> HeroesData { get; set; } = [];
    public CameraBehavior CameraBehavior { get; private set; } = null!;
    public AdsManager AdsManager { get; private set; } = null!;
    public ItemManager ItemManager { get; private set; } = null!;
    public UserManager UserManager { get; private set; } = null!;
    public HeroFactory HeroFactory { get; private set; } = null!;
    public ProgressManager ProgressManager { get; private set; } = null!;
    public EventManager EventManager { get; private set; } = null!;
    public SeasonManager SeasonManager { get; private set; } = null!;
    public MainUIManager MainUiManager { get; protected set; } = null!;

    /// <summary>The scene's other objects are created first, since starting the scene uses them.</summary>
    protected override int Order => 10;

    public virtual void Initialize()
    {
        Clock.TargetFrameRate = FrameRate;
        EventManager = new EventManager().Initialize();
        if (SessionManager.Instance.ProgressManager.OrNull() is not { } progressManager)
            return;
        ProgressManager = progressManager;
        SeasonManager = SessionManager.Instance.SeasonManager;
        SendNewPlayerToTown();

        InstantiateItemManager();
        InstantiateCamera();
        HeroFactory = Object.Add<HeroFactory>();
        HeroFactory.Initialize(ProgressManager);
        InitializeHeroes();
        WireInputAndCamera();

        AssignmentManager.Initialize(this);
        AdsManager = Object.Add<AdsManager>();
        UserManager = new UserManager();
        UserManager.Initialize(this);
        initialized = true;
    }

    public virtual void InstantiateCamera() => Log.Info("Instantiate camera was not overriten.");

    public virtual void OpenHeroScreen() => Log.Info("Hero Selection Screen");

    public virtual void OpenOptionsScreen()
    {
        DebugWindowUI.Show(this);
        Log.Info("Options Screen");
    }

    public virtual void MoveCameraTo(Vector3 position) => CameraBehavior.MoveTo(position);

    public abstract void ChangeSeason(SeasonManager.Season season);

    /// <summary>Rebuilds the scene's world objects after the progress was fetched again.</summary>
    public abstract void LoadFromProgress(GameProgress progress);

    public void InitializeHeroes()
    {
        HeroesData = [];
        LoadHeroesFromProgress(ProgressManager.Progress);
    }

    public void LoadHeroesFromProgress(GameProgress progress)
    {
        HeroFactory.HeroList.Clear();
        foreach (var (index, record) in progress.Heroes.Index())
        {
            var hero = new Hero(record);
            HeroesData.Add(hero);
            HeroFactory.HeroList.Add(hero, index);
        }
    }

    public void InstantiateItemManager()
    {
        if (ItemManager.Exists())
            return;
        ItemManager = Assets.Create<ItemManager>(GAME_MANAGERS_PATH + "ItemManager");
        ItemManager.Initialize(ProgressManager);
    }

    public void GoToMap() => GoToScene("Map");

    /// <param name="firstTab">The market's own building opens it at the wares rather than at the packs.</param>
    public void OpenMarket(NewMarketUI.MarketSidebarOptions firstTab = NewMarketUI.MarketSidebarOptions.Gold) =>
        SessionManager.Instance.Market.ShowMarketUI(this, firstTab);

    public void OpenQuestScreen() => MainUiManager.ShowQuestUI();

    public void ResetScene() => Scenes.Load(Scenes.Current.Name);

    public void SetStartingScene(int scene) => Store(STARTING_SCENE_KEY, scene);

    public void SaveActiveArea(int area) => Store(ACTIVE_AREA_KEY, area);

    protected void GoToScene(string name)
    {
        var curtain = transitionPrefab.Create<SceneTransition>();
        curtain.Initialize();
        curtain.LoadScene(name);
    }

    protected override void OnCreate()
    {
        if (SessionManager.Instance.GameInitialized)
            Initialize();
    }

    /// <summary>
    /// What lives on across scenes lets go of this manager and its scene as the scene ends, rather than once the next
    /// scene's manager takes its place, which would keep the one scene in memory while the other is built.
    /// </summary>
    protected override void OnDestroy()
    {
        if (TouchController.Gm == this)
            TouchController.Gm = null!;
        SessionManager.Instance.Forget(this);
        AssignmentManager.Forget(this);
        EventManager?.Retire();
    }

    protected override void OnUpdate()
    {
        if (!initialized)
            return;
        TicketManager.Instance.Update();
        AudioController.Instance.SetZoom(CameraBehavior.ZoomActualTarget);
    }

    private static void Store(string key, int value)
    {
        Settings.Set(key, value);
        Settings.Save();
    }

    private void SendNewPlayerToTown()
    {
        if (
            ProgressManager.Progress
            is not { WinWaveCount: 0, Tutorial: { TutorialPhase: TutorialPhase.IDLE, TutorialsFinished: [] } }
        )
            return;
        SetStartingScene(TownScene);
        SaveActiveArea((int)AreaManager.Areas.town);
    }

    private void WireInputAndCamera()
    {
        CameraBehavior = MainCamera.Require<CameraBehavior>();
        TouchController.Threshold = DragThreshold;
        TouchController.Gm = this;
        TouchController.Camera = CameraBehavior.MainCamera;
        CameraBehavior.Initialize();
        CameraBehavior.TouchController = TouchController;
    }
}
