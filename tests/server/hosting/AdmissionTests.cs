/*
 * Sends real HTTP requests to a running server and checks which it answers and what the refused
 * ones leave behind. SignIn builds a valid request, and Send adds the key and then spoils at most
 * one thing, named by the test case, so each refusal has a single cause. The test class starts its
 * own server on a temporary folder for each case. The limit on new players is tested on a separate
 * TestGame, whose clock can be moved.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Sondral.Tests;

/// <summary>Who the server answers: the game that holds its secret, at its own address, and no web page.</summary>
public sealed class AdmissionTests : IDisposable
{
    private const string Key = "the secret of this launch";
    private const string Guest = "an installation";

    private readonly string folder = Directory.CreateTempSubdirectory("sondral-").FullName;
    private readonly GameServer server;

    public AdmissionTests() =>
        server = GameServer.Start(
            new ServerOptions
            {
                DataDirectory = folder,
                Key = Key,
                OnePlayer = true,
                LogInfo = _ => { },
            }
        );

    public void Dispose()
    {
        // The server goes first, so that it no longer uses the folder when that is deleted.
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// A missing or wrong key gives 401, a foreign host or any Origin header 403, and a body not
    /// declared as JSON 400.
    /// </summary>
    [Theory]
    [InlineData("", 200)]
    [InlineData("no key", 401)]
    [InlineData("wrong key", 401)]
    [InlineData("foreign host", 403)]
    [InlineData("localhost", 200)]
    [InlineData("origin", 403)]
    [InlineData("text", 400)]
    [InlineData("no type", 400)]
    public void OnlyTheGameThatHoldsTheKeyMaySignInAtTheServersOwnAddress(string change, int status)
    {
        Assert.Equal(status, Send(SignIn(), change).Status);
        // A refused sign-in must also leave no save, which the status alone would not show.
        Assert.Equal(status == 200, server.ReadSave(Guest) is not null);
    }

    [Theory]
    [InlineData("", 200)]
    [InlineData("no key", 401)]
    [InlineData("foreign host", 403)]
    [InlineData("origin", 403)]
    public void TheProbeAndThePackageNeedTheKeyToo(string change, int status)
    {
        foreach (var path in new[] { "", "DataPackage/GetInstalledDataPackage" })
        {
            var (answer, body) = Send(new HttpRequestMessage(HttpMethod.Get, server.BaseUrl + path), change);
            Assert.Equal(status, answer);
            // Refusals have an empty body, so they tell the caller nothing more than the status.
            Assert.Equal(status == 200, body.Length > 0);
        }
    }

    [Fact]
    public void ALostInstallationFindsThePlayerOnlyThroughTheGame()
    {
        Assert.Equal(200, Send(SignIn()).Status);
        server.EditSave(Guest, save => save.User.UserName = "Ulf");
        Assert.Equal(401, Send(SignIn("a made-up id"), "no key").Status);
        Assert.Null(server.ReadSave("a made-up id"));

        Assert.Equal(200, Send(SignIn("the game's new id")).Status);
        // With OnePlayer set, a new id that comes with the key is led to the existing save, here
        // recognised by its name.
        Assert.Equal("Ulf", server.ReadSave("the game's new id")!.User.UserName);
    }

    [Fact]
    public void OneMinuteMayBringOnlySoManyNewPlayers()
    {
        using var game = new TestGame();
        var newcomers = Enumerable
            .Range(1, 10)
            .Select(n => new ApiClient(game.Server.BaseUrl, $"newcomer {n}", game).Post(new SignInRequest()).Status);
        // The tenth newcomer within the same minute is refused, while the game's own client can
        // still sign in.
        Assert.Equal([.. Enumerable.Repeat(200, 9), 429], newcomers);
        Assert.Equal(200, game.Client.Post(new SignInRequest()).Status);
        // A minute later the newcomer who was refused gets in.
        game.Now += 60;
        Assert.Equal(200, new ApiClient(game.Server.BaseUrl, "newcomer 10", game).Post(new SignInRequest()).Status);
    }

    /// <summary>
    /// The body is what ApiClient would send, but the request is built by hand so that Send can
    /// change its headers.
    /// </summary>
    private HttpRequestMessage SignIn(string signInId = Guest) =>
        new(HttpMethod.Post, server.BaseUrl + SignInRequest.serviceName)
        {
            Content = new StringContent(
                new ApiClient(server.BaseUrl, signInId, TimeProvider.System).Envelope(new SignInRequest()),
                Encoding.UTF8,
                "application/json"
            ),
        };

    private (int Status, byte[] Body) Send(HttpRequestMessage request, string change = "")
    {
        var port = new Uri(server.BaseUrl).Port;
        if (change != "no key")
            request.Headers.Add(GameServer.KeyHeader, change == "wrong key" ? "a guess" : Key);
        // The port stays right, so only the host's name can be the cause of the refusal.
        if (change == "foreign host")
            request.Headers.Host = $"evil.example:{port}";
        if (change == "localhost")
            request.Headers.Host = $"localhost:{port}";
        if (change == "origin")
            request.Headers.Add("Origin", "http://evil.example");
        // This case and the next need a request with a body: the GET requests have no content and
        // would fail here with a null reference.
        if (change == "text")
            request.Content!.Headers.ContentType = new MediaTypeHeaderValue("text/plain");
        if (change == "no type")
            request.Content!.Headers.ContentType = null;
        using (request)
        using (var response = ApiClient.Http.Send(request))
            return ((int)response.StatusCode, response.Content.ReadAsByteArrayAsync().GetAwaiter().GetResult());
    }
}
