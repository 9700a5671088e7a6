namespace Sondral;

/// <summary>Whether a building that stands may be picked up, and put down again at another place.</summary>
public static class BuildingMove
{
    public const string Action = "building move";

    /// <summary>A building moves only while no job runs on it.</summary>
    public static Refused? WhyNotLift(BuildingProgress building) => Decisions.Tell(Action, Lift(building));

    public static Refused? WhyNot(GameProgress progress, BuildingProgress building, SerializableVector3 to) =>
        Decisions.Tell(Action, Lift(building) ?? Room(progress, building, to));

    private static Refused? Lift(BuildingProgress building) =>
        Building.CanMove(building.BuildingState) ? null : Hindrance.AtWork;

    private static Refused? Room(GameProgress progress, BuildingProgress building, SerializableVector3 to) =>
        new TownRoom(progress, building).WhyNot(building.BaseProgress.DataId, to, isMove: true) switch
        {
            null => null,
            var words when TownRoom.KeepsItsPlace(building.BaseProgress.DataId) => new(Hindrance.KeepsItsPlace, words),
            var words => new Refused(Hindrance.NoRoom, words),
        };
}
