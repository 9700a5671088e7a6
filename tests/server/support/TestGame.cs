namespace Sondral.Tests;

/// <summary>A real server on a real file, with a clock that the test moves, and one new player signed in.</summary>
public sealed class TestGame : TimeProvider, IDisposable
{
    public const string Guest = "installation-of-the-test";
    public const int Day = 86400;

    private readonly bool dev;

    public TestGame(bool dev = false)
    {
        this.dev = dev;
        Server = Start();
        Client = new ApiClient(Server.BaseUrl, Guest, this);
        Client.SignIn();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("sondral-").FullName;
    public GameServer Server { get; private set; }
    public ApiClient Client { get; }
    public List<string> Refusals { get; } = [];
    public List<string> Errors { get; } = [];

    /// <summary>What the server said of damage that it mended.</summary>
    public List<string> Infos { get; } = [];

    /// <summary>Whether the folder is the game's own, which holds one player. It takes effect at the next start.</summary>
    public bool OnePlayer { get; set; }

    /// <summary>Starts on Monday 4 January 2027 at 08:00, on the first day of a war.</summary>
    public long Now { get; set; } = 1799049600;

    public PlayerSave Save => Server.ReadSave(Guest)!;
    public GameProgress Progress => Save.Progress;
    public GameResources Funds => Progress.Resources;

    /// <summary>All that is stored of the game, without the session and the latest time that a request came at.</summary>
    public string Snapshot =>
        Save is var save
            ? GameJson.Serialize(new object[] { save.User, save.Progress, save.Ledger }).Replace(LatestSeen(save), "")
            : "";

    private static string LatestSeen(PlayerSave save) => $"\"LatestSeen\":{save.Ledger.LatestSeen},";

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeSeconds(Now);

    public void Edit(Action<PlayerSave> edit) => Server.EditSave(Guest, edit);

    /// <summary>Unlocks and affords everything that the tests build.</summary>
    public void MakeRich() =>
        Edit(save =>
        {
            save.User.ExperiencePoints = 50_000;
            save.Progress.WinWaveCount = 60;
            save.Progress.Resources =
                new GameResources
                {
                    gold = 1,
                    wood = 1,
                    stone = 1,
                    food = 1,
                    gems = 1,
                    classPoints = 1,
                } * 1_000_000;
        });

    /// <summary>Sends requests, none of which may be refused.</summary>
    public void Do(params object[] requests) => Array.ForEach(requests, request => Ask<object>(request));

    public T Ask<T>(object request)
    {
        Refusals.Clear();
        var answer = Client.Ask<T>(request);
        Assert.Empty(Refusals);
        return answer;
    }

    /// <summary>Sends requests, and returns what they took from the player's funds.</summary>
    public GameResources PriceOf(params object[] requests)
    {
        var before = Funds;
        Do(requests);
        return before - Funds;
    }

    /// <summary>Sends a request that must change nothing.</summary>
    public Reply InVain(object request, int status = 200)
    {
        var before = Snapshot;
        var reply = Client.Post(request);
        Assert.Equal(status, reply.Status);
        Assert.Equal(before, Snapshot);
        return reply;
    }

    /// <param name="signIn">A token ends with the server that gave it, so the game signs in again at every start.</param>
    public void Restart(Action? whileStopped = null, bool signIn = true)
    {
        Server.Dispose();
        whileStopped?.Invoke();
        Server = Start();
        Client.BaseUrl = Server.BaseUrl;
        if (signIn)
            Client.Token = Client.Ask<SignInResponse>(new SignInRequest()).Token;
    }

    public void AssertSurvivesRestart()
    {
        var before = Client.Ask<GetGameProgressResponse>(new GetGameProgressRequest());
        Restart(signIn: false);
        Assert.Equal(GameJson.Serialize(before), GameJson.Serialize(Client.SignIn()));
        Assert.Null(Server.Notice);
    }

    public void Dispose()
    {
        Server.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(Errors);
    }

    private GameServer Start() =>
        GameServer.Start(
            new ServerOptions
            {
                DataDirectory = Folder,
                Clock = this,
                Seed = 7,
                Dev = dev,
                OnePlayer = OnePlayer,
                LogWarning = Refusals.Add,
                LogInfo = Infos.Add,
                LogError = Errors.Add,
            }
        );
}
