/*
 * Sorts job states into running, ready and idle, and names the ready state that a job ends in.
 */
namespace Sondral;

/// <summary>Buildings and both kinds of obstacle track their jobs with the same states.</summary>
public static class BuildingStates
{
    public static bool IsConstruction(this BuildingState state) =>
        state is BuildingState.construction or BuildingState.readyConstruction;

    /// <summary>
    /// States not listed, idle among them, count as Idle.
    /// </summary>
    public static JobPhase Phase(this BuildingState state) =>
        state switch
        {
            BuildingState.construction or BuildingState.levelingUp => JobPhase.Running,
            BuildingState.readyConstruction or BuildingState.readyLevelingUp => JobPhase.Ready,
            _ => JobPhase.Idle,
        };

    /// <summary>
    /// Anything but a construction, even idle, gives readyLevelingUp, so ask only about a job under
    /// way.
    /// </summary>
    public static BuildingState WhenReady(this BuildingState state) =>
        state.IsConstruction() ? BuildingState.readyConstruction : BuildingState.readyLevelingUp;
}
