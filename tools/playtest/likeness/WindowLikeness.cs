namespace Sondral.Playtest;

/// <summary>
/// Takes the same sights from the scripted player and from the real program, on copies of one save, and fails where
/// the two pictures differ. The scripted player draws offscreen with the same renderer, so that what the window adds,
/// its own target and buffers, its swap and its threads, is what this trial sees.
/// </summary>
internal static class WindowLikeness
{
    public const string Summary =
        "Compares the real window's town, map window and paused battle with the scripted player's; needs Xvfb and xdotool";

    /// <summary>
    /// The share of blocks that may differ. What lives on between the two takes, a bubble of gold that came with the
    /// minutes between them, walkers and smoke, comes to 0.3 % in the town; a single house not drawn is about 1.5 %.
    /// </summary>
    private const double MostDiffering = 0.01;

    private static readonly string[] Sights =
    [
        WindowSightsScenario.Town,
        WindowSightsScenario.MapWindow,
        WindowSightsScenario.PausedBattle,
    ];

    public static int Run(PlaytestOptions options)
    {
        string work = Directory.CreateTempSubdirectory("sondral-").FullName;
        string shots = options.ShotsDirectory ?? Path.Combine(work, "shots");
        Directory.CreateDirectory(shots);
        try
        {
            string save = Path.Combine(work, "save");
            Play("monkey", "--seed", "1", "--length", "0", "--data-dir", save);
            Play(
                "window-sights",
                "--data-dir",
                CopyOf(save, "scripted"),
                "--shots",
                shots,
                "--size",
                RealWindowSights.Size
            );
            new RealWindowSights(CopyOf(save, "real"), shots).TakeAll();
            if (!Compare(shots))
                throw new PlaytestFailure($"The real window differs from the scripted player's pictures in {shots}.");
            Console.WriteLine("window-likeness: passed");
            Directory.Delete(work, recursive: true);
            return 0;
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine($"window-likeness: FAILED\n{failure.Message}");
            return 1;
        }
    }

    private static bool Compare(string shots)
    {
        bool allAlike = true;
        foreach (string sight in Sights)
        {
            var scripted = Picture.FromPng(Path.Combine(shots, $"{sight}.png"));
            var real = Picture.FromPng(Path.Combine(shots, $"real-{sight}.png"));
            var likeness = Likeness.Of(scripted, real);
            bool isAlike = likeness.DifferingShare <= MostDiffering;
            Console.WriteLine($"{sight}: {likeness}{(isAlike ? "" : $", more than {MostDiffering:P0}")}");
            allAlike &= isAlike;
        }
        return allAlike;
    }

    private static void Play(params string[] arguments)
    {
        var (exitCode, output) = OwnProcess.Run(arguments);
        if (exitCode != 0)
            throw new PlaytestFailure(output);
    }

    private static string CopyOf(string folder, string name)
    {
        string copy = Path.Combine(Path.GetDirectoryName(folder)!, name);
        Directory.CreateDirectory(copy);
        foreach (string file in Directory.GetFiles(folder))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return copy;
    }
}
