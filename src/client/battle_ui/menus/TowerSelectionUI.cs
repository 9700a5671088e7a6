namespace Sondral.Client;

// TODO(#9)
public sealed class TowerSelectionUI : Behaviour
{
    public bool moving;
    public Tower SelectedTower { get; set; } = null!;

    public void CommitMovingTower(TowerBase towerBase) { }

    public void CommitSwapTower(Tower towerToSwap) { }
}
