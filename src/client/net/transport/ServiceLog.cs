using System.Text.RegularExpressions;

namespace Sondral.Client;

/// <summary>Entries of the service log, stamped with the server clock.</summary>
public static partial class ServiceLog
{
    /// <summary>Starts the engine log's lines about the network.</summary>
    public const string Tag = "<color=teal><b>[network]</b></color> ";

    private const int LongestLoggedBody = 1024;

    public static void Line(string message) => LogManager.GetInstance().Log(TimeManager.GetTime(), message);

    public static void Entry(string text, LogLocation location, LogServiceType type) =>
        LogManager.GetInstance().LogGenericService(text, TimeManager.GetTime(), location, type);

    public static void Error(
        string service,
        LogLocation location,
        string error,
        LogErrorSeverity severity,
        string serviceId = ""
    ) =>
        LogManager
            .GetInstance()
            .LogServiceError(service, TimeManager.GetTime(), location, error, severity, serviceId, true);

    /// <summary>A call as it is logged: without tokens and sign-in ids, and without a body that is long.</summary>
    public static string DescribeCall(string path, string body) =>
        $"{path}\n\tBody:"
        + (body.Length > LongestLoggedBody ? path + " BODY{...}" : Secret().Replace(body, "\"$1\":\"***\""));

    [GeneratedRegex(
        """
            "(GoogleToken|GoogleId|Token|GUID|SignInId)":"(?:[^"\\]|\\.)*"
            """
    )]
    private static partial Regex Secret();
}
