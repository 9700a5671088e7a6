/*
 * Reports no account service and answers silent and ordinary sign-in alike with one shared
 * refusal, passed to the callback through MainThread.Post rather than from within the call.
 */
using Sondral.Client;

namespace Sondral.Desktop;

/// <summary>Every sign-in fails: guest play is the way in.</summary>
internal sealed class NoAccounts : IAccountSignInService
{
    private static readonly SignInResult Refusal = new(
        null,
        new SignInError("Unavailable", "There is no account service.")
    );

    public bool IsAvailable => false;

    public void Configure(string webClientId, bool requestIdToken) { }

    public void SignInSilently(Action<SignInResult> completed) => SignIn(completed);

    public void SignIn(Action<SignInResult> completed) => MainThread.Post(() => completed(Refusal));

    public void SignOut() { }
}
