namespace Sondral.Client;

// TODO(#7)
public class BuildingInfoStockpileUI : Behaviour
{
    public void Initialize(BuildingProgress progress) { }
}
