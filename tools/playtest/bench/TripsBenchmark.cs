using System.Diagnostics;

namespace Sondral.Playtest;

/// <summary>
/// Starts the real program into a late town, goes to the map, back to the town and on to the battlefield as a player
/// does, plays a wave there, and prints the highest resident memory of each stretch, and the memory at its end: the
/// highest figures come in a scene's first seconds and in a wave.
/// </summary>
public sealed class TripsBenchmark : RealProgramBenchmark
{
    private const int Runs = 3;

    /// <summary>How often the resident memory is read, which catches rises but not the shortest spikes.</summary>
    private static readonly TimeSpan BetweenReadings = TimeSpan.FromSeconds(0.1);

    /// <summary>How long each scene is watched after the click that leads there.</summary>
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(15);

    private static readonly TimeSpan AfterEscape = TimeSpan.FromSeconds(1);

    /// <summary>How long the wave is played: its crowd is at the wall by then, and the powers have come round.</summary>
    private static readonly TimeSpan WaveStay = TimeSpan.FromSeconds(60);

    /// <summary>Between a click on a hero and one on a power, each time another hero's, as a busy player casts.</summary>
    private static readonly TimeSpan BetweenCasts = TimeSpan.FromSeconds(3);

    private static readonly TimeSpan PowerBarShowing = TimeSpan.FromSeconds(0.5);

    /// <summary>
    /// The stretches after the town's first: the button clicked, the scene that it leads to, and a control of that
    /// scene's own, whose first showing ends the change.
    /// </summary>
    private static readonly (string Button, string Place, string Shows)[] Trips =
    [
        ("hud_map", "map", "hud_town"),
        ("hud_town", "town again", "hud_map"),
        ("hud_battle", "battlefield", "hud_start_wave"),
    ];

    private static readonly string[] Places = ["start", .. Trips.Select(trip => trip.Place), "wave"];

    public override string Summary =>
        "the real program's peak memory in a late town, on the map, in the town again, on the battlefield and in a "
        + "wave; needs Xvfb";

    public override void Prepare(GameHost game) => FullTownScenario.PrepareDefendedLateTown(game);

    protected override void Measure(string display, string size)
    {
        Console.WriteLine(
            $"Resident memory of the real program, {size}, read every {BetweenReadings.TotalSeconds} s and as the "
                + $"high-water mark, {Stay.TotalSeconds:0} s a scene: the highest of each stretch / at its end"
        );
        var runs = Enumerable
            .Range(1, Options.Length ?? Runs)
            .Select(number =>
            {
                var (run, busy, changes) = MeasureRun(display, size);
                Console.WriteLine(
                    $"  run {number}: {Describe(place => run[place])}; processor time "
                        + $"{busy.MainThread.TotalSeconds:0.0} s on the main thread, {busy.AllThreads.TotalSeconds:0.0} s on all; "
                        + $"from the click to the next place's controls: {string.Join(", ", changes.Select(change => $"{change.Key} {change.Value:0.0} s"))}"
                );
                return run;
            })
            .ToList();
        Console.WriteLine($"  medians: {Describe(place => Median(runs.Select(run => run[place])))}");
        Console.WriteLine($"  highest of all: {runs.Max(run => run.Values.Max(stretch => stretch.Highest)):0} MB");
    }

    private static string Describe(Func<string, (double Highest, double Last)> stretchAt) =>
        string.Join(
            ", ",
            Places
                .Select(place => (place, stretch: stretchAt(place)))
                .Select(each => $"{each.place} {each.stretch.Highest:0} / {each.stretch.Last:0} MB")
        );

    private static (double Highest, double Last) Median(IEnumerable<(double Highest, double Last)> stretches)
    {
        var all = stretches.ToList();
        return (
            all.Select(stretch => stretch.Highest).Order().ElementAt(all.Count / 2),
            all.Select(stretch => stretch.Last).Order().ElementAt(all.Count / 2)
        );
    }

    /// <returns>
    /// Each stretch's figures, the processor time that the whole run took, which shows what a change costs, and the
    /// seconds that each change took as a player waits for it.
    /// </returns>
    private static (
        Dictionary<string, (double Highest, double Last)> Stretches,
        (TimeSpan MainThread, TimeSpan AllThreads) Busy,
        Dictionary<string, double> Changes
    ) MeasureRun(string display, string size)
    {
        using var program = new RealProgram(DataFolder.Location, display, size);
        var watch = new ResidentWatch(program, BetweenReadings);
        AwaitTheTown(program, watch.Read);
        watch.Watch(Stay);
        // Closes the window of the events, which a returning player meets first.
        program.Press("Escape");
        watch.Watch(AfterEscape);
        var stretches = new Dictionary<string, (double Highest, double Last)> { ["start"] = watch.End() };
        var changes = new Dictionary<string, double>();
        foreach (var (button, place, shows) in Trips)
        {
            int sightings = program.Sightings(shows);
            var sinceClick = Stopwatch.StartNew();
            if (!program.ClickControl(button))
                throw new PlaytestFailure($"The game showed no {button} on the way to the {place}.");
            watch.WatchUntil(() => program.Sightings(shows) > sightings, Stay);
            changes[place] = sinceClick.Elapsed.TotalSeconds;
            watch.Watch(Stay - sinceClick.Elapsed);
            stretches[place] = watch.End();
        }
        PlayAWave(program, watch);
        stretches["wave"] = watch.End();
        var busy = program.ProcessorTime;
        Quit(program);
        return (stretches, busy, changes);
    }

    /// <summary>Starts the wave and casts the heroes' powers in turn while it comes on.</summary>
    private static void PlayAWave(RealProgram program, ResidentWatch watch)
    {
        if (!program.ClickControl("hud_start_wave"))
            throw new PlaytestFailure("The game showed no hud_start_wave on the battlefield.");
        var played = Stopwatch.StartNew();
        for (int cast = 0; played.Elapsed < WaveStay; cast++)
        {
            Cast(program, watch, cast);
            watch.Watch(BetweenCasts);
        }
    }

    private static void Cast(RealProgram program, ResidentWatch watch, int cast)
    {
        string[] heroes = [.. program.PlacesOf("Hero(Clone)").Order()];
        if (heroes.Length == 0)
            return;
        program.ClickAt(heroes[cast % heroes.Length]);
        watch.Watch(PowerBarShowing);
        string[] powers = [.. program.PlacesOf("Power(Clone)").Order()];
        if (powers.Length > 0)
            program.ClickAt(powers[cast / heroes.Length % powers.Length]);
    }
}
