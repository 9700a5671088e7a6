/*
 * Probes the game server and publishes a success in InternetConnectionCheck. A check makes up to
 * three tries in a routine; if all fail, it opens a popup whose retry button starts a new check.
 * Failure is not reported through the flag, so a caller that waits on it goes on only after a
 * success.
 */
namespace Sondral.Client;

/// <summary>Finds out whether the server can be reached. Callers start a check and wait until the flag is set.</summary>
public sealed class VantorConnection : Behaviour
{
    private const string Tag = "[INTERNET CONNECTION] ";
    private const int Tries = 3;

    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5);

    /// <summary>Whether the latest check succeeded. It stays false for as long as the player keeps retrying.</summary>
    public bool InternetConnectionCheck { get; private set; }

    public static void CloseGame() => App.Quit();

    public void CheckInternetConnection()
    {
        Log.Info(Tag + "Checking device internet connection");
        // Cleared before the routine starts, so a caller cannot mistake an earlier success for the
        // new result.
        InternetConnectionCheck = false;
        Run(TryCheckInternetConection());
    }

    public void ShowFailInternetConnectionPopUp(bool withRetry)
    {
        var texts = VantorLocalization.Instance;
        string title = texts.GetLocalText("error_server_title");
        string message = texts.GetLocalText("internet_conection_text");
        string exit = texts.GetLocalText("user_exit");
        var window = withRetry
            ? GenericPopUp.CreatePopup(
                title,
                message,
                texts.GetLocalText("internet_conection_retry"),
                Retry,
                exit,
                CloseGame
            )
            : GenericPopUp.CreatePopup(title, message, exit, CloseGame);
        window.OutlastScene();
    }

    private static Task<WebAnswer> Probe() =>
        Web.Send(new HttpRequestMessage(HttpMethod.Get, NetworkManager.Instance.GetServerName()), ProbeTimeout);

    private void Retry()
    {
        // The old popup goes first, since a failing check opens another.
        PopUpManager.Instance.ForceFinishLivePopUp();
        CheckInternetConnection();
    }

    private IEnumerator<Wait> TryCheckInternetConection()
    {
        for (int tries = 0; tries < Tries && !InternetConnectionCheck; tries++)
        {
            if (tries > 0)
                Log.Info(Tag + "Retrying to check internet connection...");
            // Without a network no request is sent, but the try still counts and is followed by
            // the wait below.
            var probe = OutsideServices.Device.IsNetworkReachable ? Probe() : null;
            if (probe is not null)
            {
                // Always one frame, however quick the answer, so that runs repeat.
                yield return Wait.NextFrame;
                yield return probe;
            }
            if (probe is { Result.Error: null })
            {
                Log.Info(Tag + "Internet connection OK");
                InternetConnectionCheck = true;
                yield break;
            }
            // Follows the last try too. With no network the popup comes after about 3 seconds;
            // with three probes that each take the full 5 seconds, after about 18.
            yield return Wait.RealSeconds(1);
        }
        // Another check running at the same time may have set the flag during the wait, and then
        // no popup is due.
        if (InternetConnectionCheck)
            yield break;
        Log.Info(Tag + "There is not internet connection");
        ShowFailInternetConnectionPopUp(withRetry: true);
    }
}
