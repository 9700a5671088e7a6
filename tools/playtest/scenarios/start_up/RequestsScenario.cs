/*
 * Drives the network, mission, market and currency code directly within one session, then closes
 * the window and looks again a week later. The parts of Play share one save, prepared with war
 * favor and two equal rings, of which the first hero wears one. Names sent just before the closing
 * are checked by NewWeek, the restart, which then lets another week pass with the game open.
 */
namespace Sondral.Playtest;

/// <summary>What the connection and the session do behind the screens. No control leads to these, so it calls them.</summary>
public sealed class RequestsScenario : Scenario
{
    private const string Ring = "itac_0";

    public override string Summary =>
        "Requests stay in order through faults, a turning war, a day of missions and the window's closing";

    public override IEnumerable<Restart> Restarts => [new(NewWeek) { Away = TimeSpan.FromDays(7) }];

    public override GameOptions Configure(GameOptions options) => options with { Dev = true };

    /// <summary>
    /// The rings share one id and differ only in that one is worn, which is what the market check
    /// relies on. The 250 war favor is there to be gone after the week away.
    /// </summary>
    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            save.PastTutorials(except: TutorialType.MAP_TUTORIAL)
                .Items(Ring, Ring)
                .With(stored =>
                {
                    stored.Progress.WarFavor = 250;
                    stored.Progress.Heroes[0].AssignItem(stored.Progress.Inventory.Items[0], SlotType.rightRing);
                })
        );

    public override void Play(Player player)
    {
        player.EnterGame();
        AnswersReachTheirCallbacks(player);
        ClockKeepsTime(player);
        MissionsCompleteADay(player);
        MarketSellsOnlyWhatItMay(player);
        ForgedGoldIsReloaded(player);

        // The check at the end finds the last name on the server only if all three were sent.
        foreach (string name in (string[])["Ask", "Embla", "Sigrun"])
            NetworkManager.Instance.UpdateUser(SessionManager.Instance.User.UserName = name, 0);
        // There is no wait for the server first, so the window closes while the names may still be
        // on their way.
        player.CloseWindow();
    }

    /// <summary>
    /// A callback that throws must not keep later answers from theirs, and requests made inside a
    /// callback must be answered in the order they were sent. The result "first second" shows both:
    /// a stalled queue would leave it empty, and a swapped one would give "second first".
    /// </summary>
    private static void AnswersReachTheirCallbacks(Player player)
    {
        List<string> heard = [];
        // The error is announced before the callback that throws it can run.
        player.ExpectError("a callback's own fault");
        Services.test.CreateNewDataPackage(App.Version);
        Services.test.GetServerInfo(_ => throw new InvalidOperationException("a callback's own fault"));
        Services.test.GetServerInfo(_ =>
        {
            Services.test.GetServerInfo(_ => heard.Add("first"));
            Services.test.SetLatency(0, _ => heard.Add("second"));
        });
        player.WaitForServer();
        player.ExpectEqual("first second", string.Join(' ', heard));
    }

    /// <summary>
    /// After 240 seconds the session's clock may trail the calendar by less than 1.5 seconds but
    /// may not run ahead: a lag of 0.9 passes, a lead of 0.1 fails.
    /// </summary>
    private static void ClockKeepsTime(Player player)
    {
        player.Wait(240);
        player.Expect(
            App.Calendar.GetUtcNow() - SessionManager.Instance.GetCurrentDateTime() is { TotalSeconds: >= 0 and < 1.5 },
            "the session's clock to keep the server's time"
        );
    }

    /// <summary>
    /// Reports every mission type six times rather than looking up what the day asks for, so a
    /// mission that needs several reports can be met as well.
    /// </summary>
    private static void MissionsCompleteADay(Player player)
    {
        var missions = SessionManager.Instance.MissionProgress;
        for (int round = 0; round < 6; round++)
        {
            foreach (var type in Enum.GetValues<MissionType>())
                missions.ReportMissionCompleted(type);
        }
        player.Expect(missions.GetNextDayTime() > TimeManager.GetCorrectDateTime(), "the day to be complete");
        player.Expect(News.UnseenEvents.HasFlag(InternalNotification.EventNotification.MandateOfDuve));
        int chests = player.Save.Progress.Chests.Count;
        player.WaitForServer();
        // Exactly one chest must be added, however many reports came in beyond what the day
        // needed.
        player.ExpectEqual(chests + 1, player.Save.Progress.Chests.Count);
    }

    /// <summary>
    /// An unknown pack must be dropped on the client, before any request is made. Of the two equal
    /// rings, only the one that nobody wears may be sold.
    /// </summary>
    private static void MarketSellsOnlyWhatItMay(Player player)
    {
        var market = SessionManager.Instance.Market;
        market.BuyGoldPack("no such pack");
        player.Expect(NetworkManager.Instance.Transport.IsIdle, "no request for an unknown pack");

        market.SellMarketItem(new Accessory(Ring));
        // The same call again now finds only the worn ring, which must stay. Single also throws if
        // both rings are left or neither is.
        market.SellMarketItem(new Accessory(Ring));
        player.ExpectEqual(ItemState.equiped, player.Progress.Inventory.Items.Single().ItemState);
        player.ExpectAgreement();
    }

    /// <summary>
    /// Adds gold on the client alone, then has the session check itself. The amount must fall back
    /// to the one read before the forgery.
    /// </summary>
    private static void ForgedGoldIsReloaded(Player player)
    {
        var gold = CurrencyManager.Instance.Gold;
        int honest = gold.Amount;
        CurrencyManager.Instance.AddAmount(ResourceType.gold, 999, "Debug");
        SessionManager.Instance.CheckProgressIntegrity();
        player.WaitUntil(() => gold.Amount == honest);
        // The reload runs through a scene transition, which must be over before the two sides are
        // compared.
        player.WaitUntil(() => Stage.Find<SceneTransition>() is null);
        player.ExpectAgreement();
    }

    /// <summary>
    /// Runs after seven days away. The name must be the last one sent, and the favor of the old war
    /// must be gone.
    /// </summary>
    private static void NewWeek(Player player)
    {
        player.EnterGame();
        player.ExpectEqual("Sigrun", SessionManager.Instance.User.UserName);
        player.ExpectEqual(0, player.Progress.WarFavor);
        player.Expect(TicketManager.Instance.HasTicketOfType(TicketType.NEW_REWARD));

        // The next war begins while the game is open.
        var war = player.Progress.CurrentWarDeclarationType;
        // The war is read before the skip and compared only after the live data has come, since
        // the old type could still stand until then.
        player.Skip(TimeSpan.FromDays(7));
        player.WaitUntil(() => NetworkManager.Instance.GettedLiveData);
        player.Expect(player.Progress.CurrentWarDeclarationType != war);
    }
}
