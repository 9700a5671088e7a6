namespace Sondral.Server;

internal enum Access
{
    /// <summary>Needs no token and reaches no save.</summary>
    Open,

    /// <summary>Needs a token, which alone decides whose save is used.</summary>
    Player,

    /// <summary>As <see cref="Player"/>, but the record comes without an envelope.</summary>
    Bare,
}

/// <summary>One path that the server serves.</summary>
/// <param name="Run">Gives the answer's record. Its turn is null exactly for an open operation.</param>
/// <param name="WhenRefused">Gives the answer to a refused request; null when the client cannot go on without a real one.</param>
internal sealed record Operation(
    Type RequestType,
    Access Access,
    Func<Turn?, Call, object> Run,
    Func<Turn, Call, object>? WhenRefused = null
)
{
    public string Path { get; } = (string)RequestType.GetField("serviceName")!.GetRawConstantValue()!;
}
