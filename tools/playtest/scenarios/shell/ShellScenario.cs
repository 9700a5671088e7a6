/*
 * Walks through the HUD, the profile window with its dialogs, and the popup queue, then checks
 * across two restarts what was kept and what a reset wipes. Each step of Play starts from the HUD
 * and has to leave it free of windows for the next. CloseBothWays, ExpectGone and Look carry most
 * of the checks: open, photograph, close by button, then by Escape. ChangeTheProfile sets the
 * name, avatar, music and language that ComeBackAndStartOver expects to find again before it
 * resets the progress, and BeginAnew sees the result of that reset.
 */
namespace Sondral.Playtest;

public sealed class ShellScenario : Scenario
{
    /// <summary>
    /// The name begins with what looks like markup. The HUD's text is compared with it character
    /// for character, both at once and after a restart, so a tag that is stripped on the way fails
    /// the run.
    /// </summary>
    private const string NewName = "<b>Ragnhild";
    /// <summary>
    /// Serves as an index into the faces of the avatar window and into UserAvatars, so the two have
    /// to be in the same order.
    /// </summary>
    private const int NewAvatar = 3;

    private static readonly (int Width, int Height)[] OtherSizes = [(1024, 768), (2560, 1080)];

    public override string Summary =>
        "The camera, the HUD, the profile window and its dialogs, popups in turn, and starting over";

    /// <summary>
    /// The order is fixed: the first restart reads the profile that Play changed and then resets
    /// it, and the second needs that reset.
    /// </summary>
    public override IEnumerable<Restart> Restarts => [new(ComeBackAndStartOver), new(BeginAnew)];

    public override void Prepare(GameHost game)
    {
        game.Prepare(save => save.PastTutorials().WavesWon(12).PlayerLevel(6).Building("bu_26").Rich(2450));
        // These two live in the settings and not in the save, so they are deleted apart from it. A
        // mark left by an earlier run could otherwise keep away the notices that ReadTheNews waits
        // for.
        Settings.Delete(MainUIManager.MapNoticeShownKey);
        Settings.Delete("NOTIFICATION_NEWS_PROFILE");
    }

    public override void Play(Player player)
    {
        player.EnterGame();
        // The notice and the news come first because they stand in front of the HUD that the later
        // steps click.
        ReadTheNews(player);
        ShootAtEverySize(player, "hud");
        new CameraTour(player).Play();
        CloseEveryWindowBothWays(player);
        WatchPopupsInTurn(player);
        AskForSupport(player);
        // Comes after the other window checks because it leaves the game in another language,
        // which the restart then expects.
        ChangeTheProfile(player);
        SeeTheBattlefieldHud(player);
    }

    private static void ReadTheNews(Player player)
    {
        var notice = player.Find<StartupNotificationUI>();
        Look(player, "notice");
        player.Click(notice.tapToContinue);
        player.Find<NewsFeedWindowUI>();
        Look(player, "news");
        player.Hit(Key.Escape);
        ExpectGone<NewsFeedWindowUI>(player);
        // Escape on the bare HUD opens the profile, so a press that closed the news and was then
        // handled again would show up here. Stage.Find gives null when there is no such window.
        player.Expect(Stage.Find<UserProfileUI>() is null, "the key that closed the news to open nothing");
    }

    private static void CloseEveryWindowBothWays(Player player)
    {
        var hud = player.Find<MainUI>();
        CloseBothWays<UserProfileUI>(player, hud.profileButton, window => window.backButton);
        player.Expect(hud.container.Active, "the HUD to be back");
        CloseANoticeOverTheHud(player);

        // With no window open, the back key opens the profile. That one window stays open under
        // the dialogs below, and the reference to it is used to check that none of them took it
        // along.
        player.Hit(Key.Escape);
        var profile = player.Find<UserProfileUI>();
        ShootAtEverySize(player, "profile");
        CloseBothWays<ChangeNameUI>(player, profile.changeNameButton, window => window.cancelButton);
        CloseBothWays<ChangeAvatarUI>(player, profile.avatarButton, window => window.cancelButton);
        CloseBothWays<ChangeLanguageUI>(player, profile.languageButton, window => window.cancelButton);
        CloseBothWays<PrivacyUserPopupUI>(player, profile.privacyButton, window => window.closeButton);
        CloseThePolicyAlone(player, profile);
        CloseBothWays<NewsFeedWindowUI>(player, profile.newsButton, window => window.closeButton);
        CloseBothWays<CreditsUI>(player, profile.creditsButton, window => window.Back);
        // Only the ways of declining are tried here, so the progress survives for the later steps.
        CloseBothWays<GenericPopUp>(player, profile.resetProgressButton, window => window.cancelButton);
        KeepAMessageThatMustBeAnswered(player, profile);
        player.Expect(profile.Exists(), "the profile window to outlast its dialogs");
        player.Click(profile.backButton);
        CloseADropdownAlone(player, hud);
    }

