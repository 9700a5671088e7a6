/*
 * Turns a sprite key into a loaded sprite by way of the SpriteMap asset, which gives a resource
 * path and, for sheets, a place in the sheet. Callers go through Instance, which creates the
 * object when none is alive, and OnCreate keeps it to one at a time. The resource lookups go on to
 * SpriteManagerExtension, which builds a key and comes back to GetSprite.
 */
namespace Sondral.Client;

/// <summary>Finds sprites by key, whatever its case. A new one is made in each scene on first use.</summary>
public sealed class SpriteManager : Behaviour
{
    /// <summary>
    /// Set by OnCreate. It can still refer to a destroyed object after a scene ends, so it is read
    /// through OrNull or Exists.
    /// </summary>
    private static SpriteManager? instance;

    private static SpriteMap spriteMap => Assets.Require<SpriteMap>(EngineResources.ASSET_SPRITEMANAGER_SPRITEMAP);

    public static SpriteManager Instance =>
        instance.OrNull() ?? new SceneObject(nameof(SpriteManager)).Add<SpriteManager>();

    /// <summary>
    /// Returns null for an unknown key and logs nothing, which leaves fallbacks and messages to the
    /// caller. The key itself must not be null.
    /// </summary>
    public Sprite? GetSprite(string key)
    {
        // The map's keys are lower-case, so a built key such as "icons-icon_chestS" is looked up
        // as "icons-icon_chests". The invariant form keeps this the same under every system
        // language.
        if (!spriteMap.mappedSprites.TryGetValue(key.ToLowerInvariant(), out var entry))
            return null;
        // A negative index, the default of MappedSpriteData, means that the path names a single
        // sprite. From 0 up it is a position among the sprites that LoadAll returns, so the map
        // depends on their order, and the index is not checked against their number.
        return entry.atlasIndex < 0
            ? Assets.Load<Sprite>(entry.resourcesPath)
            : Assets.LoadAll<Sprite>(entry.resourcesPath)[entry.atlasIndex];
    }

    public Sprite? GetResourceSprite(ResourceType type) => this.GetCurrencySprite(type);

    /// <param name="name">The exact name of a <see cref="ResourceType"/>.</param>
    public Sprite? GetResourceSprite(string name)
    {
        // The name is checked first because Enum.Parse throws on an unknown one. IsDefined
        // compares names with exact case and also turns down numbers in text form, which Parse
        // would accept.
        var sprite = Enum.IsDefined(typeof(ResourceType), name)
            ? GetResourceSprite(Enum.Parse<ResourceType>(name))
            : null;
        // Reached both for an unknown name and for a valid resource whose sprite was not found.
        if (sprite is null)
            Log.Info("Invalid Key: " + name);
        return sprite;
    }

    /// <summary>
    /// The first live manager stays. A later one destroys itself, so references to the first remain
    /// good.
    /// </summary>
    protected override void OnCreate()
    {
        if (instance.Exists())
            this.DestroyObject();
        else
            instance = this;
    }
}
