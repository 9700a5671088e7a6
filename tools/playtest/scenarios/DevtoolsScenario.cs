/*
 * Plays through the developer's console in one long turn, then uses further starts of the game for
 * what would end that turn or needs other options. The fields isDeveloper and scene carry the
 * options: a restart's Before sets them and Configure reads them. The turns depend on their order,
 * since Play stores the address and the save of a second server that TalkToTheOtherServer starts
 * again, and BecomeAPlayer then drops that choice. Within Play the console must stay alive until
 * the last command, which destroys it.
 */
using System.Reflection;
using Sondral.Server;

namespace Sondral.Playtest;

public sealed class DevtoolsScenario : Scenario
{
    private const string OtherPlayer = "Stranger";

    /// <summary>These end the console, the game or its connection, so they have their own turns.</summary>
    private static readonly string[] Drastic =
    [
        "SelectServer",
        "DestroyDebugCommander",
        "OpenStore",
        "ClearSessionInfo",
    ];

    /// <summary>
    /// BecomeAPlayer clears this and nothing sets it again, so the turns after it run without
    /// developer options too.
    /// </summary>
    private bool isDeveloper = true;
    /// <summary>
    /// Null means the game's usual start; the restart of a test scene puts its name here first.
    /// </summary>
    private string? scene;

    public override string Summary =>
        "the log console, every command, the cheats, the server picker and the test scenes";

    /// <summary>
    /// Each test scene gets its own restart, and both of its lambdas hold the same name, so the
    /// scene that is opened is the one that TryScene names in its shot.
    /// </summary>
    public override IEnumerable<Restart> Restarts =>
        [
            new(TalkToTheOtherServer),
            new(FindNothing) { Before = BecomeAPlayer },
            .. TestScenes.Names.Select(name => new Restart(player => TryScene(player, name))
            {
                Before = () => scene = name,
            }),
        ];

    public override GameOptions Configure(GameOptions options) => options with { Dev = isDeveloper, Scene = scene };

    public override void Prepare(GameHost game)
    {
        game.Prepare(save => save.PastTutorials().WavesWon(3));
        // This is not valid JSON, so the turn also shows that the game starts with a damaged
        // configuration file.
        DataFolder.Write("DebugConfiguration.json", "{ cut short");
    }

    public override void Play(Player player)
    {
        player.EnterGame();
        // Cheats change the client alone.
        player.MustAgreeWithServer = false;
        player.Hit(Key.F1);
        UseTheLog(player);
        RunEveryCommand(player);
        CommandTheBattle(player);
        Cheat(player);
        PickAServer(player);
        // RunEveryCommand left these two out. The console goes last, because Command needs its
        // buttons.
        Command(player, "ClearSessionInfo");
        Command(player, "DestroyDebugCommander");
        player.WaitUntil(() => Stage.Find<DebugCommanderBehaviour>() is null);
    }

    /// <summary>The wave's commands act on the battle that runs: one wave is won by them, and the next lost.</summary>
    private static void CommandTheBattle(Player player)
    {
        // F1 shows and hides the console. It is open on entry, hidden here to free the
        // battlefield, and shown again at the end for the steps that follow.
        player.Hit(Key.F1);
        player.EnterBattlefield();
        foreach (var (command, victory) in new[] { ("KillEnemies", true), ("EndCurrentWave", false) })
        {
            player.StartWave();
            // Without attackers on the field, the check after KillEnemies would pass even if the
            // command did nothing.
            player.WaitUntil(() => player.Attackers.Any());
            player.Hit(Key.F1);
            player.Click("Commands");
            player.Click("Wave");
            player.Click(command);
            player.Hit(Key.F1);
            player.WaitFrames(1);
            player.Expect(victory ? !player.Attackers.Any() : player.IsBattleOver, $"{command} to have acted");
            player.ExpectEqual(victory, player.FightToTheEnd().isVictory);
            player.LeaveResult();
        }
        player.Click(player.Find<MainUI>().townButton);
        player.WaitForCamera();
        player.Hit(Key.F1);
    }

