/*
 * Checks the halving of pictures and the chain of ever smaller levels on pixels small enough to
 * work out by hand. Grey repeats each value over four channels, and Halved reads back one channel
 * per pixel, so expected results are one number per pixel.
 */
namespace Sondral.Desktop.Tests;

public class MipChainTests
{
    /// <summary>Rows of single-channel pixels, as the four channels of grey ones.</summary>
    private static byte[] Grey(params byte[][] rows) =>
        [.. rows.SelectMany(row => row).SelectMany(value => new[] { value, value, value, value })];

    private static byte[] Halved(byte[] pixels, int width, int height, int toWidth, int toHeight, bool turnOver)
    {
        byte[] half = new byte[toWidth * toHeight * 4];
        MipChain.Halve(pixels, width, height, half, toWidth, toHeight, turnOver);
        return [.. half.Where((_, index) => index % 4 == 0)];
    }

    [Fact]
    public void AnEvenPictureTakesTheMeanOfEachSquareOfFour()
    {
        // The left square gives (0 + 4 + 8 + 12) / 4 = 6, the right one 602 / 4 = 150.5, which
        // rounds up to 151.
        var pixels = Grey([0, 4, 100, 101], [8, 12, 200, 201]);

        Assert.Equal([6, 151], Halved(pixels, 4, 2, 2, 1, turnOver: false));
    }

    [Fact]
    public void TurningOverPutsTheBottomRowsFirst()
    {
        var pixels = Grey([10, 10], [10, 10], [90, 90], [90, 90]);

        Assert.Equal([10, 90], Halved(pixels, 2, 4, 1, 2, turnOver: false));
        Assert.Equal([90, 10], Halved(pixels, 2, 4, 1, 2, turnOver: true));
    }

    [Fact]
    public void AnOddSideKeepsThePixelUnderTheCentre()
    {
        var pixels = Grey([0, 60, 200]);

        Assert.Equal([60], Halved(pixels, 3, 1, 1, 1, turnOver: false));
    }

    [Fact]
    public void TheChainLaysEachSmallerLevelAfterTheOneAboveDownToOnePixel()
    {
        byte[] chain = new byte[MipChain.ChainBytes(4, 2)];
        Grey([0, 4, 100, 101], [8, 12, 200, 201]).CopyTo(chain, 0);

        MipChain.Fill(chain, 4, 2);

        Assert.Equal([(0, 4, 2), (1, 2, 1), (2, 1, 1)], MipChain.Levels(4, 2));
        // Eight, two and one pixels make eleven values. The last is taken from the rounded level
        // above it: (6 + 151) / 2 = 78.5, so 79.
        Assert.Equal([0, 4, 100, 101, 8, 12, 200, 201, 6, 151, 79], chain.Where((_, index) => index % 4 == 0));
    }
}
