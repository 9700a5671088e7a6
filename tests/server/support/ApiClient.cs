/*
 * Posts JSON requests to a server and returns either a typed answer or the raw reply. Ask and the
 * shorter Post overloads all end in the Post that takes bytes, which does the sending. SignIn
 * stores the token that later posts carry in their Authorization header, so it comes before
 * requests that need a session. BaseUrl and Token can be replaced, which lets one client go on
 * after its server restarts on another address.
 */
using System.Text;

namespace Sondral.Tests;

/// <summary>Speaks the protocol as the game does.</summary>
public sealed class ApiClient(string baseUrl, string signInId, TimeProvider clock)
{
    public static HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });

    private long requestId;

    public string BaseUrl { get; set; } = baseUrl;
    public string Token { get; set; } = "";

    /// <summary>Seconds that this client's clock is ahead of the server's.</summary>
    public long Skew { get; set; }

    /// <summary>
    /// Reads a public static field by reflection; a request type without one fails here with a null
    /// reference.
    /// </summary>
    public static string PathOf(object request) => (string)request.GetType().GetField("serviceName")!.GetValue(null)!;

    public GetGameProgressResponse SignIn()
    {
        Token = Ask<SignInResponse>(new SignInRequest()).Token;
        return Ask<GetGameProgressResponse>(new GetGameProgressRequest());
    }

    /// <summary>
    /// Each call uses up a request number, starting at 0, so two envelopes of the same request
    /// differ.
    /// </summary>
    public string Envelope(object request) =>
        GameJson.Serialize(
            new Request<object, object>
            {
                SignInId = signInId,
                TimeStamp = clock.GetUtcNow().ToUnixTimeSeconds() + Skew,
                serviceName = PathOf(request),
                requestId = requestId++,
                content = request,
            }
        );

    public T Ask<T>(object request)
    {
        var reply = Post(request);
        Assert.True(reply.Status == 200, $"{PathOf(request)} got {reply.Status}: {reply.Details}");
        return GameJson.Deserialize<Response<T>>(reply.Body)!.content;
    }

    public Reply Post(object request) => Post(PathOf(request), Envelope(request));

    public Reply Post(string path, string body) => Post(path, Encoding.UTF8.GetBytes(body));

    /// <summary>
    /// Sends the bytes as they are, so a body need not be a valid envelope.
    /// </summary>
    public Reply Post(string path, byte[] body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, BaseUrl + path)
        {
            Content = new ByteArrayContent(body) { Headers = { ContentType = new("application/json") } },
        };
        request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {Token}");

        // A server that turns down a large body does not wait for it.
        request.Headers.ExpectContinue = body.Length > 100_000;
        using var response = Http.Send(request);
        using var reader = new StreamReader(response.Content.ReadAsStream());
        // A missing header gives null; a repeated one makes Single throw.
        var details = response.Headers.TryGetValues("ErrorDetails", out var values) ? values.Single() : null;
        return new Reply((int)response.StatusCode, reader.ReadToEnd(), details);
    }
}

public sealed record Reply(int Status, string Body, string? Details);
