using Sondral.Server;

namespace Sondral.Playtest;

// Getting into the game, and out of it with the client and the server agreed.
public sealed partial class Player
{
    private const float StartUpLimit = 30;

    /// <summary>Numbers that the script wants to remember over a restart.</summary>
    public Dictionary<string, long> Notes { get; internal init; } = [];

    /// <summary>The client's copy of the progress.</summary>
    public GameProgress Progress => SessionManager.Instance.ProgressManager.Progress;

    /// <summary>What the server has stored by now.</summary>
    public PlayerSave Save => Game.Server.ReadSave(SessionManager.GetAppInstanceId())!;

    /// <summary>Switch off only where the script parts the two copies on purpose.</summary>
    public bool MustAgreeWithServer { get; set; } = true;

    /// <summary>Goes from the logo into the town scene, through the privacy and login windows if they come.</summary>
    public void EnterGame()
    {
        while (true)
        {
            WaitUntil(
                () => HasEntered || Stage.Find<PrivacyUI>() is not null || Stage.Find<LoginUI>() is not null,
                StartUpLimit,
                "the start-up"
            );
            if (HasEntered)
                break;
            Click(Stage.Find<PrivacyUI>()?.acceptButton ?? Stage.Find<LoginUI>()!.guestSignIn);
            WaitFrames(2);
        }
        WaitFrames(2);
        WaitForServer();
    }

    /// <summary>
    /// Accepts the privacy policy and waits until the game asks who is playing, by when the design data has come, then
    /// makes the window large enough for a contact sheet.
    /// </summary>
    public void AwaitDesignDataForSheets()
    {
        WaitUntil(() => Stage.Find<PrivacyUI>() is not null, 30);
        Click(Find<PrivacyUI>().acceptButton);
        WaitUntil(() => Stage.Find<LoginUI>() is not null, 30);
        Resize(1920, 1080);
    }

    /// <summary>
    /// Plays on while each answer of the server takes that long, for what a player may do before it comes. The frames
    /// then pass as fast as the machine draws them, so the act must be short. It needs the developer tools.
    /// </summary>
    public void OnASlowLine(TimeSpan latency, Action act)
    {
        Services.test.SetLatency((int)latency.TotalMilliseconds);
        WaitForServer();
        awaitsAnswers = false;
        try
        {
            act();
        }
        finally
        {
            awaitsAnswers = true;
            Services.test.SetLatency(0);
        }
    }

    /// <summary>Waits until every request has been answered.</summary>
    public void WaitForServer() => WaitUntil(() => NetworkManager.Instance.Transport.IsIdle, StartUpLimit);

    /// <summary>Closes the window at once, whatever is still unsent. It must be the run's last act.</summary>
    public void CloseWindow() => App.Quit();

    /// <summary>Every run that got as far as a progress ends with this check.</summary>
    public void ExpectAgreement()
    {
        if (!App.QuitRequested)
            WaitForServer();
        var differences = ProgressComparison.Differences(SessionManager.Instance.User, Progress, Save);
        Expect(differences.Count == 0, $"client and server to agree, but:\n  {string.Join("\n  ", differences)}\n");
    }

    internal void Leave()
    {
        bool compare = MustAgreeWithServer && SessionManager.Instance is { GameInitialized: true };
        if (compare && !App.QuitRequested)
            WaitForServer();
        CloseWindow();
        Game.Close();
        if (compare)
            ExpectAgreement();
    }

    private static bool HasEntered => Scenes.Current.Number == (int)Levels.wavetown;
}
