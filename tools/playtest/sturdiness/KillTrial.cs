using System.Diagnostics;
using System.Text.Json.Nodes;
using Sondral.Server;

namespace Sondral.Playtest;

/// <summary>
/// Kills the real program again and again on one data folder. A save is written whole and knows the last call that
/// went into it, so it holds every answered action if that call is the last one answered or the one after it.
/// </summary>
internal sealed class KillTrial(string directory, string display, Random random)
{
    public const string Summary =
        "Kills the real program 100 times (--length), shared among copies side by side (--copies), and checks the "
        + "save; needs Xvfb and xdotool";

    private const int Kills = 100;
    private const string NoCall = "";

    /// <summary>The button of the start's consent screen.</summary>
    private const string ConsentControl = "Accept";

    private static readonly TimeSpan LongestStartUp = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan LongestPlay = TimeSpan.FromSeconds(6);

    private string lastCall = NoCall;

    private enum Moment
    {
        DuringACall,
        InPlay,
        InStartUp,
    }

    public static int Run(PlaytestOptions options)
    {
        int kills = options.Length ?? Kills;
        int copies = Math.Clamp(options.Copies ?? 1, 1, Math.Max(kills, 1));
        return copies == 1 ? RunOne(options.Seed, kills) : RunSideBySide(options.Seed, kills, copies);
    }

    /// <summary>
    /// Each copy kills in a data folder and on a screen of its own, with a seed of its own. The kills of one copy
    /// still follow one another on one save, and all copies together strike as often at each moment as one would.
    /// </summary>
    private static int RunSideBySide(int seed, int kills, int copies)
    {
        var runs = Enumerable
            .Range(0, copies)
            .Select(index =>
            {
                int share = kills / copies + (index < kills % copies ? 1 : 0);
                string[] arguments = ["kills", "--seed", $"{seed + index}", "--length", $"{share}"];
                // A busy machine slows each start, so a copy counts as hung only past the longest that its kills may take.
                var limit = (LongestStartUp + 3 * LongestPlay) * share;
                return Task.Factory.StartNew(() => OwnProcess.Run(limit, arguments), TaskCreationOptions.LongRunning);
            })
            .ToList();
        Task.WaitAll([.. runs]);
        // The failures last, where the end of the output shows them.
        var ended = runs.Select((run, index) => (run, Number: index + 1)).OrderBy(copy => copy.run.Result.ExitCode);
        foreach (var (run, number) in ended)
            Console.Write($"copy {number}:\n{run.Result.Output}");
        int failures = runs.Count(run => run.Result.ExitCode != 0);
        Console.WriteLine(failures == 0 ? "kills: passed" : $"kills: FAILED in {failures} of {copies} copies");
        return Math.Min(failures, 1);
    }

    private static int RunOne(int seed, int kills)
    {
        string directory = Directory.CreateTempSubdirectory("sondral-").FullName;
        using var screen = new VirtualScreen(RealProgram.Size);
        try
        {
            var trial = new KillTrial(directory, screen.Display, new Random(seed));
            trial.Prepare();
            foreach (int number in Enumerable.Range(1, kills))
                Console.WriteLine($"kill {number}: {trial.Strike((Moment)((number - 1) % 5 / 2))}");
            Console.WriteLine("kills: passed");
            Directory.Delete(directory, recursive: true);
            return 0;
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine($"kills: FAILED in {directory}\n{failure.Message}");
            return 1;
        }
    }

    private void Prepare()
    {
        var (exitCode, output) = OwnProcess.Run("monkey", "--seed", "1", "--length", "0", "--data-dir", directory);
        if (exitCode != 0)
            throw new PlaytestFailure(output);
        lastCall = LastCallInSave();
    }

    private string Strike(Moment moment)
    {
        var program = new RealProgram(directory, display);
        using (program)
            PlayUntil(moment, program);
        if (program.HasComplained)
            throw new PlaytestFailure($"The game logged:\n{string.Join('\n', program.Complaints)}");

        string answered = program.Posted.Take(program.Answered).Aggregate(lastCall, After);
        string sent = program.Posted.Aggregate(lastCall, After);
        lastCall = LastCallInSave();
        string calls = $"{program.Answered} of {program.Posted.Count} calls answered";
        if (lastCall != answered && lastCall != sent)
            throw new PlaytestFailure($"With {calls}, the save ends at \"{lastCall}\" and not at \"{answered}\".");
        return $"{moment}, {calls}, the last being {program.Posted.LastOrDefault().Path ?? "none"}";
    }

    private void PlayUntil(Moment moment, RealProgram program)
    {
        var watch = Stopwatch.StartNew();
        var span = LongestPlay * random.NextDouble();
        bool hasConsented = false;
        while (!program.HasShownTheHud && (moment != Moment.InStartUp || watch.Elapsed < span))
        {
            if (program.HasExited || watch.Elapsed > LongestStartUp)
                throw new PlaytestFailure($"The game did not open:\n{string.Join('\n', program.Complaints)}");
            // Random clicks may have withdrawn the consent, which a player who comes back gives again.
            hasConsented = hasConsented || program.ClickControl(ConsentControl);
            Thread.Sleep(20);
        }
        if (moment == Moment.InStartUp)
            return;

        ClickFor(span, program);
        if (moment != Moment.DuringACall)
            return;
        var delay = TimeSpan.FromMilliseconds(random.Next(12));
        program.Posting += () =>
        {
            Thread.Sleep(delay);
            program.Kill();
        };
        ClickFor(LongestPlay * 2, program);
    }

    private void ClickFor(TimeSpan span, RealProgram program)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < span && !program.HasExited; )
            program.Click(random);
    }

    /// <summary>Signing in begins a session that remembers no call yet, and what comes before it is not stored.</summary>
    private static string After(string lastCall, (string Path, string Fingerprint) call) =>
        call.Path.EndsWith("SignIn") ? NoCall
        : call.Path.Contains("Version") ? lastCall
        : call.Fingerprint;

    /// <summary>Opens a copy, so that the program's next run meets the folder as the kill has left it.</summary>
    private string LastCallInSave()
    {
        string copy = Directory.CreateTempSubdirectory("sondral-").FullName;
        try
        {
            foreach (string file in Directory.GetFiles(directory, "sondral.db*"))
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            using var server = GameServer.Start(new ServerOptions { DataDirectory = copy });
            var save =
                server.ReadSave(File.ReadAllText(Path.Combine(directory, SessionManager.InstallationFile)))
                ?? throw new PlaytestFailure($"The save is gone. {server.Notice}");
            return (string?)JsonNode.Parse(save.ToJson())!["Session"]!["LastExchange"]?["Fingerprint"] ?? NoCall;
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }
}
