using System.Net;
using System.Net.Sockets;
using System.Text;
using Sondral.Server;

namespace Sondral.Playtest;

/// <summary>Stands between the game and its server, and gives an answer of its own to one path.</summary>
internal sealed class FaultyServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly HttpClient real;
    private readonly string path;
    private readonly int status;
    private readonly string body;
    private readonly string? key;

    /// <summary>Gives the answer from the real server's, or null for an answer of <see cref="body"/> alone.</summary>
    private readonly Func<string, string>? spoil;

    /// <summary>Call before the splash scene, which reads the address file.</summary>
    public FaultyServer(GameHost game, string path, int status, string body = "")
        : this(game, path, status, body, null) { }

    /// <summary>Answers that path with the real server's body after <paramref name="spoil"/> has had it.</summary>
    public FaultyServer(GameHost game, string path, Func<string, string> spoil)
        : this(game, path, 200, "", spoil) { }

    private FaultyServer(GameHost game, string path, int status, string body, Func<string, string>? spoil)
    {
        (this.path, this.status, this.body, this.spoil) = (path, status, body, spoil);
        key = game.Server.Key;
        real = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            BaseAddress = new Uri(game.Server.BaseUrl),
        };
        listener.Prefixes.Add(PointTheGameAtAFreePort());
        listener.Start();
        Task.Run(Serve);
    }

    public static string PointTheGameAtAFreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        string url = $"http://{probe.LocalEndpoint}/";
        DataFolder.Write(
            Transport.SERVER_URL_CONFIGURATION_NAME,
            GameJson.Serialize(new ServerConfiguration { url = url })
        );
        return url;
    }

    public void Dispose()
    {
        listener.Close();
        real.Dispose();
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            var exchange = await listener.GetContextAsync();
            bool isFaulty = exchange.Request.RawUrl == "/" + path;
            var (answer, bytes) =
                isFaulty && spoil is null ? (status, Encoding.UTF8.GetBytes(body)) : await Forward(exchange.Request);
            if (isFaulty && spoil is not null)
                (answer, bytes) = (status, Encoding.UTF8.GetBytes(spoil(Encoding.UTF8.GetString(bytes))));
            exchange.Response.StatusCode = answer;
            exchange.Response.Close(bytes, willBlock: true);
        }
    }

    private async Task<(int Status, byte[] Body)> Forward(HttpListenerRequest request)
    {
        var copy = new HttpRequestMessage(new HttpMethod(request.HttpMethod), request.RawUrl);
        copy.Headers.TryAddWithoutValidation("Authorization", request.Headers["Authorization"]);
        // The game sends its server's secret to that server's address alone, and this one stands in its place.
        if (key is not null)
            copy.Headers.TryAddWithoutValidation(GameServer.KeyHeader, key);
        if (request.HasEntityBody)
            copy.Content = new StringContent(
                new StreamReader(request.InputStream).ReadToEnd(),
                Encoding.UTF8,
                "application/json"
            );
        using var answer = await real.SendAsync(copy);
        return ((int)answer.StatusCode, await answer.Content.ReadAsByteArrayAsync());
    }
}
