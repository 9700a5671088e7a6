using System.Diagnostics;

namespace Sondral.Playtest;

/// <summary>
/// One traced start on a late save before a soak, which opens the profile, as Escape in the town does too, so that
/// copies as shipped know where its ways to quit and reset stand from their first click on.
/// </summary>
internal static class AtlasSurvey
{
    /// <summary>The profile's buttons that quit, reset or lead to the consent's withdrawal.</summary>
    private static readonly string[] ProfileWaysOut = ["user_exit", "user_reset_title", "user_privacy"];

    private const int Tries = 10;
    private static readonly TimeSpan LongestStartUp = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    /// <returns>Why it could not, or null once the atlas holds the profile's ways out.</returns>
    public static string? Map(ControlAtlas atlas, int seed)
    {
        string directory = Directory.CreateTempSubdirectory("sondral-survey-").FullName;
        try
        {
            var (exitCode, output) = OwnProcess.Run(
                "monkey",
                "--seed",
                $"{seed}",
                "--length",
                "0",
                "--data-dir",
                directory
            );
            return exitCode == 0 ? Open(atlas, directory) : $"the scripted player made no save\n{output}";
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    private static string? Open(ControlAtlas atlas, string directory)
    {
        using var screen = new VirtualScreen(SoakCopy.Size);
        using var program = new RealProgram(directory, screen.Display, SoakCopy.Size, atlas: atlas);
        var watch = Stopwatch.StartNew();
        while (!program.HasShownTheHud && !program.HasExited && watch.Elapsed < LongestStartUp)
            Thread.Sleep(100);
        // The windows that a start opens by itself stand over the Profile button until Escape closes them.
        for (int tries = 0; tries < Tries && !HasSeenTheWaysOut(program) && !program.HasExited; tries++)
        {
            Thread.Sleep(Settling);
            if (!program.ClickControl("Profile"))
                program.Press("Escape");
            Thread.Sleep(Settling);
            if (!HasSeenTheWaysOut(program))
                program.Press("Escape");
        }
        return HasSeenTheWaysOut(program) ? null : $"the profile's ways out did not show in {Tries} tries";
    }

    private static bool HasSeenTheWaysOut(RealProgram program) =>
        ProfileWaysOut.All(name => program.Sightings(name) > 0);
}
