namespace Sondral.Client;

/// <summary>The two sounds that answer a click: one for choosing, one for closing and cancelling.</summary>
public static class InterfaceSounds
{
    public static void Select() => AudioController.Instance.PlayCoreSystemSound(SystemSounds.select);

    public static void Click() => AudioController.Instance.PlayCoreSystemSound(SystemSounds.click);

    /// <summary>Makes the action, followed by the select sound, the button's only run-time listeners.</summary>
    public static void SetSelectAction(this Button button, Action action)
    {
        button.SetButtonOnClick(action);
        button.Clicked += Select;
    }
}