    /// <summary>A message with one answer stays on the back key, and the key closes nothing under it either.</summary>
    private static void KeepAMessageThatMustBeAnswered(Player player, UserProfileUI profile)
    {
        // An empty second caption and no callbacks leave the message with a single answer.
        var message = GenericPopUp.CreatePopup("Farewell", "The game will close.", "OK", null, "", null);
        player.WaitFrames(2);
        player.Hit(Key.Escape);
        player.WaitFrames(2);
        player.Expect(message.Exists(), "the back key to leave a message that must be answered");
        player.Expect(profile.Exists(), "the back key to close nothing under such a message");
        player.Click(message.acceptButton);
        ExpectGone<GenericPopUp>(player);
    }

    /// <summary>An open dropdown's list stands in front of its window, so the back key closes the list alone.</summary>
    private static void CloseADropdownAlone(Player player, MainUI hud)
    {
        player.Click(hud.heroButton);
        var picker = player.Find<HeroSelectorUI>();
        var sorting = picker.orderDropdown;
        player.Click(sorting);
        // The key must not come before the list is open, or it would close the heroes' window
        // instead.
        player.WaitUntil(() => sorting.IsOpen);
        player.Hit(Key.Escape);
        player.WaitUntil(() => !sorting.IsOpen);
        // Two more frames give a wrongly closed window time to vanish before it is looked for.
        player.WaitFrames(2);
        player.Expect(picker.Exists(), "the heroes' window to outlast the back key that closed its list");
        player.Hit(Key.Escape);
        ExpectGone<HeroSelectorUI>(player);
    }

    /// <summary>The policy opens over the privacy window, and the back key closes it, then the window under it.</summary>
    private static void CloseThePolicyAlone(Player player, UserProfileUI profile)
    {
        player.Click(profile.privacyButton);
        var privacy = player.Find<PrivacyUserPopupUI>();
        player.Click(privacy.privacyReadButton);
        player.Find<GenericPopUp>();
        player.WaitFrames(2);
        player.Hit(Key.Escape);
        ExpectGone<GenericPopUp>(player);
        player.Expect(privacy.Exists(), "the privacy window to outlast the back key that closed the policy over it");
        player.Hit(Key.Escape);
        ExpectGone<PrivacyUserPopupUI>(player);
        player.Expect(profile.Exists(), "the profile window to outlast the privacy window");
    }

    /// <summary>A notice over the HUD, such as a button that would leave the game shows, closes on the back key
    /// alone, and the same press opens no profile.</summary>
    private static void CloseANoticeOverTheHud(Player player)
    {
        UnavailableNotice.Show();
        player.Find<GenericPopUp>();
        player.WaitFrames(2);
        player.Hit(Key.Escape);
        ExpectGone<GenericPopUp>(player);
        player.WaitFrames(2);
        player.Expect(Stage.Find<UserProfileUI>() is null, "the key that closed the notice to open nothing");
    }

    /// <summary>
    /// Opens the window twice, because the first closing uses it up. The closer is a function since
    /// the button it returns belongs to a window that exists only after the opener is clicked. The
    /// opener has to be within reach again once the window is gone.
    /// </summary>
    private static void CloseBothWays<T>(Player player, Button opener, Func<T, Button> closer)
        where T : Behaviour
    {
        player.Click(opener);
        var window = player.Find<T>();
        Look(player, typeof(T).Name);
        player.Click(closer(window));
        ExpectGone<T>(player);

        player.Click(opener);
        player.Find<T>();
        player.WaitFrames(2);
        player.Hit(Key.Escape);
        ExpectGone<T>(player);
    }

