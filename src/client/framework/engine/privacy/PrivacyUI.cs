namespace Sondral.Client;

/// <summary>The consent screen of a first start. It comes before the design data, so its texts are built in.</summary>
public sealed class PrivacyUI : Behaviour
{
    public required Button acceptButton;
    public required Button showPrivacyPolicyButton;
    public required Label TitlePrivacyText;
    public required Label DescriptionText;
    public required Label PrivacyPolicyButtonText;
    public required Label AcceptButtonText;
    public Label? LocalOnlyText;

    private static VantorEnginePrivacy Privacy => VantorInjector.Instance.Require<VantorEnginePrivacy>();

    public void ButtonAccept()
    {
        Privacy.ChangeAcceptance(true);
        SessionManager.Instance.InitializeDelayed();
        ButtonClose();
    }

    public void ShowPrivacy() => Privacy.ShowPrivacyPolicy();

    public void ButtonClose() => this.DestroyObject();

    /// <summary>The consent must be answered, so the back key leaves it be and closes only what stands over it, such
    /// as the policy. No scene's input passes the key on here: the consent comes before the first.</summary>
    protected override void OnUpdate()
    {
        if (Input.Back)
            BackKeyHolders.TakePress();
    }

    public void ButtonRevokeDefinitive()
    {
        Privacy.ChangeAcceptance(false);
        App.Quit();
    }

    protected override void OnStart()
    {
        var texts = VantorLocalization.Instance;
        TitlePrivacyText.Text = texts.GetLocalText("user_privacy_read");
        DescriptionText.Text = texts.GetLocalText("privacy_policy_detail");
        LocalOnlyText?.Text = texts.GetLocalText("privacy_local_only");
        acceptButton.SetButtonOnClick(AcceptButtonText, texts.GetLocalText("common_accept"), ButtonAccept);
        showPrivacyPolicyButton.SetButtonOnClick(PrivacyPolicyButtonText, TitlePrivacyText.Text, ShowPrivacy);
    }
}