    private static void UseTheLog(Player player)
    {
        const string Line = "The ravens are late";
        Log.Warning(Line);
        Log.Info("Nothing to report");
        player.Read("Nothing to report");
        player.Shot("log");
        player.Click("Logs");
        // The filter hides plain lines but keeps warnings, so the warning can still be clicked
        // below. The last click on "Logs" lifts the filter again.
        player.WaitUntil(() => !Shows("Nothing to report"), what: "the filter to hide plain lines");
        player.Click(player.Read(Line));
        player.Click("Copy");
        player.ExpectEqual(Line + "\n\n", Clipboard.Text);
        player.Click("Back");
        player.Click("Logs");
    }

    private static void RunEveryCommand(Player player)
    {
        var holders = player.Find<DebugCommanderBehaviour>().commandHolders;
        player.Click("Switches");
        holders.ForEach(holder => player.Click(holder.GetType().Name));
        player.Shot("switches");
        player.Click("Commands");
        // The error is announced before the loop, since one of the commands in it raises it.
        player.ExpectError("A test of the crash reports");
        foreach (var holder in holders)
        {
            player.Click(holder.tabName);
            player.Shot("commands-" + holder.tabName.ToLowerInvariant());
            // Commands are found by reflection, so a new public CMD_ method is played without a
            // change here, unless it needs input or ends the console.
            foreach (var command in holder.GetType().GetMethods().Where(method => method.Name.StartsWith("CMD_")))
                RunUnlessDrastic(player, command);
        }

        player.Click("Quality");
        // "high" is not a number, so the command must fail to parse it, and that error is
        // announced first.
        player.ExpectError(nameof(FormatException));
        Enter(player, "CMD_SetQualityLevel level", "high");
        player.Click("SetQualityLevel");
        player.Expect(
            CombatAudioEffects.SourcePolyphony == 0 && !AudioController.MuteMusic,
            "the sound commands to have run"
        );
    }

    private static void RunUnlessDrastic(Player player, MethodInfo command)
    {
        // The button bears the method's name without its prefix: CMD_KillEnemies is clicked as
        // "KillEnemies".
        string name = command.Name["CMD_".Length..];
        if (Drastic.Contains(name))
            return;
        if (name == "ForceErrorCode")
            Enter(player, "CMD_ForceErrorCode errorCode", "200");
        player.Click(name);
        if (name == "ShowVideoReward")
            player.Find<SagaCard>();
        player.WaitForServer();
        // A reload and a video each take some seconds.
        player.Wait(name is "ReloadDataAndProgress" or "ShowVideoReward" ? 8 : 0.1f);
    }

    private static void Cheat(Player player)
    {
        player.Click("Cheats");
        var window = player.Find<DebugWindowUI>();
        int gems = player.Progress.Resources.gems;
        player.Click(window.gems);
        player.ExpectEqual(gems + 1000, player.Progress.Resources.gems);
        player.Click(window.endTimers);
        player.Shot("cheats");
        player.Click(window.change);
        player.Click(window.deleteSaves);
        player.Click(window.close);
        player.Hit(Key.F1);
        player.Click("Log");
        player.Read("No hacks yet, you dirty hacker");
    }

