namespace Sondral.Client;

/// <summary>A <see cref="LocalizeText"/> whose font is one of the language's rich-text resources.</summary>
public sealed class LocalizeTMPText : LocalizeText
{
    protected override Font? KeyedFont(VantorLocalization localization) => localization.GetGeneric<Font>(fontKey);

    protected override Font? DefaultFont(VantorLocalization localization) => localization.defaultTMPFont;
}
