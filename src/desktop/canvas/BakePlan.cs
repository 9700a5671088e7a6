using Silk.NET.OpenGL;
using SkiaSharp;

namespace Sondral.Desktop;

/// <summary>A picture to bake: its size, and how to paint it on clear pixels of that size, on any thread.</summary>
internal readonly record struct BakePlan(int Width, int Height, Action<SKCanvas> Paint)
{
    public Bitmap Painted()
    {
        var bitmap = new Bitmap(Width, Height);
        Paint(bitmap.Canvas);
        return bitmap;
    }

    /// <inheritdoc cref="Bitmap.Upload"/>
    public GpuTexture Bake(GL gl, bool mipmapped = false)
    {
        using var bitmap = Painted();
        return bitmap.Upload(gl, mipmapped);
    }
}
