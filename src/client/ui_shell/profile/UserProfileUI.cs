/*
 * Shows the player's profile and settings, and carries each change to the user, the network, the
 * localization or the audio controller. Initialize must run first: it stores the user manager that
 * the rest reads through User, binds the buttons and subscribes Close to the device's back key. A
 * button then opens a dialog, acts at once or hands an address to the device. Whatever opens over
 * the window raises showingOverlay and gets OnDestroyOverlay as its callback to lower it, and
 * Close is ignored in between. OnDestroy saves the data and ends the subscription.
 */
namespace Sondral.Client;

/// <summary>The profile and settings window.</summary>
public sealed partial class UserProfileUI : ProfileView
{
    public required Label versionNumber;
    public required Label logInOutGoogle;
    public required Label newsButtonText;
    public required Label UserId;
    public required Button changeNameButton;
    public required Button changeAvatarButton;
    public required Button avatarButton;
    public required Button logInOutButton;
    public required Button privacyButton;
    public required Button resetProgressButton;
    public required Button musicButton;
    public required Image musicToggle;
    public required Button soundfxButton;
    public required Image soundToggle;
    public required Button languageButton;
    public required Button exitButton;
    public required Button facebookButton;
    public required Button instagramButton;
    public required Button feedbackButton;
    public required Button supportButton;
    public required Button creditsButton;
    public required Button newsButton;
    public required SceneObject newsNotification;
    public required Button backButton;
    public required string facebookAddress;
    public required string instagramAddress;
    public required string supportAddress;

    /// <summary>
    /// A flag and not a count: one call of OnDestroyOverlay lowers it, however often it was raised.
    /// </summary>
    private bool showingOverlay;
    private Action? onClosed;
    private Action? resetUIs;
    private Action<User>? updateProfileCallback;

    /// <summary>
    /// Read from the manager at each use, so nothing here may touch it before Initialize has stored
    /// the manager.
    /// </summary>
    private User User => userManager.User;

    /// <param name="resetUIs">Rebuilds this window and the scene's others after a change of language.</param>
    public void Initialize(UserManager userManager, Action? onClosed, Action? resetUIs, Action<User>? updateProfile)
    {
        // Stored before anything else, because UpdateProfile at the end of this method already
        // reads User.
        this.userManager = userManager;
        (this.onClosed, this.resetUIs, updateProfileCallback) = (onClosed, resetUIs, updateProfile);
        supportButton.SetActive(SessionManager.Instance.SupportCheck);
        versionNumber.Text = "v" + App.Version;
        BindButtons();
        // The event outlives this window, so OnDestroy has to remove the handler again; otherwise
        // the back key would call Close on a destroyed window.
        TouchController.BackDevicePressed += Close;
        ShowSoundSwitches();
        UpdateNewsBadge();
        UpdateSignInButton();
        UpdateProfile();
    }

    /// <summary>
    /// Rereads the user and the texts of the current language at each call, so a repeated call
    /// refreshes them. The version, the sound switches and the news badge are not touched here.
    /// </summary>
    public void UpdateProfile()
    {
        UserId.Text = $"{Text("user_id")} {User.UserId}";
        newsButtonText.Text = Text("news_title");
        ShowUser(User);
    }

    /// <summary>Does nothing while one of the window's dialogs is open.</summary>
    public void Close()
    {
        if (showingOverlay)
            return;
        InterfaceSounds.Click();
        // Invoked before the window is destroyed, and only on this path: a window destroyed
        // without Close does not report to onClosed.
        onClosed?.Invoke();
        this.DestroyObject();
    }

    /// <summary>
    /// The language is set before resetUIs runs, so that what is rebuilt looks up its texts in the
    /// new one.
    /// </summary>
    public void OnLanguageChange(int languageIndex)
    {
        VantorLocalization.Instance.SetLanguage(languageIndex, isAChange: true);
        resetUIs?.Invoke();
    }

    /// <summary>Whatever the window changed reaches the disk here, the sound switches among it.</summary>
    protected override void OnDestroy()
    {
        // Saving here and not in Close also covers a window that is destroyed in another way.
        VantorInjector.Instance.Require<VantorData>().SaveData();
        TouchController.BackDevicePressed -= Close;
    }

    private static string Text(string key) => VantorLocalization.Instance.GetText(key);

    private void BindButtons()
    {
        changeNameButton.SetSelectAction(OpenNameDialog);
        changeAvatarButton.SetSelectAction(OpenAvatarDialog);
        avatarButton.SetSelectAction(OpenAvatarDialog);
        languageButton.SetSelectAction(OpenLanguageDialog);
        newsButton.SetSelectAction(OpenNews);
        creditsButton.SetSelectAction(() => OpenDialog<CreditsUI>(CreditsUI.TemplatePath).Initialize(OnDestroyOverlay));
        privacyButton.SetButtonOnClick(OpenPrivacy);
        resetProgressButton.SetButtonOnClick(AskToReset);
        musicButton.SetButtonOnClick(SwitchMusic);
        soundfxButton.SetButtonOnClick(SwitchSoundEffects);
        supportButton.SetButtonOnClick(RequestSupport);
        // The lambda reads the address at the click, not while the buttons are being bound.
        facebookButton.SetButtonOnClick(() => OpenOutside(facebookAddress));
        instagramButton.SetButtonOnClick(() => OpenOutside(instagramAddress));
        feedbackButton.SetButtonOnClick(WriteFeedback);
        exitButton.SetButtonOnClick(App.Quit);
        backButton.SetButtonOnClick(Close);
    }

