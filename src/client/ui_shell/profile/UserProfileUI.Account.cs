/*
 * Carries out the account actions of the profile window. A reset passes two warnings and then asks
 * the server, whose answer brings the exit message. Signing in and signing out also wait for a
 * server answer before that message, and both clear the stored user id. Support is requested
 * behind a waiting popup that the answer takes down. lastPopup holds the popup that this code
 * closes itself, and showingOverlay is set while a warning is up.
 */
namespace Sondral.Client;

// Resetting the progress, signing in and out, and asking for support. All but the last end in quitting the game.
public sealed partial class UserProfileUI
{
    private GenericPopUp? lastPopup;

    private static void ShowExitMessage(string titleKey = "user_game_will_close") =>
        GenericPopUp.CreatePopup(
            Text(titleKey),
            Text("user_game_will_close"),
            Text("common_accept"),
            App.Quit,
            "",
            null
        );

    /// <summary>The next start is that of a new player, in the town.</summary>
    private static void ForgetPlace()
    {
        Settings.Set("activeArea", (int)AreaManager.Areas.town);
        Settings.Set("startingScene", 2);
        Settings.Set(MainUI.InventoryButtonKey, 0);
    }

    private static void ForgetUserId()
    {
        Settings.Set("USER_ID", 0);
        Settings.Save();
    }

    /// <summary>
    /// Accepting the first warning only opens the second, and accepting that one starts the reset.
    /// </summary>
    private void AskToReset() =>
        Confirm("user_reset_warning", () => Confirm("user_reset_confirm_warning", ResetProgress));

    private void Confirm(string warningKey, Action accept)
    {
        // The second warning replaces the first. This call clears showingOverlay, so the flag has
        // to be set again after the new popup is created.
        CloseLastPopup();
        lastPopup = GenericPopUp.CreateWarningPopup(
            Text("user_reset_title"),
            Text(warningKey),
            Text("common_accept"),
            accept,
            Text("common_cancel"),
            CloseLastPopup,
            withBackAction: true
        );
        showingOverlay = true;
    }

    private void CloseLastPopup()
    {
        lastPopup.DestroyObject();
        showingOverlay = false;
    }

    private void ResetProgress()
    {
        // Kept in lastPopup so that OnProgressReseted can close it when the server answers.
        lastPopup = GenericPopUp.CreatePopup(Text("user_game_reseting"), Text("user_wait"), "", null, "", null);
        NetworkManager.Instance.ResetUserProgress(SessionManager.Instance.User.UserId, _ => OnProgressReseted());
        Settings.Delete("EVENT_NOTIFICATIONS");
        Settings.Delete("NOTIFICATION_HORN");
        ForgetPlace();
    }

    private void OnProgressReseted()
    {
        CloseLastPopup();
        ShowExitMessage("user_game_resetted");
    }

    private void UpdateSignInButton()
    {
        // Goes by the stored session info: a guest is offered signing in, and a google session
        // signing out. Another type leaves the button as it was.
        switch (SessionManager.ReadSessionInfo().sessionType)
        {
            case SessionManager.SessionType.guest:
                logInOutButton.SetButtonOnClick(logInOutGoogle, Text("sign_in_google"), SignIn);
                logInOutButton.Interactable = OutsideServices.SignIn.IsAvailable;
                break;
            case SessionManager.SessionType.google:
                logInOutButton.SetButtonOnClick(logInOutGoogle, Text("user_logout"), SignOut);
                break;
        }
    }

    private void SignIn() => SessionManager.Instance.DoGoogleSignIn(OnSignIn);

    private void OnSignIn()
    {
        // The stored id is cleared and the exit message shown only in the answer to this request,
        // while UpdateProfile below is not part of that answer.
        NetworkManager.Instance.GetGameProgress(
            SessionManager.Instance.User.UserId,
            _ =>
            {
                ForgetUserId();
                ShowExitMessage();
            }
        );
        UpdateProfile();
    }

    private static void SignOut()
    {
        OutsideServices.SignIn.SignOut();
        // The place is cleared first, so that the Save inside ForgetUserId comes after both
        // changes.
        ForgetPlace();
        ForgetUserId();
        NetworkManager.Instance.LogOut(_ =>
        {
            // The session type is reset only once LogOut has been answered, just before the exit
            // message.
            SessionManager.SaveSignIn(SessionManager.SessionType.none, "");
            ShowExitMessage();
        });
    }

    private void RequestSupport()
    {
        Close();
        PopUpManager.Instance.CallPopUp(EngineResources.PREFAB_UI_COMMON_CON_WAITINGFORSERVERPOPUP, null);
        SessionManager.Instance.SendSupportInfo(OnSupportResponse);
    }

    public static void OnSupportResponse(UserInfoResponse response)
    {
        // Ends whichever popup is live, which is meant to be the wait that RequestSupport queued.
        PopUpManager.Instance.ForceFinishLivePopUp();
        if (response.IsOk)
            SessionManager.Instance.SupportCheck = false;
        var texts = VantorLocalization.Instance;
        // Success and failure differ only in title and text. Either way the first button ends a
        // live popup, if there is one, and the second quits the game.
        GenericPopUp.CreatePopup(
            response.IsOk ? Text("support_generic_title") : texts.GetLocalText("error_server_title"),
            response.IsOk ? Text("support_generic_text") : texts.GetLocalText("error_server_msg"),
            Text("notification_update_continue"),
            PopUpManager.Instance.ForceFinishLivePopUp,
            Text("user_exit"),
            App.Quit
        );
    }
}
