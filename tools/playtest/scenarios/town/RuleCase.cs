namespace Sondral.Playtest;

/// <summary>One action of the player's, played through the client's own window or method and asked of the server.</summary>
/// <param name="Routes">
/// What the client sends when it takes the action: the action's own request first, then those of the steps that the
/// case plays after it, such as the finish of a job. Each has its row.
/// </param>
/// <param name="Client">Plays the action; says whether the client took it, or null when the progress has no such thing.</param>
/// <param name="Request">The action's own request, which the server is asked when the client declined.</param>
public sealed record RuleCase(string Action, string[] Routes, Func<Player, bool?> Client, Func<Player, object> Request)
{
    /// <summary>Tidies up once both sides have answered, such as by collecting a job that was left running.</summary>
    public Action<Player>? Afterwards { get; init; }

    /// <summary>Follows the raven through a lesson that is under way, which is all that a player can do then.</summary>
    public bool IsLesson { get; init; }
}

/// <summary>What both sides made of one request on one progress.</summary>
/// <param name="Reasons">
/// Where both declined, the shared decision that each side asked and what it said. Every refusal must name both.
/// </param>
public sealed record RuleRow(
    string Progress,
    string Action,
    string Route,
    bool ClientTook,
    bool ServerTook,
    string Differences,
    (string? Client, string? Server) Reasons = default
)
{
    /// <summary>Both sides declined.</summary>
    public bool IsRefusal => !ClientTook && !ServerTook;

    /// <summary>A refusal that either side made without naming the decision that refused.</summary>
    public bool LacksAReason => IsRefusal && (Reasons.Client is null || Reasons.Server is null);

    public bool IsEqual =>
        ClientTook == ServerTook && Differences == "" && (Reasons.Client is null || Reasons.Client == Reasons.Server);

    public override string ToString() =>
        $"{Progress, -14} {Route, -40} client {Word(ClientTook), -8} server {Word(ServerTook), -8} "
        + (IsEqual ? "equal" : $"NOT EQUAL {Differences}")
        + (IsRefusal ? $" ({Reasons.Client ?? "no decision"} | {Reasons.Server ?? "no decision"})" : "");

    private static string Word(bool took) => took ? "takes" : "declines";
}
