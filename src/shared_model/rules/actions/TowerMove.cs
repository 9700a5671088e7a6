namespace Sondral;

/// <summary>Whether a tower may change bases: only while it is idle, once enough waves are won, and to an open base.</summary>
public static class TowerMove
{
    public const string Action = "tower move";

    /// <summary>Whether the tower may be lifted at all, wherever it is to go: as its menu offers the move.</summary>
    public static Refused? WhyNotLift(GameProgress progress, TowerState state) =>
        Decisions.Tell(Action, Lift(progress, state));

    public static Refused? WhyNot(GameProgress progress, TowerState state, int toBase) =>
        Decisions.Tell(Action, Lift(progress, state) ?? BattlefieldPlaces.TowerBaseClosed(progress, toBase));

    private static Refused? Lift(GameProgress progress, TowerState state)
    {
        if (state != TowerState.idle)
            return Hindrance.AtWork;
        return progress.WinWaveCount >= TowerTables.WinsToMove ? null : Hindrance.NotAvailable;
    }
}
