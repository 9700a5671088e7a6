namespace Sondral.Client;

// TODO(#8)
public class TowerBase : Behaviour
{
    public int Id;

    public void ShowOutline() { }

    public void ShowHideTP(bool show) { }
}
