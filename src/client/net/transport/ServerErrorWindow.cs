/*
 * Chooses a title and text for a fatal failure, records it in analytics and shows a popup whose
 * button quits. The Transport calls it for error statuses and unreadable answers, and
 * NetworkManager for a design-data download that has failed twice.
 */
using System.Net;

namespace Sondral.Client;

/// <summary>The windows for failures that the game cannot go on from. Their only button quits.</summary>
public static class ServerErrorWindow
{
    private static VantorLocalization Texts => VantorLocalization.Instance;

    private static (string Title, string Text) General =>
        (Texts.GetLocalText("error_server_title"), Texts.GetLocalText("error_server_msg"));

    /// <summary>
    /// The order of the arms matters: 507 is compared by number and stands before the arm that
    /// gives each named ServiceStatus the general wording. A status without such a name takes its
    /// HttpStatusCode name as title, or its bare digits if that enum lacks it too.
    /// </summary>
    public static void ShowForStatus(int status, string details)
    {
        var wording = (ServiceStatus)status switch
        {
            ServiceStatus.Unauthorized => SessionExpired(),
            _ when status == (int)HttpStatusCode.InsufficientStorage => (
                Texts.GetLocalText("error_server_title"),
                Texts.GetLocalText("error_disk_full_msg")
            ),
            ServiceStatus.InconsistentProgress or ServiceStatus.InvalidOperation => (
                ((ServiceStatus)status).ToString(),
                details
            ),
            var known when Enum.IsDefined(known) => General,
            _ => (((HttpStatusCode)status).ToString(), details),
        };
        Analytics.Send("ServerError", ("ServerErrorMessage", wording.Item2));
        Show(wording);
    }

    /// <summary>A server that answers what the game cannot read is as broken as one that fails.</summary>
    public static void ShowForUnreadableAnswer()
    {
        Analytics.Send("ServerError", ("ServerErrorMessage", "unreadable answer"));
        Show(General);
    }

    public static void ShowForMissingData(DataBibleException failure)
    {
        // The cause goes only to the log; the player sees the general wording.
        Log.Error($"Error al conectar con el servidor, vuelva a intentar.{failure.Message}");
        Show(General);
        Analytics.Send("ConnectToServerError");
    }

    private static (string Title, string Text) SessionExpired()
    {
        string title = Texts.GetText(LocalizationMap.SESSION_EXPIRED_TITLE);
        string text = Texts.GetText(LocalizationMap.SESSION_EXPIRED_DESCRIPTION);
        // If either text is missing, both are replaced, so a title never appears with another
        // message's text.
        return string.IsNullOrEmpty(title) || string.IsNullOrEmpty(text) ? General : (title, text);
    }

    private static void Show((string Title, string Text) wording) =>
        GenericPopUp.CreatePopup(wording.Title, wording.Text, Texts.GetLocalText("user_exit"), App.Quit).OutlastScene();
}
