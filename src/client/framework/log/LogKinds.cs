/*
 * Classifies service log entries; member names are printed verbatim, so renaming one alters log
 * text.
 */
namespace Sondral.Client;

public enum LogLocation
{
    client,
    server,
    network,
    logManager,
}

public enum LogServiceType
{
    generic,
    call,
    request,
    response,
}

public enum LogErrorSeverity
{
    ezpz,
    warning,
    error,
    criticalError,
}
