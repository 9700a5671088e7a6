/*
 * Pins the colour of a raid's chance on both sides of each threshold, 24 to 25 and 70 to 71.
 */
namespace Sondral.Client.Tests;

public sealed class RaidWindowTests
{
    [Theory]
    [InlineData(24, "FF0000FF")]
    [InlineData(25, "FFEB04FF")]
    [InlineData(70, "FFEB04FF")]
    [InlineData(71, "00FF00FF")]
    public void TheChanceChangesColourAtItsThresholds(int chance, string color) =>
        Assert.Equal(color, RaidOdds.ColorOf(chance).ToHex());
}
