namespace Sondral.Desktop;

/// <summary>Prints the engine's log: news on the standard output, and trouble on the error output.</summary>
public static class ConsoleLog
{
    public static void Write(LogEntry entry)
    {
        if (entry.Kind == LogKind.Info)
            Console.WriteLine(entry.Message);
        else
            Console.Error.WriteLine(Describe(entry));
    }

    public static string Describe(LogEntry entry) =>
        entry.Kind == LogKind.Exception ? entry.Stack : $"{entry.Kind}: {entry.Message}\n{entry.Stack}".TrimEnd();
}
