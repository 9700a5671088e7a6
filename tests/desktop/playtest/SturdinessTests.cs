namespace Sondral.Desktop.Tests;

/// <summary>The short forms of the long runs. The monkey's own scenario covers the late save.</summary>
public class SturdinessTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(9)]
    public void TheMonkeyBreaksNeitherAnEarlySaveNorTheTutorials(int seed) => ExpectPass("monkey", "--seed", $"{seed}");

    [VirtualScreenFact]
    public void AKilledGameKeepsEveryAnsweredAction() => ExpectPass("kills", "--length", "5");

    private static void ExpectPass(params string[] arguments)
    {
        var (exitCode, output) = OwnProcess.Run(arguments);
        Assert.True(exitCode == 0, output);
    }

    private sealed class VirtualScreenFactAttribute : FactAttribute
    {
        public VirtualScreenFactAttribute()
        {
            if (!File.Exists("/usr/bin/Xvfb") || !File.Exists("/usr/bin/xdotool"))
                Skip = "Needs Xvfb and xdotool.";
        }
    }
}
