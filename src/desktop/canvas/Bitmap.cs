using System.Buffers;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Sondral.Desktop;

/// <summary>Clear pixels to paint on, laid out as a <see cref="GpuTexture"/> takes them.</summary>
/// <remarks>Painted on worker threads and let go on the display's, so they live in <see cref="NativeBlocks"/>.</remarks>
internal sealed unsafe class Bitmap : IDisposable
{
    private readonly SKBitmap pixels = new();
    private readonly nuint bytes;
    private void* memory;

    public Bitmap(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bytes = (nuint)info.BytesSize64;
        memory = NativeBlocks.Alloc(bytes);
        if (!pixels.InstallPixels(info, (nint)memory, info.RowBytes))
        {
            NativeBlocks.Free(memory, bytes);
            throw new InvalidOperationException($"Skia cannot paint on {width}x{height} pixels.");
        }
        Canvas = new SKCanvas(pixels);
        Canvas.Clear();
    }

    public SKCanvas Canvas { get; }

    /// <param name="mipmapped">For a picture that is shown much smaller than it is.</param>
    public GpuTexture Upload(GL gl, bool mipmapped = false)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        if (!mipmapped)
            return new GpuTexture(gl, width, height, pixels.GetPixelSpan());
        byte[] chain = ArrayPool<byte>.Shared.Rent(MipChain.ChainBytes(width, height));
        pixels.GetPixelSpan().CopyTo(chain);
        MipChain.Fill(chain, width, height);
        var texture = GpuTexture.WithLevels(gl, width, height, chain);
        ArrayPool<byte>.Shared.Return(chain);
        return texture;
    }

    /// <summary>Paints these pixels, stretched to fill the place, on another canvas.</summary>
    public void DrawOn(SKCanvas canvas, SKRect place, SKPaint paint)
    {
        using var image = SKImage.FromPixels(pixels.PeekPixels());
        canvas.DrawImage(image, place, new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
    }

    /// <param name="texture">Of the same size.</param>
    public void CopyTo(GpuTexture texture) => texture.Write(0, 0, pixels.Width, pixels.Height, pixels.GetPixelSpan());

    public void Dispose()
    {
        Canvas.Dispose();
        pixels.Dispose();
        NativeBlocks.Free(memory, bytes);
        memory = null;
    }
}
