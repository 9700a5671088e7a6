namespace Sondral.Playtest;

/// <summary>
/// Takes the same sights from the scripted player and from the real program, on copies of one save, and fails where
/// the two pictures differ. The scripted player draws offscreen with the same renderer, so that what the window adds,
/// its own target and buffers, its swap and its threads, is what this trial sees. The scripted player also takes its
/// sights with a tower of each kind, a side tower, the wall, a hero or a building left out, and the real window's
/// picture must lie nearer the whole sight than any of those: one that is not drawn there brings the picture without it
/// nearer, however much the world has lived on between the takes.
/// </summary>
internal static class WindowLikeness
{
    public const string Summary =
        "Compares the real window's town, map window and paused battle with the scripted player's; needs Xvfb and xdotool";

    /// <summary>
    /// The sights; how much of the world a window's backdrop takes away in each; and how many blocks may differ at
    /// most, by each sight's own life. Both programs hold the scenery still, so that clouds, wind and water stand
    /// alike, however long each took to get there. The town's walkers and its bubbles of gold move on in the minutes
    /// between the two takes, about 16 blocks, where one building left out makes 16 more. In a paused battle a few
    /// raiders come to about 6, but on a machine so busy that the real program's heroes have not reached their place
    /// yet, to 36, where the smallest tower or a hero left out makes only 7 more: there the planted faults tell what is
    /// missing.
    /// </summary>
    private static readonly (string Name, float Dimming, int MostDiffering)[] Sights =
    [
        (WindowSightsScenario.Town, 0, 24),
        (WindowSightsScenario.MapWindow, Theme.Backdrop.A, 9),
        (WindowSightsScenario.PausedBattle, Theme.Backdrop.A, 48),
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
        foreach (var (sight, dimming, mostDiffering) in Sights)
        {
            var real = Real(shots, sight);
            var likeness = Likeness.Of(Scripted(shots, sight), real, dimming);
            bool isAlike = likeness.Differing <= mostDiffering;
            Console.WriteLine($"{sight}: {likeness}{(isAlike ? "" : $", more than {mostDiffering}")}");
            foreach (string planted in Directory.GetFiles(shots, $"{sight}-without-*.png").Order())
            {
                var fault = Likeness.Of(Picture.FromPng(planted), real, dimming);
                bool isFarther = fault.Differing > likeness.Differing;
                string name = Path.GetFileNameWithoutExtension(planted);
                Console.WriteLine($"  {name}: {fault}{(isFarther ? "" : ", AS NEAR as the whole sight")}");
                isAlike &= isFarther;
            }
            allAlike &= isAlike;
        }
        return allAlike;
    }

    private static Picture Scripted(string shots, string sight) => Picture.FromPng(Path.Combine(shots, $"{sight}.png"));

    private static Picture Real(string shots, string sight) =>
        Picture.FromPng(Path.Combine(shots, $"real-{sight}.png"));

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
