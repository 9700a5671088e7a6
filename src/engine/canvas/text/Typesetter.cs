using System.Globalization;

namespace Sondral.Engine;

/// <summary>Measures one text once, word by word, and then sets it at any size and width.</summary>
internal sealed class Typesetter
{
    /// <summary>
    /// Line pitch in font sizes. It is the same in every script, so that layouts hold in all languages.
    /// </summary>
    public const float LineHeight = 1.2f;

    /// <summary>From the middle of a line down to its baseline: half the height of a capital.</summary>
    private const float BaselineDrop = 0.32f;
    private const float Slack = 1e-3f;

    private readonly StyledText styled;
    private readonly Font? font;
    private readonly List<Stretch> words = [];
    private readonly List<Stretch> lines = [];
    private bool splitWord;

    public Typesetter(StyledText styled, Font? font)
    {
        (this.styled, this.font) = (styled, font);
        string text = styled.Text;
        for (int start = 0, i = 1; i <= text.Length; i++)
        {
            if (i < text.Length && text[i - 1] != '\n' && !LineBreaks.IsAllowedAt(text, i))
                continue;
            words.Add(Measure(start, i));
            start = i;
        }
    }

    /// <summary>The room that the text takes when its lines may be that wide.</summary>
    public Vector2 SizeAt(float fontSize, float width, float lineSpacing, out bool splitsWord)
    {
        Wrap(width / fontSize + Slack);
        splitsWord = splitWord;
        float widest = 0;
        foreach (var line in lines)
            widest = MathF.Max(widest, line.Ink);
        return new Vector2(widest, lines.Count == 0 ? 0 : LineHeight * (1 + (lines.Count - 1) * lineSpacing))
            * fontSize;
    }

    /// <param name="alignment">0 sets the lines flush left, 1 flush right.</param>
    public TextBlock Set(float fontSize, float width, float lineSpacing, float alignment)
    {
        var size = SizeAt(fontSize, width, lineSpacing, out bool splitsWord);
        var runs = new List<TextRun>();
        float baseline = size.Y - (LineHeight / 2 + BaselineDrop) * fontSize;
        foreach (var line in lines)
        {
            float x = (size.X - line.Ink * fontSize) * alignment;
            foreach (var (text, style) in styled.Runs(line.Start, InkEnd(line.Start, line.End)))
            {
                runs.Add(new TextRun(text, style, new Vector2(x, baseline)));
                x += TextMeasurer.Current.Measure(text, font, style.Bold) * fontSize;
            }
            baseline -= LineHeight * lineSpacing * fontSize;
        }
        return new TextBlock(font, fontSize, size, lines.Count, splitsWord, [.. runs]);
    }

    private void Wrap(float limit)
    {
        lines.Clear();
        splitWord = false;
        foreach (var word in words)
        {
            if (word.Ink <= limit)
            {
                Append(word, limit);
                continue;
            }
            splitWord = true;
            for (int start = word.Start, end; start < word.End; start = end)
            {
                end = start + StringInfo.GetNextTextElementLength(styled.Text.AsSpan(start, word.End - start));
                Append(Measure(start, end), limit);
            }
        }
    }

    private void Append(Stretch next, float limit)
    {
        if (
            lines is [.., var last]
            && styled.Text[last.End - 1] != '\n'
            && (next.Ink == 0 || last.Width + next.Ink <= limit)
        )
            lines[^1] = new Stretch(
                last.Start,
                next.End,
                last.Width + next.Width,
                next.Ink == 0 ? last.Ink : last.Width + next.Ink
            );
        else
            lines.Add(next);
    }

    private Stretch Measure(int start, int end)
    {
        int inkEnd = InkEnd(start, end);
        float ink = WidthOf(start, inkEnd);
        return new Stretch(start, end, styled.Text[end - 1] == '\n' ? ink : ink + WidthOf(inkEnd, end), ink);
    }

    private int InkEnd(int start, int end) => start + styled.Text.AsSpan(start..end).TrimEnd(" \n").Length;

    private float WidthOf(int start, int end) =>
        styled.Runs(start, end).Sum(run => TextMeasurer.Current.Measure(run.Text, font, run.Style.Bold));

    /// <summary>Part of the text with its width at size 1; the ink leaves out trailing blanks.</summary>
    private readonly record struct Stretch(int Start, int End, float Width, float Ink);
}
