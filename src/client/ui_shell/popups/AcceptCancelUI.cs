namespace Sondral.Client;

/// <summary>Asks yes or no: as a window with a message, or as two bare buttons while a building is placed.</summary>
public sealed class AcceptCancelUI : Behaviour
{
    public required Button acceptButton;
    public required Button cancelButton;

    /// <summary>Only the placement buttons have it: why Accept does nothing, such as where the ground is taken.</summary>
    public SceneObject? refusal;

    public Label? refusalText;

    // Only the window with a message has these.
    public SceneObject? popUp;
    public Label? title;
    public Label? mainMessage;
    public Label? yesButtonTxt;
    public Label? noButtonTxt;

    /// <summary>When none is given, the group on the same object, if there is one.</summary>
    public TutorialStepGroup? tutorialStepGroup;

    private const float RefusalSeconds = 3;

    private Action? cancelMethodAction;
    private Action? onDestroy;
    private Func<string?>? whyNot;

    /// <summary>The key of the text that says why Accept can't be pressed now; null while it can.</summary>
    private string? reason;

    /// <summary>The window with a message. Either button closes it.</summary>
    public void Show(
        Action acceptMethod,
        Action? cancelMethod,
        string title,
        string mainMessage,
        bool canAccept,
        Action? onDestroy = null
    )
    {
        this.title?.Text = title;
        this.mainMessage?.Text = mainMessage;
        this.onDestroy = onDestroy;
        yesButtonTxt?.Text = VantorLocalization.Instance.GetText("common_yes");
        noButtonTxt?.Text = VantorLocalization.Instance.GetText("common_no");
        Open(cancelMethod);
        popUp?.Active = true;
        if (canAccept)
            acceptButton.SetButtonOnClick(acceptMethod + Hide);
        else
            SetAcceptButtonState(false);
        cancelButton.SetButtonOnClick(cancelMethod + Hide, removeAllListeners: cancelMethod is not null);
    }

    /// <summary>The placement buttons. The caller closes them with <see cref="Hide"/>.</summary>
    /// <param name="whyNot">
    /// Asked every frame: the key of the text that says why Accept can't be pressed, or null. Accept looks disabled
    /// while there is one, and says it if pressed.
    /// </param>
    public void Show(Action acceptMethod, Action? cancelMethod, Func<string?>? whyNot = null)
    {
        Open(cancelMethod);
        this.whyNot = whyNot;
        acceptButton.Refused += ShowRefusal;
        acceptButton.SetButtonOnClick(acceptMethod + ShowDuvePopUp);
        cancelButton.Clicked += cancelMethod + ShowDuvePopUp + PlayClick;
        if ((tutorialStepGroup.OrNull() ?? Get<TutorialStepGroup>()) is { } group)
            HookTutorial(group, acceptMethod);
    }

    public void Hide() => this.DestroyObject();

    public void SetAcceptButtonState(bool state) => acceptButton.Interactable = state;

    protected override void OnUpdate()
    {
        if (whyNot is null)
            return;
        reason = whyNot();
        SetAcceptButtonState(reason is null);
    }

    protected override void OnDestroy()
    {
        TouchController.BackDevicePressed -= OnBackDeviceButton;
        onDestroy?.Invoke();
    }

    private static void ShowDuvePopUp() =>
        SessionManager.Instance.CurrentGameManager.MainUiManager.CheckNewsPopUp(null);

    private void ShowRefusal()
    {
        if (refusal.OrNull() is not { } note)
            return;
        note.CancelTweens();
        note.Active = true;
        // After the note is shown, since showing it writes its text of taken ground.
        if (reason is not null)
            refusalText?.Text = VantorLocalization.Instance.GetText(reason);
        note.After(RefusalSeconds, () => note.Active = false);
    }

    private static void PlayClick() => AudioController.Instance.PlayCoreSystemSound(SystemSounds.click);

    private void Open(Action? cancelMethod)
    {
        cancelMethodAction = cancelMethod;
        TouchController.BackDevicePressed += OnBackDeviceButton;
        SetActive(true);
    }

    private void OnBackDeviceButton()
    {
        cancelMethodAction?.Invoke();
        Hide();
    }

    private void HookTutorial(TutorialStepGroup group, Action acceptMethod)
    {
        Step(TutorialType.FTUE, 6)?.SetButtonMaskCallback(() => acceptMethod());
        Step(TutorialType.FTUE_HERO_LINK, 6)?.SetButtonMaskCallback(() => cancelButton.SetActive(false));
        if (Step(TutorialType.SEERSHUT_TUTORIAL, 8) is not { } placeHut)
            return;
        placeHut.SetCustomEndStep();
        placeHut.onStartStepCallback = () =>
        {
            cancelButton.SetActive(false);
            acceptButton.Clicked += () =>
            {
                // On ground that is not free the click builds nothing, and the lesson must go on.
                if (((AreaManager)TouchController.Gm).TownManager.state == TownState.IDLE)
                    placeHut.EndStep(false);
            };
        };

        TutorialStep? Step(TutorialType type, int number) =>
            group.StepAvailable(number, type) ? group.addedTutorialSteps[type][number] : null;
    }
}
