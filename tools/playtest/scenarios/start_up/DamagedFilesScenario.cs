/*
 * Spoils files in the data folder before each restart and checks that the game still starts as the
 * same player. Play notes the user id on a sound start, and each later run compares its own id
 * with that note. The small files are spoilt together in four ways, then the database and the
 * installation file are damaged on their own, so a failure there points at one file.
 */
namespace Sondral.Playtest;

public sealed class DamagedFilesScenario : Scenario
{
    private static readonly string[] SmallFiles =
    [
        "settings.json",
        SessionManager.SessionFile,
        VantorData.SAVE_FILE_NAME,
        VantorData.TEMP_SAVE_FILE_NAME,
        Transport.SERVER_URL_CONFIGURATION_NAME,
    ];

    public override string Summary =>
        "Starts after each small file was emptied, cut short or garbled, and after a ruined save";

    /// <summary>
    /// The first three changes leave text that does not parse. The fourth is valid JSON of the
    /// wrong shape, so it gets past the parser and tests how the values are handled.
    /// </summary>
    public override IEnumerable<Restart> Restarts =>
        [
            new(SamePlayerGetsIn) { Before = () => Damage(SmallFiles, _ => "") },
            new(SamePlayerGetsIn) { Before = () => Damage(SmallFiles, text => text[..(text.Length / 2)]) },
            new(SamePlayerGetsIn) { Before = () => Damage(SmallFiles, _ => "\0\u0001{\"\uFFFD") },
            new(SamePlayerGetsIn) { Before = () => Damage(SmallFiles, _ => """{"sessionType":7}""") },
            new(SaveIsRestored) { Before = () => DataFolder.Write("sondral.db", "This is no database at all.") },
            new(SamePlayerIsFound) { Before = () => Damage([SessionManager.InstallationFile], _ => "") },
            new(SamePlayerIsFound) { Before = () => Damage([SessionManager.InstallationFile], _ => "\0\"\n../\uFFFD") },
        ];

    public override void Prepare(GameHost game) => game.Prepare(save => save.PastTutorials());

    public override void Play(Player player)
    {
        player.EnterGame();
        player.Notes["user"] = SessionManager.Instance.User.UserId;
    }

    /// <summary>
    /// A file that is missing or empty is treated as if it held the small JSON object below, so
    /// cutting it short still leaves something broken: its 29 characters become the first 14, which
    /// end inside the quoted value. Each named file is written, even if it did not exist.
    /// </summary>
    private static void Damage(string[] files, Func<string, string> change)
    {
        foreach (string name in files)
            DataFolder.Write(
                name,
                change(DataFolder.Read(name) is { Length: > 0 } text ? text : """{"url":"http://127.0.0.1:1/"}""")
            );
    }

    private static void SamePlayerGetsIn(Player player)
    {
        // Expected here because the session file is among the small files; SamePlayerIsFound
        // leaves that file alone and announces no error.
        player.ExpectError("Error while parsing Session.json");
        player.EnterGame();
        player.ExpectEqual(player.Notes["user"], SessionManager.Instance.User.UserId);
        // Prepare saved the game past the tutorials, so this shows that the progress came back and
        // not just the id.
        player.Expect(SessionManager.Instance.ProgressManager.IsHeroTutorialFinished());
    }

    private static void SamePlayerIsFound(Player player)
    {
        player.EnterGame();
        player.ExpectEqual(player.Notes["user"], SessionManager.Instance.User.UserId);
        player.Expect(SessionManager.Instance.ProgressManager.IsHeroTutorialFinished());
    }

    private static void SaveIsRestored(Player player)
    {
        player.EnterGame();
        // The text is taken from the server's own notice, so the run fails if the server gave none
        // or the game does not show it.
        player.Read(player.Game.Server.Notice!);
        player.Shot("save-restored");
        player.Click("Continue");
        player.ExpectEqual(player.Notes["user"], SessionManager.Instance.User.UserId);
    }
}
