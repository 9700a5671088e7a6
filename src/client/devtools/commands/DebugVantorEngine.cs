namespace Sondral.Client;

public sealed class DebugVantorEngine : AbstractCommanderHolder
{
    public void CMD_TestAds() => VantorInjector.Instance.InjectInstance<VantorEngineAds>()?.ShowInterstitial();

    /// <summary>Fails on purpose, to show what becomes of a fault.</summary>
    public void CMD_TestFirebaseNullError() => throw new NullReferenceException("A test of the crash reports.");

    public void CMD_TestFirebaseLog() => OutsideServices.CrashReports.Log("This is a test log");

    // Sharing and the games service have no counterpart on the desktop.
    public void CMD_TestShare() { }

    public void CMD_TestGPGLogin() { }

    public void CMD_TestGPGLoginSilent() { }

    public void CMD_TestGPGShowAchievements() { }

    public void CMD_TestGPGShowLeaderboards() { }
}
