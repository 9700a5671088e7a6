using System.Diagnostics.CodeAnalysis;

namespace Sondral.Server;

/// <summary>
/// A well-formed request broke a rule. Whatever its operation had changed so far is thrown away. The reason goes into
/// the log and perhaps a header, so it never quotes the request.
/// </summary>
/// <param name="isImpossible">
/// The request holds a value that the game cannot make, so it is answered with a failure status even by an operation
/// whose refusals are otherwise answered from the unchanged save.
/// </param>
internal sealed class Refusal(string reason, bool isImpossible = false) : Exception(reason)
{
    public bool IsImpossible { get; } = isImpossible;

    public static void Unless([DoesNotReturnIf(false)] bool condition, string reason)
    {
        if (!condition)
            throw new Refusal(reason);
    }

    /// <summary>Refuses for the reason that a shared decision gave, if it gave one.</summary>
    /// <param name="impossible">The reasons that only a request the game could not have made can meet.</param>
    public static void Unless(Refused? refused, params ReadOnlySpan<Hindrance> impossible)
    {
        if (refused is { } reason)
            throw new Refusal(reason.ToString(), impossible.Contains(reason.Why));
    }

    public static void UnlessPossible([DoesNotReturnIf(false)] bool condition, string reason)
    {
        if (!condition)
            throw new Refusal(reason, isImpossible: true);
    }
}
