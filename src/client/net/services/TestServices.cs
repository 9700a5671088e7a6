/*
 * Sends developer commands to the server. Three of them use the usual envelope and callback, while
 * CreateNewDataPackage goes straight to the Transport.
 */
namespace Sondral.Client;

/// <summary>Requests of the developer tools, which only a server in developer mode serves.</summary>
public sealed class TestServices(NetworkManager networkManager)
{
    public void SetLatency(int latency, Action<SetLatencyResponse>? callBack = null) =>
        networkManager.Send(new SetLatencyRequest { Latency = latency }, callBack);

    public void GetServerInfo(Action<GetServerInfoResponse>? callBack = null) =>
        networkManager.Send(new GetServerInfoRequest(), callBack);

    public void ForceErrorCode(ServiceStatus errorCode, Action<ForceErrorCodeResponse>? callBack = null) =>
        networkManager.Send(new ForceErrorCodeRequest { ErrorCode = errorCode }, callBack);

    /// <summary>Travels without an envelope, and its answer goes unread.</summary>
    public void CreateNewDataPackage(string version)
    {
        var request = new CreateNewDataPackageRequest
        {
            Comment = "Client create",
            UserName = "Dorizuz Client",
            Version = version,
        };
        // Skipping Send means that no request number is used and no callback is registered. The
        // call still takes its turn in the transport's queue, and a failed exchange is still
        // reported there. As the body is never parsed, an answer in any shape will do.
        networkManager.Transport.CallService(
            CreateNewDataPackageRequest.serviceName,
            GameJson.Serialize(request),
            static (_, _, _) => { }
        );
    }
}
