/*
 * Asks whether to give up the battle and hands the answer to the callback: true from the confirm
 * button, false from the cancel button or the back key.
 */
namespace Sondral.Client;

public sealed class SurrenderConfirmUI : Behaviour
{
    public required Button confirm;
    public required Button cancel;

    private Action<bool> surrenderConfirmed = null!;

    public void Initialize(Action<bool> surrenderConfirmed)
    {
        this.surrenderConfirmed = surrenderConfirmed;
        confirm.SetSelectAction(() => Answer(true));
        cancel.SetButtonOnClick(Cancel);
        TouchController.BackDevicePressed += Cancel;
    }

    public void Cancel()
    {
        InterfaceSounds.Click();
        Answer(false);
    }

    protected override void OnDestroy() => TouchController.BackDevicePressed -= Cancel;

    private void Answer(bool confirmed)
    {
        // The window goes before the callback runs, which then decides what shows next.
        Object.Destroy();
        surrenderConfirmed(confirmed);
    }
}
