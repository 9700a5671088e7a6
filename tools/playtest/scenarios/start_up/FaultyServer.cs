using System.Net;
using System.Net.Sockets;

namespace Sondral.Playtest;

/// <summary>Stands between the game and its server, and gives an answer of its own to one path.</summary>
internal sealed class FaultyServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly HttpClient real;
    private readonly string path;
    private readonly int status;
    private readonly string body;

    /// <summary>Call before the splash scene, which reads the address file.</summary>
    public FaultyServer(GameHost game, string path, int status, string body = "")
    {
        (this.path, this.status, this.body) = (path, status, body);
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
            using var answer = isFaulty
                ? new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) }
                : await Forward(exchange.Request);
            exchange.Response.StatusCode = (int)answer.StatusCode;
            exchange.Response.Close(await answer.Content.ReadAsByteArrayAsync(), willBlock: true);
        }
    }

    private Task<HttpResponseMessage> Forward(HttpListenerRequest request)
    {
        var copy = new HttpRequestMessage(new HttpMethod(request.HttpMethod), request.RawUrl);
        copy.Headers.TryAddWithoutValidation("Authorization", request.Headers["Authorization"]);
        if (request.HasEntityBody)
            copy.Content = new StringContent(new StreamReader(request.InputStream).ReadToEnd());
        return real.SendAsync(copy);
    }
}
