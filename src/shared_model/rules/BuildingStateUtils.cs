/*
 * A construction that waits for its finishing tap still counts here.
 */
namespace Sondral;

public static class BuildingStateUtils
{
    public static bool IsConstruction(this BuildingState state) =>
        state is BuildingState.construction or BuildingState.readyConstruction;
}
