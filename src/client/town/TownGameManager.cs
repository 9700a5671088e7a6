namespace Sondral.Client;

/// <summary>The town: builds it once per scene, and keeps its buildings, roads and walkers in step.</summary>
public sealed partial class TownGameManager : Area
{
    public const string KindsFolder = "ScriptableObjects/Town";
    private const int GridSize = 50;
    private const float TileSize = 3;
    private const float MusicFade = 3;

    private SceneObject buildingParent = null!;
    private SceneObject villagersParent = null!;
    private CameraAnimator cameraAnimator = null!;
    private CameraAnimationMove zoomOnBuilding = null!;

    public AreaManager AreaManager { get; private set; } = null!;
    public SceneObject? Town { get; private set; }
    public TownScenary TownScenary { get; private set; } = null!;
    public TileManager TileManager { get; private set; } = null!;
    public TownWall Wall { get; private set; } = null!;
    public WalkerManager walkerManager { get; private set; } = null!;
    public GridBuilding? TownHall { get; private set; }

    /// <summary>Everything placed, nearest the hall first. A hall that was loaded from the progress is not among them.</summary>
    public List<GridBuilding> Buildings { get; } = [];

    /// <summary>Every kind of building, in the order of the catalogue.</summary>
    public List<BuildingData> AllBuildings { get; private set; } = [];
    public int houseCounter { get; private set; }
    public bool NeedToInitialize { get; set; }

    private Vector2 TownHallPosition => TownHall.OrNull()?.Object.Position.XZ() ?? Vector2.Zero;
    private IEnumerable<GridBuilding> BuildingsAndHall => TownHall.Exists() ? Buildings.Union([TownHall]) : Buildings;

    public static BuildingData? GetBuildingData(string buildingId)
    {
        var data = Assets.LoadAll<BuildingData>(KindsFolder).Find(kind => kind.DataId == buildingId);
        if (data is null)
            Log.Error($"No Building data for id: {buildingId}");
        return data;
    }

    public void Initialize(AreaManager areaManager, CameraAnimator animator)
    {
        LogManager.GetInstance().Log(TimeManager.GetTime(), "Initialize Game Area: Town Manager", LogKind.Info);
        (AreaManager, cameraAnimator) = (areaManager, animator);
        AllBuildings = Assets.LoadAll<BuildingData>(KindsFolder);
        zoomOnBuilding = (CameraAnimationMove)
            Assets.Require<CameraAnimation>("Camera/Animations/CenterOnBuilding/MoveTowardBuilding");
        areaManager.TouchController.SetTownLayerMask();
    }

    public SceneObject InstantiateTownArea(ProgressManager progressManager)
    {
        if (!Town.Exists())
        {
            Town = Assets.Create("Areas/Town Area");
            PrepareGround(Town);
            Populate(progressManager.Progress);
        }
        AreaManager.InitializeSummerWinterSeason();
        return Town;
    }

    public void InitializeGeneralAudio()
    {
        foreach (var source in TownScenary.Ambience)
            source.Initialize(AreaManager.CameraBehavior.Object);
    }

    public void PlayAreaMusic() =>
        AudioController.Instance.Music.SwitchToDynamic(
            DynamicMusicTrack.townSummer,
            MusicFade,
            Ease.Linear,
            MusicFade,
            Ease.Linear
        );

    public void ShowUI() => AreaManager.MainAreaUiManager.ShowTownUI();

    public BuildingInstance? GetBuildingOfType(string buildingDataId)
    {
        var found = Buildings.Find(building => building.Building.DataId == buildingDataId);
        if (found is null)
            KorvelLog.LogWarning($"No building for id: {buildingDataId}");
        return found?.Building;
    }

    public void OnFinishConstruction() => UpdateAvailablePositions();

    public void UpdateAvailablePositions() =>
        TileManager.TileGrid.GetTilesByState(TileState.unreachable).ForEach(tile => tile.ResetState());

    /// <summary>
    /// Nearest the town hall first, and of equals the one that the save made first. The roads are laid in this order,
    /// so it must hang on the town alone, not on what was moved when: else they would run otherwise after a restart.
    /// </summary>
    public void SortBuildingDistance()
    {
        // Measured again here: a building that a load placed before the hall was measured from nowhere.
        foreach (var building in Buildings)
            building.DistanceToTownHall = TileManager.GetDistance(building.Object.Position.XZ(), TownHallPosition);
        Buildings.Sort(ByDistanceToTownHall);
    }

    private static int ByDistanceToTownHall(GridBuilding a, GridBuilding b)
    {
        int nearer = a.DistanceToTownHall.CompareTo(b.DistanceToTownHall);
        if (nearer != 0)
            return nearer;
        int older = a.Building.BuildingProgress.BaseProgress.ObjectId.CompareTo(
            b.Building.BuildingProgress.BaseProgress.ObjectId
        );
        // A building not yet stored has no number of its own; no two stand on one spot.
        var (here, there) = (a.Object.Position, b.Object.Position);
        return older != 0 ? older : (here.X, here.Z).CompareTo((there.X, there.Z));
    }

    /// <summary>Opens the road beside each building's entrance towards it.</summary>
    public void UpdateBuildingsEntrances()
    {
        foreach (var building in Buildings)
        {
            var road =
                building.GetEntranceRoadNeighbor(TileState.road) ?? building.GetEntranceRoadNeighbor(TileState.border);
            if (road is not null)
                TileManager.RoadPieces.UpdateEntranceVisuals(building.ActualEntranceTile!, road);
            else
                Log.Warning(
                    "<b>Undesired Behaviour:</b> No conection tiles between Building entrance and objective for Building "
                        + building.Building.BuildingProgress.BaseProgress.ObjectId
                );
        }
    }

    public void RefreshNavmesh() =>
        walkerManager.RefreshNavMesh(TileManager.RoadManager, villagersParent, TileManager.TileGrid);

    private void PrepareGround(SceneObject town)
    {
        TownScenary = town.Require<TownScenary>();
        villagersParent = new SceneObject("Villagers Parent", town);
        buildingParent = new SceneObject("Buildings Parent", town);
        walkerManager = new WalkerManager() { Navmesh = town.GetInChildren<NavSurface>() };
        AssignmentManager.WalkerManager = walkerManager;

        TileManager = Assets.Create<TileManager>("Grid/Roads/Marching Squares/TileManager", town);
        TileManager.RoadManager = town.Require<RoadManager>();
        TileManager.InitializeTileGrid(GridSize, TileSize, TownScenary, AreaManager.CameraBehavior.MainCamera);
        NeedToInitialize = false;
    }

    private void Populate(GameProgress progress)
    {
        Wall = TownScenary.Object.GetInChildren<TownWall>(includeInactive: true)!;
        Wall.LoadFromProgress(progress);
        AreaManager.UpdateDefenderBuildingVisual(progress.WallProgress.Level);
        LoadTownObstacles(progress);
        Run(LoadBuildingsFromProgress(progress));
    }

    private void RebuildRoads()
    {
        TileManager.RoadManager.UpdateRoadsTowardBuildings(this);
        UpdateBuildingsEntrances();
        UpdateAvailablePositions();
        TileManager.HideGrid();
    }
}
