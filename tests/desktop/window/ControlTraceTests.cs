namespace Sondral.Desktop.Tests;

public sealed class ControlTraceTests : EngineTest
{
    /// <summary>
    /// The developer overlay shows the game's log in controls of its own; a trace written there would trace those
    /// controls in turn, one line nested in the next, without end.
    /// </summary>
    [Fact]
    public void ItsLinesGoToTheOutputAndNotIntoTheGamesLog()
    {
        new Rect("Claim button", Canvas.Create("Canvas")).Add<Button>();
        var logged = new List<string>();
        void Keep(LogEntry entry) => logged.Add(entry.Message);
        var (output, console) = (new StringWriter(), Console.Out);
        Log.Written += Keep;
        Console.SetOut(output);
        try
        {
            new ControlTrace().Update(new Letterbox(0, 0, 1280, 720), new PixelSize(1280, 720));
        }
        finally
        {
            Console.SetOut(console);
            Log.Written -= Keep;
        }

        Assert.StartsWith("control | Claim button | ", output.ToString());
        Assert.Empty(logged);
    }
}
