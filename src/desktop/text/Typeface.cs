using System.IO.MemoryMappedFiles;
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

    /// <summary>A face of its own; <see cref="Named"/> keeps one of each.</summary>
    internal Typeface(string name)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "fonts", name + ".ttf");
        Outlines =
            SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font \"{name}\" is missing.", path);
        IsBold = Outlines.IsBold;
        using var blob = MappedBlob(path);
        using var face = new Face(blob, 0);
        shaper = new HarfBuzzSharp.Font(face);
        unitsPerEm = face.UnitsPerEm;
    }

    public SKTypeface Outlines { get; }
    public bool IsBold { get; }

    public static Typeface Named(string name) =>
        Loaded.TryGetValue(name, out var face) ? face : Loaded[name] = new Typeface(name);

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>
    /// The shaper reads the file through a mapping of it, as the outlines do. Its own reading made a copy in the C
    /// heap, kept for good: 12 to 17 MB for the large faces, which any letter that the usual ones lack brings in,
    /// where a mapping holds only the pages that shaping reads, and the system may take them back.
    /// </summary>
    private static unsafe Blob MappedBlob(string path)
    {
        long length = new FileInfo(path).Length;
        var file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        var view = file.CreateViewAccessor(0, length, MemoryMappedFileAccess.Read);
        byte* start = null;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
        return new Blob(
            (nint)(start + view.PointerOffset),
            checked((int)length),
            MemoryMode.ReadOnly,
            () =>
            {
                view.SafeMemoryMappedViewHandle.ReleasePointer();
                view.Dispose();
                file.Dispose();
            }
        );
    }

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
