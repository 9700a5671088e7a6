/*
 * Makes the server fail in a different way on each start and checks that the player gets a
 * readable window. Most runs put a FaultyServer in front of one service, announce the error they
 * expect in the log, wait for the window and hand over to ExitFrom, which matches the text,
 * presses a button and expects the game to ask to quit. Play stops the real server instead,
 * WrongAddress has its fault set up in Before, and OptionalUpdate ends inside the game. Each
 * FaultyServer is disposed when its run ends.
 */
namespace Sondral.Playtest;

public sealed class BadServerScenario : Scenario
{
    /// <summary>
    /// Limit for a window, text or scene that appears while the game is still starting.
    /// </summary>
    private const float StartUp = 20;

    public override string Summary =>
        "A wrong address, a server that stops, refusals, a full disk, a damaged package and unreadable answers each end in a window";

    public override IEnumerable<Restart> Restarts =>
        [
            new(WrongAddress) { Before = () => FaultyServer.PointTheGameAtAFreePort() },
            new(ExpiredSession),
            new(InternalError),
            new(FullDisk),
            new(ErrorAsTheSceneChanges) { Away = TimeSpan.FromDays(7) },
            new(DamagedPackage),
            new(CutSignIn),
            new(EmptyProgress),
            new(LiveDataOfAnotherShape),
            new(CutGift),
            new(Maintenance),
            new(OptionalUpdate),
        ];

    private static VantorLocalization Texts => VantorLocalization.Instance;

    public override void Prepare(GameHost game) => game.Prepare(save => save.PastTutorials());

    /// <summary>The server stops while the game runs.</summary>
    public override void Play(Player player)
    {
        player.EnterGame();
        // Waived before the server goes, as there is then nothing left to agree with.
        player.MustAgreeWithServer = false;
        player.Game.Server.Dispose();
        // Called once the server is gone, so that the running game has a reason to notice the
        // loss.
        SessionManager.Instance.CheckProgressIntegrity();
        ExitFrom(player, Texts.GetLocalText("internet_conection_text"), "server-stopped");
    }

    private static void WrongAddress(Player player)
    {
        // The first window is answered with a retry, which must fail again and bring a second one.
        var window = player.Find<GenericPopUp>(limit: StartUp);
        player.Click(Texts.GetLocalText("internet_conection_retry"));
        // Without this wait, ExitFrom could find the text in the first window and pass without the
        // retry having failed.
        player.WaitUntil(() => !window.Exists());
        ExitFrom(player, Texts.GetLocalText("internet_conection_text"), "wrong-address");
    }

    private static void ExpiredSession(Player player)
    {
        // A refusal with 401 has a text of its own, about the session, where 500 and 503 share the
        // general server message.
        using var server = new FaultyServer(player.Game, GetGameProgressRequest.serviceName, 401);
        player.ExpectError("Web Error");
        player.Find<GenericPopUp>(limit: StartUp);
        ExitFrom(player, Texts.GetText(LocalizationMap.SESSION_EXPIRED_DESCRIPTION), "session-expired");
    }

    private static void InternalError(Player player)
    {
        using var server = new FaultyServer(player.Game, GetLiveDataRequest.serviceName, 500);
        player.ExpectError("Web Error");
        player.Find<GenericPopUp>(limit: StartUp);
        ExitFrom(player, Texts.GetLocalText("error_server_msg"), "internal-error");
    }

    private static void FullDisk(Player player)
    {
        // The same service as in ExpiredSession, but status 507 must lead to the message about the
        // full disk.
        using var server = new FaultyServer(player.Game, GetGameProgressRequest.serviceName, 507);
        player.ExpectError("Web Error");
        player.Find<GenericPopUp>(limit: StartUp);
        ExitFrom(player, Texts.GetLocalText("error_disk_full_msg"), "full-disk");
    }

    /// <summary>The war's reset is sent with the bar already full, so its window meets the change of scene.</summary>
    private static void ErrorAsTheSceneChanges(Player player)
    {
        using var server = new FaultyServer(player.Game, ResetWarDeclarationRequest.serviceName, 503);
        player.ExpectError("Web Error");
        player.MustAgreeWithServer = false;
        // Waits for the town by its scene name instead of entering the game, because the error
        // window is expected to be open there.
        player.WaitUntil(() => Scenes.Current.Name == "VuzaZudi", StartUp);
        ExitFrom(player, Texts.GetLocalText("error_server_msg"), "error-in-town");
    }

    private static void DamagedPackage(Player player)
    {
        // The status is a success and only the body is bad, so the failure shows when the package
        // is read. That is why the expected log line differs from the "Web Error" of the other
        // runs.
        using var server = new FaultyServer(player.Game, "DataPackage/GetInstalledDataPackage", 200, "PK, cut short");
        player.ExpectError("Get DataBible unexpected error");
        player.Find<GenericPopUp>(limit: StartUp);
        ExitFrom(player, Texts.GetLocalText("error_server_msg"), "damaged-package");
    }

