using System.Buffers.Binary;
using SkiaSharp;

namespace Sondral.Playtest;

/// <summary>A picture as red, green, blue and a spare byte for each pixel, rows from the top.</summary>
internal sealed record Picture(int Width, int Height, byte[] Pixels)
{
    /// <summary>The fields of an XWD header that are read here, counted in 32-bit words.</summary>
    private const int HeaderSizeField = 0,
        VersionField = 1,
        WidthField = 4,
        HeightField = 5,
        BitsPerPixelField = 11,
        BytesPerLineField = 12,
        ColoursField = 19;

    private const uint XwdVersion = 7;
    private const int XwdColourBytes = 12;

    public static Picture FromPng(string path)
    {
        using var bitmap = SKBitmap.Decode(path) ?? throw new PlaytestFailure($"{path} is no picture.");
        using var pixels = bitmap.Copy(SKColorType.Rgba8888);
        return new Picture(pixels.Width, pixels.Height, pixels.Bytes);
    }

    /// <summary>
    /// Reads the screen that a virtual X server keeps in a file. Its header is big-endian, and each pixel takes 32
    /// bits, blue in the lowest byte.
    /// </summary>
    public static Picture FromXwd(string path)
    {
        byte[] file = File.ReadAllBytes(path);
        int Field(int index) => (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(index * 4));
        if (Field(VersionField) != XwdVersion || Field(BitsPerPixelField) != 32)
            throw new PlaytestFailure($"{path} is not a screen of 32-bit pixels.");
        var (width, height, stride) = (Field(WidthField), Field(HeightField), Field(BytesPerLineField));
        int start = Field(HeaderSizeField) + Field(ColoursField) * XwdColourBytes;
        var pixels = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var (from, to) = (start + y * stride + x * 4, (y * width + x) * 4);
                (pixels[to], pixels[to + 1], pixels[to + 2], pixels[to + 3]) = (
                    file[from + 2],
                    file[from + 1],
                    file[from],
                    255
                );
            }
        }
        return new Picture(width, height, pixels);
    }

    public void SavePng(string path)
    {
        var shape = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(shape, Pixels);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }
}
