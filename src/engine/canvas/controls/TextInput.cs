/*
 * Edits one line of text for whichever field holds the static focus. A press or a call of Focus
 * takes that focus, and OnUpdate then passes the frame's keystrokes to Edit, which moves the caret
 * or calls Replace. Replace filters and shortens the new text and assigns Value, whose setter runs
 * Constrain and Show before it tells listeners. Editing ends on Enter, on a press elsewhere, or
 * when the field is disabled or not interactable.
 */
using System.Globalization;
using System.Text;

namespace Sondral.Engine;

/// <summary>One line of text that the player types after clicking it.</summary>
public sealed class TextInput() : ValueControl<string>("")
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 3;
    private Image? caretMark;
    /// <summary>
    /// Index into Value in UTF-16 units, from 0 to its length; Show pulls it back when the text
    /// gets shorter.
    /// </summary>
    private int caret;
    private bool allSelected;
    private double lastEdit;

    /// <summary>Raised with the text on Enter, and when the player clicks elsewhere.</summary>
    public event Action<string>? EditingEnded;

    /// <summary>Raised when typed or pasted text lost letters that the field does not take, or did not fit.</summary>
    public event Action<TextInputRefusal>? Refused;

    /// <summary>The field that the keyboard writes into.</summary>
    public static TextInput? Focused { get; private set; }

    public required Label Label { get; set; }

    /// <summary>Active while there is no text.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>0 for none.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>
    /// Which UTF-16 units the field takes, besides refusing control characters, separators of lines and letters that
    /// no font draws; null for all.
    /// </summary>
    public Func<Rune, bool>? Admits { get; set; }

    /// <summary>
    /// Steps by whole text elements, so an "e" with a combining accent (two units) goes as one:
    /// from caret 2 this gives 0. At the start it stays 0, and at the end Next equals the caret, so
    /// Backspace and Delete there remove nothing.
    /// </summary>
    private int Previous => StringInfo.ParseCombiningCharacters(Value[..caret]).LastOrDefault();
    private int Next => caret + StringInfo.GetNextTextElementLength(Value, caret);

    public void Focus()
    {
        // The other field must end first, while it still has the focus, or its EditingEnded would
        // not be raised.
        if (Focused != this)
            Focused?.EndEditing();
        (Focused, caret, allSelected, lastEdit) = (this, Value.Length, false, Clock.UnscaledTime);
    }

    protected internal override void OnUpdate()
    {
        if (Focused != this)
            return;
        foreach (var stroke in Input.Typed)
        {
            // Enter, or a listener called by a stroke, can take the focus away within this loop;
            // later strokes must then leave this text alone.
            if (Focused == this)
                Edit(stroke);
        }
        // Checked after the strokes, so that letters typed in the same frame as the press are in
        // the text that EditingEnded gets.
        if (!Interactable || (Input.PointerPressed && !PointerRouter.IsOver(Object)))
            EndEditing();
        ShowCaret();
    }

    protected override void OnDisable() => EndEditing();

    protected override void OnPress()
    {
        Focus();
        float x = Label.Rect.ScreenToLocal(Input.PointerPosition).X;
        // Focus has put the caret at the end; this moves it to the nearest element boundary. For
        // "ab" the candidates are 0, 1 and 2, for an empty text only 0.
        caret = StringInfo
            .ParseCombiningCharacters(Value)
            .Append(Value.Length)
            .MinBy(index => MathF.Abs(XOf(index) - x));
    }

    protected override string Constrain(string value) =>
        Shortened(Admitted(value), CharacterLimit > 0 ? CharacterLimit : int.MaxValue);

    protected override void Show()
    {
        (Label.ReadsMarkup, Label.Wraps, Label.Text) = (false, false, Value);
        Placeholder?.Active = Value.Length == 0;
        caret = Math.Min(caret, Value.Length);
    }

    /// <summary>What the field keeps of a text. Letters that no font has would show as blanks or boxes.</summary>
    private string Admitted(string text)
    {
        var kept = new StringBuilder(text.Length);
        foreach (var letter in text.EnumerateRunes())
        {
            if (Takes(letter))
                kept.Append(letter.ToString());
        }
        return kept.ToString();
    }

    /// <summary>Control characters and separators of lines would break the one line.</summary>
    private bool Takes(Rune letter) =>
        !Rune.IsControl(letter)
        && Rune.GetUnicodeCategory(letter) is not (UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator)
        && TextMeasurer.Current.CanDraw(letter)
        && (Admits is not { } admits || admits(letter));

    /// <summary>
    /// Never splits a surrogate pair: if units 2 and 3 form one letter, a length of 3 cuts at 2.
    /// </summary>
    private static string Shortened(string text, int length) =>
        text.Length <= length ? text : text[..(length > 0 && char.IsLowSurrogate(text[length]) ? length - 1 : length)];

    private void Edit(Keystroke stroke)
    {
        lastEdit = Clock.UnscaledTime;
        switch (stroke)
        {
            case { Text: { } text }:
                Replace(caret, caret, text);
                break;
            case { Key: Key.V, WithControl: true }:
                Replace(caret, caret, Clipboard.Text);
                break;
            // A selection is all or nothing, so the whole text is copied either way.
            case { Key: Key.C, WithControl: true }:
                Clipboard.Text = Value;
                break;
            case { Key: Key.A, WithControl: true }:
                allSelected = Value.Length > 0;
                break;
            case { Key: Key.Backspace }:
                Replace(Previous, caret, "");
                break;
            case { Key: Key.Delete }:
                Replace(caret, Next, "");
                break;
            case { Key: Key.Left or Key.Right }:
                (caret, allSelected) = (stroke.Key == Key.Left ? Previous : Next, false);
                break;
            case { Key: Key.Home or Key.End }:
                (caret, allSelected) = (stroke.Key == Key.Home ? 0 : Value.Length, false);
                break;
            case { Key: Key.Enter }:
                EndEditing();
                break;
        }
    }

    private void Replace(int start, int end, string text)
    {
        // With all selected the given range is ignored and the whole text replaced, so start then
        // falls to 0.
        string rest = allSelected ? "" : Value.Remove(start, end - start);
        start = Math.Min(start, rest.Length);
        var admitted = Admitted(text);
        // Only the insertion is cut, since Constrain would cut the end of the whole text instead.
        // With a limit of 10 and 8 units kept, pasting "abcd" inserts "ab".
        var fitting = Shortened(
            admitted,
            CharacterLimit > 0 ? Math.Max(CharacterLimit - rest.Length, 0) : int.MaxValue
        );
        var refusal =
            (admitted.Length < text.Length ? TextInputRefusal.Letters : TextInputRefusal.None)
            | (fitting.Length < admitted.Length ? TextInputRefusal.Length : TextInputRefusal.None);
        (caret, allSelected) = (start + fitting.Length, false);
        // The caret is set first, because listeners of this change may set a shorter text, to
        // which Show then fits the caret.
        Value = rest.Insert(start, fitting);
        if (refusal != TextInputRefusal.None)
            Log.Guard(Refused, refusal);
    }

    private void EndEditing()
    {
        if (Focused != this)
            return;
        // Cleared before the listeners run, so that one of them may focus a field again.
        Focused = null;
        // OnUpdate does nothing without the focus, so the mark has to be hidden here.
        caretMark?.Enabled = false;
        Log.Guard(EditingEnded, Value);
    }

    private float XOf(int index) =>
        Label.TextArea.Min.X
        + TextMeasurer.Current.Measure(Value[..index], Label.Font, Label.Bold) * Label.Block.FontSize;

    /// <summary>The caret, or widened and paler the selection.</summary>
    private void ShowCaret()
    {
        caretMark ??= new Rect("Caret", Label.Object).Add(new Image { BlocksPointer = false });
        // Counted from the last edit, the caret shows in the first half of each second: at 1.3 s
        // it is visible, at 1.7 s hidden.
        caretMark.Enabled =
            Focused == this && (allSelected || (Clock.UnscaledTime - lastEdit) % BlinkSeconds < BlinkSeconds / 2);
        caretMark.Color = Label.Color.WithAlpha(allSelected ? 0.3f : 1);
        var size = new Vector2(allSelected ? Label.Block.Size.X : CaretWidth, Label.Block.FontSize);
        var position = new Vector2(XOf(allSelected ? 0 : caret), Label.TextArea.Center.Y);
        caretMark.Rect.Place(Label.Rect.Pivot, position, size, Anchor.Left);
    }
}
