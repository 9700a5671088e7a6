/*
 * Shows the credits until the button or the back key hides them. The opener's callback runs from
 * OnDestroy, so it does not depend on Hide having been called.
 */
namespace Sondral.Client;

public sealed class CreditsUI : Behaviour
{
    public const string TemplatePath = "UI/UserProfile/CNV_Credits";

    public required Button Back;

    private Action? onDestroyUI;

    public void Initialize(Action? onDestroy)
    {
        onDestroyUI = onDestroy;
        Back.SetButtonOnClick(Hide);
        TouchController.BackDevicePressed += Hide;
    }

    public void Hide()
    {
        InterfaceSounds.Click();
        this.DestroyObject();
    }

    protected override void OnDestroy()
    {
        TouchController.BackDevicePressed -= Hide;
        onDestroyUI?.Invoke();
    }
}
