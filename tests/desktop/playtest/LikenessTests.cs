using Sondral.Playtest;

namespace Sondral.Desktop.Tests;

/// <summary>
/// The window likeness trial must let the world live on between its two takes, and still see a thing not drawn, even
/// under a window's backdrop, which takes most of the world's contrast away.
/// </summary>
public sealed class LikenessTests
{
    private const int Width = 320,
        Height = 180;

    private const float Backdrop = 0.62f;

    /// <summary>A tower's size at 1280 by 720, and a walker's.</summary>
    private static readonly (int X, int Y, int Width, int Height) Tower = (150, 60, 40, 48),
        Walker = (60, 120, 8, 14);

    [Theory]
    [InlineData(0f)]
    [InlineData(Backdrop)]
    public void AWalkerThatMovedOnIsAlike(float dimming)
    {
        var first = Sight(dimming, walkerShift: 0);
        var second = Sight(dimming, walkerShift: 14);
        Assert.Equal(0, Likeness.Of(first, second, dimming).Differing);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(Backdrop)]
    public void ATowerLeftOutDiffersInWholeBlocks(float dimming)
    {
        var first = Sight(dimming, walkerShift: 0);
        var second = Sight(dimming, walkerShift: 14, hasTower: false);
        Assert.InRange(Likeness.Of(first, second, dimming).Differing, 6, 12);
    }

    [Fact]
    public void TheBackdropIsTakenOffBeforeTheBlocksAreJudged()
    {
        var first = Sight(Backdrop, walkerShift: 0);
        var second = Sight(Backdrop, walkerShift: 0, hasTower: false);
        Assert.True(
            Likeness.Of(first, second, Backdrop).Differing > Likeness.Of(first, second).Differing,
            "The dimmed tower should differ more once the backdrop is taken off."
        );
    }

    /// <summary>Grass of a fine pattern, a tower of stone and a blue roof, a walker, and a dark backdrop over all.</summary>
    private static Picture Sight(float dimming, int walkerShift, bool hasTower = true)
    {
        var pixels = new byte[Width * Height * 4];
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                var colour = ((x * 7 + y * 13) % 5 * 6 + 70, 120 + (x + y) % 3 * 8, 50);
                if (hasTower && IsIn(Tower, x, y))
                    colour = y < Tower.Y + Tower.Height / 3 ? (40, 70, 190) : (150, 145, 140);
                if (IsIn(Walker with { X = Walker.X + walkerShift }, x, y))
                    colour = (200, 60, 40);
                Paint(pixels, (y * Width + x) * 4, colour, dimming);
            }
        }
        return new Picture(Width, Height, pixels);
    }

    private static bool IsIn((int X, int Y, int Width, int Height) box, int x, int y) =>
        x >= box.X && x < box.X + box.Width && y >= box.Y && y < box.Y + box.Height;

    private static void Paint(byte[] pixels, int at, (int R, int G, int B) colour, float dimming)
    {
        byte Dimmed(int level) => (byte)MathF.Round(level * (1 - dimming) + 10 * dimming);
        (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (
            Dimmed(colour.R),
            Dimmed(colour.G),
            Dimmed(colour.B),
            255
        );
    }
}
