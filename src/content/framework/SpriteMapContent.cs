namespace Sondral.Content;

/// <summary>
/// Fills the sprite map: with the kit's drawings, and with whatever an area adds when it registers its content. A key
/// that is added again takes the later sprite. Nothing is made before it is asked for.
/// </summary>
public static class SpriteMapContent
{
    private const string Folder = "SpriteManager/Sprites/";

    private static readonly List<Func<IEnumerable<(string Key, Func<Sprite> Make)>>> Sources = [Drawings];

    public static void Add(string key, Func<Sprite> make) => Sources.Add(() => [(key, make)]);

    /// <summary>The portrait of a hero, building or item, usually a <see cref="ModelTexture"/>.</summary>
    public static void AddPortrait(string id, Func<Texture> picture) => AddPortraits(() => [id], _ => picture());

    /// <param name="ids">Read when the first sprite is asked for, so it may come from the design data.</param>
    public static void AddPortraits(Func<IEnumerable<string>> ids, Func<string, Texture> picture) =>
        Sources.Add(() =>
            ids().Select(id => Portrait(id + SpriteManagerExtension.PORTRAIT_POSTFIX, () => picture(id)))
        );

    internal static void Register() => Assets.Add(EngineResources.ASSET_SPRITEMANAGER_SPRITEMAP, Build);

    private static (string, Func<Sprite>) Portrait(string key, Func<Texture> picture) =>
        (key, () => new Sprite(key, picture()));

    private static IEnumerable<(string, Func<Sprite>)> Drawings() =>
        SpriteKeys.All.Select(entry => (entry.Key, new Func<Sprite>(() => entry.Sprite)));

    private static SpriteMap Build()
    {
        var map = new SpriteMap();
        foreach (var (key, make) in Sources.SelectMany(source => source()).Reverse())
        {
            if (map.mappedSprites.TryAdd(key.ToLowerInvariant(), new MappedSpriteData(Folder + key)))
                Assets.Add(Folder + key, make);
        }
        return map;
    }
}