    private static void WatchPopupsInTurn(Player player)
    {
        // Both popups are requested before either is looked at, and each adds its name here as it
        // ends. The list therefore gives the order in which they closed.
        var closed = new List<string>();
        var portrait = TouchController.Gm.UserManager.UserAvatars[0];
        PopUpManager.Instance.CallPopUp("UI/Common/CNV_LevelUp", () => closed.Add("level"), portrait, 6, 7);
        new Rewards { Favor = 25 }
            .With(ResourceType.gold, 1200)
            .With(ResourceType.gems, 15)
            .Show(() => closed.Add("rewards"));

        var levelUp = player.Find<LevelUpPopUp>();
        // The popup is asked to go from level 6 to 7 and has to show the old level first.
        player.ExpectEqual("6", levelUp.levelNumber.Text);
        player.Expect(
            levelUp.expBar.Fill == 1 && levelUp.expText?.Text == VantorLocalization.Instance.GetText("common_exp"),
            "a full bar that says what it measures until the axe lands"
        );
        player.WaitUntil(() => levelUp.levelNumber.Text == "7");
        player.Wait(0.6f);
        player.Shot("level-up");
        var user = SessionManager.Instance.User;
        // The level change is staged, but the bar's figures come from the session's user: with 120
        // points the text has to start with "120 / ".
        player.Expect(
            levelUp.expBar.Fill > 0 && levelUp.expText!.Text.StartsWith($"{user.ExperiencePoints} / "),
            $"the bar to fill again with the player's figures, not \"{levelUp.expText?.Text}\" at {levelUp.expBar.Fill}"
        );
        player.Expect(Stage.Find<RewardsPopUp>() is null, "the rewards to wait their turn");

        // Nothing here clicks the level-up away; it has to end by itself before the rewards can
        // appear.
        var rewards = player.Find<RewardsPopUp>();
        KeepsThePaperOnItsRollers(player, rewards);
        // This click comes while the scroll is still new and must be ignored. Only the later one
        // on buttonTap may close the window.
        player.Click(Screen.Size / 2);
        player.Wait(0.6f);
        player.Shot("rewards");
        player.Expect(rewards.Exists(), "a hasty click to leave the rewards open");
        // One tile each for favor, gold and gems.
        player.ExpectEqual(3, rewards.rewardsContainer.Children.Count);
        player.Click(rewards.buttonTap);
        ExpectGone<RewardsPopUp>(player);
        player.ExpectEqual("level, rewards", string.Join(", ", closed));
        GoOnFromRewardsByTheBackKey(player);
    }

    /// <summary>As the scroll opens, each roller stays on the edge of the paper that shows: none parts from it.</summary>
    private static void KeepsThePaperOnItsRollers(Player player, RewardsPopUp rewards)
    {
        var anim = rewards.Object.Require<RewardAnim>();
        var paper = Stage.FindNamed("Paper")!.Require<Image>().Rect;
        float parted = 0;
        int frames = 0;
        // Measures frame by frame until the tap hint appears, or for 40 frames at most if it does
        // not.
        for (; frames < 40 && !anim.tapTex.Active; frames++)
        {
            var shown = Shown(paper);
            var (left, right) = (anim.decoL.ScreenBounds, anim.decoR.ScreenBounds);
            // Keeps the worst gap of all frames, turned from screen pixels into canvas units. For
            // a roller from 100 to 140, an edge at 120 gives -20 and counts as no gap, while an
            // edge at 95 gives 5, or 2.5 units at a scale of 2. A paper of no width has no edges
            // to compare and is passed over.
            if (shown.Size.X > 0)
                parted = MathF.Max(parted, MathF.Max(Off(shown.Min.X, left), Off(shown.Max.X, right)) / Canvas.Scale);
            player.WaitFrames(1);
        }
        // Had the loop ended at once, the gap would still be 0 and the next check would pass
        // without having measured anything.
        player.Expect(frames > 3, "frames of the scroll opening");
        player.Expect(
            parted <= 1,
            $"the rollers on the edges of the paper as it opens, but they parted by {parted:0} units"
        );

        // How far an edge lies outside the roller that should hold it.
        static float Off(float edge, Bounds2 roller) => MathF.Max(roller.Min.X - edge, edge - roller.Max.X);
    }

