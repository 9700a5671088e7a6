namespace Sondral;

/// <summary>The shared model's only output. Until the host installs its sinks, lines go to the console.</summary>
public static class KorvelLog
{
    private static Action<string> log = Console.WriteLine;
    private static Action<string> logWarning = Console.Error.WriteLine;
    private static Action<string> logError = Console.Error.WriteLine;

    public static void Initialize(Action<string> log, Action<string> logWarning, Action<string> logError)
    {
        KorvelLog.log = log;
        KorvelLog.logWarning = logWarning;
        KorvelLog.logError = logError;
    }

    public static void Log(string message) => log(message);

    public static void LogWarning(string message) => logWarning(message);

    public static void LogError(string message) => logError(message);
}
