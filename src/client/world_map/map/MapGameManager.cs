/*
 * Runs the world map scene: Initialize builds the HUD, the cities, the raids and the zones, then
 * OpenOn either starts the tutorial or moves the camera to the city to raid next. The id saved in
 * ProgressManager decides that city, and CurrentOrderCityProgress turns it into an order number.
 * After a victory FinishRaidCity stores the next id, and the coroutine Unlock flies to that city
 * and opens it through OnUnlocked. OnUpdate meanwhile changes the look of the banners as the zoom
 * crosses transitionHeight.
 */
namespace Sondral.Client;

/// <summary>The world map's manager. It knows the cities in the order in which they fall, and which one is next.</summary>
public sealed class MapGameManager : GameManager
{
    public const string END_PROGRESS_MAP_KEY = RaidConstants.END_MAP_KEY;
    public const string CameraTransition = "_CameraTransition";
    private const float ViewSwitchTime = 1;

    public required InvasionManager InvasionManager;
    public required RouteLineController routeLineController;

    /// <summary>What the camera looks at once every city has fallen.</summary>
    public required SceneObject centerMapReference;

    /// <summary>Home is among them.</summary>
    public required City[] Cities;
    public required Material[] mapMaterials;
    public required Material cloudMaterial;

    /// <summary>The zoom above which signs take the place of flags.</summary>
    public required float transitionHeight;

    /// <summary>Holds the tutorial's steps that point into the world.</summary>
    public required SceneObject tutorialStepRaids;

    /// <summary>
    /// Handed to MapZonesManager, which gives it the camera and plays its flights on it.
    /// </summary>
    private readonly CameraAnimator cameraAnimator = new();
    private MapTutorial? tutorial;
    private Tween? viewSwitch;

    public MapUIManager MapUIManager => (MapUIManager)MainUiManager;
    public MapZonesManager MapZonesManager => Object.Require<MapZonesManager>();
    public bool IsInOverview { get; private set; }
    public bool isOnTutorial => tutorial is { IsRunning: true };

    /// <summary>The order of the city to raid next; after the last, one that no city has.</summary>
    public int CurrentOrderCityProgress =>
        ProgressManager.Progress.LastCityRaidedId switch
        {
            null or "" => 1,
            END_PROGRESS_MAP_KEY => Cities.Length,
            var id => GetCity(id)?.CityOrder ?? 1,
        };

    private MainUI Hud => MainUiManager.MainUI;
    private MapCameraBehavior MapCamera => (MapCameraBehavior)CameraBehavior;

    public override void Initialize()
    {
        base.Initialize();
        AudioController.Instance.Music.SwitchToDynamic(DynamicMusicTrack.map, 2, Ease.Linear, 0, Ease.Linear);
        // The camera listens to an animator that never plays, so it goes on applying the zoom during the zones' flights.
        CameraBehavior.MyCameraAnimator = new CameraAnimator();
        managerType = ManagerType.map;
        SessionManager.Instance.CurrentGameManager = this;
        // Once the campaign is over, the order equals Cities.Length and the target is null. With
        // home and four cities, for example, the orders run from 0 to 4 and the lookup asks for 5.
        var target = GetCityByOrder(CurrentOrderCityProgress);

        // The order matters: Hud reads MainUiManager.MainUI, which exists only after
        // MapUIManager.Initialize has created it.
        MainUiManager = Object.Add<MapUIManager>();
        MapUIManager.Initialize(this);
        Hud.ShowMapActionsButtons();
        Hud.ShowTopBar();
        AssignmentManager.WalkerManager = null;
        Array.ForEach(Cities, city => city.Initialize(this));
        InvasionManager.Initialize(this);
        SessionManager.Instance.CreateStore();
        // The zones get the two UI methods as callbacks, so that they can hide the HUD for a
        // flight and bring it back when the last zone is open.
        MapZonesManager.Initialize(cameraAnimator, MainCamera, ShowUIandActivateInput, HideUIandBlockInput);
        cloudMaterial.Set(CameraTransition, 1);
        Array.ForEach(mapMaterials, material => material.Set(CameraTransition, 0));

        AdsManager.Initialize(ProgressManager);
        LogManager.GetInstance().Log(TimeManager.GetTime(), "Initialize Game Manager: Map Manager", LogKind.Info);
        TryShowRaidVideoReward();
        AudioController.Instance.SwapCurrentAreaBatch(AreaManager.Areas.map);
        OpenOn(target);
    }

    public override void ChangeSeason(SeasonManager.Season season) => Log.Info("Season change: does nothing");

    public override void LoadFromProgress(GameProgress progress) { }

    /// <summary>
    /// An unknown id logs an error and gives null, upon which CurrentOrderCityProgress falls back
    /// to 1, the first city.
    /// </summary>
    public City? GetCity(string cityId)
    {
        var found = Array.Find(Cities, city => city.data?.CityId == cityId);
        if (found is null)
            Log.Error("No city of id: " + cityId);
        return found;
    }

