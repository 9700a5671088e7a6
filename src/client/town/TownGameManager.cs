namespace Sondral.Client;

// TODO(#7)
public sealed class TownGameManager : Area
{
    public static BuildingData? GetBuildingData(string id) => null;

    public TownState state;
    public bool NeedToInitialize { get; set; }
    public GridBuilding? SelectedGridBuilding { get; set; }
    public TownScenary TownScenary { get; set; } = null!;
    public TownWall Wall { get; set; } = null!;

    public IEnumerator<Wait> LoadBuildingsFromProgress(GameProgress progress)
    {
        yield break;
    }

    public void Initialize(AreaManager areaManager, CameraAnimator cameraAnimator) { }

    public void InstantiateTownArea(ProgressManager progressManager) { }

    public void InitializeGeneralAudio() { }

    public void PlayAreaMusic() { }

    public void ShowUI() { }

    public void ResetMovingBuilding(bool isMoving) { }

    public void ActivateBuildingColliders() { }

    public void DeactivateBuildingColliders(GridBuilding building) { }

    public void ActivateBuildingMovement(GridBuilding building) { }

    public void AcceptMovingPlacedBuilding(GridBuilding building) { }

    public BuildingInstance? GetBuildingOfType(string buildingDataId) => null;
}
