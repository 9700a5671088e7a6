namespace Sondral.Engine;

/// <summary>Text of one style on one line.</summary>
/// <param name="Origin">Its left end on the baseline, from the block's bottom left corner.</param>
public readonly record struct TextRun(string Text, RunStyle Style, Vector2 Origin);

/// <summary>Text set in lines, in canvas units. It never changes, so a picture of it can be kept.</summary>
public sealed class TextBlock(Font? font, float fontSize, Vector2 size, int lineCount, bool splitsWord, TextRun[] runs)
{
    public Font? Font => font;

    /// <summary>After any shrinking.</summary>
    public float FontSize => fontSize;
    public Vector2 Size => size;
    public int LineCount => lineCount;
    public ReadOnlySpan<TextRun> Runs => runs;

    /// <summary>Whether a word was longer than a whole line and had to be cut.</summary>
    public bool SplitsWord => splitsWord;
}
