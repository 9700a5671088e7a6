namespace Sondral.Client;

// TODO(#6)
public sealed class MainAreaUIManager : MainUIManager
{
    public DefenderUI? DefenderUI { get; set; }
    public TowerSelectionUI? TowerSelectionUI { get; set; }
    public BuildingIconsUI IconsUI { get; set; } = null!;

    public void Initialize(AreaManager areaManager) { }

    public void ShowAreaManagerUI() { }

    public void CloseAreaManagerUI() { }

    public void ShowTownUI() { }

    public void ShowIconsUI() { }

    public void HideIconsUI() { }

    public void CloseAllOverlayUI() { }

    public void ClearMenus() { }

    public void CloseDefenderUI() { }

    public void ShowDefenderUI(AreaManager.Areas lastArea) { }

    public void HideBuildingActionMenu() { }

    public void HideTownObstacleMenu() { }

    public void ShowBuildingInformationUI(BuildingInstance building, TownGameManager townManager) { }

    public void ShowBuildingSpecialMenu(BuildingInstance building) { }

    public void ShowTowerCreationUI(SceneObject selectedTowerBase) { }

    public void ShowSideTowerCreationUI(SceneObject touched, bool isTowerBase) { }

    public void ShowTowerUpdateUI(SceneObject selectedTower) { }

    public void ShowWaveObstacleUI(WaveObstacle waveObstacle) { }

    public void ShowWallUI() { }

    public void CloseWallUI() { }
}
