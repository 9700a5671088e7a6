/*
 * Plays the monkey scenario with consecutive seeds, a few at once, prints each outcome as it comes
 * and folds the failures into one result.
 */
namespace Sondral.Playtest;

/// <summary>The monkey's long form: many seeds, each in a process of its own.</summary>
internal static class MonkeyTroop
{
    public const string Summary = "The monkey with 20 seeds from --seed on, for 5,000 actions each";

    private const int Seeds = 20;
    private const int Actions = 5000;

    public static int Run(PlaytestOptions options)
    {
        int failures = 0;
        // Half the processors, kept within 1 to 3: 16 give 3, and a single one gives 0, raised to
        // 1 because the options reject 0.
        Parallel.ForEach(
            Enumerable.Range(options.Seed, Seeds),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 3) },
            seed =>
            {
                string[] arguments = ["monkey", "--seed", $"{seed}", "--length", $"{options.Length ?? Actions}"];
                var (exitCode, output) = OwnProcess.Run(arguments);
                Console.WriteLine($"{string.Join(' ', arguments)}: {(exitCode == 0 ? "passed" : output)}");
                // Seeds end on several threads, so a plain increment could lose a failure.
                if (exitCode != 0)
                    Interlocked.Increment(ref failures);
            }
        );
        Console.WriteLine($"{Seeds - failures} of {Seeds} seeds passed.");
        // Gives 0 when all passed, and 1 for one failure or twenty.
        return Math.Min(failures, 1);
    }
}
