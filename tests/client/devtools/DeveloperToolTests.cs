/*
 * Creates the developer overlay twice over damaged configuration files. The console has to fall
 * back to default settings, and the first console has to stay the registered one after the second
 * appears.
 */
using Sondral.Content;

namespace Sondral.Client.Tests;

public class DeveloperToolTests : ClientTest
{
    /// <summary>
    /// A static constructor runs once, before the first test instance, so the content is registered
    /// a single time.
    /// </summary>
    static DeveloperToolTests() => DeveloperContent.Register();

    [Fact]
    public void ConsoleStartsOnDamagedFilesAndASecondOneLeavesTheFirstInPlace()
    {
        // Both files hold broken JSON and must be in place before the overlay is created, since
        // its start reads them.
        DataFolder.Write("DebugConfiguration.json", """{ "debugAds": tru""");
        DataFolder.Write("CommanderConfiguration.json", "[1,");
        var first = Assets.Create(DeveloperContent.OverlayPath).GetInChildren<DebugCommanderBehaviour>();
        Assets.Create(DeveloperContent.OverlayPath);
        Step();

        Assert.False(VantorReporter.debugConfiguration.debugAds);
        Assert.Empty(VantorReporter.commanderConfiguration.enabledDebugCommands);
        var registered = VantorInjector.Instance.InjectInstance<DebugCommanderBehaviour>();
        // A destroyed component could still be the same reference, so its existence is checked
        // separately.
        Assert.True(registered.Exists());
        Assert.Same(first, registered);

        // Nothing writes the advertising log on this platform, so it is always missing.
        LogAdmob.ReadString();
    }
}
