/*
 * Signs the player in and remembers the choice on disk for the next start. InitialSignIn repeats
 * the stored guest or account sign-in, or opens the login window when there is none. Account
 * results pass through OnAccountResult, where a failure leads back to the login window. Accepted
 * sign-ins of both kinds end in CompleteSignIn, which sets the token and user id and stores the
 * session. The installation id has its own file, so ClearSessionInfo leaves it alone.
 */
using System.Text.Json;

namespace Sondral.Client;

// Who the player is to the server: the installation as a guest, or an account. No id or token may reach a log.
public sealed partial class SessionManager
{
    public const string InstallationFile = "KorvelInfo.json";
    public const string SessionFile = "Session.json";

    /// <summary>The client id that the account service knows this game by.</summary>
    public string webClientId = "";

    /// <summary>
    /// A new value needs a case in InitialSignIn, or a player stored with it gets the login window
    /// at each start.
    /// </summary>
    public enum SessionType
    {
        none,
        guest,
        google,
    }

    public long UserId { get; private set; }

    /// <summary>Whether the server offers this player the support button.</summary>
    public bool SupportCheck { get; set; }

    /// <summary>The installation's lasting id, made at the first call. A guest's save hangs on it.</summary>
    public static string GetAppInstanceId()
    {
        string? id = DataFolder.Read(InstallationFile);
        // A missing or blank file gets a new id, which is written before it is returned so that
        // later calls find the same one.
        if (string.IsNullOrWhiteSpace(id))
            DataFolder.Write(InstallationFile, id = Guid.NewGuid().ToString());
        return id;
    }

    /// <summary>The stored sign-in. A damaged file is deleted and counts as no sign-in.</summary>
    public static SessionInfo ReadSessionInfo()
    {
        // A missing file is created with the defaults, whose type is none, and so leads to the
        // login window.
        if (DataFolder.Read(SessionFile) is not { } text)
            DataFolder.Write(SessionFile, text = GameJson.Serialize(new SessionInfo()));
        try
        {
            var info = GameJson.Deserialize<SessionInfo>(text);
            // The text "null" yields no object, and a number may yield a SessionType that has no
            // name. Throwing sends both through the same cleanup as malformed text.
            return info is not null && Enum.IsDefined(info.sessionType) ? info : throw new JsonException();
        }
        catch (JsonException)
        {
            ClearSessionInfo();
            Log.Error(
                "Error while parsing Session.json, file deleted and setted default data, "
                    + "if this error persist contact the developers"
            );
            return new SessionInfo();
        }
    }

    public static void SaveSignIn(SessionType type, string googleUserId)
    {
        // Reads the stored record first, so that its serverURL survives the change.
        var info = ReadSessionInfo();
        (info.sessionType, info.GoogleUserId) = (type, googleUserId);
        DataFolder.Write(SessionFile, GameJson.Serialize(info));
    }

    public static void ClearSessionInfo() => DataFolder.Delete(SessionFile);

    /// <param name="callback">Runs once the server has accepted the account. A failure opens the login window.</param>
    public void DoGoogleSignIn(Action? callback = null)
    {
        Log.Info("GOOGS: Doing sign in");
        OutsideServices.SignIn.SignIn(result =>
            OnAccountResult(result, "Failed google sign in", callback, reportError: false)
        );
    }

    public void SendSupportInfo(Action<UserInfoResponse> callback) =>
        networkManager.SaveUserInfo(
            GetAppInstanceId(),
            User.UserId,
            ReadSessionInfo().GoogleUserId,
            App.Version,
            callback
        );

    private void InitialSignIn()
    {
        // Comes before any sign-in. The id token is requested because OnAccountResult passes it to
        // the server.
        OutsideServices.SignIn.Configure(webClientId, requestIdToken: true);
        switch (ReadSessionInfo().sessionType)
        {
            case SessionType.google:
                Log.Info("Existing google sign in. Repeating login");
                OutsideServices.SignIn.SignInSilently(result =>
                    OnAccountResult(result, "Failed google silent sign in", null, reportError: true)
                );
                break;
            case SessionType.guest:
                Log.Info("Existing guest sign in.");
                DoGuestSignIn();
                break;
            default:
                ShowLoginPopUp();
                break;
        }
    }

    private void ShowLoginPopUp()
    {
        Log.Info("No existing sign in. Showing pop up");
        // The lambda is needed because a method with an optional parameter does not convert to a
        // delegate without parameters.
        Assets.Create<LoginUI>("UI/Common/CNV_LoginUI").Initialize(() => DoGoogleSignIn(), DoGuestSignIn);
    }

    private void DoGuestSignIn()
    {
        Log.Info("Doing GUEST sign in");
        networkManager.GuestSignIn(response => CompleteSignIn(response, SessionType.guest, ""));
    }

    /// <param name="reportError">Whether a failure is worth explaining. A player who closes the window needs none.</param>
    private void OnAccountResult(SignInResult result, string failure, Action? callback, bool reportError)
    {
        // No account means failure: the callback is dropped, and the player chooses again in the
        // login window.
        if (result.Account is not { } account)
        {
            Log.Info(failure);
            if (reportError)
                Log.Info(
                    result.Error is { } error
                        ? $"Got Error: {error.Status} {error.Message}"
                        : "Got Unexpected Exception?!?"
                );
            ShowLoginPopUp();
            return;
        }

        networkManager.GoogleSignIn(
            account.Id,
            account.IdToken,
            response =>
            {
                networkManager.SignInId = account.Id;
                CompleteSignIn(response, SessionType.google, account.Id);
                // Comes last, so that the callback finds the token, the user id and the stored
                // session in place.
                callback?.Invoke();
            }
        );
    }

    private void CompleteSignIn(SignInResponse response, SessionType type, string accountId)
    {
        Log.Info($"Signed in ({type})");
        // Set before the steps below, so that requests they lead to can use the new token.
        networkManager.Transport.JWToken = response.Token;
        // From here on, the next start repeats this kind of sign-in without asking.
        SaveSignIn(type, accountId);
        VantorInjector.Instance.InjectInstance<VantorEngineAnalitics>()?.ReportSignUp(type);
        (UserId, SupportCheck, signIn) = (response.UserId, response.SupportCheck, 1);
        vantorEngine.InitializePushNotifications();
    }

    /// <summary>
    /// The content of Session.json. Property names serve as its keys, so renaming one loses that
    /// value from files already stored.
    /// </summary>
    public sealed class SessionInfo
    {
        public SessionType sessionType { get; set; }
        public string serverURL { get; set; } = "";
        public string? GoogleUserId { get; set; }
    }
}
