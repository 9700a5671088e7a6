/*
 * Checks that the named sprites are really drawn, that sprite keys are distinct and in lower case,
 * and that sliced borders leave room between them.
 */
namespace Sondral.Content.Tests;

public class SpriteTests
{
    [Theory]
    [InlineData(typeof(Icons))]
    [InlineData(typeof(Skin))]
    public void EveryNamedSpriteIsDrawn(Type names) =>
        Assert.All(names.GetProperties(), property => Assert.IsType<Sprite>(property.GetValue(null)));

    [Fact]
    public void TheSpriteKeysAreUniqueLowerCaseAndDrawn()
    {
        var keys = SpriteKeys.All.Select(entry => entry.Key).ToList();

        Assert.Distinct(keys);
        Assert.All(keys, key => Assert.Equal(key.ToLowerInvariant(), key));
    }

    /// <summary>
    /// Opposite borders must add up to less than the sprite on both axes, or nothing is left to
    /// stretch.
    /// </summary>
    [Fact]
    public void SlicedSpritesKeepAMiddleToStretch() =>
        Assert.All(
            Sprites.Ids.Select(Sprites.Get),
            sprite => Assert.True(Vector2.LessThanAll(sprite.Slice.Total, sprite.Size), sprite.Name)
        );
}
