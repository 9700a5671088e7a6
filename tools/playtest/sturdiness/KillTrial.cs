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
    public const string Summary = "Kills the real program 100 times and checks its save; needs Xvfb and xdotool";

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
        string directory = Directory.CreateTempSubdirectory("sondral-").FullName;
        using var screen = new VirtualScreen(RealProgram.Size);
        try
        {
            var trial = new KillTrial(directory, screen.Display, new Random(options.Seed));
            trial.Prepare();
            foreach (int number in Enumerable.Range(1, options.Length ?? Kills))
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
