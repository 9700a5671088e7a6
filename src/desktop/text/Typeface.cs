using HarfBuzzSharp;
using SkiaSharp;

namespace Sondral.Desktop;

/// <summary>Glyphs of one typeface, placed at font size 1 with y down.</summary>
public sealed record GlyphRun(Typeface Face, ushort[] Glyphs, SKPoint[] Positions);

/// <summary>One of the bundled font files. It is read at first need and kept.</summary>
public sealed class Typeface
{
    /// <summary>
    /// The body font's own is so narrow that outlined words, and those of other scripts, run together.
    /// </summary>
    private const float NarrowestSpace = 0.23f;

    private static readonly Dictionary<string, Typeface> Loaded = [];

    // The body font's digits would otherwise hang below the line.
    private static readonly Feature[] Features = [Feature.Parse("lnum")];

    private readonly HarfBuzzSharp.Font shaper;
    private readonly float unitsPerEm;

    private Typeface(string name)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "fonts", name + ".ttf");
        Outlines =
            SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font \"{name}\" is missing.", path);
        IsBold = Outlines.IsBold;
        using var blob = Blob.FromFile(path);
        using var face = new Face(blob, 0);
        shaper = new HarfBuzzSharp.Font(face);
        unitsPerEm = face.UnitsPerEm;
    }

    public SKTypeface Outlines { get; }
    public bool IsBold { get; }

    public static Typeface Named(string name) =>
        Loaded.TryGetValue(name, out var face) ? face : Loaded[name] = new Typeface(name);

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    /// <param name="pen">Where the run begins; it is moved to where the run ends.</param>
    public GlyphRun Shape(ReadOnlySpan<char> text, ref float pen)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, Features);

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        var run = new GlyphRun(this, new ushort[infos.Length], new SKPoint[infos.Length]);
        for (int i = 0; i < infos.Length; i++)
        {
            run.Glyphs[i] = (ushort)infos[i].Codepoint;
            run.Positions[i] = new SKPoint(pen + places[i].XOffset / unitsPerEm, -places[i].YOffset / unitsPerEm);
            float advance = places[i].XAdvance / unitsPerEm;
            pen += text[(int)infos[i].Cluster] == ' ' ? MathF.Max(advance, NarrowestSpace) : advance;
        }
        return run;
    }
}
