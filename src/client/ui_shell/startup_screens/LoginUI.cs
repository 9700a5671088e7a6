/*
 * Offers two ways to sign in and runs the callback that Initialize stored for the one pressed.
 * Both buttons end in CloseAndRun, which gives up the window before it passes control on.
 */
namespace Sondral.Client;

/// <summary>Lets the player sign in with an account or play as a guest. It has no other way out.</summary>
public sealed class LoginUI : Behaviour
{
    public required Button googleSignIn;
    public required Label googleSignInText;
    public required Button guestSignIn;
    public required Label guestText;
    public required Label loginTitleText;

    private Action? googleCallback;
    private Action? guestCallback;

    public void Initialize(Action doGoogleSignIn, Action doGuestSignIn)
    {
        var texts = VantorLocalization.Instance;
        (googleCallback, guestCallback) = (doGoogleSignIn, doGuestSignIn);
        googleSignIn.SetActive(true);
        googleSignIn.SetButtonOnClick(googleSignInText, texts.GetText("sign_in_google"), DoGoogleSignIn);
        guestSignIn.SetButtonOnClick(guestText, texts.GetText("guest"), DoGuestSignIn);
        loginTitleText.Text = texts.GetText("user_login");
    }

    public void DoGoogleSignIn() => CloseAndRun(googleCallback);

    public void DoGuestSignIn() => CloseAndRun(guestCallback);

    private void CloseAndRun(Action? choice)
    {
        // Comes before the callback, so the window is removed even if the callback throws. Without
        // a stored callback, as before Initialize, the window just closes.
        this.DestroyObject();
        choice?.Invoke();
    }
}
