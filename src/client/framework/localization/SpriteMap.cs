namespace Sondral.Client;

/// <param name="atlasIndex">The sprite's place in the sheet at the path, or below 0 when the path names one sprite.</param>
public readonly record struct MappedSpriteData(string resourcesPath, int atlasIndex = -1);

/// <summary>Where the sprite of each lower-case key is found.</summary>
public sealed class SpriteMap
{
    public MappedSpritesDictionary mappedSprites { get; } = [];
}
