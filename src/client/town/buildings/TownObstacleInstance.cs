namespace Sondral.Client;

// TODO(#7)
public class TownObstacleInstance : Behaviour
{
}
