namespace Sondral.Client;

// TODO(#9)
public sealed class TowerSelectionUI : Behaviour
{
    public bool moving;
    public Tower SelectedTower { get; set; } = null!;

    public void CommitMovingTower(TowerBase towerBase) { }

    public void CommitSwapTower(Tower towerToSwap) { }

    public void ShowTowerLevelUp(SceneObject tower, WaveGameManager waveManager) { }

    public void ShowTowerRush(SceneObject tower, WaveGameManager waveManager) { }

    public void StopMovingTower() { }

    public void Close() { }
}
