/*
 * Offers one console command that sends a fixed test notification to the device.
 */
namespace Sondral.Client;

public sealed class DebugNotificationsCommand : AbstractCommanderHolder
{
    public void CMD_TestNotification30Seconds() =>
        VantorNotification.Current.SendNotificationToDevice("Test", "Notification Test", 30, -1);
}
