/*
 * Lists the languages as buttons and hands the chosen index to the opener on accept. Initialize
 * builds the rows, marks the current language and calls Open. A click only moves the mark, and the
 * choice takes effect through Submit.
 */
namespace Sondral.Client;

public sealed class ChangeLanguageUI : ProfileDialog
{
    public const string TemplatePath = "UI/UserProfile/CNV_LanguageChange";
    public const string ButtonPath = "UI/UserProfile/BTN_language";
    public const float RowHeight = 90;

    public required Rect buttonContainer;

    /// <summary>The mark that sits on the chosen language.</summary>
    public required SceneObject selectionMark;

    /// <summary>
    /// Keyed by column index, which starts at 1 because the key column is skipped, so these keys
    /// are not list positions.
    /// </summary>
    private readonly Dictionary<int, Button> languageButtons = [];
    private Action<int> onLanguageChange = null!;
    private int selectedLanguageIndex;

    public void Initialize(Action<int> onLanguageChange, Action? onDestroy)
    {
        this.onLanguageChange = onLanguageChange;
        var texts = VantorLocalization.Instance;

        // The first column holds the keys.
        foreach (var (index, name) in texts.GetLocalizationNames().Index().Skip(1))
        {
            var button = languageButtons[index] = Assets.Create<Button>(ButtonPath, buttonContainer);
            button.Object.GetInChildren<Label>()?.Text = name;
            button.SetButtonOnClick(() => SelectLanguage(index));
        }
        // Sized to the number of rows: 4 languages give 90 * 4 + 10 = 370.
        buttonContainer.Height = RowHeight * languageButtons.Count + 10;
        // Calls Mark and not SelectLanguage, so that opening the dialog plays no selection sound.
        Mark(texts.currentLanguageIndex);
        Open(onDestroy);
    }

    public void SelectLanguage(int index)
    {
        InterfaceSounds.Select();
        Mark(index);
    }

    protected override void Submit() => onLanguageChange(selectedLanguageIndex);

    private void Mark(int index)
    {
        selectedLanguageIndex = index;
        selectionMark.SetParent(languageButtons[index].Object);
        selectionMark.Active = true;
    }
}
