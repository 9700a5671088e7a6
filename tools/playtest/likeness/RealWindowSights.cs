namespace Sondral.Playtest;

/// <summary>
/// Takes the sights of <see cref="WindowSightsScenario"/> from the real program, by the same steps through its
/// trace and a real mouse and keyboard, and saves each beside the scripted player's as real-NAME.png. Both hold the
/// scenery still, so that a cloud or a wave that the wall clock placed differs in neither.
/// </summary>
internal sealed class RealWindowSights(string directory, string shots)
{
    public const string Size = "1280x720";

    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan Retry = TimeSpan.FromSeconds(20);

    /// <summary>A camera that flies to another area comes to rest within this, which the trace cannot tell.</summary>
    private static readonly TimeSpan Flight = TimeSpan.FromSeconds(3);

    /// <summary>Between two readings of the screen that must be alike before a sight is taken.</summary>
    private static readonly TimeSpan Stillness = TimeSpan.FromSeconds(0.5);

    /// <summary>What may change in the moment between them: a flicker of fire, or a flag.</summary>
    private const int StillBlocks = 2;

    private readonly Lock gate = new();
    private readonly List<string> lines = [];
    private readonly string frames = Directory.CreateTempSubdirectory("sondral-screen-").FullName;
    private RealProgram program = null!;

    public void TakeAll()
    {
        try
        {
            using var screen = new VirtualScreen(Size, frames);
            using (
                program = new RealProgram(directory, screen.Display, Size, (_, line) => Hear(line), holdsScenery: true)
            )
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
        Await("control | Claim button | Claim");
        Click("Close", until: "control | Profile |");
        Take(WindowSightsScenario.Town);

        Click("hud_map", until: "control | hud_town |");
        Thread.Sleep(Flight);
        Press("Escape", until: "control | common_credits |");
        Take(WindowSightsScenario.MapWindow);
        Press("Escape", until: "control | hud_battle |");

        Click("hud_battle", until: "control | hud_start_wave |");
        Thread.Sleep(Flight);
        Click("hud_start_wave", until: "control | Pause |");
        Thread.Sleep(TimeSpan.FromSeconds(WindowSightsScenario.Marching));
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

    /// <summary>Waits for a line that starts so, from the given line on.</summary>
    private void Await(string start, int from = 0)
    {
        if (!Await(start, from, Limit))
            throw new PlaytestFailure($"The real program never showed \"{start}\".");
    }

    /// <returns>Whether the line came within the time.</returns>
    private bool Await(string start, int from, TimeSpan limit)
    {
        for (var watch = System.Diagnostics.Stopwatch.StartNew(); !HasHeard(start, from); Thread.Sleep(50))
        {
            if (program.HasExited)
                throw new PlaytestFailure($"The real program ended before it showed \"{start}\".");
            if (watch.Elapsed > limit)
                return false;
        }
        return true;
    }

    private bool HasHeard(string start, int from)
    {
        lock (gate)
            return lines.Skip(from).Any(line => line.StartsWith(start));
    }

    /// <summary>Clicks the control where it showed last, and again while what the click leads to does not show.</summary>
    private void Click(string control, string until) =>
        Repeat(
            () =>
            {
                if (!program.ClickControl(control))
                    throw new PlaytestFailure($"The real program shows no control \"{control}\".");
            },
            until
        );

    private void Press(string key, string until) => Repeat(() => program.Press(key), until);

    /// <summary>
    /// A busy machine can give the program a frame so long that a control still moves in when it is clicked, so the
    /// act is tried again until the line that it should bring is heard.
    /// </summary>
    private void Repeat(Action act, string until)
    {
        for (var watch = System.Diagnostics.Stopwatch.StartNew(); watch.Elapsed < Limit; )
        {
            // Its place is printed again while it moves in, so its last place is its place at rest.
            Thread.Sleep(TimeSpan.FromSeconds(1));
            int from = Heard;
            act();
            if (Await(until, from, Retry))
                return;
        }
        Await(until);
    }

    /// <summary>The pointer is put in the corner, where its arrow reaches off the screen, as the scripted one has none.</summary>
    private void Take(string sight)
    {
        program.MoveAway();
        Thread.Sleep(TimeSpan.FromSeconds(WindowSightsScenario.Settle));
        AwaitStillness().SavePng(Path.Combine(shots, $"real-{sight}.png"));
    }

    /// <summary>
    /// The trace cannot tell when a camera that flies to another area has come to rest, and on a busy machine its
    /// flight takes longer, so the screen is read until two readings a moment apart are alike.
    /// </summary>
    private Picture AwaitStillness()
    {
        var screen = Screen();
        for (var watch = System.Diagnostics.Stopwatch.StartNew(); watch.Elapsed < Limit; )
        {
            Thread.Sleep(Stillness);
            var next = Screen();
            if (Likeness.Of(screen, next).Differing <= StillBlocks)
                return next;
            screen = next;
        }
        return screen;
    }

    private Picture Screen() => Picture.FromXwd(Path.Combine(frames, "Xvfb_screen0"));
}
