using System.Diagnostics;

namespace Sondral.Playtest;

/// <summary>Boots the game, plays one script and reports.</summary>
internal static class Playthrough
{
    /// <returns>The exit code.</returns>
    public static int Run(Script script, PlaytestOptions options)
    {
        string directory = options.DataDirectory ?? Directory.CreateTempSubdirectory("sondral-").FullName;
        var watch = Stopwatch.StartNew();
        using var viewer = new Viewer(options);
        try
        {
            Play(script, options, directory, viewer);
            Console.WriteLine(
                $"{script.Name}: passed ({Clock.UnscaledTime:0} s of play in {watch.Elapsed.TotalSeconds:0.0} s)"
            );
            return 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{script.Name}: FAILED after {Clock.UnscaledTime:0.0} s of play\n{exception}");
            return 1;
        }
        finally
        {
            if (options.DataDirectory is null)
                Directory.Delete(directory, recursive: true);
        }
    }

    private static void Play(Script script, PlaytestOptions options, string directory, Viewer viewer)
    {
        using var faults = new FaultWatch(options.Verbose);
        var calendar = new VirtualCalendar();
        Screen.Resize(options.Size.Width, options.Size.Height);
        var usual = new GameOptions(directory)
        {
            Language = options.Language,
            Calendar = calendar,
            Seed = options.Seed,
        };
        using (var game = new GameHost(script.Configure(usual)))
        {
            script.Prepare(game);
            var player = new Player(game, calendar, faults, viewer);
            try
            {
                player.WaitFrames(1);
                script.Play(player);
            }
            catch (PlaytestFailure)
            {
                viewer.Save("failure");
                throw;
            }
        }
        faults.CheckAtEnd();
    }
}
