using Sondral.Client;
using Sondral.Server;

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

    /// <summary>A late save as this version left it: every later version must open it and play on.</summary>
    [Theory]
    [InlineData("1.0.0")]
    public void AKeptSaveOpensAndPlaysOn(string version)
    {
        // The monkey prepares no save of its own on a seed that three divides.
        const int Unprepared = 3;
        string folder = Directory.CreateTempSubdirectory("sondral-").FullName;
        try
        {
            foreach (string file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "saves", version)))
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            ExpectPass("monkey", "--seed", $"{Unprepared}", "--length", "250", "--data-dir", folder);

            using var server = GameServer.Start(new ServerOptions { DataDirectory = folder });
            var save = server.ReadSave(File.ReadAllText(Path.Combine(folder, SessionManager.InstallationFile)));
            // The monkey may win waves and summon heroes, but it must find every one the save held.
            Assert.True(save?.Progress is { WinWaveCount: >= 50, Heroes.Count: >= 13 }, "The kept progress is gone.");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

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
