/*
 * Starts the server as a separate process, plays a short signed-in session against it over HTTP
 * and kills it without a shutdown. AnswerThenDie learns the address from the server's output
 * through AddressOf, then sends its requests one by one through Client, which holds the session's
 * token and request number. Each request is answered before the next is sent, so the kill comes
 * after the last answer.
 */
using System.Diagnostics;
using System.Text;
using Sondral.Server;

namespace Sondral.Playtest;

/// <summary>
/// The game's server run as a program of its own on a data folder, killed once it has answered a few requests of the
/// player's: its log is then left as a crash leaves it.
/// </summary>
internal static class KilledServer
{
    /// <summary>
    /// Requests go straight to the loopback address, whatever proxy the machine has set.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>Signs the guest in, has every request answered, and kills the server.</summary>
    public static void AnswerThenDie(string folder, string signInId, params object[] requests)
    {
        // Port 0 lets the system pick a free port, so the output must be redirected for AddressOf
        // to read which one it was.
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(GameServer).Assembly.Location, "--urls", "http://127.0.0.1:0", "--data-dir", folder]
        )
        {
            RedirectStandardOutput = true,
        };
        using var server = Offspring.Start(start);
        try
        {
            var client = new Client(AddressOf(server), signInId);
            client.Token = client.Ask<SignInResponse>(new SignInRequest()).Token;
            client.Ask<GetGameProgressResponse>(new GetGameProgressRequest());
            foreach (var request in requests)
                client.Ask<object>(request);
        }
        finally
        {
            // Runs even when a request fails, so no server is left behind. The wait ensures that
            // the process has ended before the caller turns to the folder.
            server.Kill();
            server.WaitForExit();
        }
    }

    private static string AddressOf(Process server)
    {
        const string Listening = "Listening on ";
        for (string? line; (line = server.StandardOutput.ReadLine()) is not null; )
        {
            if (line.StartsWith(Listening))
                return line[Listening.Length..];
        }
        throw new PlaytestFailure("The server ended before it listened.");
    }

    private sealed class Client(string baseUrl, string signInId)
    {
        /// <summary>
        /// Goes up by one per request: sign-in sends 0, the progress request 1, and the caller's
        /// first request 2.
        /// </summary>
        private long requestId;

        public string Token { get; set; } = "";

        public T Ask<T>(object request)
        {
            // Read by reflection without an instance, so a request's class must itself declare a
            // public static or constant serviceName.
            string path = (string)request.GetType().GetField("serviceName")!.GetValue(null)!;
            string envelope = GameJson.Serialize(
                new Request<object, object>
                {
                    SignInId = signInId,
                    TimeStamp = DateTimeOffset.UtcNow.ToUnixTimeSeconds(),
                    serviceName = path,
                    requestId = requestId++,
                    content = request,
                }
            );
            using var message = new HttpRequestMessage(HttpMethod.Post, baseUrl + path)
            {
                Content = new StringContent(envelope, Encoding.UTF8, "application/json"),
            };
            message.Headers.TryAddWithoutValidation("Authorization", $"Bearer {Token}");
            using var response = Http.Send(message);
            string body = response.Content.ReadAsStringAsync().GetAwaiter().GetResult();
            if (!response.IsSuccessStatusCode)
                throw new PlaytestFailure($"{path} got {(int)response.StatusCode} from the server.");
            return GameJson.Deserialize<Response<T>>(body)!.content;
        }
    }
}
