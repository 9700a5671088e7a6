/*
 * Times game requests against a server in a temporary folder, then bare writes of the same save's
 * bytes, each flushed to disk. Measure fills the save through PlayForMonths, signs in through
 * Caller and posts five kinds of request in turn. Both timings go through Time, which cuts off the
 * warm-up rounds before it sorts, so that the earliest are dropped and not the fastest. Describe
 * relies on that order.
 */
using System.Diagnostics;
using System.Text;
using Sondral.Server;

namespace Sondral.Playtest;

/// <summary>
/// Times requests on a late-game save, beside what the disk alone needs to make as many bytes durable.
/// </summary>
public sealed class ServerBenchmark : Benchmark
{
    private const string Guest = "bench";
    /// <summary>
    /// Only printed beside the result; a slower median does not fail the run.
    /// </summary>
    private const double TargetMilliseconds = 3;
    private const int WarmUpRounds = 1500;
    private const int Rounds = 500;

    public override string Summary => "A request on a late-game save, beside a bare durable write";

    public override bool Draws => false;

    public override void Play(Player player)
    {
        var folder = Directory.CreateTempSubdirectory("sondral-bench-").FullName;
        try
        {
            // The server, client and file are disposed as this returns, before the folder that
            // holds their data is deleted.
            Measure(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Measure(string folder)
    {
        // A refused request writes nothing, and so would flatter the figures.
        var refusals = new List<string>();
        using var server = GameServer.Start(
            new ServerOptions
            {
                DataDirectory = folder,
                Seed = 1,
                LogWarning = refusals.Add,
            }
        );
        server.EditSave(Guest, PlayForMonths);
        using var client = new Caller(server.BaseUrl);
        var session = GameJson.Deserialize<Response<SignInResponse>>(
            client.Post(SignInRequest.serviceName, new SignInRequest())
        )!;
        // The sign-in goes out without a token; the requests after it carry the one it returned.
        client.Authorize(session.content.Token);

        (string Path, object Content)[] mix =
        [
            (CollectGoldRequest.serviceName, new CollectGoldRequest()),
            (
                MoveTowerRequest.serviceName,
                new MoveTowerRequest
                {
                    actualTowerBaseId = 1,
                    newTowerBaseId = 2,
                    rallyPoint = new(),
                }
            ),
            (
                AssignHeroToDefendersRequest.serviceName,
                new AssignHeroToDefendersRequest { HeroToAssignDataId = "he_s_0" }
            ),
            (SummonHeroRequest.serviceName, new SummonHeroRequest()),
            (GetNextWaveRequest.serviceName, new GetNextWaveRequest()),
        ];
        // Both round counts are multiples of five, so each kind of request is timed equally often:
        // 500 / 5 = 100 times after the warm-up.
        var requests = Time(round => client.Post(mix[round % mix.Length].Path, mix[round % mix.Length].Content));
        if (refusals.Count > 0)
            throw new InvalidOperationException($"The benchmark's requests must all succeed, but {refusals[0]}");

        // Read after the requests, so the size includes whatever they added to the save.
        var bytes = server.ReadSave(Guest)!.ToJson();
        using var file = File.OpenHandle(Path.Combine(folder, "bare"), FileMode.Create, FileAccess.Write);
        var writes = Time(round =>
        {
            // Changes a byte so that a round does not write just what the last one did. Writing at
            // offset 0 keeps the file at one save's length.
            bytes[0] = (byte)round;
            RandomAccess.Write(file, bytes, 0);
            RandomAccess.FlushToDisk(file);
        });

        Console.WriteLine(
            $"Server request, {bytes.Length / 1024} KB save: {Describe(requests)} (target: median {TargetMilliseconds} ms)"
        );
        Console.WriteLine($"Bare durable write of the same size: {Describe(writes)}");
    }

    private static void PlayForMonths(PlayerSave save)
    {
        var progress = save.Progress;
        save.User.ExperiencePoints = 200_000;
        progress.WinWaveCount = 290;
        // One for each round, 1500 + 500 = 2000, though each kind of request comes up in only 400
        // of them.
        progress.Horns[0].Ammount = WarmUpRounds + Rounds;
        progress.Buildings.Clear();
        foreach (var id in Ids(DataMap.TN_BUILDING).Concat(Enumerable.Repeat(BuildingUtils.HouseId, 12)))
            save.AddBuilding(id, new SerializableVector3(-39, 3, -60));
        foreach (var id in Ids(DataMap.TN_SLOT_TOWERS))
            save.AddTower(int.Parse(id), "to_1", 90);
        progress.ClearedTownObstacles.AddRange(
            Ids(DataMap.TN_TOWN_OBSTACLE).Select(id => new TownObstacleProgress { Index = int.Parse(id) })
        );

        // One of every item owned, and as many sold.
        var items = Ids(DataMap.TN_WEAPON).Concat(Ids(DataMap.TN_ACCESSORY)).ToList();
        // The first set of items goes to the vault and the inventory is emptied; the second set,
        // made below, supplies the heroes' accessories.
        progress.ItemVault.AddRange(items.ConvertAll(save.AddItem));
        progress.Inventory.Items.Clear();
        var spare = new Queue<ItemProgress>(
            items.ConvertAll(save.AddItem).Where(item => item.ItemType == ItemType.accessory)
        );
        foreach (var hero in Ids(DataMap.TN_HERO).Select(save.AddHero))
        {
            // Takes three accessories a hero, and Dequeue throws on an empty queue, so the tables
            // must hold at least three times as many accessories as heroes.
            foreach (var slot in new[] { SlotType.necklace, SlotType.leftRing, SlotType.rightRing })
                hero.AssignItem(spare.Dequeue(), slot);
        }
        // Sets both sides of the link, the post's hero and the hero's state. Zip stops at the
        // shorter list, so heroes or posts left over stay as they are.
        foreach (var (post, hero) in progress.DefendersSlots.Zip(progress.Heroes))
            (post.AssignedHero, hero.State) = (hero, HeroState.defending);
        for (var i = 0; i < 40; i++)
            save.AddChest(Grade.C);
    }

    private static IEnumerable<string> Ids(string table) =>
        DataManager.GetTable(table).GetAllRows().Select(row => row.GetValue(0));

    /// <summary>The sorted milliseconds of the rounds that follow the warm-up.</summary>
    private static double[] Time(Action<int> action) =>
        [
            .. Enumerable
                .Range(0, WarmUpRounds + Rounds)
                .Select(round =>
                {
                    var start = Stopwatch.GetTimestamp();
                    action(round);
                    return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                })
                .ToArray()[WarmUpRounds..]
                .Order(),
        ];

    /// <summary>
    /// Needs sorted times. Of 500, the median is at index 250 and the 99th percentile at 495, with
    /// four slower ones above it.
    /// </summary>
    private static string Describe(double[] times) =>
        $"median {times[times.Length / 2]:0.00} ms, 99th percentile {times[times.Length * 99 / 100]:0.00} ms";

    private sealed class Caller(string baseUrl) : IDisposable
    {
        private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
        /// <summary>
        /// Goes up by one with each post, so no two requests of a caller share a number; the
        /// sign-in takes 0.
        /// </summary>
        private long requestId;

        public void Authorize(string token) => http.DefaultRequestHeaders.Authorization = new("Bearer", token);

        public string Post(string path, object content)
        {
            var envelope = new Request<object, object>
            {
                SignInId = Guest,
                serviceName = path,
                requestId = requestId++,
                content = content,
            };
            using var request = new HttpRequestMessage(HttpMethod.Post, baseUrl + path);
            request.Content = new StringContent(GameJson.Serialize(envelope), Encoding.UTF8, "application/json");
            // Throws on a failing status, which ends the benchmark. Refusals that only log a
            // warning are caught by Measure's list instead.
            using var response = http.Send(request).EnsureSuccessStatusCode();
            using var reader = new StreamReader(response.Content.ReadAsStream());
            return reader.ReadToEnd();
        }

        public void Dispose() => http.Dispose();
    }
}
