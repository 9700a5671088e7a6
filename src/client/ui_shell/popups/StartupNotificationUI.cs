/*
 * Shows a title and body given by the caller until the button or the back key calls Close.
 */
namespace Sondral.Client;

/// <summary>A one-page notice that any click or the back key closes.</summary>
public sealed class StartupNotificationUI : Behaviour
{
    public required Button tapToContinue;
    public required Label title;
    public required Label body;

    private Action? onClosed;

    public void Initialize(string title, string body, Action? onClosed)
    {
        this.onClosed = onClosed;
        (this.title.Text, this.body.Text) = (title, body);
        tapToContinue.SetButtonOnClick(Close);
        TouchController.BackDevicePressed += Close;
    }

    public void Close()
    {
        // The callback runs before the window is destroyed, whereas ReadingWindow destroys first
        // and calls back afterwards.
        onClosed?.Invoke();
        this.DestroyObject();
    }

    protected override void OnDestroy() => TouchController.BackDevicePressed -= Close;
}
