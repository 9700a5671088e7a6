/*
 * Ties a label's text and font to the current language. On creation the object subscribes to
 * VantorLocalization.LanguageChanged and refreshes once, and after that each change of language
 * runs the same Refresh. Refresh calls the subclass's one-argument Apply, which picks the labels
 * and passes each to the four-argument Apply here, where text and font are set. Subclasses can
 * also replace the two font lookups.
 */
namespace Sondral.Client;

/// <summary>Keeps labels in the current language for as long as its object exists.</summary>
public abstract class LocalizeBehaviour : Behaviour
{
    /// <summary>Without one, a label keeps the font that its template chose, or else gets the default.</summary>
    public string fontKey = "";

    /// <summary>
    /// Called on creation and again at each change of language, but only once texts are loaded, so
    /// it must be repeatable.
    /// </summary>
    protected abstract void Apply(VantorLocalization localization);

    /// <summary>
    /// Asked only when fontKey is not empty. An override changes where the key is looked up, as
    /// LocalizeTMPText does.
    /// </summary>
    protected virtual Font? KeyedFont(VantorLocalization localization) => localization.GetFont(fontKey);

    protected virtual Font? DefaultFont(VantorLocalization localization) => localization.defaultFont;

    /// <summary>
    /// Sealed, so that a subclass cannot drop the subscription or its removal by overriding without
    /// calling the base.
    /// </summary>
    protected sealed override void OnCreate()
    {
        VantorLocalization.LanguageChanged += Refresh;
        // The event tells only of later changes, so the language already in force has to be
        // applied here.
        Refresh();
    }

    /// <summary>
    /// The event is static and would otherwise keep this object reachable and go on calling it
    /// after its end.
    /// </summary>
    protected sealed override void OnDestroy() => VantorLocalization.LanguageChanged -= Refresh;

    protected void Apply(VantorLocalization localization, Label label, string key, TextModifier modifier)
    {
        // An empty key leaves the text alone, so a component can be used for the font only.
        if (key.Length > 0)
            label.Text = Modified(localization.GetText(key), modifier);
        // A fontKey wins over the label's own font. Without one, the default is used only where
        // the label has no font yet.
        label.Font = fontKey.Length > 0 ? KeyedFont(localization) : label.Font ?? DefaultFont(localization);
    }

    /// <summary>
    /// The case changes follow the culture of the running thread, not the language of the text.
    /// NONE and any undefined value return the text unchanged.
    /// </summary>
    private static string Modified(string text, TextModifier modifier) =>
        modifier switch
        {
            TextModifier.LOWER => text.ToLower(),
            TextModifier.UPPER => text.ToUpper(),
            TextModifier.UP_FIRST_LETTER => text.UpFirstLetter(),
            _ => text,
        };

    /// <summary>
    /// Does nothing when the injector has no localization or its texts are not loaded yet. The
    /// label then keeps its content until the next LanguageChanged.
    /// </summary>
    private void Refresh()
    {
        if (VantorInjector.Instance.InjectInstance<VantorLocalization>() is { HasTexts: true } localization)
            Apply(localization);
    }
}
