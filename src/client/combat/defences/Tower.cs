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
}
