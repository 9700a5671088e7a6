using System.Globalization;
using System.Text;

namespace Sondral.Engine;

/// <summary>Tells how wide text is. This one only estimates; a program that has the fonts installs its own.</summary>
public class TextMeasurer
{
    public static TextMeasurer Current { get; set; } = new();

    /// <summary>The width of one line at font size 1.</summary>
    public virtual float Measure(string text, Font? font, bool bold)
    {
        float width = 0;
        foreach (char letter in text)
            width += EstimateWidth(letter);
        return width;
    }

    /// <summary>Whether some font has the letter. This one supposes that one has every letter.</summary>
    public virtual bool CanDraw(Rune letter) => true;

    private static float EstimateWidth(char letter) =>
        char.GetUnicodeCategory(letter) switch
        {
            UnicodeCategory.NonSpacingMark or UnicodeCategory.Format => 0,
            _ when letter >= '\u2E80' => 1,
            UnicodeCategory.SpaceSeparator or UnicodeCategory.OtherPunctuation => 0.22f,
            UnicodeCategory.UppercaseLetter => 0.58f,
            _ => 0.45f,
        };
}
