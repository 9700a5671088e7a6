using System.Security.Cryptography;
using System.Text;

namespace Sondral.Server;

/// <summary>
/// Runs requests one at a time: loads the caller's save, applies the operation and commits the result before the
/// answer leaves. A request that fails in any way stores nothing.
/// </summary>
internal sealed class GameService
{
    private readonly Lock gate = new();
    private readonly ServerOptions options;
    private readonly SaveStore store;
    private readonly Random random;

    /// <summary>Tokens are stored only as a hash under this key, so those of an earlier run of the server open nothing.</summary>
    private readonly byte[] launchKey = RandomNumberGenerator.GetBytes(32);

    /// <summary>When the players of the last minute that the folder did not know signed in.</summary>
    private readonly Queue<long> newcomers = [];

    // PERF: the save that the last request committed, which spares the next one half its work: reading it back.
    private PlayerSave? committed;

    public GameService(ServerOptions options, SaveStore store)
    {
        this.options = options;
        this.store = store;
        random = options.Seed is { } seed ? new Random(seed) : new Random();

        Routes.Open<SignInRequest>(SignIn);
        AccountOperations.Register(Routes);
        TutorialOperations.Register(Routes);
        BuildingOperations.Register(Routes);
        ProductionOperations.Register(Routes, options.Dev);
        TownObstacleOperations.Register(Routes);
        TowerOperations.Register(Routes);
        WallOperations.Register(Routes);
        WaveObstacleOperations.Register(Routes);
        WaveOperations.Register(Routes);
        SummonOperations.Register(Routes);
        HeroOperations.Register(Routes);
        RaidOperations.Register(Routes);
        ChestOperations.Register(Routes);
        StoreOperations.Register(Routes);
        LiveEventOperations.Register(Routes);
        GiftOperations.Register(Routes);
        VideoOperations.Register(Routes);
        if (options.Dev)
            DeveloperOperations.Register(Routes, latency => Latency = latency);
    }

    public Routes Routes { get; } = new();

    /// <summary>A delay before every operation, which developers set to try the game on a slow line.</summary>
    public TimeSpan Latency { get; private set; }

    private long Clock => options.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <exception cref="ServiceException">The request is answered with a failure status.</exception>
    public byte[] Handle(Operation operation, string token, byte[] body)
    {
        lock (gate)
        {
            return operation.Access == Access.Open
                ? Envelope(operation, operation.Run(null, Call.Parse(operation, body)))
                : HandleForPlayer(operation, token, body);
        }
    }

    public PlayerSave? Read(string signInId)
    {
        lock (gate)
            return store.FindGuest(signInId);
    }

    public void Edit(string signInId, Action<PlayerSave> edit)
    {
        lock (gate)
        {
            var save = FindOrCreateGuest(signInId);
            edit(save);
            store.Write(save);
        }
    }

    private byte[] HandleForPlayer(Operation operation, string token, byte[] body)
    {
        var save = Authorize(token);
        var fingerprint = SHA256.HashData(body);
        if (save.Session.LastExchange is { } last && last.Fingerprint.SequenceEqual(fingerprint))
            return last.Answer;

        var call = Call.Parse(operation, body);
        if (save.Session.LastRequestId >= call.RequestId)
            throw new ServiceException(ServiceStatus.BadRequest, "An older request came after a newer one.");
        var turn = Begin(save, call);
        try
        {
            var answer = Envelope(operation, operation.Run(turn, call));
            save.Session.Remember(turn.Now, call.RequestId, new Exchange(fingerprint, answer));
            save.Ledger.LatestSeen = turn.Latest;
            store.Write(save);
            committed = save;
            return answer;
        }
        catch (Refusal refusal)
        {
            options.LogWarning($"{operation.Path} refused: {refusal.Message}.");
            if (operation.WhenRefused is null || refusal.IsImpossible)
                throw new ServiceException(ServiceStatus.InvalidOperation, $"Refused: {refusal.Message}.");
            return Envelope(operation, operation.WhenRefused(Begin(Authorize(token), call), call));
        }
    }

    /// <summary>Hands a save out for changing. Unless it is then committed, the next request reads it afresh.</summary>
    private PlayerSave Authorize(string token)
    {
        var tokenHash = TokenHash(token);
        var save = committed?.Session.TokenHash == tokenHash ? committed : store.FindByToken(tokenHash);
        committed = null;
        return save ?? throw new ServiceException(ServiceStatus.Unauthorized, "Not signed in.");
    }

    private Turn Begin(PlayerSave save, Call call) => new(save, save.Session.TimeOf(call.TimeStamp, Clock), random);

    private SignInResponse SignIn(string? signInId, SignInRequest request)
    {
        if (request.GoogleId != null || request.GoogleToken != null)
            throw new ServiceException(ServiceStatus.Unauthorized, "This server knows only guests.");
        if (string.IsNullOrEmpty(signInId))
            throw new ServiceException(ServiceStatus.BadRequest, "The envelope names no installation.");

        var save = FindOrCreateGuest(signInId, isSignIn: true);
        var token = RandomNumberGenerator.GetHexString(64);
        save.Session = new Session { TokenHash = TokenHash(token) };
        WaveOperations.PayFavorDue(save);
        store.Write(save);
        return new SignInResponse
        {
            Token = token,
            Date = Clock,
            UserId = save.User.UserId,
        };
    }

    private string TokenHash(string token) =>
        Convert.ToHexString(HMACSHA256.HashData(launchKey, Encoding.UTF8.GetBytes(token)));

    /// <param name="isSignIn">Whether a new player counts towards those that one minute may bring.</param>
    private PlayerSave FindOrCreateGuest(string signInId, bool isSignIn = false)
    {
        committed = null;
        if (store.FindGuest(signInId) is { } known)
            return known;
        if (options.OnePlayer && store.FindLastPlayed() is { } lost)
        {
            options.LogInfo(
                "An installation id that this folder does not know signed in, so it takes the player here."
            );
            lost.GuestHash = Secret.Hash(signInId);
            return lost;
        }

        if (isSignIn)
            AdmitNewcomer();
        var userId = random.Next(1, int.MaxValue);
        while (store.HasUser(userId))
            userId = random.Next(1, int.MaxValue);
        return NewPlayer.Create(userId, Secret.Hash(signInId), Clock, random);
    }

    private void AdmitNewcomer()
    {
        while (newcomers.TryPeek(out var joined) && joined <= Clock - 60)
            newcomers.Dequeue();
        if (newcomers.Count >= options.NewPlayersPerMinute)
            throw new ServiceException(ServiceStatus.TooManyRequests, "Too many new players for one minute.");
        newcomers.Enqueue(Clock);
    }

    private static byte[] Envelope(Operation operation, object content) =>
        Encoding.UTF8.GetBytes(
            GameJson.Serialize(
                new Response<object>
                {
                    serviceName = operation.Path,
                    responseBody = "",
                    content = content,
                }
            )
        );
}
