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

    /// <summary>
    /// How long a click or a key is given to be followed before it is tried again: under load a change of scene has
    /// taken 6.5 s, and a click again in the next scene would land on whatever shows there.
    /// </summary>
    private static readonly TimeSpan Retry = TimeSpan.FromSeconds(20);

    /// <summary>How long a control, or the place that a click on it leads to, may take in all before the run fails.</summary>
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    /// <summary>A control that has shown in no new place for this long has come to rest, and a click meets it.</summary>
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(1);

    /// <summary>A window's button, and the heads-up display's, which shows again once the windows over it have closed.</summary>
    private const string WindowsClose = "Close",
        Hud = "Profile";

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

    /// <summary>The button that starts the wave, and a control of the wave's own.</summary>
    private const string StartWave = "hud_start_wave",
        WaveShows = "Pause";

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
                        + $"from the click to the next place's controls: {string.Join(", ", changes.Select(Describe))}"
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

    private static string Describe(KeyValuePair<string, Change> change) =>
        $"{change.Key} {change.Value.Seconds:0.0} s"
        + (change.Value.Clicks > 1 ? $" at click {change.Value.Clicks}" : "");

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
        Dictionary<string, Change> Changes
    ) MeasureRun(string display, string size)
    {
        using var program = new RealProgram(DataFolder.Location, display, size);
        var watch = new ResidentWatch(program, BetweenReadings);
        AwaitTheTown(program, watch.Read);
        watch.Watch(Stay);
        // Closes the window of the events, which a returning player meets first.
        CloseWindows(program, watch);
        watch.Watch(AfterEscape);
        var stretches = new Dictionary<string, (double Highest, double Last)> { ["start"] = watch.End() };
        var changes = new Dictionary<string, Change>();
        foreach (var (button, place, shows) in Trips)
        {
            var change = changes[place] = Go(program, watch, button, shows, place);
            watch.Watch(Stay - TimeSpan.FromSeconds(change.Seconds));
            stretches[place] = watch.End();
        }
        PlayAWave(program, watch);
        stretches["wave"] = watch.End();
        var busy = program.ProcessorTime;
        Quit(program);
        return (stretches, busy, changes);
    }

    /// <summary>
    /// Clicks the button once it has come to rest, and again while the place that it leads to does not follow, as a
    /// busy machine can lose a click on a control that still moves or on a window that opened late.
    /// </summary>
    /// <param name="shows">A control of the next place's own, whose first showing ends the change.</param>
    private static Change Go(RealProgram program, ResidentWatch watch, string button, string shows, string place)
    {
        int arrivals = program.Sightings(shows);
        var sinceFirst = Stopwatch.StartNew();
        for (int clicks = 1; ; clicks++)
        {
            CloseWindows(program, watch);
            AwaitAtRest(program, watch, button, sinceFirst);
            var sinceClick = Stopwatch.StartNew();
            program.ClickControl(button);
            watch.WatchUntil(() => program.Sightings(shows) > arrivals, Retry);
            if (program.Sightings(shows) > arrivals)
                return new(sinceClick.Elapsed.TotalSeconds, clicks);
            if (program.HasExited || sinceFirst.Elapsed > Limit)
                throw new PlaytestFailure(
                    $"The game never went to the {place}: {clicks} clicks on {button} in {sinceFirst.Elapsed.TotalSeconds:0} s "
                        + $"showed no {shows}.{Ending(program)}"
                );
        }
    }

    /// <summary>Waits until the control has shown and then stayed in one place for a while.</summary>
    private static void AwaitAtRest(RealProgram program, ResidentWatch watch, string name, Stopwatch sinceFirst)
    {
        var (sightings, still) = (-1, Stopwatch.StartNew());
        while (sightings <= 0 || still.Elapsed < Rest)
        {
            if (program.Sightings(name) != sightings)
                (sightings, still) = (program.Sightings(name), Stopwatch.StartNew());
            if (program.HasExited || sinceFirst.Elapsed > Limit)
                throw new PlaytestFailure(
                    $"The game showed no {name} at rest within {Limit.TotalMinutes} minutes.{Ending(program)}"
                );
            watch.Read();
        }
    }

    /// <summary>Presses Escape while a window lies over the heads-up display, until the display shows again.</summary>
    private static void CloseWindows(RealProgram program, ResidentWatch watch)
    {
        var since = Stopwatch.StartNew();
        while (program.ShowedSince(WindowsClose, Hud))
        {
            if (program.HasExited || since.Elapsed > Limit)
                throw new PlaytestFailure(
                    $"Escape left a window over the heads-up display for {since.Elapsed.TotalSeconds:0} s.{Ending(program)}"
                );
            program.Press("Escape");
            watch.WatchUntil(() => !program.ShowedSince(WindowsClose, Hud), Retry);
        }
    }

    private static string Ending(RealProgram program) =>
        program.HasExited ? $" It ended with code {program.ExitCode}:\n{string.Join('\n', program.Complaints)}" : "";

    /// <summary>Starts the wave and casts the heroes' powers in turn while it comes on.</summary>
    private static void PlayAWave(RealProgram program, ResidentWatch watch)
    {
        Go(program, watch, StartWave, WaveShows, "wave");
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

    /// <summary>A change of place: the seconds from the click that it followed, and how many clicks it took.</summary>
    private readonly record struct Change(double Seconds, int Clicks);
}
