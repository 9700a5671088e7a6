namespace Sondral.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log. Only exceptions and errors carry a stack, which is slow to take.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, string Stack);

/// <summary>The log feed. It keeps nothing: the program and the consoles listen to <see cref="Written"/>.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogKind.Info, message, ""));

    public static void Warning(string message) => Written?.Invoke(new(LogKind.Warning, message, ""));

    public static void Error(string message) => Written?.Invoke(new(LogKind.Error, message, Environment.StackTrace));

    public static void Exception(Exception exception) =>
        Written?.Invoke(
            new(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString())
        );

    /// <summary>Runs a callback so that a fault ends only that callback.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