    /// <summary>
    /// Halved is passed as a function, to be applied to the body of an answer, where other runs
    /// pass a fixed status.
    /// </summary>
    private static void CutSignIn(Player player) =>
        ExitFromUnreadable(player, new FaultyServer(player.Game, SignInRequest.serviceName, Halved), "cut-sign-in");

    /// <summary>
    /// Status 200 with no body given: a success that carries no progress.
    /// </summary>
    private static void EmptyProgress(Player player) =>
        ExitFromUnreadable(
            player,
            new FaultyServer(player.Game, GetGameProgressRequest.serviceName, 200),
            "empty-progress"
        );

    /// <summary>Well-formed, but the answer of another path, which lacks the live data.</summary>
    private static void LiveDataOfAnotherShape(Player player) =>
        ExitFromUnreadable(
            player,
            new FaultyServer(player.Game, GetLiveDataRequest.serviceName, 200, """{"content":{"IsOk":true}}"""),
            "live-data-of-another-shape"
        );

    /// <summary>The server has granted the gift, but the game cannot read what it was.</summary>
    private static void CutGift(Player player)
    {
        // In place before the game is entered, but it names only the claim, so the start-up is
        // expected to pass and the fault to show at the click on the gift.
        using var server = new FaultyServer(player.Game, ClaimDailyGiftRequest.serviceName, Halved);
        player.ExpectError("Web Error");
        player.MustAgreeWithServer = false;
        player.EnterGame();
        player.DoubleClick(player.OpenEvent<MandateOfDuveUI>("title_mandate_of_duve").claimButton.button);
        ExitFrom(player, Texts.GetLocalText("error_server_msg"), "cut-gift");
    }

    /// <summary>
    /// Integer division rounds down, so 7 characters leave the first 3. A JSON object cut this way
    /// loses its closing brace and cannot be parsed; an empty body stays empty.
    /// </summary>
    private static string Halved(string body) => body[..(body.Length / 2)];

    /// <summary>
    /// Takes over the server it is given and disposes it at the end, so callers must not keep or
    /// dispose it themselves.
    /// </summary>
    private static void ExitFromUnreadable(Player player, FaultyServer faulty, string shot)
    {
        using var server = faulty;
        player.ExpectError("Web Error");
        player.Find<GenericPopUp>(limit: StartUp);
        ExitFrom(player, Texts.GetLocalText("error_server_msg"), shot);
    }

    private static void Maintenance(Player player)
    {
        using var server = AnswerVersion(player, VersionState.Maintenance);
        player.Find<GenericPopUp>(limit: StartUp);
        // The window is recognised by the end time that AnswerVersion puts into the answer, so the
        // two values must stay equal.
        ExitFrom(player, "18:00", "maintenance");
    }

    private static void OptionalUpdate(Player player)
    {
        using var server = AnswerVersion(player, VersionState.Playable);
        // AnswerVersion reports "9.0" for this state, and the window is expected to show it with a
        // "v" in front.
        player.Read("v9.0", StartUp);
        player.Click(Texts.GetText(LocalizationMap.NOTIFICATION_UPDATE_CONTINUE));
        player.EnterGame();
    }

    /// <summary>
    /// Playable is paired with version 9.0, to offer an update; another state gets the running
    /// version, so that only the state matters. The caller must dispose the result.
    /// </summary>
    private static FaultyServer AnswerVersion(Player player, VersionState state)
    {
        var answer = new CheckVersionResponse
        {
            UserVersionState = state,
            LatestVersion = state == VersionState.Playable ? "9.0" : App.Version,
            MaintenanceEndTime = "18:00",
        };
        string body = GameJson.Serialize(new Response<CheckVersionResponse> { content = answer });
        return new FaultyServer(player.Game, CheckVersionRequest.serviceName, 200, body);
    }

    private static void ExitFrom(Player player, string message, string shot)
    {
        // Checked before the search, so that an empty text or one containing "***" fails here with
        // a clear reason.
        player.Expect(message.Length > 0 && !message.Contains("***"), $"a readable message, not \"{message}\"");
        var window = player.Read(message).Object.GetInParents<GenericPopUp>()!;
        player.Wait(1);
        player.Shot(shot);
        // Prefers the cancel button and falls back to accept where cancel is not running, so one
        // helper serves both kinds of window. Either way the press must end in a request to quit.
        player.Click(window.cancelButton.IsRunning ? window.cancelButton : window.acceptButton);
        player.Expect(App.QuitRequested);
    }
}