    /// <summary>What shows of a picture, inside whatever clips it.</summary>
    private static Bounds2 Shown(Rect picture)
    {
        var shown = picture.ScreenBounds;
        // Climbs through all the ancestors, since several may clip and only what lies inside every
        // one of them shows. Ancestors that are no Rect or carry no Clip change nothing.
        for (var above = picture.Parent; above is not null; above = above.Parent)
        {
            if (above is Rect clip && clip.Get<Clip>() is not null)
                shown = shown.Intersection(clip.ScreenBounds);
        }
        return shown;
    }

    /// <summary>The back key goes on from a popup of the queue as its tap does, once it takes one, and reaches no
    /// window under it nor the HUD, which would open the profile.</summary>
    private static void GoOnFromRewardsByTheBackKey(Player player)
    {
        bool closed = false;
        new Rewards().With(ResourceType.gold, 10).Show(() => closed = true);
        var rewards = player.Find<RewardsPopUp>();
        player.WaitFrames(2);
        player.Hit(Key.Escape);
        player.WaitFrames(2);
        player.Expect(rewards.Exists(), "a hasty back key to leave the rewards open, as a hasty click does");
        // The first press came too early and must have had no effect. Once the tap button takes
        // clicks, the same key has to work.
        player.WaitUntil(() => rewards.buttonTap.Interactable);
        player.Hit(Key.Escape);
        ExpectGone<RewardsPopUp>(player);
        player.WaitFrames(2);
        player.Expect(closed, "the back key to end the rewards as their tap does");
        player.Expect(Stage.Find<UserProfileUI>() is null, "the back key on the rewards to open no profile");
    }

    private static void AskForSupport(Player player)
    {
        // Our server neither offers support nor refuses it, so both are staged.
        SessionManager.Instance.SupportCheck = true;
        // A failed response has to bring up the server error, whose title is read before the popup
        // is accepted.
        UserProfileUI.OnSupportResponse(new UserInfoResponse { IsOk = false });
        player.Read(VantorLocalization.Instance.GetLocalText("error_server_title"));
        player.Click(player.Find<GenericPopUp>().acceptButton);

        player.Click(player.Find<MainUI>().profileButton);
        player.Click(player.Find<UserProfileUI>().supportButton);
        player.Read(VantorLocalization.Instance.GetText("support_generic_title"));
        player.Click(player.Find<GenericPopUp>().acceptButton);
        // Both the pending check and the popup queue have to be clear, or a leftover would get in
        // the way of the next step.
        player.Expect(!SessionManager.Instance.SupportCheck && !PopUpManager.Instance.ShowingPopUp);
    }

    private static void ChangeTheProfile(Player player)
    {
        var hud = player.Find<MainUI>();
        player.Click(hud.profileButton);
        var profile = player.Find<UserProfileUI>();

        player.Click(profile.changeNameButton);
        var naming = player.Find<ChangeNameUI>();
        player.Click(naming.textInput);
        // Selects the old name, so that typing replaces it instead of adding to it.
        player.Hit(Key.Control, Key.A);
        player.Type(NewName);
        player.Click(naming.acceptButton);

        player.Click(profile.changeAvatarButton);
        var faces = player.Find<ChangeAvatarUI>();
        player.Click(faces.avatarContainer.Children[NewAvatar].GetInChildren<Button>()!);
        player.Click(faces.acceptButton);

        // One click mutes the music and leaves the sound effects on, which the restart checks as a
        // pair.
        player.Click(profile.musicButton);
        player.Click(profile.languageButton);
        var languages = player.Find<ChangeLanguageUI>();
        player.Click(VantorLocalization.Instance.GetLocalizationNames()[DataMap.LOCALIZATIONS.ru]);
        player.Click(languages.acceptButton);

        // Accepting a language builds the profile window anew. The old reference is excluded so
        // that the search cannot return the outgoing window.
        profile = player.Find<UserProfileUI>(rebuilt => rebuilt != profile);
        Look(player, "profile-changed");
        player.Click(profile.backButton);
        player.ExpectEqual(NewName, hud.userProfileUI.userName.Text);
    }

