/*
 * Turns a gift's type and pool entry into a name, pictures, a frame grade, a local credit and a
 * rewards view. Form folds the many types into a few kinds, and most members switch on it. What
 * the entry's GiftId means depends on the kind: a resource, a grade, an item, a horn type or a
 * hero, so it is parsed only in the branch that fits. For a kind they do not cover, Name, Picture
 * and AsRewards log a warning and return a fallback.
 */
using static Sondral.DailyGiftType;

namespace Sondral.Client;

/// <summary>What a gift is called, how it is pictured and what it pays.</summary>
public sealed record Gift(DailyGiftType Type, PoolItem Content)
{
    /// <summary>Whether a gift is fixed or grows with the player matters only to the server.</summary>
    private enum Kind
    {
        Unknown,
        Resource,
        Chest,
        Item,
        Horn,
        Shard,
        Hero,
    }

    public bool IsChest => Form == Kind.Chest;

    /// <summary>Of a chest or of shards.</summary>
    public Grade NamedGrade => Enum.Parse<Grade>(Id);

    /// <summary>
    /// Chest and shard names come from keys built out of the grade: an Id of "S" on a chest gives
    /// "name_chest_s". The invariant lower case keeps the keys the same under every system
    /// language.
    /// </summary>
    public string Name =>
        Form switch
        {
            Kind.Resource => Texts.GetResourceName(Id),
            Kind.Chest => Texts.GetText("name_chest_" + Id.ToLowerInvariant()),
            Kind.Item => Texts.GetItemName(NewItem()),
            Kind.Horn => Texts.GetText(Horn == HornType.Basic ? "name_basic_horn" : "name_advanced_horn"),
            Kind.Shard => Texts.GetText("name_shard_" + Id.ToLowerInvariant()),
            Kind.Hero => Texts.GetHeroName(Id),
            _ => Unsupported("name_error"),
        };

    /// <summary>The picture before the claim, which does not give away which item it is.</summary>
    public Sprite? Thumbnail =>
        Type switch
        {
            progressBasedWeapon => Sprites.GetSprite("icons-weapon_items"),
            progressBasedAccesory => Sprites.GetSprite("icons-accesories_items"),
            item => Sprites.GetSprite(NewItem() is Accessory ? "icons-accesories_items" : "icons-weapon_items"),
            _ => Picture,
        };

    /// <summary>
    /// The picture of the very thing received, as DailyGiftPopup shows it. Thumbnail uses it too,
    /// except for the item types whose content it hides.
    /// </summary>
    public Sprite? Picture =>
        Form switch
        {
            Kind.Resource => Sprites.GetResourceSprite(Id),
            Kind.Chest => Sprites.GetChestThumbnail(NamedGrade),
            Kind.Item => Sprites.GetItemThumbnail(NewItem()),
            Kind.Horn => Sprites.GetSprite(Horn == HornType.Basic ? "icons-icon_hornbasic" : "icons-icon_hornadv"),
            Kind.Shard => Sprites.GetSprite("icons-icon_shard"),
            Kind.Hero => Sprites.GetHeroPortrait(Id),
            _ => Unsupported<Sprite?>(null),
        };

    /// <summary>What stands under the picture of a gift that has been received.</summary>
    public string Caption => Form == Kind.Resource ? $"{Content.Amount}" : Name;

    /// <summary>
    /// The two guards on Type must stay first. Form counts those types as items and shards, so the
    /// later arms would otherwise take the grade from Id: progressBasedShards gets A whatever its
    /// Id says.
    /// </summary>
    public Grade FrameGrade =>
        Form switch
        {
            _ when Type is progressBasedWeapon or progressBasedAccesory => Grade.C,
            _ when Type is progressBasedShards => Grade.A,
            Kind.Resource => Resource switch
            {
                ResourceType.gems => Grade.S,
                ResourceType.food => Grade.A,
                ResourceType.gold or ResourceType.classPoint => Grade.B,
                _ => Grade.C,
            },
            Kind.Chest or Kind.Shard => NamedGrade,
            Kind.Item => NewItem().Grade,
            Kind.Horn => Horn == HornType.Basic ? Grade.B : Grade.A,
            Kind.Hero => new Hero(Id).Grade,
            _ => Grade.NONE,
        };

