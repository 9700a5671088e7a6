using Microsoft.Data.Sqlite;
using Sondral.Server;

namespace Sondral.Playtest;

/// <summary>
/// Damages a late save in each way that a player's disk or hands might, one way a start: a bit flipped anywhere in the
/// file, in its header or within the save's own bytes, or in the log that a server killed after its answers left, the
/// file cut short, the installation id lost or changed, and the save deleted or replaced in play. Before each start,
/// servers on copies of the folder read the save as it was written, its newest copy and the damaged save, which must
/// read exactly as written, or as the copy together with the notice; a damaged log may also leave what it still
/// holds, with the notice. Each run then buys a pack, so that the runs can tell which the game took.
/// </summary>
public sealed class SavesScenario : Scenario
{
    private const int Flips = 100;
    private const int FlipsToACut = 5;
    private const int FlipsToAHeaderFlip = 2;
    private const int FlipsToALogFlip = 5;
    private const int FirstHeaderFlip = 10_000;
    private const int FirstLogFlip = 20_000;
    private const int PurchasesWhileLost = 20;
    private const string Database = "sondral.db";
    private const string Restored = "restored";
    private const string Gems = "gems";
    private const string GemsAtStart = "gems at the start";
    private const int FileHeader = 100;

    public override string Summary =>
        "Flips bits in a late save, its header and its log, cuts it, loses the id, and deletes and replaces it in play; --length N flips";

    public override bool IsLong => true;

    public override IEnumerable<Restart> Restarts =>
        [
            // The first start makes the first copy.
            new(FindsWhatWasRead),
            .. Enumerable
                .Range(1, FlipCount)
                .Select(number => new Restart(FindsWhatWasRead)
                {
                    Before = () => Damage(number, number % 2 == 0 ? FlipInTheSave : FlipInTheFile),
                }),
            .. Enumerable
                .Range(1, FlipCount / FlipsToACut)
                .Select(number => new Restart(FindsWhatWasRead) { Before = () => Damage(-number, Cut) }),
            .. Enumerable
                .Range(FirstHeaderFlip, FlipCount / FlipsToAHeaderFlip)
                .Select(number => new Restart(FindsWhatWasRead) { Before = () => Damage(number, FlipInTheHeader) }),
            .. Enumerable
                .Range(FirstLogFlip, FlipCount / FlipsToALogFlip)
                .Select(number => new Restart(FindsWhatWasRead)
                {
                    Before = () =>
                    {
                        LeaveALogByAKill();
                        Damage(number, FlipInTheLog);
                    },
                }),
            new(FindsThePlayerAgain) { Before = () => DataFolder.Delete(SessionManager.InstallationFile) },
            new(FindsThePlayerAgain) { Before = ChangeTheInstallationId },
            new(player => LoseWhilePlaying(player, DeleteTheSave)),
            new(player => LoseWhilePlaying(player, ReplaceTheSave)),
            new(FindsWhatWasRead),
        ];

    private int FlipCount => Options.Length ?? Flips;

    public override void Prepare(GameHost game) => game.Prepare(MonkeyScenario.LateSave);

    public override void Play(Player player)
    {
        player.EnterGame();
        player.Notes["user"] = SessionManager.Instance.User.UserId;
        BuyAndNote(player, 1);
    }

    private static void FindsWhatWasRead(Player player)
    {
        bool restored = player.Notes.GetValueOrDefault(Restored) == 1;
        player.EnterGame();
        if (restored)
        {
            player.Read(player.Game.Server.Notice!);
            player.Click("Continue");
        }
        else
            player.ExpectEqual(null, player.Game.Server.Notice);
        player.ExpectEqual(player.Notes["user"], SessionManager.Instance.User.UserId);
        player.ExpectEqual(player.Notes[restored ? GemsAtStart : Gems], player.Progress.Resources.gems);
        BuyAndNote(player, 1);
    }

    /// <summary>The server tells of a lost player found again only in the log.</summary>
    private static void FindsThePlayerAgain(Player player)
    {
        bool isTold = false;
        Log.Written += Hear;
        FindsWhatWasRead(player);
        Log.Written -= Hear;
        player.Expect(isTold, "the log to tell that the player was found again");

        void Hear(LogEntry entry) => isTold |= entry.Message.Contains("installation id that this folder does not know");
    }

    /// <summary>Every purchase answered after the loss must be there at the next start.</summary>
    private static void LoseWhilePlaying(Player player, Action lose)
    {
        FindsWhatWasRead(player);
        player.ExpectError("written again from what the game holds");
        lose();
        BuyAndNote(player, PurchasesWhileLost);
    }

    private static void DeleteTheSave()
    {
        foreach (string suffix in (string[])["", "-wal", "-shm"])
            DataFolder.Delete(Database + suffix);
    }

    /// <summary>Puts an older copy over the save, as a player who restores one by hand might.</summary>
    private static void ReplaceTheSave() => File.Copy(Copies.MinBy(NumberOf)!, Path(Database), overwrite: true);

    private static void ChangeTheInstallationId()
    {
        string id = DataFolder.Read(SessionManager.InstallationFile)!;
        DataFolder.Write(SessionManager.InstallationFile, (id[0] == 'a' ? "b" : "a") + id[1..]);
    }

    private static void BuyAndNote(Player player, int count)
    {
        player.Notes[GemsAtStart] = player.Progress.Resources.gems;
        player.Click(player.Open(player.Building("bu_13")).specialButton!);
        var store = player.Find<NewMarketUI>();
        player.Click(store.tabs.First(tab => tab.option == NewMarketUI.MarketSidebarOptions.Gold).button);
        var pack = store.goldCards[0];
        for (int left = count; left > 0; left--)
        {
            int gems = player.Progress.Resources.gems;
            player.DoubleClick(pack.buyButton);
            player.AcceptRewards();
            player.ExpectEqual(
                gems - SessionManager.Instance.Market.GetGoldPacks()[0].price,
                player.Progress.Resources.gems
            );
        }
        player.Hit(Key.Escape);
        player.WaitForServer();
        player.Notes[Gems] = player.Progress.Resources.gems;
        player.Notes[Restored] = 0;
    }

