using System.Runtime.CompilerServices;

namespace Sondral.Desktop;

/// <summary>
/// Shrinks pixels at hand as the GPU's linear filter would: to make a texture's smaller levels, which a software
/// renderer would make one after another, waiting for each to be finished before it starts the next.
/// </summary>
internal static class MipChain
{
    /// <summary>The bytes of a picture and all its smaller levels, laid one after another, largest first.</summary>
    public static int ChainBytes(int width, int height)
    {
        int bytes = 0;
        foreach (var (_, levelWidth, levelHeight) in Levels(width, height))
            bytes += levelWidth * levelHeight * 4;
        return bytes;
    }

    /// <summary>Each level's number and size, from the picture itself down to a single pixel.</summary>
    public static IEnumerable<(int Level, int Width, int Height)> Levels(int width, int height)
    {
        for (int level = 0; ; level++)
        {
            yield return (level, width, height);
            if (width == 1 && height == 1)
                yield break;
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        }
    }

    /// <summary>Makes the smaller levels of a chain whose first level holds the picture.</summary>
    public static void Fill(Span<byte> chain, int width, int height)
    {
        int above = 0;
        int at = width * height * 4;
        foreach (var (_, levelWidth, levelHeight) in Levels(width, height).Skip(1))
        {
            int bytes = levelWidth * levelHeight * 4;
            Halve(chain[above..at], width, height, chain.Slice(at, bytes), levelWidth, levelHeight, turnOver: false);
            (above, at, width, height) = (at, at + bytes, levelWidth, levelHeight);
        }
    }

    /// <summary>Samples each pixel's centre between the four nearest above it.</summary>
    /// <param name="turnOver">Puts the last row first.</param>
    public static void Halve(
        ReadOnlySpan<byte> from,
        int width,
        int height,
        Span<byte> to,
        int toWidth,
        int toHeight,
        bool turnOver
    )
    {
        int stride = width * 4;
        for (int y = 0; y < toHeight; y++)
        {
            var (top, bottom, down) = Neighbours(y, height, toHeight);
            if (turnOver)
                (top, bottom) = (height - 1 - top, height - 1 - bottom);
            var upper = from.Slice(top * stride, stride);
            var lower = from.Slice(bottom * stride, stride);
            var row = to.Slice(y * toWidth * 4, toWidth * 4);
            if (width == 2 * toWidth && height == 2 * toHeight)
                Average(upper, lower, row);
            else
                Blend(upper, lower, down, width, row);
        }
    }

    /// <summary>Exactly half as wide, from two rows: each pixel is the mean of a square of four.</summary>
    /// <remarks>Compiled fully at once, since the first portraits are made before the usual tiers would get to it.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Average(ReadOnlySpan<byte> upper, ReadOnlySpan<byte> lower, Span<byte> row)
    {
        for (int i = 0; i < row.Length; i++)
        {
            int left = (i >> 2 << 3) + (i & 3);
            row[i] = (byte)((upper[left] + upper[left + 4] + lower[left] + lower[left + 4] + 2) >> 2);
        }
    }

    private static void Blend(ReadOnlySpan<byte> upper, ReadOnlySpan<byte> lower, float down, int width, Span<byte> row)
    {
        int toWidth = row.Length / 4;
        for (int x = 0; x < toWidth; x++)
        {
            var (left, right, across) = Neighbours(x, width, toWidth);
            for (int channel = 0; channel < 4; channel++)
            {
                var (a, b) = (left * 4 + channel, right * 4 + channel);
                float high = Mix(upper[a], upper[b], across);
                row[x * 4 + channel] = (byte)(Mix(high, Mix(lower[a], lower[b], across), down) + 0.5f);
            }
        }
    }

    /// <returns>The two pixels above that a pixel's centre lies between, and how far it lies towards the second.</returns>
    private static (int First, int Second, float Towards) Neighbours(int pixel, int size, int toSize)
    {
        float at = (pixel + 0.5f) * size / toSize - 0.5f;
        int first = Math.Clamp((int)MathF.Floor(at), 0, size - 1);
        return (first, Math.Min(first + 1, size - 1), Maths.Clamp01(at - first));
    }

    private static float Mix(float a, float b, float towards) => a + (b - a) * towards;
}
