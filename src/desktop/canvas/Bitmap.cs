using Silk.NET.OpenGL;
using SkiaSharp;

namespace Sondral.Desktop;

/// <summary>Clear pixels to paint on, laid out as a <see cref="GpuTexture"/> takes them.</summary>
internal sealed class Bitmap : IDisposable
{
    private readonly SKBitmap pixels;

    public Bitmap(int width, int height)
    {
        pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Canvas = new SKCanvas(pixels);
        Canvas.Clear();
    }

    public SKCanvas Canvas { get; }

    public GpuTexture Upload(GL gl) => new(gl, pixels.Width, pixels.Height, pixels.GetPixelSpan());

    /// <param name="texture">Of the same size.</param>
    public void CopyTo(GpuTexture texture) => texture.Write(0, 0, pixels.Width, pixels.Height, pixels.GetPixelSpan());

    public void Dispose()
    {
        Canvas.Dispose();
        pixels.Dispose();
    }
}
