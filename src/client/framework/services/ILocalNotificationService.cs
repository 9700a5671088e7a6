namespace Sondral.Client;

public interface ILocalNotificationService
{
    /// <summary>The id of the notification that opened the game, if one did.</summary>
    int? OpeningNotificationId { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Replaces a notification that is already scheduled under the id.</summary>
    void Schedule(int id, LocalNotification notification);

    /// <summary>Removes the notification of that id, whether it is shown or scheduled.</summary>
    void Cancel(int id);
}

public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public bool IsImportant { get; init; }
    public bool BypassesDoNotDisturb { get; init; }
    public bool ShowsBadge { get; init; }
    public bool UsesLights { get; init; }
    public bool ShownOnLockScreen { get; init; }

    /// <summary>Milliseconds of rest and vibration in turn; empty for none.</summary>
    public IReadOnlyList<long> VibrationPattern { get; init; } = [];
}

public sealed record LocalNotification(string ChannelId, string Title, string Text, DateTime FireTime)
{
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
    public bool ShownInForeground { get; init; }
}
