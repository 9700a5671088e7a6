using System.Globalization;
using Letter = System.Text.Rune;

namespace Sondral.Desktop;

/// <summary>One line in one style as glyphs at font size 1, with a run for each typeface that it needs.</summary>
public sealed class ShapedText
{
    private const int MostKept = 4096;

    private static readonly Font Usual = new("AlegreyaSans-Medium", "AlegreyaSans-Bold");

    /// <summary>The last draws most of the Chinese letters that the others lack, such as those of a pasted name.</summary>
    private static readonly string[] ScriptFaces =
    [
        "NotoSansDevanagari-Medium",
        "NotoSansThai-Medium",
        "NotoSansJP-Medium",
        "NotoSansKR-Medium",
        "DroidSansFallbackFull",
    ];
    private static readonly Dictionary<(string, Font, bool), ShapedText> Kept = [];

    private ShapedText(string text, Font font, bool bold)
    {
        var faces = FacesFor(font, bold);
        var runs = new List<GlyphRun>();
        float pen = 0;
        for (int start = 0, end; start < text.Length; start = end)
        {
            var face = FaceAt(text, start, faces);
            end = start;
            do end += StringInfo.GetNextTextElementLength(text, end);
            while (end < text.Length && FaceAt(text, end, faces) == face);
            runs.Add(face.Shape(text.AsSpan(start..end), ref pen));
        }
        (Runs, Width) = (runs, pen);
    }

    public IReadOnlyList<GlyphRun> Runs { get; }
    public float Width { get; }

    public static ShapedText Of(string text, Font? font, bool bold)
    {
        font ??= Usual;
        if (Kept.TryGetValue((text, font, bold), out var shaped))
            return shaped;
        if (Kept.Count >= MostKept)
            Kept.Clear();
        return Kept[(text, font, bold)] = new ShapedText(text, font, bold);
    }

    /// <summary>The letters that none of the faces that would draw the text has, so that they would show as boxes.</summary>
    public static IEnumerable<Letter> Undrawable(string text, Font? font, bool bold)
    {
        var faces = FacesFor(font ?? Usual, bold);
        return text.EnumerateRunes().Where(letter => letter.Value != '\n' && FaceFor(letter, faces) is null).Distinct();
    }

    /// <summary>The faces that every text falls back on, whatever its font.</summary>
    public static IEnumerable<string> FallbackFaces => ScriptFaces.Prepend(Usual.Face);

    public static bool IsDrawable(Letter letter) => !Undrawable(letter.ToString(), null, false).Any();

    private static string FaceOf(Font font, bool bold) => bold ? font.BoldFace ?? font.Face : font.Face;

    private static string[] FacesFor(Font font, bool bold) =>
        [FaceOf(font, bold), font.Fallback ?? FaceOf(Usual, bold), FaceOf(Usual, bold), .. ScriptFaces];

    private static Typeface FaceAt(string text, int index, string[] faces)
    {
        Letter.DecodeFromUtf16(text.AsSpan(index), out var letter, out _);
        return FaceFor(letter, faces) ?? Typeface.Named(faces[0]);
    }

    /// <summary>The first face with the letter. The large ones come last, so most players never load them.</summary>
    private static Typeface? FaceFor(Letter letter, string[] faces) =>
        faces.Select(Typeface.Named).FirstOrDefault(face => face.Has(letter.Value));
}
