using System.Net.Http;
using System.Text;

namespace Sondral.Playtest;

/// <summary>
/// Sends a request as the client would, in its envelope and with its token, but past its transport: the transport ends
/// the game on a refusal with a status, which is an answer worth having here.
/// </summary>
internal static class ServerCall
{
    /// <summary>Far from the client's own numbers, so that no request of its own looks like a repeat of this one.</summary>
    private static long number = 1_000_000;

    /// <returns>The answer's status.</returns>
    public static int Post(object content)
    {
        var transport = NetworkManager.Instance.Transport;
        string path = (string)content.GetType().GetField("serviceName")!.GetRawConstantValue()!;
        var envelope = new
        {
            SignInId = SessionManager.GetAppInstanceId(),
            TimeStamp = TimeManager.GetTime(),
            serviceName = path,
            requestId = number++,
            content,
        };
        var request = new HttpRequestMessage(HttpMethod.Post, transport.ServerUrl + path)
        {
            Content = new StringContent(GameJson.Serialize(envelope), Encoding.UTF8, "application/json"),
        };
        request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {transport.JWToken}");
        return Web.Send(request, TimeSpan.FromMinutes(1)).GetAwaiter().GetResult().Status;
    }
}
