using System.Net.Http;
using System.Text;

namespace Sondral.Playtest;

/// <summary>
/// Sends a request as the client would, in its envelope and with its token, but past its transport: the transport ends
/// the game on a refusal with a status, which is an answer worth having here.
/// </summary>
internal static class ServerCall
{
    /// <returns>The answer's status.</returns>
    public static int Post(object content)
    {
        var transport = NetworkManager.Instance.Transport;
        string path = (string)content.GetType().GetField("serviceName")!.GetRawConstantValue()!;
        // Numbered among the client's own requests, as the server takes none that is older than the last.
        var envelope = NetworkManager.Instance.CreateRequest<object, object>(content, path);
        var request = new HttpRequestMessage(HttpMethod.Post, transport.ServerUrl + path)
        {
            Content = new StringContent(GameJson.Serialize(envelope), Encoding.UTF8, "application/json"),
        };
        request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {transport.JWToken}");
        return Web.Send(request, TimeSpan.FromMinutes(1)).GetAwaiter().GetResult().Status;
    }
}
