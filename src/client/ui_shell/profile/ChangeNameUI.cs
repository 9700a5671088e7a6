namespace Sondral.Client;

public sealed class ChangeNameUI : ProfileDialog
{
    public const string TemplatePath = "UI/UserProfile/CNV_NameChange";

    public required TextInput textInput;

    private Action<string> onNameChanged = null!;

    public void Initialize(Action<string> onNameChanged, Action? onDestroy)
    {
        this.onNameChanged = onNameChanged;
        Open(onDestroy);
        textInput.Focus();
    }

    protected override void Submit()
    {
        InterfaceSounds.Select();
        onNameChanged(textInput.Value);
    }
}
