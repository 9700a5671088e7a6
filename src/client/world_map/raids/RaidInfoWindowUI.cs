/*
 * Supplies the localized title and description that its base class, ReadingWindow, asks for
 * through Compose.
 */
namespace Sondral.Client;

/// <summary>Explains valour.</summary>
public sealed class RaidInfoWindowUI : ReadingWindow
{
    protected override (string, string) Compose(VantorLocalization texts) =>
        (texts.GetText("valor_infobutton_title"), texts.GetText("valor_infobutton_description"));
}
