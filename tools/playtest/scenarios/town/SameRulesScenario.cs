using Sondral.Server;

namespace Sondral.Playtest;

/// <summary>
/// Plays every case of <see cref="RuleCases"/> on prepared progresses, each in a run of its own. The client acts through
/// its windows, and what it declines is asked of the server alone. Both must answer alike, and their progresses must
/// stay equal after every case. The table of rows goes to the console.
/// </summary>
public sealed class SameRulesScenario : Scenario
{
    private const string CasesNote = "cases";
    private const string UnequalNote = "unequal";
    private const string RefusedNote = "refused";
    private const string UnnamedNote = "unnamed";
    private const string RowsNote = "rows of ";

    private static readonly ResourceType[] Currencies = Enum.GetValues<ResourceType>();

    private static readonly Stock[] Progresses =
    [
        new("new", save => save.AllLessonsDone()),
        new("map lesson due", save => Late(save, TutorialType.MAP_TUTORIAL)),
        new("lesson running", InLesson),
        new("late", save => Late(save)),
        new("green heroes", save => Late(save).Hero(RuleCases.Hero, GreenLevel)),
        new("top heroes", save => Late(save).Hero(RuleCases.Hero, Hero.MaxLevel).With(NoShards)),
        .. Currencies.Select(type => new Stock($"no {type}", save => Late(save).Has(type, 0))),
    ];

    /// <summary>Below the level that the first power's second level asks.</summary>
    private const int GreenLevel = 3;

    public override string Summary =>
        "Every player action on new, lesson, late and short progresses: client and server answer alike and stay equal";

    public override IEnumerable<Restart> Restarts =>
        Enumerable.Range(1, Progresses.Length - 1).Select(run => new Restart(player => Try(player, run)));

    public override void Prepare(GameHost game) => game.Prepare(Progresses[0].Describe);

    public override void Play(Player player)
    {
        var unlisted = ListRoutes(player);
        Try(player, 0);
        player.Expect(
            unlisted.Count == 0,
            $"every route to have rows or a reason, but not {string.Join(", ", unlisted)}"
        );
    }

    /// <summary>
    /// What a player has after a few weeks: the lessons behind them, some forty waves won, producers and huts, a
    /// stockpile, towers, a wall and heroes that win the next waves and raids, plenty of every currency and four horns.
    /// </summary>
    private static PreparedSave Late(PreparedSave save, params TutorialType[] lessonsDue) =>
        save.PastTutorials(lessonsDue)
            .WavesWon(40)
            .PlayerLevel(60)
            .Building(BuildingUtils.LumberCampA, 6)
            .Building(BuildingUtils.QuarryAId, 6)
            .Building(BuildingUtils.BuilderHutB)
            .Building(BuildingUtils.BuilderHutC)
            .Building(BuildingUtils.MarketId)
            .Building(BuildingUtils.Locksmith)
            .Tower(RuleCases.VeteranSlot, TowerType.archer, TowerTables.SpecializationLevel)
            .Tower(RuleCases.BarracksSlot, TowerType.soldiers)
            .Tower(RuleCases.StrongSlot, TowerType.ballista, 20)
            .Tower(RuleCases.StrongSlot + 1, TowerType.rocks, 20)
            .Tower(RuleCases.StrongSlot + 2, TowerType.ballista, 20)
            .Wall(30)
            .Hero("he_c_0", 40)
            .Hero(RuleCases.Archer, 40)
            .Items(RuleCases.Sword, RuleCases.Sword)
            .With(stored => stored.Progress.Shards.Add(new Shard { ShardName = "he_c_0_shard", Amount = 12 }))
            .Rich()
            .Horns(HornType.Basic, 4);

    private static void NoShards(PlayerSave stored) => stored.Progress.Shards.Clear();

    /// <summary>
    /// A player who has just won the first wave, whom the raven leads to the Seer's Hut, the shrine and the first hero,
    /// with only what the first lesson left.
    /// </summary>
    private static void InLesson(PreparedSave save)
    {
        Settings.Set(GameManager.ACTIVE_AREA_KEY, (int)AreaManager.Areas.wave);
        save.Finished(TutorialType.FTUE)
            .Building(BuildingUtils.TownHallId)
            .WavesWon(1)
            .With(stored =>
                stored.Progress.Tutorial = new TutorialProgress
                {
                    TutorialsFinished = stored.Progress.Tutorial.TutorialsFinished,
                    TutorialType = TutorialType.FTUE_HERO_LINK,
                    TutorialPhase = TutorialPhase.IN_PROGRESS,
                    TutorialStep = 2,
                }
            );
    }

    /// <summary>Names each route that acts on a player's save with its rows, or with why it has none.</summary>
    private static List<string> ListRoutes(Player player)
    {
        var played = RuleCases.All.SelectMany(rule => rule.Routes).ToHashSet();
        var unlisted = new List<string>();
        Console.WriteLine("Routes:");
        foreach (string path in player.Game.Server.PlayerPaths.Order(StringComparer.Ordinal))
        {
            string? why = played.Contains(path) ? "rows" : RuleCases.WithoutRows.GetValueOrDefault(path);
            if (why is null)
                unlisted.Add(path);
            Console.WriteLine($"  {path}: {why ?? "neither rows nor a reason"}");
        }
        return unlisted;
    }

