namespace Sondral.Client;

// TODO(#8)
public class TowerBase : Behaviour
{
    public int Id;

    public void ShowOutline() { }

    public void ShowHideTP(bool show) { }

    public Tower? TowerBuilt { get; set; }

    public void SetTower(Tower tower, bool isMoving) { }

    public void UpdateBase(bool isAvailable, int lvlUnlock, bool showUI) { }

    public void EnableMovingIndicator() { }

    public void DisableMovingIndicator() { }
}
