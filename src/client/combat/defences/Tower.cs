namespace Sondral.Client;

// TODO(#8)
public class Tower : Behaviour
{
    public TowerState towerState;

    public int Level { get; set; }
    public TowerType TowerType { get; set; }
    public string TowerId { get; set; } = "";
}
