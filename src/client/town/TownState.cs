/*
 * Tells whether the town is idle or a building is being moved or created.
 */
namespace Sondral.Client;

public enum TownState
{
    IDLE,
    MOVING_BUILDING,
    CREATING_BUILDING,
}
