namespace Sondral.Server;

/// <summary>Buildings and both kinds of obstacle track their jobs with the same states.</summary>
internal static class BuildingStates
{
    public static JobPhase Phase(this BuildingState state) =>
        state switch
        {
            BuildingState.construction or BuildingState.levelingUp => JobPhase.Running,
            BuildingState.readyConstruction or BuildingState.readyLevelingUp => JobPhase.Ready,
            _ => JobPhase.Idle,
        };

    public static BuildingState WhenReady(this BuildingState state) =>
        state.IsConstruction() ? BuildingState.readyConstruction : BuildingState.readyLevelingUp;
}
