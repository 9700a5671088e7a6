/*
 * Builds the town-and-battle scene on top of the services that the base class makes, and records
 * which area is current. Initialize reads the stored area, creates the interface and the three
 * area managers, then starts OpenStoredArea, which builds both battlefield and town and shows one
 * of them. SetActiveArea keeps the active manager, the interface, the sounds and the settings in
 * step. ShowScenery, ShowTownInterface and ReadyWallIntroduction serve both this opening and the
 * later moves between areas.
 */
namespace Sondral.Client;

/// <summary>The manager of the town-and-battle scene: it builds the areas and knows which one is current.</summary>
public sealed partial class AreaManager : GameManager
{
    public const string GAMEMANAGERRESORUCES = GAME_MANAGERS_PATH;

    private const int WallIntroductionStep = 12;
    private const float WallIntroductionDelay = 3;

    /// <summary>Where the wave and town managers are put.</summary>
    public required SceneObject townTransform;
    public required SceneObject[] heroSpawnPoints;
    public required DefenderBuilding defenderBuilding;
    public required SummerWinter seasonTransitionManager;

    /// <summary>The camera's floor between town and battlefield, which only the wave area uses.</summary>
    public required Collider intersectionMapLimit;

    /// <summary>
    /// Null until the first SetActiveArea. PutTownToSleep disables whichever manager this holds.
    /// </summary>
    private Area? activeGameArea;
    private LoadingScreenController loadingScreenController = null!;

    /// <summary>True when the town comes into view, false when the battlefield does.</summary>
    public event Action<bool>? OnTown;

    /// <summary>
    /// Saved in the settings by number (wave 0, town 1, heros 2, sideTowerHeroSelection 3, map 4),
    /// so reordering the members or inserting one between them would change what a stored value
    /// means.
    /// </summary>
    public enum Areas
    {
        wave,
        town,
        heros,
        sideTowerHeroSelection,

        /// <summary>Never an area of this scene: a stored wish to open the world map.</summary>
        map,
    }

    public WaveGameManager WaveManager { get; set; } = null!;
    public TownGameManager TownManager { get; set; } = null!;
    public DefenderManager DefenderManager { get; private set; } = null!;
    public CameraAnimator CameraAnimator { get; } = new();
    public Areas ActiveArea { get; private set; }
    public MainAreaUIManager MainAreaUiManager => (MainAreaUIManager)MainUiManager;

    private MainUI Hud => MainUiManager.MainUI;
    private AreaCameraBehavior AreaCamera => (AreaCameraBehavior)CameraBehavior;

    public override void Initialize()
    {
        managerType = ManagerType.area;
        base.Initialize();
        // Must follow base.Initialize, which may store the town as the area for a new player; read
        // earlier, the older value would win.
        ActiveArea = ReadStoredArea();
        CreateInterface();
        CameraBehavior.MyCameraAnimator = CameraAnimator;
        CameraAnimator.SetCamera(MainCamera);
        CreateAreaManagers();
        SessionManager.Instance.CreateStore();
        Run(OpenStoredArea());
        AdsManager.Initialize(ProgressManager);
        SessionManager.Instance.CurrentGameManager = this;
        loadingScreenController = Hud.containerLoadScreen.Require<LoadingScreenController>();
        // In the town the introduction is held back for 3 seconds; in any other area its delay is
        // 0.
        ReadyWallIntroduction(ActiveArea == Areas.town ? WallIntroductionDelay : 0);
    }

    public override void InstantiateCamera()
    {
        // A camera that the scene already has is kept, and then no audio listener is created here
        // either.
        if (MainCamera.Exists())
            return;
        MainCamera = Assets.Create("Camera/Area Camera Objective");
        Assets.Create<CameraAudioListener>("Camera/CameraAudioListener").cameraObjective = MainCamera;
    }

    /// <summary>The valley keeps its look through the session's seasons; only <see cref="SummerWinter"/> changes it.</summary>
    public override void ChangeSeason(SeasonManager.Season season) { }

    public override void LoadFromProgress(GameProgress progress)
    {
        // Only the active area's objects are reloaded. In heros or sideTowerHeroSelection nothing
        // is, not even the defender building, because the default case returns instead of
        // breaking.
        switch (ActiveArea)
        {
            case Areas.town:
                TownManager.Wall.LoadFromProgress(progress);
                Run(TownManager.LoadBuildingsFromProgress(progress));
                break;
            case Areas.wave:
                WaveManager.LoadTowersFromProgress(progress);
                WaveManager.WaveWall.LoadFromProgress(progress);
                break;
            default:
                return;
        }
        defenderBuilding.LoadFromProgress(progress);
    }

    /// <summary>
    /// Enables the new area's manager without disabling the old one; PutTownToSleep does that for
    /// the town. The area is also saved: heros goes in as 2, which ReadStoredArea turns into wave
    /// when the scene next opens.
    /// </summary>
    public void SetActiveArea(Area aGameArea, Areas areaNumber)
    {
        (activeGameArea, ActiveArea) = (aGameArea, areaNumber);
        aGameArea.Enabled = true;
        Hud.ActiveArea = areaNumber;
        AudioController.Instance.SwapCurrentAreaBatch(areaNumber);
        SaveActiveArea((int)areaNumber);
    }

    public void UpdateDefenderBuildingVisual(int level) => defenderBuilding.UpdateVisual(level);

    public void InitializeSummerWinterSeason() => Settings.Set("activeSeason", 0);

    /// <summary>The free room in the town's store of a resource; 0 for one that is not stored.</summary>
    public int ValidateRemainingStock(ResourceType resourceType) =>
        ResourceBuilding.FreeStock(
            resourceType,
            ProgressManager.Progress.Buildings,
            CurrencyManager.Instance.GetCurrencyReference(resourceType).Amount
        );

