/*
 * Plays the first run of a script in this process, then starts this program again for each of its
 * restarts, one after another on the same data folder. Run owns the folder and the exit code,
 * TryPlay turns exceptions into a printed verdict, and Play sets up the game and hands control to
 * the script. The Diary written at the end of one run gives the next its date and notes.
 */
using System.Diagnostics;

namespace Sondral.Playtest;

/// <summary>Boots the game, plays one script with its restarts, and reports.</summary>
internal static class Playthrough
{
    /// <returns>The exit code.</returns>
    public static int Run(Script script, PlaytestOptions options, string[] arguments)
    {
        script.Options = options;
        string directory = options.DataDirectory ?? Directory.CreateTempSubdirectory("sondral-").FullName;
        try
        {
            if (!TryPlay(script, options, directory))
                return 1;
            // A child process cannot know the temporary folder, so its path is added to the
            // arguments; a folder the user named is in them already.
            string[] onFolder = options.DataDirectory is null ? [.. arguments, "--data-dir", directory] : arguments;
            // A run that is itself a restart starts no others, which keeps the child processes
            // from multiplying.
            return options.Restart is null ? RunRestarts(script, onFolder) : 0;
        }
        finally
        {
            if (options.DataDirectory is null)
                Directory.Delete(directory, recursive: true);
        }
    }

    private static int RunRestarts(Script script, string[] arguments)
    {
        // Restarts count from 1, as in --restart; Play subtracts 1 to index them. The first
        // failure ends the loop, as later restarts build on the folder it left.
        foreach (int number in Enumerable.Range(1, script.Restarts.Count()))
        {
            var (exitCode, output) = OwnProcess.Run([.. arguments, "--restart", $"{number}"]);
            Console.Write(output);
            if (exitCode != 0)
                return 1;
        }
        return 0;
    }

    private static bool TryPlay(Script script, PlaytestOptions options, string directory)
    {
        string name = options.Restart is { } number ? $"{script.Name}, restart {number}" : script.Name;
        var watch = Stopwatch.StartNew();
        using var viewer = new Viewer(options);
        try
        {
            Play(script, options, directory, viewer);
            Console.WriteLine(
                $"{name}: passed ({Clock.UnscaledTime:0} s of play in {watch.Elapsed.TotalSeconds:0.0} s)"
            );
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{name}: FAILED after {Clock.UnscaledTime:0.0} s of play\n{exception}");
            return false;
        }
    }

    private static void Play(Script script, PlaytestOptions options, string directory, Viewer viewer)
    {
        using var faults = new FaultWatch(options.Verbose);
        DataFolder.Use(directory);
        var restart = options.Restart is { } number ? script.Restarts.ElementAt(number - 1) : null;
        // Runs after DataFolder.Use and before Diary.Read, so the files it changes are the ones
        // this run then loads.
        restart?.Before?.Invoke();
        var diary = Diary.Read();
        // A game closed at 12:00:00 with the default Away of 10 seconds reopens at 12:00:10.
        // Without a diary the sum is null.
        var calendar = new VirtualCalendar(diary.ClosedAt + (restart?.Away ?? TimeSpan.Zero));
        Screen.Resize(options.Size.Width, options.Size.Height);
        var usual = new GameOptions(directory)
        {
            Language = options.Language,
            Calendar = calendar,
            Seed = options.Seed + (options.Restart ?? 0),
        };

        // Opening the screen starts the parse of every drawing in the background, as the game's window does at
        // launch. A benchmark that first drew inside its measurement would count that parse, and its garbage.
        if (script is Benchmark { Draws: true })
            _ = viewer.Display;
        using var game = new GameHost(script.Configure(usual));
        if (restart is null)
            script.Prepare(game);
        // Records the window as already shown for the session after the stored one, which must
        // happen before the first frame is played.
        if (!(restart?.IsOfferedDailyGift ?? script.IsOfferedDailyGift))
            Settings.Set(MainUI.LAST_SESSION_NUMBER_DUVE_SHOWED, Settings.GetInt(SessionManager.SessionNumberKey) + 1);
        var player = new Player(game, calendar, faults, viewer) { Notes = diary.Notes };
        try
        {
            player.WaitFrames(1);
            (restart?.Play ?? script.Play)(player);
            player.Leave();
        }
        catch (PlaytestFailure)
        {
            viewer.Save("failure");
            throw;
        }
        // Reached only when the script and the leaving succeeded, so a failed run leaves no new
        // diary.
        new Diary(calendar.GetUtcNow(), player.Notes).Write();
        faults.CheckAtEnd();
    }
}
