namespace Sondral.Client;

public sealed class ChangeNameUI : ProfileDialog
{
    public const string TemplatePath = "UI/UserProfile/CNV_NameChange";

    public required TextInput textInput;

    /// <summary>Says what the field left out of what was typed or pasted.</summary>
    public required Label refusalNote;

    private Action<string> onNameChanged = null!;

    public void Initialize(Action<string> onNameChanged, Action? onDestroy)
    {
        this.onNameChanged = onNameChanged;
        Open(onDestroy);
        textInput.Refused += ShowRefusal;
        textInput.Focus();
    }

    /// <summary>A field left blank, or holding only spaces, keeps the name that was there.</summary>
    protected override void Submit()
    {
        InterfaceSounds.Select();
        if (PlayerProfile.IsAllowedName(textInput.Value))
            onNameChanged(textInput.Value);
    }

    private void ShowRefusal(TextInputRefusal refusal)
    {
        var lines = new List<string>();
        if (refusal.HasFlag(TextInputRefusal.Letters))
            lines.Add(VantorLocalization.Instance.GetText("user_name_letters_left_out"));
        if (refusal.HasFlag(TextInputRefusal.Length))
            lines.Add(
                string.Format(VantorLocalization.Instance.GetText("user_name_too_long"), PlayerProfile.LongestName)
            );
        refusalNote.Text = string.Join("\n", lines);
        refusalNote.SetActive(true);
    }
}
