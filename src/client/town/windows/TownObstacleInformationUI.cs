namespace Sondral.Client;

// TODO(#7)
public class TownObstacleInformationUI : Behaviour
{
    public void Initialize(TownObstacleInstance inputObstacle, AreaManager areaManager, Action onClosed) { }
}
