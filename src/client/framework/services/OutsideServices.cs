namespace Sondral.Client;

/// <summary>What the game uses of the world beyond its own server. The program sets them all before the first scene.</summary>
public static class OutsideServices
{
    public static IDeviceService Device { get; set; } = null!;
    public static IAnalyticsService Analytics { get; set; } = null!;
    public static ICrashReportService CrashReports { get; set; } = null!;
    public static IRemoteConfigService RemoteConfig { get; set; } = null!;
    public static IPushService Push { get; set; } = null!;
    public static ILocalNotificationService Notifications { get; set; } = null!;
    public static IAccountSignInService SignIn { get; set; } = null!;
    public static IConsentService Consent { get; set; } = null!;
    public static IAdLoaderService AdLoader { get; set; } = null!;
    public static IAdQueueService AdQueue { get; set; } = null!;
}
