/*
 * Offers console commands that act on the session, the stored settings, the language and the
 * server, or report facts about them. Answers are written to the log, where the log console picks
 * them up.
 */
namespace Sondral.Client;

public sealed class DebugGeneralCommand : AbstractCommanderHolder
{
    private static SessionManager Session => SessionManager.Instance;

    public void CMD_ResetNewsFeedNotifications() => Forget("NOTIFICATION_NEWS_PROFILE", "NOTIFICATION_NEWS");

    public void CMD_DeleteMapProgressKey() => Forget("OLD_RAIDS_CLAIMED_SHOWED", "MAPPROGRESS_INFO_SHOWED");

    public void CMD_ChangeLanguage(int languageIndex) => VantorLocalization.Instance.SetLanguage(languageIndex, false);

    public void CMD_OpenStore()
    {
        // OpenAppStore is static, yet it is called only while a network manager instance exists.
        if (NetworkManager.Instance.Exists())
            NetworkManager.OpenAppStore();
    }

    public void CMD_ShowRatePopUp()
    {
        // The state is reset only when there is rate info, but the button is updated either way.
        // The reset comes first, so that the update runs after it.
        Session.rateInfo?.RateRewardState = RateRewardState.NONE;
        VantorInjector.Instance.Require<VantorEngineSocial>().UpdateRateButton();
    }

    public void CMD_OpenTestRatePopUpOnIOS() => VantorInjector.Instance.InjectInstance<VantorEngineSocial>();

    /// <summary>
    /// The session's own current progress is handed back to it for the reload.
    /// </summary>
    public void CMD_ReloadDataAndProgress() => Session.ReloadCurrentArea(Session.ProgressManager.Progress);

    public void CMD_SetLatency(int latency) => Services.test.SetLatency(latency);

    public void CMD_GetUsername() => Log.Info($"Username: <b>{Session.User.UserName}</b>");

    public void CMD_GetGameVersion() => Log.Info($"Version: <b>{App.Version}</b>");

    public void CMD_GetServerURL() => Log.Info($"Server: <b>{NetworkManager.Instance.Transport.ServerUrl}</b>");

    /// <summary>
    /// The server info arrives through the callback, so the line is logged when that is invoked.
    /// </summary>
    public void CMD_GetServerMetadata() => Services.test.GetServerInfo(info => Log.Info(GameJson.Serialize(info)));

    public void CMD_GetSafeArea() => Log.Info($"X: 0 | Y: 0 | Width: {Screen.Width} | Height: {Screen.Height}");

    /// <summary>The service log never leaves the machine, so there is nothing to send.</summary>
    public void CMD_ReportLOG() { }

    public void CMD_ClearSessionInfo() => DataFolder.Delete(SessionManager.SessionFile);

    public void CMD_SelectServer() => ServerSelectionUI.CreatePopup();

    public void CMD_DestroyDebugCommander() =>
        VantorInjector.Instance.InjectInstance<DebugCommanderBehaviour>().DestroyObject();

    /// <summary>
    /// Deletes the keys one after another and saves once at the end, however many there are.
    /// </summary>
    private static void Forget(params string[] settings)
    {
        Array.ForEach(settings, Settings.Delete);
        Settings.Save();
    }
}
