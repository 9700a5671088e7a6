using System.Text.RegularExpressions;

namespace Sondral.Desktop;

/// <summary>
/// Prints the engine's log: news on the standard output, and trouble on the error output. The bold and colour marks
/// that some lines carry for the labels are left out, as a console cannot show them.
/// </summary>
public static partial class ConsoleLog
{
    public static void Write(LogEntry entry)
    {
        if (entry.Kind == LogKind.Info)
            Console.WriteLine(Plain(entry.Message));
        else
            Console.Error.WriteLine(Describe(entry));
    }

    public static string Describe(LogEntry entry) =>
        entry.Kind == LogKind.Exception
            ? entry.Stack
            : $"{entry.Kind}: {Plain(entry.Message)}\n{entry.Stack}".TrimEnd();

    public static string Plain(string message) => Marks().Replace(message, "");

    [GeneratedRegex("</?b>|<color=[^<>]*>|</color>")]
    private static partial Regex Marks();
}