    private static void PickAServer(Player player)
    {
        // Port 0 lets the system pick a free port, so the address is known only from BaseUrl after
        // the start. The server stops when this method ends, which frees its folder and port for
        // TalkToTheOtherServer.
        using var other = StartOtherServer("http://127.0.0.1:0");
        other.EditSave(
            SessionManager.GetAppInstanceId(),
            save => new PreparedSave(save).PastTutorials().With(_ => save.User.UserName = OtherPlayer)
        );
        Settings.Set(nameof(ServerSelectionUI.LOCAL_URL), other.BaseUrl);
        // Nothing is expected to listen on port 1, so the picker has to show "no answer" for this
        // one.
        Settings.Set(nameof(ServerSelectionUI.PRODUCTION_URL), "http://127.0.0.1:1/");

        player.Click("Commands");
        Command(player, "SelectServer");
        var picker = player.Find<ServerSelectionUI>();
        player.WaitUntil(() => picker.local.Button.Interactable && picker.production.Version.Text == "no answer");
        player.Shot("servers");
        player.Click(picker.local.Button);
        List<string> logged = [];
        // The delegate is kept in a variable so that the very same one can be removed after the
        // command.
        Action<LogEntry> note = entry => logged.Add(entry.Message);
        Log.Written += note;
        Command(player, "GetServerMetadata");
        player.WaitForServer();
        Log.Written -= note;
        player.Expect(
            logged.Exists(line => line.Contains($"\"ServerVersion\":\"{App.Version}\"")),
            "the server's metadata"
        );
        // The pick must not move the session that is already running, which still talks to the
        // game's own server.
        player.ExpectEqual(
            player.Game.Server.BaseUrl,
            NetworkManager.Instance.GetServerName(),
            "the running session's server"
        );
    }

    private static void TalkToTheOtherServer(Player player)
    {
        // Uses the same data folder as PickAServer, so the save named "Stranger" is there to be
        // recognised.
        using var other = StartOtherServer(ServerSelectionUI.LOCAL_URL.TrimEnd('/'));
        player.MustAgreeWithServer = false;
        player.EnterGame();
        player.ExpectEqual(OtherPlayer, SessionManager.Instance.User.UserName);
        player.Hit(Key.F1);
        player.Click("Commands");
        Command(player, "OpenStore");
        player.Expect(App.QuitRequested, "the store page to take the game's place");
    }

    private static void FindNothing(Player player)
    {
        player.EnterGame();
        player.Hit(Key.F1);
        player.Expect(
            Stage.Find<VantorReporter>() is null && Stage.Find<DebugCommanderBehaviour>() is null,
            "no overlay"
        );
        player.Expect(!Scenes.All.Any(known => TestScenes.Names.Contains(known.Name)), "no test scene");
    }

    private static void TryScene(Player player, string name)
    {
        player.Wait(0.5f);
        // The list is copied first, because a click may add or remove buttons while the loop runs.
        foreach (var button in Stage.FindAll<Button>().ToList())
            player.Click(button);
        player.Hit(Key.Q, Key.A, Key.H, Key.P);
        player.Wait(0.3f);
        player.Shot("scene-" + name);
        player.Hit(Key.D, Key.I, Key.S);
        player.Wait(4);
    }

    /// <summary>
    /// Both callers share one data folder, so only one such server may run at a time. It goes by
    /// the game's clock.
    /// </summary>
    private static GameServer StartOtherServer(string urls) =>
        GameServer.Start(
            new ServerOptions
            {
                DataDirectory = DataFolder.PathOf("other server"),
                Urls = urls,
                Clock = App.Calendar,
                Dev = true,
            }
        );

    private static void Command(Player player, string general)
    {
        player.Click("General");
        player.Click(general);
    }

    private static void Enter(Player player, string inputName, string text)
    {
        // Empties the field from its end with one Backspace per character: "30" takes End and two
        // Backspaces, an empty field only End.
        var input = player.Find<TextInput>(field => field.Object.Name == inputName);
        player.Click(input);
        player.Hit([Key.End, .. input.Value.Select(_ => Key.Backspace)]);
        player.Type(text);
    }

    private static bool Shows(string text) => Stage.FindAll<Label>().Any(label => label.Text == text);

    private void BecomeAPlayer()
    {
        // Without the stored address, the next start no longer looks for the second server, which
        // stopped with its turn.
        isDeveloper = false;
        DataFolder.Delete(Transport.SERVER_URL_CONFIGURATION_NAME);
    }
}
