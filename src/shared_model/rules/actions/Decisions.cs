namespace Sondral;

/// <summary>
/// Hears every decision on what a player may do, on either side, so that the scripted player can set the client's
/// reason beside the server's.
/// </summary>
public static class Decisions
{
    /// <summary>The action's name and the decision: null when it is allowed.</summary>
    public static event Action<string, Refused?>? Made;

    internal static Refused? Tell(string action, Refused? why)
    {
        Made?.Invoke(action, why);
        return why;
    }
}
