namespace Sondral.Client;

public enum TextModifier
{
    NONE,
    LOWER,
    UPPER,
    UP_FIRST_LETTER,
}

/// <summary>
/// Binds a label to a text key, and follows changes of language. The text is set as soon as the object wakes, so that
/// whatever its window writes there afterwards stays.
/// </summary>
public class LocalizeText : LocalizeBehaviour
{
    /// <summary>When none is given, the label on the same object.</summary>
    public Label? textToLocalize;
    public string textKey = "";
    public TextModifier modifier;

    protected override void Apply(VantorLocalization localization)
    {
        if ((textToLocalize.OrNull() ?? Get<Label>()) is { } label)
            Apply(localization, label, textKey, modifier);
    }
}
