namespace Sondral.Playtest;

/// <summary>
/// The real program as a player gets it, in several copies, each on a screen of its own under a random mouse and
/// keyboard, for a length of minutes. A copy that ends by a signal or with an error code, or logs an error, fails the
/// trial; one that the random clicks quit in good order starts again.
/// </summary>
internal static class WindowSoak
{
    public const string Summary =
        "The real program in 4 copies (--copies) under random input for 60 minutes (--length); needs Xvfb and xdotool";

    private const int UsualCopies = 4;
    private const int UsualMinutes = 60;

    /// <summary>Millions of bytes, as the start bench counts them.</summary>
    private const double Megabyte = 1e6;

    public static int Run(PlaytestOptions options)
    {
        var length = TimeSpan.FromMinutes(options.Length ?? UsualMinutes);
        // A late save has the most to reach: a full town, every defence, heroes and the raids of the map.
        var copies = Enumerable
            .Range(0, options.Copies ?? UsualCopies)
            .Select(index => new SoakCopy(index + 1, options.Seed + 3 * index, options.IsOneStart))
            .ToList();
        try
        {
            var plays = copies.Select(copy =>
                Task.Factory.StartNew(() => copy.Play(length), TaskCreationOptions.LongRunning)
            );
            Task.WaitAll([.. plays]);
        }
        finally
        {
            copies.ForEach(copy => copy.Dispose());
        }
        copies.ForEach(copy => Console.WriteLine(Describe(copy)));
        var faults = copies.SelectMany(copy => copy.Faults).ToList();
        double highest = copies.Max(copy => copy.HighestResidentBytes) / Megabyte;
        Console.WriteLine($"highest resident memory of any copy: {highest:0} MB");
        if (faults.Count == 0)
        {
            Console.WriteLine("window-soak: passed");
            return 0;
        }
        Console.Error.WriteLine($"window-soak: FAILED with {faults.Count} faults\n{string.Join("\n\n", faults)}");
        return 1;
    }

    private static string Describe(SoakCopy copy) =>
        $"copy {copy.Number}: {copy.Played.TotalMinutes:0.0} min in {copy.Starts} starts, {copy.Deaths} deaths, "
        + $"{copy.Quits} quits by a click, highest resident memory {copy.HighestResidentBytes / Megabyte:0} MB, "
        + $"reached {string.Join(", ", copy.Reached)}";
}
