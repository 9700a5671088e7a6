using System.Diagnostics;

namespace Sondral.Playtest;

/// <summary>The game itself in a window of its own, worked with a real mouse, and seen through its trace or, as
/// shipped, through what others traced at the same size.</summary>
internal sealed class RealProgram : IDisposable
{
    public const string Size = "640x360";

    private const int ControlsRemembered = 14;

    /// <summary>Longer than a frame of the software renderer on a busy machine.</summary>
    private static readonly TimeSpan AfterAKey = TimeSpan.FromSeconds(1);

    /// <summary>How many places are kept for controls that share a name, such as a hero's buttons.</summary>
    private const int PlacesRemembered = 8;

    /// <summary>
    /// The profile leads to quitting, signing out and resetting, which all end the program, and to little that is worth
    /// saving, and an error's "Quit" ends the program; a battle's surrender only leads home, so it stays within reach.
    /// </summary>
    private static readonly string[] Shunned =
    [
        "Profile",
        "user_exit",
        "user_logout",
        "Quit",
        "reset",
        "privacy",
        "language",
    ];

    /// <summary>The reach of a long button around its middle, at the soak's size, and a little more.</summary>
    private static readonly PixelSize ButtonReach = new(110, 40);

    /// <summary>How near the middles of two controls lie when one stands over the other.</summary>
    private static readonly PixelSize CoverReach = new(16, 12);

    private readonly Lock gate = new();
    private readonly string display;
    private readonly Process process;
    private readonly List<string> controls = [];
    private readonly Dictionary<string, (string Place, int Sightings, int Last)> seen = [];

    /// <summary>The places of each name, the latest last, with the sighting of all controls that each was.</summary>
    private readonly Dictionary<string, List<(string Place, int Sighting)>> placesOf = [];
    private readonly List<(string Path, string Fingerprint)> posted = [];
    private readonly List<string> complaints = [];
    private readonly Action<TimeSpan, string>? listener;
    private readonly Stopwatch sinceLaunch = new();
    private readonly PixelSize screen;
    private readonly bool isTraced;
    private readonly ControlAtlas? atlas;

    /// <summary>The sightings of all controls so far, which orders each control's last one among the others'.</summary>
    private int allSightings;

