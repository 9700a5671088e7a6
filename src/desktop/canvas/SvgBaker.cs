using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Svg.Skia;

namespace Sondral.Desktop;

public static class SvgBaker
{
    private static readonly ConditionalWeakTable<VectorTexture, SKSvg> Parsed = [];

    /// <summary>Paints the drawing into a new texture of any size and shape.</summary>
    public static GpuTexture Bake(GL gl, VectorTexture drawing, int width, int height)
    {
        var picture =
            Parsed.GetValue(drawing, static source => SKSvg.CreateFromSvg(source.Svg)).Picture
            ?? throw new FormatException("A vector texture holds no SVG drawing.");
        using var bitmap = new Bitmap(width, height);
        bitmap.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        bitmap.Canvas.DrawPicture(picture);
        return bitmap.Upload(gl);
    }
}
