namespace Sondral.Playtest;

/// <summary>
/// Takes the sights of <see cref="WindowSightsScenario"/> from the real program, by the same steps through its
/// trace and a real mouse and keyboard, and saves each beside the scripted player's as real-NAME.png.
/// </summary>
internal sealed class RealWindowSights(string directory, string shots)
{
    public const string Size = "1280x720";

    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    /// <summary>A camera that flies to another area comes to rest within this, which the trace cannot tell.</summary>
    private static readonly TimeSpan Flight = TimeSpan.FromSeconds(3);

    private readonly Lock gate = new();
    private readonly List<string> lines = [];
    private readonly string frames = Directory.CreateTempSubdirectory("sondral-screen-").FullName;
    private RealProgram program = null!;

    public void TakeAll()
    {
        try
        {
            using var screen = new VirtualScreen(Size, frames);
            using (program = new RealProgram(directory, screen.Display, Size, (_, line) => Hear(line)))
                Play();
            if (program.HasComplained)
                throw new PlaytestFailure($"The game logged:\n{string.Join('\n', program.Complaints)}");
        }
        finally
        {
            Directory.Delete(frames, recursive: true);
        }
    }

    private void Play()
    {
        Click("Close", after: "control | Claim button | Claim");
        Await("control | Profile |");
        Take(WindowSightsScenario.Town);

        Click("hud_map", after: "control | hud_map |");
        Await("control | hud_town |", Flight);
        Press("Escape", until: "control | common_credits |");
        Take(WindowSightsScenario.MapWindow);
        Press("Escape", until: "control | hud_battle |");

        Click("hud_battle", after: "control | hud_battle |");
        Await("control | hud_start_wave |", Flight);
        Click("hud_start_wave", after: "control | hud_start_wave |");
        Await("control | Pause |", TimeSpan.FromSeconds(WindowSightsScenario.Settle));
        Press("Escape", until: "control | pause_resume |");
        Take(WindowSightsScenario.PausedBattle);
    }

    private void Hear(string line)
    {
        lock (gate)
            lines.Add(line);
    }

    private int Heard
    {
        get
        {
            lock (gate)
                return lines.Count;
        }
    }

    /// <summary>Waits for a line that starts so, from the given line on, and then for as long again as asked.</summary>
    private void Await(string start, TimeSpan rest = default, int from = 0)
    {
        for (var watch = System.Diagnostics.Stopwatch.StartNew(); !HasHeard(start, from); Thread.Sleep(50))
        {
            if (program.HasExited || watch.Elapsed > Limit)
                throw new PlaytestFailure($"The real program never showed \"{start}\".");
        }
        Thread.Sleep(rest);
    }

    private bool HasHeard(string start, int from)
    {
        lock (gate)
            return lines.Skip(from).Any(line => line.StartsWith(start));
    }

    private void Click(string control, string after)
    {
        Await(after);
        // Its place is printed again while it moves in, so its last place is its place at rest.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        int from = Heard;
        if (!program.ClickControl(control))
            throw new PlaytestFailure($"The real program shows no control \"{control}\".");
        Await("control", from: from);
    }

    private void Press(string key, string until)
    {
        int from = Heard;
        program.Press(key);
        Await(until, from: from);
    }

    /// <summary>The pointer is put in the corner, where its arrow reaches off the screen, as the scripted one has none.</summary>
    private void Take(string sight)
    {
        program.MoveAway();
        Thread.Sleep(TimeSpan.FromSeconds(WindowSightsScenario.Settle));
        Picture.FromXwd(Path.Combine(frames, "Xvfb_screen0")).SavePng(Path.Combine(shots, $"real-{sight}.png"));
    }
}
