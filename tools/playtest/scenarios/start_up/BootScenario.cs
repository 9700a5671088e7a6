/*
 * Walks a new guest through the first start, then starts again and expects the same player without
 * the privacy and login windows. Play gathers log lines from the moment it begins and searches
 * them, together with the log files on disk, for the installation id and the token once the town
 * is reached. The user id passes to ComeBack through the player's notes.
 */
namespace Sondral.Playtest;

public sealed class BootScenario : Scenario
{
    /// <summary>
    /// Filled from two sources, the Written event and the service log. Repeated or empty lines do
    /// no harm, as the list is only searched.
    /// </summary>
    private readonly List<string> logged = [];

    public override string Summary => "From an empty folder into the town as a guest, and again as the same player";

    public override IEnumerable<Restart> Restarts => [new(ComeBack)];

    public override void Play(Player player)
    {
        Log.Written += entry => logged.Add(entry.Message);
        player.Find<LogoShow>();
        player.Wait(1.5f);
        player.Shot("logo");

        player.ShotAndClick("privacy", player.Find<PrivacyUI>(limit: 20).acceptButton);
        player.ShotAndClick("login", player.Find<LoginUI>().guestSignIn);

        // NoteServiceLog returns true and stands first, so it runs at each check while the
        // progress text alone decides when the wait ends.
        player.WaitUntil(() => NoteServiceLog() && Stage.Find<SplashScreen>()!.progressText.Text == "100%");
        player.Shot("splash");
        player.WaitUntil(() => Scenes.Current.Name == "VuzaZudi");
        player.Wait(2);
        player.Shot("town");

        ExpectNoSecretLogged(player);
        player.Notes["user"] = SessionManager.Instance.User.UserId;
    }

    private static void ComeBack(Player player)
    {
        player.WaitUntil(() => Scenes.Current.Name == "VuzaZudi", limit: 20);
        player.Expect(Stage.Find<PrivacyUI>() is null && Stage.Find<LoginUI>() is null);
        player.ExpectEqual(player.Notes["user"], SessionManager.Instance.User.UserId);
        // The first start counts as session 1, so a value of 2 shows that the counter outlived the
        // restart.
        player.ExpectEqual(2, Settings.GetInt(SessionManager.SessionNumberKey));
    }

    /// <summary>The service log keeps only its last line, so it is read every frame.</summary>
    private bool NoteServiceLog()
    {
        logged.Add(LogManager.GetInstance().lastLogData ?? "");
        return true;
    }

    private void ExpectNoSecretLogged(Player player)
    {
        // Guards the checks below: if no request had been logged, finding no secret would prove
        // nothing.
        player.Expect(logged.Exists(line => line.Contains("\"SignInId\"")), "a request among the logged lines");
        string[] files =
        [
            .. Directory.GetFiles(DataFolder.Location, "*.log"),
            .. Directory.GetFiles(DataFolder.Location, "*.txt"),
        ];
        string everything = string.Join('\n', logged.Concat(files.Select(File.ReadAllText)));
        player.Expect(!everything.Contains(SessionManager.GetAppInstanceId()), "no installation id in the logs");
        player.Expect(!everything.Contains(NetworkManager.Instance.Transport.JWToken!), "no token in the logs");
    }
}