    /// <param name="listener">Hears each line that the program prints, and how long after the launch it came.</param>
    /// <param name="sound">Where the program plays: to no device, to the machine's own, or to a file of SDL's disk
    /// driver.</param>
    /// <param name="atlas">Where a traced program tells the places of its controls, and where one that runs as shipped
    /// finds them; for a size of window.</param>
    /// <param name="isTraced">Whether the program prints its controls, as --trace has it; it does not as shipped.</param>
    /// <param name="holdsScenery">Whether its clouds, wind and water stand still, as --still-scenery has it.</param>
    public RealProgram(
        string directory,
        string display,
        string size = Size,
        Action<TimeSpan, string>? listener = null,
        SoundSink? sound = null,
        ControlAtlas? atlas = null,
        bool isTraced = true,
        bool holdsScenery = false
    )
    {
        (this.display, this.listener, this.atlas, this.isTraced) = (display, listener, atlas, isTraced);
        screen = new CommandLine(["--size", size]).Size("--size")!.Value;
        string program = typeof(GameHost).Assembly.Location;
        string[] trace = isTraced ? ["--trace"] : [];
        string[] scenery = holdsScenery ? ["--still-scenery"] : [];
        var start = new ProcessStartInfo(
            "dotnet",
            [program, "--data-dir", directory, "--size", size, .. trace, .. scenery]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        };
        (sound ?? SoundSink.Nowhere).Direct(start.Environment);
        sinceLaunch.Start();
        process = Offspring.Start(start);
        process.OutputDataReceived += (_, line) => Read(line.Data ?? "");
        process.ErrorDataReceived += (_, line) => complaints.Add(line.Data ?? "");
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Raised on another thread, as a call is about to go to the server.</summary>
    public event Action? Posting;

    /// <summary>Raised with each command of the mouse and keyboard, as it is about to be sent.</summary>
    public event Action<string>? Sending;

    public bool HasExited => process.HasExited;

    public bool HasShownTheHud { get; private set; }

    /// <summary>Whether the random clicks keep off where the controls of <see cref="Shunned"/> have shown, so that the
    /// start goes on.</summary>
    public bool SparesTheWayOut { get; init; }

    /// <summary>The calls in the order of their sending. Read it, and the two below, after <see cref="Dispose"/>.</summary>
    public IReadOnlyList<(string Path, string Fingerprint)> Posted => posted;

    public int Answered { get; private set; }

    public IReadOnlyList<string> Complaints => complaints;

    /// <summary>Whether what the program printed on its error stream holds an error.</summary>
    public bool HasComplained => complaints.Any(IsFault);

    /// <summary>The most memory that the process has held in RAM so far, or 0 once it has ended.</summary>
    public long PeakResidentBytes => ReadStatusWhileRunning("VmHWM:");

    /// <summary>Starts <see cref="PeakResidentBytes"/> again from the memory held now.</summary>
    public void ResetPeakResidentBytes() => File.WriteAllText($"/proc/{process.Id}/clear_refs", "5");

    /// <summary>How the program ended, once it has.</summary>
    public int ExitCode => process.ExitCode;

    /// <summary>The resident memory of the process now, or 0 once it has ended.</summary>
    public long ResidentBytes => ReadStatusWhileRunning("VmRSS:");

    /// <summary>Mostly on one of the controls that appeared last, which are those of the topmost window.</summary>
    /// <remarks>A control that showed earlier may have a way out over its place now, as the profile's window covers
    /// the screen, so the place of one is checked as any other.</remarks>
    public void Click(Random random)
    {
        string place = Anywhere(random);
        if (random.Next(4) > 0 && AnyControl(random) is { } control)
            place = control;
        if (SparesTheWayOut && IsNearAWayOut(place))
            place = Anywhere(random);
        if (random.Next(12) == 0)
            Press("Escape");
        else
            Xdotool($"mousemove -- {place} click 1");
    }

    /// <summary>Clicks where the control of that name showed last, if one has, whatever window it belongs to.</summary>
    /// <returns>Whether one had.</returns>
    public bool ClickControl(string name)
    {
        string? place;
        lock (gate)
            place = isTraced ? seen.GetValueOrDefault(name).Place : atlas?.PlaceOf(name);
        if (place is not null)
            Xdotool($"mousemove -- {place} click 1");
        return place is not null;
    }

    /// <summary>The places where controls of that name have shown, the latest last, for names that several share.</summary>
    public IReadOnlyList<string> PlacesOf(string name)
    {
        lock (gate)
            return [.. (placesOf.GetValueOrDefault(name) ?? []).Select(known => known.Place)];
    }

    /// <summary>How often a control of that name has shown, moved or changed so far.</summary>
    public int Sightings(string name)
    {
        lock (gate)
            return seen.GetValueOrDefault(name).Sightings;
    }

    /// <summary>
    /// Whether a control of the first name has shown since a control of the second last did, or the second never has.
    /// A window over the heads-up display hides it, and the display's controls show again once the window closes.
    /// </summary>
    public bool ShowedSince(string name, string other)
    {
        lock (gate)
            return seen.TryGetValue(name, out var one) && one.Last > seen.GetValueOrDefault(other).Last;
    }

    /// <summary>Holds the button down somewhere and lets it go a little way off, as a player moves the view.</summary>
    public void Drag(Random random)
    {
        string moves = string.Join(' ', Enumerable.Range(0, random.Next(2, 8)).Select(_ => Step(random)));
        Xdotool($"mousemove -- {Anywhere(random)} mousedown 1 {moves} mouseup 1");
    }

    /// <summary>A few notches of the wheel, either way, anywhere.</summary>
    public void Wheel(Random random) =>
        Xdotool($"mousemove -- {Anywhere(random)} click --repeat {random.Next(1, 6)} {random.Next(4, 6)}");

    /// <summary>Presses a key and gives the program a moment to show what it opened, such as the profile that Escape
    /// opens in the town, before the next click is aimed: a click a frame too soon lands on a window that no trace has
    /// told of yet, perhaps on its way out.</summary>
    public void Press(string key)
    {
        Xdotool($"key {key}");
        Thread.Sleep(AfterAKey);
    }

    /// <summary>Clicks there, unless it spares the way out and one has shown near.</summary>
    /// <param name="place">A pixel as the trace gives it: "X Y".</param>
    public void ClickAt(string place)
    {
        if (!(SparesTheWayOut && IsNearAWayOut(place)))
            Xdotool($"mousemove -- {place} click 1");
    }

    /// <summary>Puts the pointer in the screen's last pixel.</summary>
    public void MoveAway() => Xdotool($"mousemove {screen.Width - 1} {screen.Height - 1}");

    /// <summary>Sends SIGKILL.</summary>
    public void Kill() => process.Kill();

    /// <summary>The processor time that the program's main thread and all its threads have had so far.</summary>
    public (TimeSpan MainThread, TimeSpan AllThreads) ProcessorTime =>
        (TicksIn($"/proc/{process.Id}/task/{process.Id}/stat"), TicksIn($"/proc/{process.Id}/stat"));

    /// <summary>Asks the program to close in good order, as the desktop does, and waits until it has.</summary>
    /// <returns>Its exit code.</returns>
    public int Quit()
    {
        using var kill = Process.Start("kill", ["-TERM", $"{process.Id}"]);
        kill.WaitForExit();
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Kills the program and reads the rest of what it has printed.</summary>
    public void Dispose()
    {
        Kill();
        process.WaitForExit();
    }

    private void Xdotool(string command)
    {
        Sending?.Invoke(command);
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = display } }
        )!;
        tool.WaitForExit();
    }

    /// <summary>Somewhere away from the screen's edges, where the heads-up display's corners lie.</summary>
    private string Anywhere(Random random)
    {
        var pixel = AnyPixel(random);
        while (SparesTheWayOut && IsNearAWayOut(pixel))
            pixel = AnyPixel(random);
        return $"{pixel.X} {pixel.Y}";
    }

    private (int X, int Y) AnyPixel(Random random) =>
        (
            random.Next(screen.Width * 5 / 32, screen.Width * 27 / 32),
            random.Next(screen.Height / 6, screen.Height * 5 / 6)
        );

    private bool IsNearAWayOut(string place) => IsNearAWayOut(Pixel(place));

    /// <summary>One of the controls that showed last, or for a program as shipped one that ever showed.</summary>
    private string? AnyControl(Random random)
    {
        if (!isTraced)
            return atlas?.AnyPlace(random);
        lock (gate)
            return controls.Count > 0 ? controls[random.Next(controls.Count)].Split(" | ")[^1] : null;
    }

    /// <summary>
    /// Whether a way out has shown within reach since any other control last showed on that spot. A window's back
    /// arrow over the Profile button can so be pressed, until the button shows again; and a window's way out that
    /// has closed keeps nothing off that has shown since. A program as shipped, which tells nothing of its windows,
    /// keeps off every place where a way out has shown at all.
    /// </summary>
    private bool IsNearAWayOut((int X, int Y) pixel)
    {
        if (!isTraced)
            return atlas?.IsNearAWayOut(pixel, (at, other) => IsWithin(at, other, ButtonReach)) ?? false;
        lock (gate)
        {
            int shownThere = SightingsOf(name => !IsShunned(name))
                .Where(other => IsWithin(Pixel(other.Place), pixel, CoverReach))
                .Select(other => other.Sighting)
                .DefaultIfEmpty(0)
                .Max();
            return SightingsOf(IsShunned)
                .Any(way => way.Sighting > shownThere && IsWithin(Pixel(way.Place), pixel, ButtonReach));
        }
    }

    private IEnumerable<(string Place, int Sighting)> SightingsOf(Func<string, bool> isMeant) =>
        placesOf.Where(named => isMeant(named.Key)).SelectMany(named => named.Value);

    private static bool IsWithin((int X, int Y) at, (int X, int Y) pixel, PixelSize reach) =>
        Math.Abs(at.X - pixel.X) < reach.Width && Math.Abs(at.Y - pixel.Y) < reach.Height;

    private static bool IsShunned(string name) =>
        Shunned.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <param name="place">A pixel as the trace gives it: "X Y".</param>
    public static (int X, int Y) Pixel(string place) =>
        place.Split(' ').Select(int.Parse).ToArray() is [var x, var y] ? (x, y) : throw new FormatException(place);

    private static string Step(Random random) =>
        $"sleep 0.03 mousemove_relative -- {random.Next(-60, 61)} {random.Next(-40, 41)}";

    private long ReadStatusWhileRunning(string field)
    {
        try
        {
            return ReadStatus(field);
        }
        catch (IOException)
        {
            return 0;
        }
    }

    private long ReadStatus(string field) =>
        File.ReadLines($"/proc/{process.Id}/status")
            .Where(line => line.StartsWith(field))
            .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024)
            .FirstOrDefault();

    /// <summary>User and system time from a stat file, whose name field may hold spaces.</summary>
    private static TimeSpan TicksIn(string statFile)
    {
        const double TicksPerSecond = 100;
        string[] fields = File.ReadAllText(statFile).Split(") ")[^1].Split(' ');
        return TimeSpan.FromSeconds((long.Parse(fields[11]) + long.Parse(fields[12])) / TicksPerSecond);
    }

    private static bool IsFault(string line) =>
        line.StartsWith("Error: ") || line.Contains("Exception") || line.Contains(GameHost.RefusalPrefix);

    private void Read(string line)
    {
        ProgressBeat.Beat();
        listener?.Invoke(sinceLaunch.Elapsed, line);
        switch (line.Split(" | "))
        {
            case ["posted", var path, var fingerprint]:
                posted.Add((path, fingerprint));
                Posting?.Invoke();
                break;
            case ["answered"]:
                Answered++;
                break;
            case ["control", var name, var state, var place]:
                // A message's one button may quit the program under the name that every message's button has.
                string known = IsShunned(state) && !IsShunned(name) ? $"{name} ({state})" : name;
                See(known, place);
                if (IsShunned(known))
                    break;
                HasShownTheHud |= name.StartsWith("hud_");
                Remember(name, line);
                break;
        }
    }

    private void See(string name, string place)
    {
        lock (gate)
        {
            seen[name] = (place, seen.GetValueOrDefault(name).Sightings + 1, ++allSightings);
            atlas?.Note(name, place, IsShunned(name));
            var places = placesOf.TryGetValue(name, out var known) ? known : placesOf[name] = [];
            places.RemoveAll(old => old.Place == place);
            places.Add((place, allSightings));
            if (places.Count > PlacesRemembered)
                places.RemoveAt(0);
        }
    }

    private void Remember(string name, string line)
    {
        lock (gate)
        {
            controls.RemoveAll(old => old.StartsWith($"control | {name} |"));
            controls.Add(line);
            if (controls.Count > ControlsRemembered)
                controls.RemoveAt(0);
        }
    }
}