    /// <summary>Damages the save while the game is closed, and notes whether the start must restore its copy.</summary>
    private void Damage(int number, Action<Random, string> damage)
    {
        var random = new Random(Options.Seed * 1000 + number);
        string written = Read(Database).Save;
        string copy = Read(NewestCopy).Save;
        damage(random, Path(Database));

        var (notice, save) = Read(Database, withCopies: true);
        bool restored = notice is not null;
        bool isWhatIsLeft = restored && save != copy && damage == FlipInTheLog;
        if (restored ? !notice!.Contains("damaged") || (save != copy && !isWhatIsLeft) : save != written)
            throw new PlaytestFailure($"Damage {number} was read silently, or wrongly: {notice ?? "without a notice"}");

        string read =
            isWhatIsLeft ? "what the log still held, with the notice"
            : restored ? "restored from its copy"
            : "read as written";
        Console.WriteLine($"damage {number}, {damage.Method.Name}: {read}");
        var diary = Diary.Read();
        diary.Notes[Restored] = restored ? 1 : 0;
        diary.Notes[restored ? GemsAtStart : Gems] = System.Text.Json.Nodes.JsonNode.Parse(save)!["Progress"]![
            "Resources"
        ]!["gems"]!.GetValue<int>();
        diary.Write();
    }

    /// <summary>Most of the file is free room and the database's own structure.</summary>
    private static void FlipInTheFile(Random random, string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        Flip(bytes, random.Next(bytes.Length), random);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>SQLite's own fields, among them the format's version and the page size.</summary>
    private static void FlipInTheHeader(Random random, string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        Flip(bytes, random.Next(FileHeader), random);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>Anywhere in the log, whose frames SQLite drops from the first that fails its checksum.</summary>
    private static void FlipInTheLog(Random random, string path)
    {
        string log = path + "-wal";
        byte[] bytes = File.ReadAllBytes(log);
        Flip(bytes, random.Next(bytes.Length), random);
        File.WriteAllBytes(log, bytes);
    }

    /// <summary>A server of its own buys a resource pack twice and is killed, which leaves both in its log.</summary>
    private static void LeaveALogByAKill()
    {
        KilledServer.AnswerThenDie(
            DataFolder.Location,
            DataFolder.Read(SessionManager.InstallationFile)!,
            new BuyResourcePackRequest(),
            new BuyResourcePackRequest()
        );
        if (!File.Exists(Path(Database + "-wal")))
            throw new PlaytestFailure("The killed server left no log.");
    }

    /// <summary>A bit of the player's save itself, or of the check kept beside it, wherever its pages lie.</summary>
    private static void FlipInTheSave(Random random, string path)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT save, save_check FROM players";
        byte[] save,
            check;
        using (var row = command.ExecuteReader())
        {
            row.Read();
            (save, check) = (row.GetFieldValue<byte[]>(0), row.GetFieldValue<byte[]>(1));
        }
        int at = random.Next(save.Length + check.Length);
        Flip(at < save.Length ? save : check, at < save.Length ? at : at - save.Length, random);
        command.CommandText = "UPDATE players SET save = $save, save_check = $check";
        command.Parameters.AddWithValue("$save", save);
        command.Parameters.AddWithValue("$check", check);
        command.ExecuteNonQuery();
    }

    private static void Flip(byte[] bytes, int at, Random random) => bytes[at] ^= (byte)(1 << random.Next(8));

    private static void Cut(Random random, string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, bytes[..random.Next(bytes.Length)]);
    }

    /// <summary>What a server finds in a folder that holds a copy of this database.</summary>
    private static (string? Notice, string Save) Read(string database, bool withCopies = false)
    {
        string folder = Directory.CreateTempSubdirectory("sondral-").FullName;
        try
        {
            File.Copy(Path(database), System.IO.Path.Combine(folder, Database));
            foreach (string left in database == Database ? LeftByAKill : [])
                File.Copy(left, System.IO.Path.Combine(folder, System.IO.Path.GetFileName(left)));
            foreach (string copy in withCopies ? Copies : [])
                File.Copy(copy, System.IO.Path.Combine(folder, System.IO.Path.GetFileName(copy)));
            using var server = GameServer.Start(
                new ServerOptions
                {
                    DataDirectory = folder,
                    LogInfo = _ => { },
                    LogError = _ => { },
                }
            );
            var save =
                server.ReadSave(DataFolder.Read(SessionManager.InstallationFile)!)
                ?? throw new PlaytestFailure($"The player is gone. {server.Notice}");
            return (server.Notice, System.Text.Encoding.UTF8.GetString(save.ToJson()));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string[] Copies => Directory.GetFiles(DataFolder.Location, "sondral.backup-*.db");

    /// <summary>The log and the count of writes, which tells a start what the log must hold.</summary>
    private static IEnumerable<string> LeftByAKill =>
        ((string[])[Database + "-wal", "sondral.written"]).Select(Path).Where(File.Exists);

    private static string NewestCopy => Copies.MaxBy(NumberOf)!;

    /// <summary>Copies are numbered in the order they were made.</summary>
    private static int NumberOf(string copy) => int.Parse(copy.Split('-', '.')[^2]);

    private static string Path(string file) => System.IO.Path.Combine(DataFolder.Location, file);
}
