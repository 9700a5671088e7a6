using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using Svg.Skia;

namespace Sondral.Desktop;

public static class SvgBaker
{
    private static readonly ConditionalWeakTable<VectorTexture, SKPicture> Parsed = [];
    private static readonly ConcurrentDictionary<(VectorTexture, int, int), Task<Bitmap>> PaintedAhead = new();

    // The SVG library has static state.
    private static readonly Lock Parser = new();

    /// <summary>Paints the drawing into a new texture of any size and shape.</summary>
    /// <param name="mipmapped">For a picture that is shown much smaller than it is.</param>
    public static GpuTexture Bake(GL gl, VectorTexture drawing, int width, int height, bool mipmapped = false)
    {
        if (!PaintedAhead.TryRemove((drawing, width, height), out var ahead))
            return Plan(drawing, width, height).Bake(gl, mipmapped);
        using var bitmap = ahead.GetAwaiter().GetResult();
        return bitmap.Upload(gl, mipmapped);
    }

    /// <summary>Waits here for the drawing to be parsed, so that the painting can be done elsewhere.</summary>
    internal static BakePlan Plan(VectorTexture drawing, int width, int height)
    {
        var picture = Parsed.GetValue(drawing, Parse);
        return new BakePlan(
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
                canvas.DrawPicture(picture);
            }
        );
    }

    /// <summary>Paints a drawing in the background, for a frame that should only have to upload it.</summary>
    public static void PaintAhead(VectorTexture drawing, int width, int height) =>
        PaintedAhead.TryAdd((drawing, width, height), Task.Run(() => Plan(drawing, width, height).Painted()));

    /// <summary>
    /// What <see cref="PaintAhead"/> paints, once it is done. It stays for the frame that bakes the drawing, and is
    /// painted here if it was never asked for.
    /// </summary>
    internal static Bitmap AwaitPainting(VectorTexture drawing, int width, int height) =>
        PaintedAhead
            .GetOrAdd(
                (drawing, width, height),
                static key => Task.Run(() => Plan(key.Item1, key.Item2, key.Item3).Painted())
            )
            .GetAwaiter()
            .GetResult();

    /// <summary>Parsing takes longer than baking, so this does it in the background, before any window opens.</summary>
    public static void Prepare(IEnumerable<VectorTexture> drawings) =>
        Task.Run(() =>
        {
            foreach (var drawing in drawings)
                Log.Guard(static next => Parsed.GetValue(next, Parse), drawing);
        });

    private static SKPicture Parse(VectorTexture drawing)
    {
        lock (Parser)
            return SKSvg.CreateFromSvg(drawing.Svg).Picture
                ?? throw new FormatException("A vector texture holds no SVG.");
    }
}
