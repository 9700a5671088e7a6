namespace Sondral.Client;

/// <summary>A dialog over the profile window. It changes nothing itself, and hands the choice to its opener.</summary>
public abstract class ProfileDialog : Behaviour
{
    public required Button acceptButton;
    public required Button cancelButton;

    private Action? onDestroyUI;

    public void Accept()
    {
        Submit();
        this.DestroyObject();
    }

    public void Cancel()
    {
        InterfaceSounds.Click();
        this.DestroyObject();
    }

    protected abstract void Submit();

    protected void Open(Action? onDestroy)
    {
        onDestroyUI = onDestroy;
        acceptButton.SetButtonOnClick(Accept);
        cancelButton.SetButtonOnClick(Cancel);
        TouchController.BackDevicePressed += Cancel;
    }

    protected sealed override void OnDestroy()
    {
        TouchController.BackDevicePressed -= Cancel;
        onDestroyUI?.Invoke();
    }
}
