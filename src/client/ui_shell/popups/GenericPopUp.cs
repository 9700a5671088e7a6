namespace Sondral.Client;

/// <summary>A message with up to two buttons, outside the popup queue. A button with an empty text is left out.</summary>
public sealed class GenericPopUp : Behaviour
{
    public required Label title;
    public required Label content;
    public required Label acceptText;
    public required Label cancelText;
    public required Button acceptButton;
    public required Button cancelButton;

    private Action? acceptCallback;
    private Action? cancelCallback;

    /// <summary>What the back key does while the window shows.</summary>
    private Action? onBack;

    public static GenericPopUp CreatePopup(
        string? title,
        string? text,
        string? acceptText,
        Action? acceptCallback = null,
        string? cancelText = "",
        Action? cancelCallback = null
    )
    {
        var window = Assets.Create<GenericPopUp>(EngineResources.PREFAB_UI_COMMON_CNV_NORMALPOPUP);
        window.Initialize(title, text, acceptText, acceptCallback, cancelText, cancelCallback, withBackAction: false);
        return window;
    }

    public static GenericPopUp CreateWarningPopup(
        string? title,
        string? text,
        string? acceptText,
        Action? acceptCallback = null,
        string? cancelText = "",
        Action? cancelCallback = null,
        bool withBackAction = false
    )
    {
        var window = Assets.Create<GenericPopUp>(EngineResources.PREFAB_UI_COMMON_CNV_WARNINGPOPUP);
        window.Initialize(title, text, acceptText, acceptCallback, cancelText, cancelCallback, withBackAction);
        return window;
    }

    /// <param name="withBackAction">Whether the back key cancels. Either way the window holds the key alone while it
    /// shows: a message that must be answered stays, and the key reaches no window under it.</param>
    public void Initialize(
        string? title,
        string? text,
        string? acceptText,
        Action? acceptCallback,
        string? cancelText,
        Action? cancelCallback,
        bool withBackAction
    )
    {
        (this.title.Text, content.Text) = (title, text);
        (this.acceptCallback, this.cancelCallback) = (acceptCallback, cancelCallback);
        acceptButton.SetActive(acceptText != "");
        acceptButton.SetButtonOnClick(this.acceptText, acceptText, Accept);
        cancelButton.SetActive(cancelText != "");
        cancelButton.SetButtonOnClick(this.cancelText, cancelText, Cancel);
        onBack = withBackAction ? Cancel : Stay;
        BackKeyHolders.Hold(onBack);
    }

    /// <summary>For a message that a change of scene must not take away unanswered.</summary>
    public void OutlastScene() => Object.Root.KeptAcrossScenes = true;

    public void Accept() => RunAndClose(acceptCallback);

    public void Cancel() => RunAndClose(cancelCallback);

    protected override void OnDestroy()
    {
        if (onBack is not null)
            BackKeyHolders.LetGo(onBack);
    }

    private static void Stay() { }

    private void RunAndClose(Action? choice)
    {
        Log.Guard(choice);
        this.DestroyObject();
    }
}
