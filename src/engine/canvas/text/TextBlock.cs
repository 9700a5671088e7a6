namespace Sondral.Engine;

/// <summary>Text of one style on one line.</summary>
/// <param name="Origin">Its left end on the baseline, from the block's bottom left corner.</param>
public readonly record struct TextRun(string Text, RunStyle Style, Vector2 Origin);

/// <summary>
/// Text set in lines, in canvas units. It never changes, so a picture of it can be kept, and shared by every block that
/// is set alike: a list that opens again sets all its texts anew.
/// </summary>
public sealed class TextBlock(Font? font, float fontSize, Vector2 size, int lineCount, bool splitsWord, TextRun[] runs)
    : IEquatable<TextBlock>
{
    private int hash;

    public Font? Font => font;

    /// <summary>After any shrinking.</summary>
    public float FontSize => fontSize;
    public Vector2 Size => size;
    public int LineCount => lineCount;
    public ReadOnlySpan<TextRun> Runs => runs;

    /// <summary>Whether a word was longer than a whole line and had to be cut.</summary>
    public bool SplitsWord => splitsWord;

    public bool Equals(TextBlock? other) =>
        ReferenceEquals(this, other)
        || other is not null
            && GetHashCode() == other.GetHashCode()
            && (Font, FontSize, Size, LineCount, SplitsWord)
                == (other.Font, other.FontSize, other.Size, other.LineCount, other.SplitsWord)
            && Runs.SequenceEqual(other.Runs);

    public override bool Equals(object? obj) => Equals(obj as TextBlock);

    /// <summary>Worked out once, since a picture's lookup asks for it in every frame.</summary>
    public override int GetHashCode()
    {
        if (hash == 0)
        {
            var combined = new HashCode();
            combined.Add(font);
            combined.Add(fontSize);
            combined.Add(size);
            foreach (var run in runs)
                combined.Add(run);
            hash = combined.ToHashCode() | 1;
        }
        return hash;
    }
}
