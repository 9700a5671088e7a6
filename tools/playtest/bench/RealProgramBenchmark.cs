using System.Diagnostics;

namespace Sondral.Playtest;

/// <summary>
/// Measures the real program, in a window of its own on a virtual screen, as a player who comes back to a late town
/// meets it. The scripted player only prepares the save.
/// </summary>
public abstract class RealProgramBenchmark : Benchmark
{
    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(2);

    /// <summary>The program that it measures draws in a process of its own.</summary>
    public override bool Draws => false;

    public override IEnumerable<Restart> Restarts => [new(player => player.EnterTown()) { Before = MeasureOnAScreen }];

    public override void Prepare(GameHost game) => FullTownScenario.PrepareLateTown(game);

    /// <summary>Once in the town, the player is one who returns.</summary>
    public override void Play(Player player) => player.EnterTown();

    /// <param name="display">The virtual screen to start the program on.</param>
    /// <param name="size">The window's size, as the program takes it.</param>
    protected abstract void Measure(string display, string size);

    /// <summary>Waits for the town's first frame, doing the given work meanwhile.</summary>
    private protected static void AwaitTheTown(RealProgram program, Action meanwhile)
    {
        var started = Stopwatch.StartNew();
        while (!program.HasShownTheHud)
        {
            if (program.HasExited || started.Elapsed > LongestStart)
                throw new PlaytestFailure($"The game did not open:\n{string.Join('\n', program.Complaints)}");
            meanwhile();
        }
    }

    /// <summary>Quits the program, which must end well and without complaint.</summary>
    private protected static void Quit(RealProgram program)
    {
        int exitCode = program.Quit();
        if (exitCode != 0 || program.HasComplained)
            throw new PlaytestFailure(
                $"The game ended with code {exitCode} and logged:\n{string.Join('\n', program.Complaints)}"
            );
    }

    private void MeasureOnAScreen()
    {
        string size = $"{Options.Size.Width}x{Options.Size.Height}";
        using var screen = new VirtualScreen(size);
        Measure(screen.Display, size);
    }
}
