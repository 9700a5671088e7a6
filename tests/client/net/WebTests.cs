/*
 * Checks that a secret registered with Web.Trust for one server goes out with requests to that
 * server and not to another. Two local listeners stand for the servers, and each keeps the header
 * of the one request it answers.
 */
using System.Net;
using System.Net.Sockets;

namespace Sondral.Client.Tests;

public sealed class WebTests
{
    [Fact]
    public async Task TheSecretGoesToTheGamesOwnServerAlone()
    {
        using var own = new Listener();
        using var other = new Listener();
        Web.Trust(own.Url, "Sondral-Key", "the secret");

        // Both listeners must be waiting before the requests go out, as a request ends only when
        // its listener answers. Awaiting this task later ensures that both keys are set.
        var received = Task.WhenAll(own.Receive(), other.Receive());
        var answers = await Task.WhenAll(Get(own.Url + "path"), Get(other.Url + "path"));
        await received;
        Assert.Equal([200, 200], answers);
        Assert.Equal(("the secret", (string?)null), (own.Key, other.Key));
    }

    private static async Task<int> Get(string url) =>
        (await Web.Send(new HttpRequestMessage(HttpMethod.Get, url), TimeSpan.FromSeconds(10))).Status;

    private sealed class Listener : IDisposable
    {
        private readonly HttpListener listener = new();

        public Listener()
        {
            // Port 0 lets the system pick a free port. It must be read before Stop, and the probe
            // must let go of it before the HttpListener can take it.
            using var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            Url = $"http://{probe.LocalEndpoint}/";
            probe.Stop();
            listener.Prefixes.Add(Url);
            listener.Start();
        }

        public string Url { get; }
        public string? Key { get; private set; }

        /// <summary>Answers one request, and keeps the secret that it came with.</summary>
        public async Task Receive()
        {
            var exchange = await listener.GetContextAsync();
            Key = exchange.Request.Headers["Sondral-Key"];
            exchange.Response.Close();
        }

        public void Dispose() => listener.Close();
    }
}
