namespace Sondral.Server;

/// <summary>Ends a request with a failure status, which the client answers by quitting.</summary>
internal sealed class ServiceException(ServiceStatus status, string details) : Exception(details)
{
    public ServiceStatus Status { get; } = status;
}
