namespace Sondral.Client;

/// <summary>A window with a text to read, closed by its button or the back key.</summary>
public abstract class ReadingWindow : Behaviour
{
    public required Button closeButton;
    public required Label titleText;
    public required Label descriptionText;

    private Action? onClosed;

    /// <param name="onDestroy">Runs when the player closes the window, and not when it goes with its scene.</param>
    public void Initialize(Action? onDestroy) => onClosed = onDestroy;

    public void Close()
    {
        InterfaceSounds.Click();
        this.DestroyObject();
        onClosed?.Invoke();
    }

    protected abstract (string Title, string Description) Compose(VantorLocalization texts);

    protected sealed override void OnStart()
    {
        var texts = VantorLocalization.Instance;
        closeButton.SetButtonOnClick(Close);
        closeButton.Object.GetInChildren<Label>()?.Text = texts.GetText("notification_update_continue");
        TouchController.BackDevicePressed += Close;
        (titleText.Text, descriptionText.Text) = Compose(texts);
    }

    protected sealed override void OnDestroy() => TouchController.BackDevicePressed -= Close;
}
