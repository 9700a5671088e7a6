/*
 * Formats service calls, failures and client messages into numbered lines. GetInstance creates the
 * single log on first use and writes its opening line. Ordinary entries go through AddLine, which
 * replaces lastLogData and advances logIndex; failures first go through AddError, which collects
 * them in logErrors under a count of their own. Client messages pass a repeat check before either
 * step.
 */
using System.Globalization;
using System.Text;

namespace Sondral.Client;

/// <summary>The service log: server calls, answers and failures as numbered lines, in memory only. Main thread only.</summary>
public sealed class LogManager
{
    private const string fileName = "service_log.txt";

    private static LogManager? instance;

    private readonly string logFilePath = DataFolder.PathOf(fileName);
    private readonly StringBuilder errors = new();
    /// <summary>
    /// The number that the next line will take, not that of the last one.
    /// </summary>
    private int logIndex;
    private int errorIndex;
    /// <summary>
    /// Set only by the Log overload that takes a kind, so service entries in between do not end a
    /// run of repeats.
    /// </summary>
    private string? lastLogMessage;
    private int sameMessageCount;

    /// <summary>The last line produced.</summary>
    public string? lastLogData { get; private set; }

    /// <summary>Every error entry of this run.</summary>
    public string logErrors => errors.ToString();

    public static LogManager GetInstance()
    {
        if (instance is not null)
            return instance;
        // The field is set before the opening line is logged, so a call to GetInstance during that
        // set-up gets this object and does not create a second.
        instance = new LogManager();
        Directory.CreateDirectory(DataFolder.Location);
        Engine.Log.Info($"Log file Path: <b>{instance.logFilePath}</b>");
        instance.LogGenericService(
            "\n\n*** NEW LOG INITIALIZATION ***",
            TimeManager.GetTime(),
            LogLocation.logManager,
            LogServiceType.generic
        );
        return instance;
    }

    /// <summary>
    /// The log manager itself has no arm and so appears in magenta.
    /// </summary>
    public static string GetColor(LogLocation location) =>
        location switch
        {
            LogLocation.client => "purple",
            LogLocation.server => "orange",
            LogLocation.network => "teal",
            _ => "magenta",
        };

    public static string GetErrorSeverityColor(LogErrorSeverity severity) =>
        severity switch
        {
            LogErrorSeverity.ezpz => "green",
            LogErrorSeverity.warning => "yellow",
            LogErrorSeverity.error => "orange",
            LogErrorSeverity.criticalError => "red",
            _ => "magenta",
        };

    /// <summary>
    /// Takes seconds since the Unix epoch in UTC and gives the device's local time.
    /// </summary>
    public static DateTime GetDateTime(double timeStamp) => DateTime.UnixEpoch.AddSeconds(timeStamp).ToLocalTime();

    public void LogGenericService(
        string serviceName,
        double timeStamp,
        LogLocation parent,
        LogServiceType serviceType
    ) => AddLine($"[{Time(timeStamp)} - {parent} - {serviceType}]  {serviceName}");

    /// <summary>
    /// The console line and the error entry come before AddLine because they print logIndex without
    /// advancing it. All three then carry one number: with logIndex 7 and errorIndex 2, the error
    /// entry starts "(7 2)" and the line "(7)".
    /// </summary>
    public void LogServiceError(
        string serviceName,
        double timeStamp,
        LogLocation parent,
        string? error,
        LogErrorSeverity errorSeverity,
        string? serviceId = null,
        bool logToConsole = false
    )
    {
        if (logToConsole)
            LogServiceErrorConsole(serviceName, timeStamp, parent, error, errorSeverity);
        string idPart = string.IsNullOrEmpty(serviceId) ? "" : $" serviceID: {serviceId}";
        string entry = $"[{Time(timeStamp)} - {parent}{idPart}] {serviceName} --> ERROR: {error}";
        AddError($"{entry} SEVERITY: {errorSeverity}");
        AddLine($"{entry} --> SEVERITY: {errorSeverity}");
    }

    /// <summary>
    /// Advances neither counter, so the printed numbers are those that the next entry will take.
    /// </summary>
    public void LogServiceErrorConsole(
        string serviceName,
        double timeStamp,
        LogLocation parent,
        string? errorMessage,
        LogErrorSeverity errorSeverity
    ) =>
        Engine.Log.Info(
            $"({logIndex} {errorIndex})<color={GetColor(parent)}><b>[{Time(timeStamp)} - {parent}]</b></color> "
                + $"{serviceName} --> <b>error</b>: {errorMessage} - <b>severity</b>: "
                + $"<color={GetErrorSeverityColor(errorSeverity)}>{errorSeverity}</color>"
        );

    /// <summary>A client message. Repeats are counted instead of written, and warnings make no line.</summary>
    public void Log(double timeStamp, string? message, LogKind logType, string? stackTrace = "", bool showIfLog = false)
    {
        // Only the text is compared; a different time, kind or stack trace still counts as a
        // repeat.
        if (message == lastLogMessage)
        {
            sameMessageCount++;
            return;
        }
        // Must run before the count is reset to 1 below, as it reports on the previous message.
        LogCount();
        (lastLogMessage, sameMessageCount) = (message, 1);
        // Errors and exceptions are recorded whatever showIfLog says. Kinds that match neither
        // branch are only remembered for the repeat check.
        if (logType is LogKind.Exception or LogKind.Error)
            LogError(timeStamp, message, stackTrace, logType);
        else if (logType is LogKind.Info && showIfLog)
            Log(timeStamp, message);
    }

    public void Log(double timeStamp, string? message) => AddLine($"[{Time(timeStamp)} - client - LOG ] {message}");

    public void LogError(double timeStamp, string? message, string? stackTrace, LogKind logType)
    {
        string level = logType is LogKind.Info ? "Log" : logType.ToString();
        string entry = $"[{Time(timeStamp)} - client - {level}] {message}\n\t{stackTrace}\n";
        AddError(entry);
        AddLine(entry);
    }

    /// <summary>Notes how often the message of the line before came, if it was repeated.</summary>
    public void LogCount()
    {
        // The index already points past the last line, hence the minus one: if that line was 4 and
        // its message came three times, this gives "(4)[ Repeated: 3] ".
        if (sameMessageCount >= 2)
            lastLogData = $"({logIndex - 1})[ Repeated: {sameMessageCount}] ";
    }

    /// <summary>
    /// Null means that there is no file, as distinct from an empty one.
    /// </summary>
    public string? GetLog() => File.Exists(logFilePath) ? File.ReadAllText(logFilePath) : null;

    public void OnLogUploadResponse(UploadLogResponse response)
    {
        Engine.Log.Info($"Log reported. Ticket: <b>{response.LogReportId}</b>");
        // This overload skips the repeat check, so each response gets its line.
        Log(TimeManager.GetTime(), $"Log reported. Ticket: {response.LogReportId}");
    }

    /// <summary>
    /// Gives the time of day without a date, such as "3:04:05 PM"; the invariant culture keeps the
    /// AM and PM marks the same on every device.
    /// </summary>
    private static string Time(double timeStamp) =>
        GetDateTime(timeStamp).ToString("h:mm:ss tt", CultureInfo.InvariantCulture);

    private void AddLine(string text) => lastLogData = $"({logIndex++}){text}";

    private void AddError(string text) => errors.Append($"({logIndex} {errorIndex++}){text}");
}
