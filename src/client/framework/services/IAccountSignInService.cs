namespace Sondral.Client;

/// <summary>Completes on the main thread, in a later frame.</summary>
public interface IAccountSignInService
{
    /// <summary>False where every sign-in is bound to fail, so that the buttons can say so.</summary>
    bool IsAvailable { get; }

    void Configure(string webClientId, bool requestIdToken);

    /// <summary>Repeats the last sign-in without showing anything.</summary>
    void SignInSilently(Action<SignInResult> completed);
    void SignIn(Action<SignInResult> completed);
    void SignOut();
}

/// <summary>Either the account or the reason why there is none.</summary>
public sealed record SignInResult(SignedInAccount? Account, SignInError? Error = null);

public sealed record SignedInAccount(string Id, string IdToken)
{
    // Neither member may reach a log.
    public override string ToString() => nameof(SignedInAccount);
}

public sealed record SignInError(string Status, string Message);
