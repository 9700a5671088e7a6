using Letter = System.Text.Rune;

namespace Sondral.Desktop;

/// <summary>Measures text as the bundled fonts shape it. It needs no window.</summary>
public sealed class FontMeasurer : TextMeasurer
{
    /// <summary>Call it before any label is laid out.</summary>
    public static void Install() => Current = new FontMeasurer();

    public override float Measure(string text, Font? font, bool bold) => ShapedText.Of(text, font, bold).Width;

    public override bool CanDraw(Letter letter) => ShapedText.IsDrawable(letter);
}
