/*
 * Stands for one obstacle in the town's scenery; selecting it changes nothing.
 */
namespace Sondral.Client;

// TODO(#7)
public sealed class TownObstacleInstance : Behaviour
{
    public void OnSelection() { }

    public void OnUnselected() { }
}
