/*
 * Finds the sprite for one of the game's own values. The Of overloads switch on an enum and end in
 * a general icon, so a value without an arm still shows something instead of throwing. The other
 * methods build a sprite name from a grade or an id. HeroPower drops "hp_" from the id and, when
 * Find yields null, shows the unknown emblem.
 */
namespace Sondral.Content;

// The icons that stand for the game's own kinds of things.
public static partial class Icons
{
    /// <summary>
    /// Essence doubles as the fallback, so a new resource without an arm would pass for essence.
    /// </summary>
    public static Sprite Of(ResourceType resource) =>
        resource switch
        {
            ResourceType.gems => Gem,
            ResourceType.gold => Gold,
            ResourceType.stone => Stone,
            ResourceType.wood => Wood,
            ResourceType.food => Food,
            _ => Essence,
        };

    public static Sprite Of(SkillType heroClass) =>
        heroClass switch
        {
            SkillType.berserker => Berserker,
            SkillType.warrior => Warrior,
            SkillType.archer => Bow,
            SkillType.healer => Healer,
            SkillType.tank => Tank,
            _ => AnyClass,
        };

    /// <summary>
    /// A weapon type without an arm shows a lock.
    /// </summary>
    public static Sprite Of(WeaponType weapon) =>
        weapon switch
        {
            WeaponType.sword => Sword,
            WeaponType.broadaxe => Axe,
            WeaponType.shield => Shield,
            WeaponType.bow => Bow,
            WeaponType.staff => Staff,
            WeaponType.heavyblunt => Hammer,
            _ => Lock,
        };

    /// <summary>
    /// Several kinds borrow an icon from elsewhere in the set: guards look like warriors, runners
    /// show speed, ships a raid and structures a wall. Kinds without an arm get the skull.
    /// </summary>
    public static Sprite Of(UnitType unit) =>
        unit switch
        {
            UnitType.berserker => Berserker,
            UnitType.warrior or UnitType.guard => Warrior,
            UnitType.tank => Tank,
            UnitType.runner => Speed,
            UnitType.archer => Bow,
            UnitType.shieldmaiden => Shieldmaiden,
            UnitType.bonecrusher => Bonecrusher,
            UnitType.bloodrusher => Bloodrusher,
            UnitType.commander => Commander,
            UnitType.armoredwarrior => ArmoredWarrior,
            UnitType.firebowman => FireBowman,
            UnitType.standardbearer => StandardBearer,
            UnitType.healer => Healer,
            UnitType.hero => Heroes,
            UnitType.boss => Boss,
            UnitType.ship => Raid,
            UnitType.structure => Wall,
            _ => Skull,
        };

    public static Sprite Letter(Grade grade) => Skin.Variant("grades/letter_", grade);

    public static Sprite Chest(Grade grade) => Skin.Variant("icons/chest_", grade);

    /// <summary>The round emblem of a hero power, by an id such as "hp_heal".</summary>
    public static Sprite HeroPower(string id) =>
        Sprites.Find("powers/" + id.Replace("hp_", "", StringComparison.Ordinal)) ?? Sprites.Get("powers/unknown");

    /// <summary>
    /// Lower-casing is culture-invariant, so an id gives the same sprite name whatever its capitals
    /// or the machine's language. A null id throws.
    /// </summary>
    public static Sprite Crest(string factionId) => Sprites.Get("factions/" + factionId.ToLowerInvariant());
}
