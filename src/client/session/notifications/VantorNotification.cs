/*
 * Registers the notification channel, picks the starting area from the notification that opened
 * the game, and renews what is scheduled. The order matters: Initialize first, then
 * SendAllNotifications once the session is ready, and only then do the narrower Send methods have
 * any effect. Each of those cancels its own kinds and runs the matching plan again. The plans come
 * back to SendNotificationToDevice, which turns a delay into a time on the local clock.
 */
namespace Sondral.Client;

/// <summary>
/// Keeps the device's local notifications in step with the game. A kind's value is its id on the device, so scheduling
/// a kind again replaces it. The plans of the kinds are in VantorNotification.Plans.cs.
/// </summary>
public sealed partial class VantorNotification : AbstractVantorEngineComponent
{
    private const string DEFAULT_ID = "default_channel_id";

    /// <summary>The shortest delay, in seconds, for a job that is still running.</summary>
    public int minNotificationTime = 30;

    /// <summary>
    /// Set at the end of Initialize. Until then SendAllNotifications does nothing, because each
    /// notification names the channel registered there.
    /// </summary>
    private bool isInitialized;

    /// <summary>Nothing is rescheduled before the session has scheduled everything once.</summary>
    private bool hasStarted;

    /// <summary>
    /// Values count up from -1, so TownHall is 0 and DuveLastDay is 10. New kinds belong at the
    /// end: shifting the values would make a notification that is already on the device open the
    /// wrong area or escape its cancelling.
    /// </summary>
    public enum NotificationsType
    {
        DefaultNotification = -1,
        TownHall,
        TownConstruction,
        WaveConstruction,
        SummonAvailable,
        NewWarDeclaration,
        WarDeclarationLastDay,
        WarDeclarationRewards,
        RaidInactive,
        RaidClaim,
        DuveNextDay,
        DuveLastDay,
    }

    public static VantorNotification Current => VantorInjector.Instance.Require<VantorNotification>();

    public void Initialize()
    {
        OutsideServices.Notifications.RegisterChannel(
            new NotificationChannel(DEFAULT_ID, "Sondral Channel", "All notifications")
            {
                IsImportant = true,
                BypassesDoNotDisturb = true,
                ShowsBadge = true,
                ShownOnLockScreen = true,
                VibrationPattern = [0, 100, 50, 800],
            }
        );
        // A null id matches no case, and neither do the kinds without one here, so the stored
        // starting place stays untouched. Town and wave share a scene and differ only in the area.
        switch ((NotificationsType?)OutsideServices.Notifications.OpeningNotificationId)
        {
            case NotificationsType.TownHall or NotificationsType.TownConstruction:
                OpenOn(AreaManager.Areas.town, Levels.wavetown);
                break;
            case NotificationsType.WaveConstruction:
                OpenOn(AreaManager.Areas.wave, Levels.wavetown);
                break;
            case NotificationsType.RaidInactive or NotificationsType.RaidClaim:
                OpenOn(AreaManager.Areas.map, Levels.map);
                break;
        }

        isInitialized = true;
    }

    /// <summary>
    /// Returns quietly while the session is not ready, and hasStarted then stays false, so it has
    /// to be called again later. It replaces kinds by scheduling them anew but cancels none.
    /// </summary>
    public void SendAllNotifications()
    {
        if (!isInitialized || SessionManager.Instance is not { GameInitialized: true })
            return;
        hasStarted = true;
        PlanBuildings();
        PlanDefences();
        PlanTownHall();
        PlanWarDeclaration();
        PlanHornAndRewards();
        PlanMandateOfDuve();
    }

    public void SendTownNotifications() => Reschedule(PlanBuildings, NotificationsType.TownConstruction);

    public void SendWaveNotification() => Reschedule(PlanDefences, NotificationsType.WaveConstruction);

    public void SendTownGoldNotification() => Reschedule(PlanTownHall, NotificationsType.TownHall);

    /// <summary>
    /// Both kinds are cancelled even if just one has changed, since the plan decides afresh what is
    /// still unseen. A horn seen meanwhile thus loses its reminder.
    /// </summary>
    public void SendHornAndRewardsNotification() =>
        Reschedule(PlanHornAndRewards, NotificationsType.WarDeclarationRewards, NotificationsType.SummonAvailable);

    public void SendWarDeclarationNotification() =>
        Reschedule(PlanWarDeclaration, NotificationsType.NewWarDeclaration, NotificationsType.WarDeclarationLastDay);

    public void SendMandateOfDuveNotification() =>
        Reschedule(PlanMandateOfDuve, NotificationsType.DuveLastDay, NotificationsType.DuveNextDay);

    /// <summary>Raids take no time, so their kinds are only ever cancelled.</summary>
    public void SendRaidsNotification() =>
        Reschedule(null, NotificationsType.RaidClaim, NotificationsType.RaidInactive);

    public void CancelNotification(NotificationsType kind)
    {
        OutsideServices.Notifications.Cancel((int)kind);
        Log.Info($"[NOTIFICATIONS] - Notifications of {kind} canceled");
    }

    public void SendNotificationToDevice(
        string title,
        string description,
        long secondsToActivate,
        int notificationTypeId
    )
    {
        // The delay was measured with the game's own time. Only that difference is added to the
        // device's local time, so the two clocks need not agree.
        var fireTime = App.Calendar.GetLocalNow().DateTime.AddSeconds(secondsToActivate);
        var notification = new LocalNotification(DEFAULT_ID, title, description, fireTime)
        {
            SmallIcon = "icon_small",
            LargeIcon = "icon_large",
        };
        OutsideServices.Notifications.Schedule(notificationTypeId, notification);
        Log.Info($"[NOTIFICATIONS] - New notification was scheduled - FireTime: {fireTime} - Title: {title}");
    }

    /// <summary>
    /// Only stores the choice in the settings; no scene is loaded here.
    /// </summary>
    private static void OpenOn(AreaManager.Areas area, Levels scene)
    {
        Settings.Set("activeArea", (int)area);
        Settings.Set(SessionManager.StartingSceneKey, (int)scene);
    }

    /// <summary>
    /// Cancelling comes before planning, because a plan schedules only what is still due: if it
    /// finds nothing, the kind must not linger on the device. A null plan only cancels.
    /// </summary>
    private void Reschedule(Action? plan, params ReadOnlySpan<NotificationsType> kinds)
    {
        if (!hasStarted)
            return;
        foreach (var kind in kinds)
            CancelNotification(kind);
        plan?.Invoke();
    }
}