    private static void Try(Player player, int run)
    {
        var stock = Progresses[run];
        player.AllowError(GameHost.RefusalPrefix);
        player.EnterGame();
        List<RuleRow> rows = [];
        using (var watch = new RequestWatch())
        {
            foreach (var rule in RuleCases.All)
            {
                // While the raven leads, he holds the screen, and only his own steps can be taken.
                if (rule.IsLesson != InLessons(player))
                    continue;
                var played = Play(player, stock.Name, rule, watch).ToList();
                played.ForEach(Console.WriteLine);
                rows.AddRange(played);
                // Once the two copies part, every later case would only repeat the difference.
                if (played.TrueForAll(row => row.IsEqual))
                    rule.Afterwards?.Invoke(player);
                else
                {
                    Console.WriteLine($"{stock.Name}: the cases after \"{rule.Action}\" were not played.");
                    break;
                }
            }
        }
        Tally(player, rows, isLast: run + 1 == Progresses.Length);
        var unequal = rows.FindAll(row => !row.IsEqual);
        player.Expect(unequal.Count == 0, $"client and server to answer alike, but:\n  {string.Join("\n  ", unequal)}");
        var unnamed = rows.FindAll(row => row.LacksAReason);
        player.Expect(
            unnamed.Count == 0,
            $"each side to name the decision of every refusal, but:\n  {string.Join("\n  ", unnamed)}"
        );
        if (run + 1 < Progresses.Length)
            StartOver(player, Progresses[run + 1]);
    }

    /// <summary>A lesson runs, or the first hour's lessons, which bring on one another, are not all behind.</summary>
    private static bool InLessons(Player player) =>
        player.Tutorial.currentTutorial != TutorialType.NONE
        || !TutorialManager.IsCompletedTutorial(TutorialType.HERO_TUTORIAL);

    private static IEnumerable<RuleRow> Play(Player player, string progress, RuleCase rule, RequestWatch watch)
    {
        player.WaitForServer();
        // A new level or a building it unlocks may have something to show first.
        while (player.ClearsTheScreen())
            player.Wait(0.5f);
        watch.Clear();
        bool? took = rule.Client(player);
        player.WaitForServer();
        player.WaitFrames(2);
        if (took is null)
            return [];

        // What the client sends is its answer: it sends nothing for what it declines.
        string own = rule.Routes[0];
        if (took == true || watch.Sent(own))
        {
            var taken = rule.Routes.Where(watch.Sent).ToList();
            return taken.Select(route => Row(player, progress, rule, route, true, !watch.Refused(route)));
        }

        var before = player.Save;
        var clientReasons = watch.ClientDecisions;
        watch.Clear();
        int status = ServerCall.Post(rule.Request(player));
        player.WaitForServer();
        player.WaitFrames(2);
        bool serverTook = status == 200 && !watch.Refused(own) && ProgressComparison.Changed(before, player.Save);
        var row = Row(player, progress, rule, own, false, serverTook);
        if (serverTook)
            return [row];
        // Each side names the decision that refused; the client's is the one on the server's action.
        var server = watch.ServerDecision;
        string? client = server is var (action, _) ? clientReasons.GetValueOrDefault(action) : null;
        return [row with { Reasons = (client, server?.Text) }];
    }

    private static RuleRow Row(Player player, string progress, RuleCase rule, string route, bool client, bool server)
    {
        var differences = ProgressComparison.Differences(SessionManager.Instance.User, player.Progress, player.Save);
        return new RuleRow(progress, rule.Action, route, client, server, string.Join("; ", differences));
    }

    /// <summary>
    /// The runs are processes of their own, so the counts go on in the player's notes, as do the routes that had
    /// rows: a case names the routes that it may send, and the last run names those that no progress sent.
    /// </summary>
    private static void Tally(Player player, List<RuleRow> rows, bool isLast)
    {
        var notes = player.Notes;
        notes[CasesNote] = notes.GetValueOrDefault(CasesNote) + rows.Count;
        notes[UnequalNote] = notes.GetValueOrDefault(UnequalNote) + rows.Count(row => !row.IsEqual);
        notes[RefusedNote] = notes.GetValueOrDefault(RefusedNote) + rows.Count(row => row.IsRefusal);
        notes[UnnamedNote] = notes.GetValueOrDefault(UnnamedNote) + rows.Count(row => row.LacksAReason);
        rows.ForEach(row => notes[RowsNote + row.Route] = 1);
        if (!isLast)
            return;
        Console.WriteLine(
            $"Same rules: {notes[CasesNote]} rows on {Progresses.Length} progresses, {notes[UnequalNote]} not equal; "
                + $"{notes[RefusedNote]} refusals, {notes[UnnamedNote]} without both sides' reasons."
        );
        var unsent = RuleCases
            .All.SelectMany(rule => rule.Routes)
            .Distinct()
            .Where(route => !notes.ContainsKey(RowsNote + route))
            .ToList();
        if (unsent.Count > 0)
            Console.WriteLine($"Named by a case, but sent on no progress: {string.Join(", ", unsent)}.");
    }

    /// <summary>The next run starts from a new player's save, described afresh.</summary>
    private static void StartOver(Player player, Stock next)
    {
        player.MustAgreeWithServer = false;
        player.WaitForServer();
        ServerCall.Post(new ResetUserProgressRequest());
        player.Game.Server.EditSave(
            SessionManager.GetAppInstanceId(),
            save =>
            {
                var prepared = new PreparedSave(save);
                next.Describe(prepared);
                prepared.Finish();
            }
        );
    }

    private sealed record Stock(string Name, Action<PreparedSave> Describe);
}
