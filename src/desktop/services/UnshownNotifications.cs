/*
 * Records scheduled notifications in a dictionary that others can read through Scheduled, a live
 * view. Scheduling an id again replaces its entry, and cancelling an unknown id does nothing.
 */
using Sondral.Client;

namespace Sondral.Desktop;

/// <summary>Keeps local notifications by id and never shows one.</summary>
public sealed class UnshownNotifications : ILocalNotificationService
{
    private readonly Dictionary<int, LocalNotification> scheduled = [];

    public IReadOnlyDictionary<int, LocalNotification> Scheduled => scheduled;
    public int? OpeningNotificationId => null;

    public void RegisterChannel(NotificationChannel channel) { }

    public void Schedule(int id, LocalNotification notification) => scheduled[id] = notification;

    public void Cancel(int id) => scheduled.Remove(id);
}
