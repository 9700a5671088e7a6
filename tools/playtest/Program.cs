/*
 * Reads the command line, runs the one command it names and returns the exit code: 0 for success,
 * 2 for a usage error, and otherwise what the command returns. Main sends scenarios and single
 * benchmarks to Playthrough, while RunEachBenchmark starts this program again for each benchmark.
 */
namespace Sondral.Playtest;

internal static class Program
{
    /// <summary>
    /// The defaults in brackets repeat those in PlaytestOptions.Read and must change with them.
    /// </summary>
    private const string Usage = """
        Usage: playtest list                    name the scenarios and benchmarks
               playtest SCENARIO [options]      play one; exits with 0 if all went well
               playtest bench [NAME] [options]  measure one benchmark, or all

          --shots DIR      save a PNG at each stop
          --size WxH       the view's size (1280x720)
          --quality LEVEL  low, medium or high, instead of what suits the graphics driver
          --language CODE  the device's language (en)
          --seed N         the seed of all chance (1)
          --data-dir DIR   play in DIR and leave the save there, for the real game to open
          --restart N      play only the scenario's Nth restart, in the data folder of its earlier runs
          --length N       how long a long run is: actions of the monkey, minutes of a soak, kills
          --copies N       how many copies of the real program the window soak or the kills run at once
          --one-start      all the window soak's copies keep off the ways to quit, the last one too
          --draw-lanes N   how many threads help the main one draw, instead of what suits the graphics driver
          --verbose        print the game's whole log
        """;

    private static int Main(string[] arguments)
    {
        // Registered before anything can start a process, and held until Main returns.
        using var ending = Offspring.EndWithThisProcess();
        // Does nothing unless a parent run named a progress file in the environment.
        ProgressBeat.FollowTheClock();
        try
        {
            var line = new CommandLine(arguments);
            var options = PlaytestOptions.Read(line);
            string? command = line.Flag("--help") ? "help" : line.Word();
            // A second word is taken only after "bench"; after any other command it is left over
            // for RejectTheRest to refuse.
            string? benchmark = command == "bench" ? line.Word() : null;
            // Must follow every read of the line, since what counts as the rest is what nothing
            // has asked for, and precede the switch, so that a mistyped option stops the run
            // before it starts.
            line.RejectTheRest();
            // Fixed commands come before the last arm, so a scenario with the same name as one of
            // them could not be reached.
            return command switch
            {
                null => throw new UsageException("Say what to play."),
                "help" => Print([Usage]),
                "list" => Print(Catalogue.Describe()),
                "monkeys" => MonkeyTroop.Run(options),
                "kills" => KillTrial.Run(options),
                "sounds" => SoundTrial.Run(options),
                "window-soak" => WindowSoak.Run(options),
                "window-likeness" => WindowLikeness.Run(options),
                "bench" when benchmark is null => RunEachBenchmark(arguments),
                "bench" => Playthrough.Run(Catalogue.Find<Benchmark>(benchmark), options, arguments),
                _ => Playthrough.Run(Catalogue.Find<Scenario>(command), options, arguments),
            };
        }
        catch (UsageException exception)
        {
            Console.Error.WriteLine($"{exception.Message}\n\n{Usage}");
            return 2;
        }
    }

    private static int Print(IEnumerable<string> lines)
    {
        Console.WriteLine(string.Join('\n', lines));
        return 0;
    }

    private static int RunEachBenchmark(string[] arguments)
    {
        int worst = 0;
        foreach (var benchmark in Catalogue.All<Benchmark>())
        {
            // Appending the name turns "bench --seed 3" into "bench --seed 3 NAME", so the child
            // takes the single benchmark arm and does not loop again.
            var (exitCode, output) = OwnProcess.Run([.. arguments, benchmark.Name]);
            Console.Write(output);
            // One failure does not stop the others: exit codes 0, 1, 0 give 1.
            worst = Math.Max(worst, exitCode);
        }
        return worst;
    }
}
