namespace Sondral.Engine;

/// <summary>The system's clipboard once a window has connected it; until then one of the program's own.</summary>
public static class Clipboard
{
    private static string kept = "";
    private static Func<string> reader = static () => kept;
    private static Action<string> writer = static text => kept = text;

    public static string Text
    {
        get => reader();
        set => writer(value);
    }

    public static void Connect(Func<string> read, Action<string> write) => (reader, writer) = (read, write);
}