    private static void SeeTheBattlefieldHud(Player player)
    {
        var hud = player.Find<MainUI>();
        player.EnterBattlefield();
        Look(player, "hud-battlefield");
        // Prepare stored 12 waves won, so the next one is the 13th.
        player.ExpectEqual("13", hud.waveNumber.Text);
        player.Expect(hud.essenceContainer.Object.Active && !hud.extraFoodCurrencyContainer.Object.Active);
        // The button that opens this panel also closes it, so the window passed to the closer is
        // not needed.
        CloseBothWays<WaveInfoUI>(player, hud.enemiesInfoButton, _ => hud.enemiesInfoButton);
        player.Expect(Stage.Find<UserProfileUI>() is null, "the key that closed the panel to open nothing");
    }

    /// <summary>
    /// First compares the HUD and settings with what ChangeTheProfile left, then resets. The
    /// comparison has to come first, as the game asks to quit once the reset is confirmed.
    /// </summary>
    private static void ComeBackAndStartOver(Player player)
    {
        player.EnterGame();
        var hud = player.Find<MainUI>();
        player.Expect(Stage.Find<NewsFeedWindowUI>() is null, "the news to come only once");
        player.ExpectEqual(NewName, hud.userProfileUI.userName.Text);
        player.ExpectEqual(TouchController.Gm.UserManager.UserAvatars[NewAvatar], hud.userProfileUI.avatarImage.Sprite);
        player.ExpectEqual(DataMap.LOCALIZATIONS.ru, VantorLocalization.Instance.currentLanguageIndex);
        player.Expect(AudioController.MuteMusic && !AudioController.MuteSFX);

        player.Click(hud.profileButton);
        player.Click(player.Find<UserProfileUI>().resetProgressButton);
        GenericPopUp? last = null;
        for (int question = 0; question < 3; question++)
        {
            // Three questions follow one another in popups of the same type. Leaving out the one
            // just answered keeps the loop from accepting it twice, and the active button shows
            // that the next one can be answered.
            last = player.Find<GenericPopUp>(next => next != last && next.acceptButton.Object.Active);
            player.Click(last.acceptButton);
        }
        player.Expect(App.QuitRequested);
        player.MustAgreeWithServer = false;
    }

    private static void BeginAnew(Player player)
    {
        player.EnterGame();
        player.WaitForStep(TutorialType.FTUE, 1);
        // No wins and a single building, against the 12 wins stored at the start, show that the
        // progress is gone.
        player.ExpectEqual(0, player.Progress.WinWaveCount);
        player.ExpectEqual(1, player.Progress.Buildings.Count);
    }

    /// <summary>
    /// Polls until no window of the type is left, and fails with the type's name once the limit of
    /// 1 runs out. It looks for the type and not one instance, so a second window of the same type
    /// also keeps it waiting.
    /// </summary>
    private static void ExpectGone<T>(Player player)
        where T : Component => player.WaitUntil(() => Stage.Find<T>() is null, 1, $"{typeof(T).Name} to close");

    private static void ShootAtEverySize(Player player, string name)
    {
        // The size is taken before the first change and appended last, so the loop ends with the
        // window as it was found.
        var (width, height) = (Screen.Width, Screen.Height);
        foreach (var size in OtherSizes.Append((width, height)))
        {
            player.Resize(size.Item1, size.Item2);
            Look(player, $"{name}-{Screen.Width}x{Screen.Height}");
        }
    }

    /// <summary>Lets things settle, photographs them, and checks that every caption fits.</summary>
    private static void Look(Player player, string name)
    {
        player.Wait(0.8f);
        player.Shot(name);
        var spilling = Stage.FindAll<Label>().Where(label => Aim.IsShown(label) && label.Overflows);
        // Comparing the joined texts with an empty string, and not a count with zero, puts the
        // offending captions into the failure message. Labels that are not shown are left out.
        player.ExpectEqual("", string.Join(", ", spilling.Select(label => label.Text)), $"overflowing text in {name}");
    }
}
