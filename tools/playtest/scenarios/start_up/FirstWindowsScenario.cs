/*
 * Walks through the windows that can be reached from the title screen, takes a picture of each and
 * checks its labels. Play lets the logo pass, accepts the privacy policy, switches the login
 * window off and then runs the sagas, the questions, the server wait and the withdrawal of consent
 * on the same stage. Each step leaves the stage free for the next, so a window left open would
 * spoil what follows. The withdrawal has to stay last, because it asks the application to quit.
 */
using static Sondral.Client.VantorEngineAds;

namespace Sondral.Playtest;

/// <summary>Stays at the login window, where the texts have arrived and no game scene is in the way.</summary>
public sealed class FirstWindowsScenario : Scenario
{
    public override string Summary => "The title screen, the privacy policy, the small windows and the saga cards";

    private static VantorEngineAds Ads => VantorInjector.Instance.Require<VantorEngineAds>();

    public override GameOptions Configure(GameOptions options) => options with { Scene = StartupContent.LogoScene };

    public override void Play(Player player)
    {
        player.Wait(3.2f);
        player.Shot("logo");
        ReadThePolicyAndAccept(player);

        var login = player.Find<LoginUI>();
        Look(player, login, "login");
        player.Expect(!login.googleSignIn.Interactable);
        login.SetActive(false);

        WatchSagas(player);
        AnswerQuestions(player);
        WaitForTheServer(player);
        WithdrawConsent(player);
    }

    /// <summary>
    /// Opens the policy twice, to leave it once by the back key and once by its own accept button.
    /// Only the accept button of the consent window behind it leads on to the splash screen.
    /// </summary>
    private static void ReadThePolicyAndAccept(Player player)
    {
        var privacy = player.Find<PrivacyUI>();
        Look(player, privacy, "privacy");
        player.Click(privacy.showPrivacyPolicyButton);
        Look(player, player.Find<GenericPopUp>(), "policy");
        // The key closes the policy, but the consent must be answered.
        player.Hit(Key.Escape);
        player.WaitUntil(() => Stage.Find<GenericPopUp>() is null, 1, "the back key to close the policy");
        // This press finds no policy left to close, so it falls to the consent window. The two
        // frames give a wrongful close time to show before the check.
        player.Hit(Key.Escape);
        player.WaitFrames(2);
        player.Expect(privacy.Exists(), "the consent to outlast the back key");
        player.Click(privacy.showPrivacyPolicyButton);
        player.Click(player.Find<GenericPopUp>().acceptButton);
        player.Click(privacy.acceptButton);
        Look(player, player.Find<SplashScreen>(), "title");
    }

    /// <summary>
    /// Three rewarded videos run here: the first is closed early and must count as skipped, the
    /// other two run out and must count as completed.
    /// </summary>
    private static void WatchSagas(Player player)
    {
        player.Expect(!Ads.CheckInterstitial());
        player.Click(StartSaga(player, "saga-1").Object.GetInChildren<WindowFrame>()!.Close);
        player.WaitUntil(() => Ads.GetVideoRewardStatus() == VideoRewardStatus.SKIPPED, limit: 1);
        // A skipped saga leaves the clock running at 1, whereas a completed one, below, leaves it
        // stopped at 0.
        player.ExpectEqual(1, Clock.Scale);

        foreach (string shot in (string[])["saga-2", "saga-3"])
        {
            StartSaga(player, shot);
            // Look has already spent 0.6 seconds on the card, so a limit of the card's whole
            // length leaves that much to spare.
            player.WaitUntil(() => Ads.GetVideoRewardStatus() == VideoRewardStatus.COMPLETED, limit: SagaCard.Seconds);
            player.ExpectEqual(0, Clock.Scale);
            // The scenario puts the status back to IDLE itself before the next round asks for
            // another video.
            Ads.SetVideoRewardStatus(VideoRewardStatus.IDLE);
        }
        player.Expect(!AudioController.MuteMusic);
    }

    /// <summary>
    /// A new video may not be on offer straight after the last one, hence the wait before showing
    /// it. The card is returned so that the caller can close it.
    /// </summary>
    private static SagaCard StartSaga(Player player, string shot)
    {
        player.WaitUntil(() => Ads.CheckVideoReward());
        player.Expect(Ads.ShowVideoReward());
        var card = player.Find<SagaCard>();
        Look(player, card, shot);
        return card;
    }

    /// <summary>
    /// Both windows write to one string, so a single comparison proves which callbacks ran, how
    /// often and in what order. Cancelling gives "no" and then " closed", and the warning adds "
    /// reset"; accepting the question instead would begin the string with "yes".
    /// </summary>
    private static void AnswerQuestions(Player player)
    {
        string answers = "";
        var question = Assets.Create<AcceptCancelUI>(EngineResources.PREFAB_UI_GENERIC_CNV_ACCEPTCANCELWITHPOPUP);
        question.Show(
            () => answers += "yes",
            () => answers += "no",
            "Move hero",
            "She leaves her tower.",
            true,
            () => answers += " closed"
        );
        Look(player, question, "question");
        player.Click(question.cancelButton);

        var warning = GenericPopUp.CreateWarningPopup(
            "Start anew?",
            "All will be lost.",
            "Reset",
            () => answers += " reset",
            "Keep"
        );
        Look(player, warning, "warning");
        player.Click("Reset");
        // The answers are compared only when both windows are gone, so a callback that runs during
        // closing is counted too.
        player.WaitUntil(() => !question.Exists() && !warning.Exists());
        player.ExpectEqual("no closed reset", answers);
    }

    /// <summary>
    /// Nothing here closes the popup: it must go by itself within the limit.
    /// </summary>
    private static void WaitForTheServer(Player player)
    {
        PopUpManager.Instance.CallPopUp(EngineResources.PREFAB_UI_COMMON_CON_WAITINGFORSERVERPOPUP);
        Look(player, player.Find<WaitingForServerPopup>(), "waiting");
        player.WaitUntil(() => !PopUpManager.Instance.ShowingPopUp, limit: 99);
        // The manager may report no popup while a canvas still lies over the middle of the screen,
        // and that would block the clicks of the next step.
        player.WaitUntil(() => !Canvas.Covers(Screen.Size / 2), limit: 1);
    }

    private static void WithdrawConsent(Player player)
    {
        var options = Assets.Create<PrivacyUserPopupUI>(EngineResources.PREFAB_UI_USERPROFILE_CNV_PRIVACYPOPUP);
        options.Initialize(null);
        Look(player, options, "privacy-options");
        player.Click(options.revokeConsentButton);
        var notice = player.Find<GenericPopUp>();
        Look(player, notice, "message");
        player.Click(notice.acceptButton);
        // Accepting the notice must do both: ask the application to quit and clear the stored
        // consent.
        player.Expect(App.QuitRequested && !VantorData.data.gdprAccepted);
    }

    /// <summary>
    /// Pictures a window and fails if a label under it overflows or holds "***". The faulty texts
    /// are joined and compared with an empty string, so the failure names them: labels "Play" and
    /// "***title" give "***title".
    /// </summary>
    private static void Look(Player player, Component window, string shot)
    {
        player.Wait(0.6f);
        player.Shot(shot);
        var faulty = window.Object.AllInChildren<Label>().Where(label => label.Overflows || label.Text.Contains("***"));
        player.ExpectEqual("", string.Join(", ", faulty.Select(label => label.Text)), $"the faulty texts of {shot}");
    }
}