    /// <summary>
    /// Null is an expected answer here, with its warning, when the campaign is over and the order
    /// lies one past the last city.
    /// </summary>
    public City? GetCityByOrder(int order)
    {
        var found = Array.Find(Cities, city => city.data?.Order == order);
        if (found is null)
            Log.Warning("No city of order: " + order);
        return found;
    }

    public void HideUIandBlockInput()
    {
        Hud.PhaseUIOut();
        TouchController.CanDetectInput(false);
    }

    /// <summary>
    /// The counterpart of HideUIandBlockInput. It also brings back the top bar and the icons
    /// through ShowHideUI, so it works after a full hide too.
    /// </summary>
    public void ShowUIandActivateInput()
    {
        MapUIManager.ShowHideUI(true);
        Hud.PhaseUIIn();
        TouchController.CanDetectInput(true);
    }

    public void TryShowRaidVideoReward()
    {
        if (ProgressManager.TutorialManager.currentTutorial == TutorialType.NONE)
            AdsManager.TryShowRaidRewardPopup(Hud.RaidVideoRewardContainer, CurrencyManager.Instance.Food.Amount);
    }

    /// <summary>Moves the target on after a victory. The server has done so already.</summary>
    /// <param name="nextCity">Null after the last city.</param>
    public void FinishRaidCity(City? nextCity, Action? onFinishRaid)
    {
        // The field holds the city to raid next, not the one just raided. It is written before the
        // unlock starts, so MapUIManager.OpenCityMenu accepts the new city as soon as it can be
        // tapped.
        ProgressManager.Progress.LastCityRaidedId = nextCity?.Id ?? END_PROGRESS_MAP_KEY;
        if (nextCity is not null)
        {
            Run(Unlock(nextCity, onFinishRaid));
            return;
        }
        SetPositionOfEndOfMap();
        ShowUIandActivateInput();
        onFinishRaid?.Invoke();
    }

    public void GoToTown() => LeaveFor(AreaManager.Areas.town);

    public void GoToWave() => LeaveFor(AreaManager.Areas.wave);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (CameraBehavior.Exists())
            SwitchView(transitionHeight < CameraBehavior.ZoomActualTarget);
    }

    private void OpenOn(City? target)
    {
        // The routes are drawn before the tutorial check because both ways of opening the map need
        // them. The tutorial makes its own camera flights, so the move to the target is left out
        // for it.
        if (target is not null)
            routeLineController.CreateRoutePaths(target);
        if (!TutorialManager.IsCompletedTutorial(TutorialType.MAP_TUTORIAL))
        {
            (tutorial = new MapTutorial(this)).Start();
            return;
        }
        MapCamera.ZoomThreshold = transitionHeight;
        if (target is null)
            SetPositionOfEndOfMap();
        else
            CameraBehavior.MoveTo(target.Object.Position);
    }

    /// <summary>
    /// The tween changes nothing itself; it locks the view for ViewSwitchTime, so that a zoom
    /// hovering near the threshold can't flip the banners each frame. OnUpdate asks again every
    /// frame, so a change refused during the lock is made once it ends, if the zoom still calls for
    /// it.
    /// </summary>
    private void SwitchView(bool toOverview)
    {
        if (toOverview == IsInOverview || viewSwitch is { IsDone: false })
            return;
        IsInOverview = toOverview;
        viewSwitch = new Tween(Object, ViewSwitchTime, null);
        foreach (var city in Cities)
            city.banner.SetVisualState(toOverview);
    }

    private void SetPositionOfEndOfMap()
    {
        // Home takes order 0, so the last city's order is Cities.Length - 1: with home and four
        // cities, 4.
        if (GetCityByOrder(Cities.Length - 1) is { } last)
            routeLineController.CreateRoutePaths(last);
        CameraBehavior.MoveTo(centerMapReference.Position, 1);
    }

    /// <summary>
    /// Waits until no popup is showing, so that the flight and the banner's animation aren't played
    /// behind one. The second's pause gives the camera time to travel before the banner opens.
    /// </summary>
    private IEnumerator<Wait> Unlock(City city, Action? onFinishRaid)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.While(() => PopUpManager.Instance.ShowingPopUp);
        CameraBehavior.MoveTo(city.entry.Position);
        yield return Wait.Seconds(1);
        city.banner.PlayUnlockAnimation(() => OnUnlocked(city, onFinishRaid));
    }

    private void OnUnlocked(City city, Action? onFinishRaid)
    {
        routeLineController.ModifyRoutePaths(city);
        city.SetRaidedState(CityRaidedState.available);
        // During the tutorial the HUD, the input and the callback are left to
        // MapTutorial.Conclude, which restores them after the farewell. Doing it here as well
        // would run the callback twice.
        if (isOnTutorial)
        {
            tutorial!.Conclude(onFinishRaid);
            return;
        }
        ShowUIandActivateInput();
        onFinishRaid?.Invoke();
    }

    /// <summary>
    /// Town and wave load the same scene and starting level; the area saved here is what tells them
    /// apart, so it must be stored before the scene changes.
    /// </summary>
    private void LeaveFor(AreaManager.Areas area)
    {
        SaveActiveArea((int)area);
        MapUIManager.ClearMenus();
        SetStartingScene((int)Levels.wavetown);
        GoToScene("VuzaZudi");
    }
}