    private static VantorLocalization Texts => VantorLocalization.Instance;
    private static SpriteManager Sprites => SpriteManager.Instance;
    private string Id => Content.GiftId;
    /// <summary>
    /// Enum.Parse throws on an id that names no resource, so this is read only where Form is
    /// Kind.Resource.
    /// </summary>
    private ResourceType Resource => Enum.Parse<ResourceType>(Id);
    /// <summary>
    /// The match is exact and case-sensitive; any id other than "Basic" counts as advanced.
    /// </summary>
    private HornType Horn => Id == nameof(HornType.Basic) ? HornType.Basic : HornType.Advanced;

    /// <summary>
    /// The range pattern relies on the order of DailyGiftType: a member added between
    /// progressBasedWood and progressBasedGems becomes a resource here, and its Id must then name
    /// one.
    /// </summary>
    private Kind Form =>
        Type switch
        {
            resource or (>= progressBasedWood and <= progressBasedGems) => Kind.Resource,
            chest => Kind.Chest,
            item or progressBasedWeapon or progressBasedAccesory => Kind.Item,
            horn => Kind.Horn,
            shard or progressBasedShards => Kind.Shard,
            heroes or singleHero => Kind.Hero,
            _ => Kind.Unknown,
        };

    /// <summary>
    /// Takes the first entry of the pool, and throws if the pool is empty.
    /// </summary>
    public static Gift Of(DailyGift gift) => new(gift.DailyGiftType, gift.GiftsPool[0]);

    /// <summary>Credits the gift locally. A chest pays when it is opened.</summary>
    /// <param name="hero">The server's record, if the gift is a hero.</param>
    public void Grant(GameManager game, HeroProgress? hero)
    {
        switch (Form)
        {
            case Kind.Resource:
                CurrencyManager.Instance.AddAmountClient(Resource, Content.Amount, "WarDeclaration");
                break;
            case Kind.Item:
                // Held in a variable because NewItem builds a new item on each call; the ObjectId
                // must be written to the same record that is then added.
                var record = NewItem().ItemProgress;
                record.BaseProgress.ObjectId = game.ItemManager.GetTemporalObjectID();
                game.ItemManager.AddItem(new Item(record));
                break;
            case Kind.Horn:
                game.ProgressManager.AddHorns(Horn, Content.Amount, "War Declaration", withNotification: true);
                break;
            case Kind.Hero:
                // Built from the server's record and not from Id, so hero must not be null for
                // this kind.
                HeroFactory.SaveHero(new Hero(hero!));
                break;
        }
    }

    /// <summary>
    /// Meant for display: it credits nothing, and its chest carries a grade but no progress id. The
    /// chest that is really opened is made in DailyGiftPanel.Receive with the server's id. The
    /// guarded accessory arm must precede the plain item arm, which builds a weapon.
    /// </summary>
    public Rewards AsRewards() =>
        Form switch
        {
            Kind.Resource => new Rewards().With(Resource, Content.Amount),
            Kind.Chest => new Rewards { Chests = [new ChestProgress { Grade = NamedGrade }] },
            Kind.Item when NewItem() is Accessory accessory => new Rewards { Accessories = [accessory] },
            Kind.Item => new Rewards { Weapons = [new Weapon(Id)] },
            Kind.Horn => new Rewards { Horns = [new Horn { Type = Horn, Ammount = Content.Amount }] },
            _ => Unsupported(new Rewards()),
        };

    /// <summary>
    /// An id of any type but accessory becomes a weapon. Callers get a fresh object each time, so
    /// changes to one do not show in the next.
    /// </summary>
    private Item NewItem() => ItemManager.GetItemType(Id) == ItemType.accessory ? new Accessory(Id) : new Weapon(Id);

    /// <summary>
    /// Generic so that it can stand as a switch arm of any result type, logging and giving a value
    /// in one expression.
    /// </summary>
    private T Unsupported<T>(T fallback)
    {
        Log.Warning("Type not supported: " + Type);
        return fallback;
    }
}
