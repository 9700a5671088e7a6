namespace Sondral.Playtest;

/// <summary>
/// The real program as a player gets it, in several copies, each on a screen of its own under a random mouse and
/// keyboard, for a length of minutes, each on a late save. A copy that ends by a signal or with an error code, logs an
/// error or meets a lesson fails the trial; one that the random clicks quit in good order starts again.
/// </summary>
/// <remarks>
/// All copies but the last keep off the profile's ways to quit, reset and withdraw the consent, so that each plays one
/// long session. The last presses them too. A copy gets its late save back before each new start.
/// The copies play to the machine's own sound device, and all but the last run as shipped: they tell nothing of their
/// controls, so they aim where the last one, which is set aside and watched through its trace, has seen controls
/// stand, and keep off wherever it has seen a way out. A traced start opens the profile before the soak, so that they
/// know its ways out from their first click. What they did their journal tells: lessons, waves, the quits.
/// </remarks>
internal static class WindowSoak
{
    public const string Summary =
        "The real program in 4 copies (--copies) on late saves under random input for 60 minutes (--length), the "
        + "last one traced and also quitting and resetting, the others as shipped; needs Xvfb and xdotool";

    private const int UsualCopies = 4;
    private const int UsualMinutes = 60;

    /// <summary>Millions of bytes, as the start bench counts them.</summary>
    private const double Megabyte = 1e6;

    public static int Run(PlaytestOptions options)
    {
        var length = TimeSpan.FromMinutes(options.Length ?? UsualMinutes);
        // A late save has the most to reach: a full town, every defence, heroes and the raids of the map.
        int count = options.Copies ?? UsualCopies;
        var atlas = new ControlAtlas();
        if (AtlasSurvey.Map(atlas, LateSeed(options.Seed)) is { } failure)
        {
            Console.Error.WriteLine($"window-soak: FAILED, as the survey before it found no way out: {failure}");
            return 1;
        }
        var copies = Enumerable
            .Range(0, count)
            .Select(index => new SoakCopy(
                index + 1,
                LateSeed(options.Seed + index),
                atlas,
                sparesTheWayOut: options.IsOneStart || count == 1 || index < count - 1,
                isWatched: index == count - 1
            ))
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

    /// <summary>The monkey's seeds of one in three make a late save, and the first of them is the seed 1's.</summary>
    private static int LateSeed(int seed) => 3 * seed - 2;

    private static string Describe(SoakCopy copy) =>
        $"copy {copy.Number} ({(copy.IsWatched ? "watched through its trace" : "as shipped")}): "
        + $"{copy.Played.TotalMinutes:0.0} min in {copy.Starts.Count} starts "
        + $"({string.Join(", ", copy.Starts.Select(start => $"{start.Length.TotalMinutes:0.0}"))} min), "
        + $"the longest {copy.Starts.Select(start => start.Length).DefaultIfEmpty().Max().TotalMinutes:0.0} min, {OnWhichSave(copy)}; "
        + $"{copy.Deaths} deaths, {copy.Quits} quits by a click, highest resident memory "
        + $"{copy.HighestResidentBytes / Megabyte:0} MB, reached {Reached(copy)}";

    /// <summary>A copy as shipped tells only of the waves that it played, in its journal.</summary>
    private static string Reached(SoakCopy copy) =>
        copy.Reached.Any() ? string.Join(", ", copy.Reached)
        : copy.IsWatched ? "nothing"
        : "no wave that its journal tells of";

    private static string OnWhichSave(SoakCopy copy)
    {
        int lessons = copy.Starts.Count(start => start.Lesson is not null);
        string save =
            (copy.SparesTheWayOut ? "keeping off the ways out" : "pressing the ways out too")
            + (copy.Starts.Count > 1 ? ", on its late save, put back before each start" : ", on its late save");
        return lessons == 0 ? $"{save}, with no lesson" : $"{save}, but {lessons} starts met a lesson";
    }
}