    /// <summary>
    /// Leaves the dialog's Initialize to the caller, since each dialog takes other arguments. The
    /// caller must hand OnDestroyOverlay to it, or Close stays blocked after the dialog has gone.
    /// </summary>
    private T OpenDialog<T>(string path)
        where T : class
    {
        showingOverlay = true;
        return Assets.Create<T>(path);
    }

    private void OnDestroyOverlay() => showingOverlay = false;

    private void OpenNameDialog()
    {
        var dialog = OpenDialog<ChangeNameUI>(ChangeNameUI.TemplatePath);
        dialog.textInput.Value = User.UserName;
        // AvatarId is read when the new name arrives, not when the dialog opens, so the name is
        // sent with the avatar that the user has by then.
        dialog.Initialize(newName => UpdateUser(newName, User.AvatarId), OnDestroyOverlay);
    }

    private void OpenAvatarDialog() =>
        OpenDialog<ChangeAvatarUI>(ChangeAvatarUI.TemplatePath)
            .Initialize(
                avatar => UpdateUser(User.UserName, avatar),
                userManager.UserAvatars,
                User.AvatarId,
                OnDestroyOverlay
            );

    private void OpenLanguageDialog() =>
        OpenDialog<ChangeLanguageUI>(ChangeLanguageUI.TemplatePath).Initialize(OnLanguageChange, OnDestroyOverlay);

    private void OpenPrivacy() =>
        OpenDialog<PrivacyUserPopupUI>(EngineResources.PREFAB_UI_USERPROFILE_CNV_PRIVACYPOPUP)
            .Initialize(OnDestroyOverlay);

    /// <summary>The news is nearly as large as this window, so it takes this one's place while it is read.</summary>
    private void OpenNews()
    {
        showingOverlay = true;
        // Hiding the window leaves Close subscribed to the back key; the flag raised above is what
        // keeps that key from destroying the window while the news is open.
        Object.Active = false;
        NewsFeedWindowUI.Open(() =>
        {
            Object.Active = true;
            OnDestroyOverlay();
        });
        // UpdateNewsBadge asks this same mark when the window is next initialized; the badge
        // already on show is switched off directly below.
        NewsMark.Read.MarkSeen();
        newsNotification.Active = false;
    }

    /// <summary>
    /// Takes both values, so a caller that changes one passes the other as it stands: for a user
    /// "Ann" with avatar 3, choosing avatar 5 calls this with "Ann" and 5. The user object is
    /// changed first, so that this window and the callback both get the new values; the network
    /// call's outcome is not consulted.
    /// </summary>
    private void UpdateUser(string name, int avatarId)
    {
        (User.UserName, User.AvatarId) = (name, avatarId);
        ShowUser(User);
        NetworkManager.Instance.UpdateUser(name, avatarId);
        updateProfileCallback?.Invoke(User);
    }

    /// <summary>
    /// Works with two marks. Read decides whether the badge shows and is set by OpenNews, so merely
    /// opening this window does not clear the badge; Announced is set here, whether or not the
    /// badge shows. Before it is time for news, both marks and the badge stay as they are.
    /// </summary>
    private void UpdateNewsBadge()
    {
        if (!NewsMark.IsTimeForNews(SessionManager.Instance.ProgressManager))
            return;
        newsNotification.Active = NewsMark.Read.IsUnseen();
        NewsMark.Announced.MarkSeen();
    }

    private void SwitchMusic()
    {
        InterfaceSounds.Select();
        AudioController.MuteMusic = !AudioController.MuteMusic;
        ShowSoundSwitches();
    }

    private void SwitchSoundEffects()
    {
        // Flipped before the test below, so the sound is heard on switching effects on and not on
        // switching them off.
        AudioController.MuteSFX = !AudioController.MuteSFX;

        // Delayed, so that the mixer has been turned up again by the time it plays.
        if (!AudioController.MuteSFX)
            AudioController.Instance.PlayCoreSystemSound(SystemSounds.select, 0);
        ShowSoundSwitches();
    }

    /// <summary>
    /// The images stand for sound being on, hence the negation. The state is read from
    /// AudioController, so this has to be called after each change to it.
    /// </summary>
    private void ShowSoundSwitches()
    {
        musicToggle.SetActive(!AudioController.MuteMusic);
        soundToggle.SetActive(!AudioController.MuteSFX);
    }

    private void WriteFeedback()
    {
        // Escaped because a translated text may hold characters that have a meaning in the
        // address: "Bugs & ideas" becomes "Bugs%20%26%20ideas", where a bare "&" would end the
        // subject.
        string subject = Uri.EscapeDataString(Text("feedback_subject"));
        string body = Uri.EscapeDataString(Text("feedback_body"));
        OpenOutside($"mailto:{supportAddress}?subject={subject}&body={body}");
    }

    /// <summary>Where the address cannot be opened, the notice that says so is one of this window's dialogs.</summary>
    private void OpenOutside(string address)
    {
        if (OutsideServices.Device.CanOpen(address))
            OutsideServices.Device.OpenAddress(address);
        else
        {
            // The notice is not created through OpenDialog, so the flag is raised by hand.
            showingOverlay = true;
            UnavailableNotice.Show(OnDestroyOverlay);
        }
    }
}