    public void ShowBuildingsIconsUI() => MainAreaUiManager.ShowIconsUI();

    /// <summary>
    /// With nothing stored, the town is opened. A stored 4 (map) becomes 1 (town) and a stored 2
    /// (heros) becomes 0 (wave), and the new number is written back so that later reads of the key
    /// agree with ActiveArea. Other values are returned unchanged.
    /// </summary>
    private static Areas ReadStoredArea()
    {
        var stored = (Areas)Settings.GetInt(ACTIVE_AREA_KEY, (int)Areas.town);
        // The defenders' yard opens on the battlefield beside it, and what loads with the scene must know that.
        var opened = stored switch
        {
            Areas.map => Areas.town,
            Areas.heros => Areas.wave,
            _ => stored,
        };
        if (opened != stored)
            Settings.Set(ACTIVE_AREA_KEY, (int)opened);
        return opened;
    }

    /// <summary>
    /// The name is joined to the managers' folder, so "WaveManager" loads GameManagers/WaveManager.
    /// </summary>
    private static T CreateManager<T>(string name, Vector3 position)
        where T : Area =>
        Assets.Require<Template>(GAMEMANAGERRESORUCES + name).Create<T>(position, Quaternion.Identity);

    private void CreateInterface()
    {
        // Has to come first, because MainAreaUiManager and Hud both read this property.
        MainUiManager = Object.Add<MainAreaUIManager>();
        MainAreaUiManager.Initialize(this);
        MainAreaUiManager.ShowAreaManagerUI();
        Hud.ActivateButtons();
    }

    private void CreateAreaManagers()
    {
        WaveManager = CreateManager<WaveGameManager>("WaveManager", townTransform.Position);
        WaveManager.Initialize(this);
        WaveManager.unlockMapZone = ProgressManager.UnlockNextZone;

        DefenderManager = CreateManager<DefenderManager>("DefenderManager", Vector3.Zero);
        DefenderManager.Initialize(heroSpawnPoints, this);

        TownManager = CreateManager<TownGameManager>("TownManager", townTransform.Position);
        TownManager.Initialize(this, CameraAnimator);
        // Both areas share the scene's one controller, whose isOnDefenderZone flag the moves
        // between areas set and clear.
        TownManager.TouchController = WaveManager.TouchController = TouchController;
    }

    private IEnumerator<Wait> OpenStoredArea()
    {
        // Kept from before the wait, so a change of ActiveArea during that frame does not alter
        // which area is opened.
        var area = ActiveArea;
        seasonTransitionManager.Initialize();
        WaveManager.InstantiateWaveArea();
        WaveManager.LoadWaveArea(ProgressManager.Progress);
        TownManager.InstantiateTownArea(ProgressManager);
        ShowTownInterface();
        intersectionMapLimit.Enabled = area == Areas.wave;
        TownManager.InitializeGeneralAudio();
        if (area == Areas.town)
            AreaCamera.ChangeCameraSettings(Areas.town, false, false);
        yield return Wait.EndOfFrame;

        if (area == Areas.sideTowerHeroSelection)
            yield break;
        var shown = area == Areas.town ? Areas.town : Areas.wave;
        ShowScenery(shown);
        // Loading shows the slots' padlocks, which belong to the battlefield alone.
        if (shown == Areas.town)
            WaveManager.UpdateBases(false);
        SetActiveArea(shown == Areas.town ? TownManager : WaveManager, shown);
        Hud.SetArea(shown);
    }

    /// <summary>
    /// Ends by turning the buttons on, which undoes the DeactivateButtons call in ChangeArea.
    /// </summary>
    private void ShowTownInterface()
    {
        Hud.ShowTownAreaActionButtons();
        MainAreaUiManager.ShowTownUI();
        TownManager.ShowUI();
        Hud.ActivateButtons();
    }

    /// <summary>Swaps the clouds, icons, music and sounds of the one area for those of the other.</summary>
    private void ShowScenery(Areas area)
    {
        bool town = area == Areas.town;
        WaveManager.WaveBattlefield.clouds.Active = !town;
        TownManager.TownScenary.ActiveArea(town);
        MainAreaUiManager.IconsUI.ShowHideTownIcons(town);
        MainAreaUiManager.IconsUI.ShowHideWaveIcons(!town);
        if (town)
            TownManager.PlayAreaMusic();
        else
            WaveManager.PlayAreaMusic();
        // Raised last, so that listeners find the clouds, icons and music already swapped.
        OnTown?.Invoke(town);
    }

    /// <summary>
    /// Initialize and MoveToWave both call this. Whichever first finds the step idle makes it
    /// Ready, and a later call then returns early. A missing wall gives a null group, which also
    /// ends in the early return.
    /// </summary>
    private void ReadyWallIntroduction(float delay)
    {
        if (
            IdleStep(WaveManager.WaveWall.OrNull()?.tutorialStepGroup, WallIntroductionStep, TutorialType.FTUE)
            is not { } step
        )
            return;
        // The delay goes in first, since Ready is what allows the step to start.
        step.SetDelayTimeToStart(delay);
        step.state = TutorialStep.TutorialStepState.Ready;
        Hud.nextWaveButton.SetActive(false);
    }

    /// <summary>The step, if its tutorial is running and it still waits to be allowed.</summary>
    private TutorialStep? IdleStep(TutorialStepGroup? group, int number, TutorialType type) =>
        ProgressManager.TutorialManager.currentTutorial == type
        && group?.Find(number, type) is { state: TutorialStep.TutorialStepState.Idle } step
            ? step
            : null;
}
