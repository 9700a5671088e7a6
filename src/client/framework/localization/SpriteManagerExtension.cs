/*
 * Builds sprite keys from ids, grades and types and looks them up through SpriteManager.GetSprite,
 * which ignores case. Most methods go through Icon, which adds the icon prefix, or Portrait, which
 * adds the portrait ending and falls back to a default picture. Only some lookups have such a
 * fallback, so callers must be ready for null. The keys have to match those in the SpriteMap
 * asset, so a changed prefix, ending or enum name needs the same change there.
 */
namespace Sondral.Client;

/// <summary>Builds the sprite keys of the game's things, so that no screen spells one.</summary>
public static class SpriteManagerExtension
{
    public const string PORTRAIT_POSTFIX = "_portrait";
    public const string THUMBNAIL_POSTFIX = "_thumbnail";
    public const string HERO_GRADE_BORDER_KEY_PREFIX = "portraits-frames-socket_hero_";
    public const string HERO_GRADE_BACKGROUND_KEY_PREFIX = "portraits-frames-socketBack_hero_";
    public const string ICON_KEY_PREFIX = "icons-icon_";

    /// <summary>
    /// The members are called as if they were SpriteManager's own. The manager holds the lookup,
    /// and nothing is stored here.
    /// </summary>
    extension(SpriteManager sprites)
    {
        public Sprite? GetHeroPortrait(string HeroId) => sprites.Portrait(HeroId, SpriteMapKeys.HERO_DEFAULT_PORTRAIT);

        public Sprite? GetHeroPortrait(Hero hero) => sprites.GetHeroPortrait(hero.HeroDataId);

        // Unlike Portrait, this logs the missing key before it falls back, so a power with a wrong
        // spritePath shows up in the log while the screen still gets a picture.
        public Sprite? GetSkillThumbnail(HeroPower power)
        {
            string key = power.spritePath + THUMBNAIL_POSTFIX;
            if (sprites.GetSprite(key) is { } thumbnail)
                return thumbnail;
            Log.Error("Cant find: " + key);
            return sprites.GetSprite(SpriteMapKeys.SKILL_DEFAULT_PORTRAIT);
        }

        public Sprite? GetGradeLetter(Grade grade) => sprites.GetSprite($"letter_rank-rank_{grade}_letter");

        // Grade NONE uses the frame key without an ending, "portraits-frames-socket_item", while
        // grade A gives "portraits-frames-socket_item_A".
        public Sprite? GetGradeFrame(Grade grade) =>
            sprites.GetSprite("portraits-frames-socket_item" + (grade == Grade.NONE ? "" : $"_{grade}"));

        // These panels are named by look and not by grade, so the key cannot be built from the
        // grade. Grades other than these four have no frame and give null.
        public Sprite? GetHallPortraitFrame(Grade grade) =>
            grade switch
            {
                Grade.S => sprites.GetSprite("pnl_panelshow"),
                Grade.A => sprites.GetSprite("pnl_panelviolet"),
                Grade.B => sprites.GetSprite("pnl_panelblue"),
                Grade.C => sprites.GetSprite("pnl_panelgray"),
                _ => null,
            };

        // A null item makes the whole switch value null and takes the first arm, so the later arms
        // can use item freely. Weapons and accessories have a picture for each DataId, chests one
        // for each grade, and shards share a single icon. A horn named "Basic" gets "hornbasic",
        // and any other horn gets "hornadv". Other types give null, not the default portrait.
        public Sprite? GetItemThumbnail(Item? item) =>
            item?.ItemProgress.ItemType switch
            {
                null => sprites.GetSprite(SpriteMapKeys.ITEM_DEFAULT_PORTRAIT),
                ItemType.weapon or ItemType.accessory => sprites.Portrait(
                    item.ItemProgress.BaseProgress.DataId,
                    SpriteMapKeys.ITEM_DEFAULT_PORTRAIT
                ),
                ItemType.chest => sprites.GetChestThumbnail(item.Grade),
                ItemType.shard => sprites.Icon("shard"),
                ItemType.horn => sprites.Icon(item.ItemName == nameof(HornType.Basic) ? "hornbasic" : "hornadv"),
                _ => null,
            };

        // The grade's name becomes part of the key, so grade S asks for "icons-icon_chestS".
        public Sprite? GetChestThumbnail(Grade grade) => sprites.Icon($"chest{grade}");

        public Sprite? GetBuildingThumbnail(string buildingID) =>
            sprites.Portrait(buildingID, SpriteMapKeys.BUILDING_DEFAULT_PORTRAIT);

        // The tower table holds the complete key in its TYPE_PORTRAIT column, so no prefix or
        // ending is added, and there is no default picture.
        public Sprite? GetTowerTypeThumbnail(string towerID) =>
            sprites.GetSprite(DataManager.GetTable(DataMap.TN_TOWER).GetValue(towerID, DataMap.TOWER.TYPE_PORTRAIT));

        public Sprite? GetHeroClassSprite(SkillType skill) => sprites.Icon(skill.ToString());

        // Icon names differ from the enum names in places, such as stone to "rock" and classPoint
        // to "essence", so the pairs are written out. A new resource type gives null until it has
        // an arm here.
        public Sprite? GetCurrencySprite(ResourceType type) =>
            type switch
            {
                ResourceType.gems => sprites.Icon("gem"),
                ResourceType.gold => sprites.Icon("gold"),
                ResourceType.stone => sprites.Icon("rock"),
                ResourceType.wood => sprites.Icon("wood"),
                ResourceType.classPoint => sprites.Icon("essence"),
                ResourceType.food => sprites.Icon("food"),
                _ => null,
            };

        // The prefix ends in an underscore and the grade's name follows directly. NONE gets no
        // special treatment here, unlike in GetGradeFrame.
        public Sprite? GetHeroGradeBorder(Grade grade) => sprites.GetSprite(HERO_GRADE_BORDER_KEY_PREFIX + grade);

        public Sprite? GetHeroGradeBackground(Grade grade) =>
            sprites.GetSprite(HERO_GRADE_BACKGROUND_KEY_PREFIX + grade);

        private Sprite? Icon(string name) => sprites.GetSprite(ICON_KEY_PREFIX + name);

        // The fallback is used when the id's key is not mapped and also when its sprite fails to
        // load as null. The result is still null if the fallback key finds nothing either.
        private Sprite? Portrait(string id, string fallbackKey) =>
            sprites.GetSprite(id + PORTRAIT_POSTFIX) ?? sprites.GetSprite(fallbackKey);
    }
}
