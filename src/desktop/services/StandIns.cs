/*
 * Fills each slot of OutsideServices with a local implementation. Analytics and crash reports
 * share one journal, while the ad loader and the ad queue get a SagaTeller each and so share no
 * slots or settings.
 */
using Sondral.Client;

namespace Sondral.Desktop;

/// <summary>The game's outside services, none of which leaves this computer.</summary>
public static class StandIns
{
    public static void Install()
    {
        var journal = new Journal();
        OutsideServices.Device = new LocalDevice();
        OutsideServices.Analytics = journal;
        OutsideServices.CrashReports = journal;
        OutsideServices.RemoteConfig = new DefaultsOnly();
        OutsideServices.Push = new NoPushMessages();
        OutsideServices.Notifications = new UnshownNotifications();
        OutsideServices.SignIn = new NoAccounts();
        OutsideServices.Consent = new NoConsentNeeded();
        OutsideServices.AdLoader = new SagaTeller();
        OutsideServices.AdQueue = new SagaTeller();
    }
}
