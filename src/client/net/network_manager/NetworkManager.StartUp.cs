/*
 * Downloads the design data, asks the server whether this client version may play, and fetches the
 * player's progress. The download blocks and signals failure by exception, while the other two
 * requests go through Send and are answered later on the frame loop. VersionChecked is the outcome
 * of the version check: it turns true only in ContinuePlaying, either at once or from a popup's
 * button. The popups read the localization that Initialize sets, so Initialize has to run first.
 */
namespace Sondral.Client;

// The calls that the session makes, in this order, before the player can play.
public sealed partial class NetworkManager
{
    /// <summary>
    /// Never set back to true, so a NetworkManager gets one retry in its lifetime.
    /// </summary>
    private bool retryDownload = true;

    /// <summary>Stays false when the server turns this version away.</summary>
    public bool VersionChecked { get; private set; }

    /// <summary>Downloads the design data. The first failure of a run is tried again; the second ends the game.</summary>
    public void GetServerData()
    {
        try
        {
            Transport.DownloadDataBible();
        }
        catch (DataBibleException) when (retryDownload)
        {
            // Cleared before the retry is scheduled, so that a second failure misses this filter
            // and lands in the catch below.
            retryDownload = false;
            Run(RetryConnect());
        }
        catch (DataBibleException failure)
        {
            StopRoutines();
            ServerErrorWindow.ShowForMissingData(failure);
        }

        // Reached after a failure too: a failed first try and a good second one send this event
        // twice.
        Analytics.Send("ConnectToServer");
    }

    public void CheckVersion()
    {
        // Reset first, so the result of an earlier check cannot pass for this one while the answer
        // is on its way.
        VersionChecked = false;
        var request = new CheckVersionRequest { ClientVersion = App.Version, PlatformType = PlatformType.ANDROID };
        Send(request, (CheckVersionResponse response) => OnCheckVersion(response));
    }

    public void GetGameProgress(long userId, Action<GetGameProgressResponse> callBack)
    {
        try
        {
            Send(new GetGameProgressRequest { UserId = userId }, callBack);
        }
        catch (Exception failure)
        {
            // Wraps only what is thrown while the request is built and handed to the transport.
            // The answer comes on a later frame, outside this try.
            throw new GameProgressException(failure);
        }
    }

    public static void OpenAppStore()
    {
        OutsideServices.Device.OpenAddress(VantorInjector.Instance.Require<VantorEngineShareConfiguration>().StoreUrl);
        App.Quit();
    }

    private IEnumerator<Wait> RetryConnect()
    {
        yield return Wait.Seconds(1);
        GetServerData();
    }

    private void OnCheckVersion(CheckVersionResponse response)
    {
        var (state, latest) = (response.UserVersionState, response.LatestVersion);
        Log.Info($"[ON CHECK VERSION] Client version: {App.Version} -> Status: {state}, Latest version: {latest}");
        var stored = VantorData.data;
        // Compared before the next line overwrites the stored value. With 1.3 stored and 1.4
        // reported, a playable client gets the offer; when 1.4 is reported again, it falls through
        // to the default case and plays on.
        bool announced = latest == stored.latestVersionChecked;
        stored.latestVersionChecked = latest;

        switch (state)
        {
            case VersionState.Playable when !announced:
                string offer = localization.GetText(LocalizationMap.NOTIFICACION_UPDATE_PLAYABLE, $"v{latest}");
                OfferUpdate(offer, LocalizationMap.NOTIFICATION_UPDATE_CONTINUE, ContinuePlaying);
                break;
            // Has no guard, so the demand returns at each check, and both of its buttons end the
            // game.
            case VersionState.NonPlayable:
                string demand = localization.GetText(LocalizationMap.NOTIFICACION_UPDATE_NONPLAYABLE);
                OfferUpdate(demand, LocalizationMap.NOTIFICATION_UPDATE_EXIT, App.Quit);
                break;
            case VersionState.Maintenance:
                AnnounceMaintenance(response.MaintenanceEndTime);
                break;
            default:
                ContinuePlaying();
                break;
        }
    }

    private void ContinuePlaying() => VersionChecked = true;

    private void OfferUpdate(string text, string declineKey, Action decline) =>
        GenericPopUp.CreatePopup(
            localization.GetText(LocalizationMap.NOTIFICATION_UPDATE_TITLE),
            text,
            localization.GetText(LocalizationMap.NOTIFICATION_UPDATE_DOWNLOAD),
            OpenAppStore,
            localization.GetText(declineKey),
            decline
        );

    /// <summary>
    /// A null or empty end time picks the wording without a time. The only button quits, so
    /// VersionChecked stays false.
    /// </summary>
    private void AnnounceMaintenance(string? endTime) =>
        GenericPopUp.CreatePopup(
            localization.GetText(LocalizationMap.NOTIFICATION_MAINTENANCE_TITLE),
            string.IsNullOrEmpty(endTime)
                ? localization.GetText(LocalizationMap.NOTIFICATION_MAINTENANCE_UNDEFINED)
                : localization.GetText(LocalizationMap.NOTIFICATION_MAINTENANCE_DEFINED, endTime),
            localization.GetText(LocalizationMap.NOTIFICATION_UPDATE_EXIT),
            App.Quit
        );
}
