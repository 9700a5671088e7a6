namespace Sondral.Client;

// TODO(#7)
public enum TownState
{
    IDLE,
    MOVING_BUILDING,
    CREATING_BUILDING,
}
