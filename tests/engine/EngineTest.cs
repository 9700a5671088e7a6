/*
 * Runs every derived test against one static world of clock, screen, log and stage, so parallel
 * runs are switched off for the assembly. The constructor puts that world in a known state, tests
 * advance it in fixed frames of a thirtieth of a second, and Dispose empties it before checking
 * the collected errors.
 */
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Sondral.Engine.Tests;

/// <summary>Gives each test an empty world, and fails it on any logged error that it did not take.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = 1 / 30f;

    protected EngineTest()
    {
        Clock.Scale = 1;
        Screen.Resize(1280, 720);
        Log.Written += Note;
    }

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Stage.Clear(includeKept: true);
        // Runs before Note is unhooked, so an error logged while the stage comes down still fails
        // the test.
        Step();
        Log.Written -= Note;
        Assert.Empty(Errors);
        GC.SuppressFinalize(this);
    }

    protected static void Step(int frames = 1, float seconds = FrameTime)
    {
        for (int i = 0; i < frames; i++)
            GameLoop.Step(seconds);
    }

    protected static void RunFor(float seconds) => Step(Maths.CeilToInt(seconds / FrameTime));

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    private void Note(LogEntry entry)
    {
        if (entry.Kind >= LogKind.Error)
            Errors.Add(entry.Message + "\n" + entry.Stack);
    }
}
