namespace Sondral;

/// <summary>
/// Why the player may not do something now. The client's control and the server's operation ask the same decision
/// and so give the same one.
/// </summary>
public enum Hindrance
{
    /// <summary>The player's level, wins or town do not offer it yet, or the tables have no such thing.</summary>
    NotAvailable,

    /// <summary>The ground it would stand on is not free for it.</summary>
    NoRoom,

    /// <summary>It keeps a place of its own, or is never moved.</summary>
    KeepsItsPlace,

    /// <summary>A job is already under way on it.</summary>
    AtWork,

    /// <summary>The job's time is over, and it waits only for the tap that finishes it.</summary>
    TimeIsOver,

    /// <summary>It is at its last level.</summary>
    NoFurtherLevel,

    /// <summary>The heroes named are none, too many, named twice or not all the player's.</summary>
    NoParty,

    NoBuilder,
    CannotPay,

    /// <summary>A lesson under way holds the screen, and its step offers no such tap.</summary>
    NotAtThisStep,
}
