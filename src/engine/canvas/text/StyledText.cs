/*
 * Turns marked-up text into plain characters plus one RunStyle for each, so Text and Styles have
 * equal length and share their indices. Parse reads the source once, counting open bold tags and
 * stacking colours, so that a closing tag brings back the style around it. Runs later cuts a range
 * of the result into pieces of one style.
 */
using System.Text;

namespace Sondral.Engine;

/// <param name="Color">Null for the label's own.</param>
public readonly record struct RunStyle(bool Bold, Color? Color);

/// <summary>Text without its markup, and the style of each character. Unknown tags stay as text.</summary>
internal sealed record StyledText(string Text, RunStyle[] Styles)
{
    private const string ColorTag = "color=";

    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Grey,
        ["gray"] = Color.Grey,
        ["red"] = Color.Hex(0xE5483A),
        ["green"] = Color.Hex(0x4FA83D),
        ["lime"] = Color.Hex(0x8FDC4F),
        ["blue"] = Color.Hex(0x4A90D9),
        ["cyan"] = Color.Hex(0x5FD4DC),
        ["yellow"] = Color.Hex(0xF5CE42),
        ["orange"] = Color.Hex(0xF0922E),
        ["purple"] = Color.Hex(0xA568D9),
        ["magenta"] = Color.Hex(0xDC5FC4),
    };

    public static StyledText Parse(string source, bool rich, bool bold)
    {
        var text = new StringBuilder();
        var styles = new List<RunStyle>();
        var colors = new Stack<Color>();
        int boldDepth = 0;
        for (int i = 0; i < source.Length; i++)
        {
            // A tag that is not understood adds only its '<', and the scan goes on behind it, so
            // in "<x <b>" the inner tag still works. With no '>' ahead, IndexOf gives -1 and the
            // '<' is plain text.
            if (rich && source[i] == '<' && source.IndexOf('>', i) is var end and > 0 && ApplyTag(source[(i + 1)..end]))
                i = end;
            else if (source[i] != '\r')
            {
                // Each character kept adds one entry to both lists. A '\r' adds to neither, so
                // "\r\n" becomes a single '\n'.
                text.Append(source[i] == '\t' ? ' ' : source[i]);
                styles.Add(new RunStyle(bold || boldDepth > 0, colors.Count > 0 ? colors.Peek() : null));
            }
        }
        return new StyledText(text.ToString(), [.. styles]);

        bool ApplyTag(string tag)
        {
            // Held at 0, so a stray closing tag does not cancel a bold tag that comes later.
            if (tag is "b" or "/b")
                boldDepth = Math.Max(0, boldDepth + (tag == "b" ? 1 : -1));
            else if (tag == "/color")
                colors.TryPop(out _);
            else if (
                tag.StartsWith(ColorTag, StringComparison.Ordinal) && ReadColor(tag[ColorTag.Length..]) is { } color
            )
                colors.Push(color);
            else
                return false;
            return true;
        }
    }

    /// <summary>Cuts a stretch of the text where its style changes.</summary>
    public IEnumerable<(string Text, RunStyle Style)> Runs(int start, int end)
    {
        // Goes up to end itself to yield the last piece, without reading Styles[end]. Styles A, A,
        // B over 0 to 3 give 0..2 and 2..3; an empty range gives nothing.
        for (int i = start + 1; i <= end; i++)
        {
            if (i < end && Styles[i] == Styles[start])
                continue;
            yield return (Text[start..i], Styles[start]);
            start = i;
        }
    }

    private static Color? ReadColor(string value)
    {
        value = value.Trim('"');
        // Names are tried before codes. Null makes ApplyTag refuse the tag, which leaves it
        // visible as text.
        return NamedColors.TryGetValue(value, out var color) || Color.TryParse(value, out color) ? color : null;
    }
}
