using System.Diagnostics.CodeAnalysis;

namespace Sondral.Server;

/// <summary>
/// A well-formed request broke a rule. Whatever its operation had changed so far is thrown away. The reason goes into
/// the log and perhaps a header, so it never quotes the request.
/// </summary>
internal sealed class Refusal(string reason) : Exception(reason)
{
    public static void Unless([DoesNotReturnIf(false)] bool condition, string reason)
    {
        if (!condition)
            throw new Refusal(reason);
    }
}
