namespace Sondral.Client;

// TODO(#8)
public class Tower : Behaviour
{
    public TowerState towerState;

    public int Level { get; set; }
    public TowerType TowerType { get; set; }
    public string TowerId { get; set; } = "";
    public int TowerBaseId { get; set; }
    public TowerState State { get; set; }

    public bool OnTouched() => false;

    public void OnSelected() { }

    public void OnUnselected() { }

    public void ShowActionRadius() { }

    public void HideActionRadius() { }

    public void UnselectSquad() { }

    public string UpgradingTo { get; set; } = "";

    public void Initialize(AreaManager areaManager, TowerProgress record, bool fromProgress) { }

    public void LoadFromProgress(TowerProgress record, SceneObject location) { }

    public void SetTowerActive(bool isActive) { }

    public void SetIndex(int towerIndex) { }

    public void StartBuilding(TowerBase towerBase) { }

    public void StartDummyBuilding(TowerBase towerBase) { }

    public void StartLevelUp() { }

    public void StartCombat() { }

    public void RemoveFromCombat() { }

    public void DeployTowerUnits() { }

    public void UndeployTowerUnits() { }
}
