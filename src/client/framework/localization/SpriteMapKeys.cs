namespace Sondral.Client;

/// <summary>The sprite keys that stand in for a missing picture. The others are built from ids and names.</summary>
public static class SpriteMapKeys
{
    public const string BUILDING_DEFAULT_PORTRAIT = "building_default_portrait";
    public const string HERO_DEFAULT_PORTRAIT = "hero_default_portrait";
    public const string ITEM_DEFAULT_PORTRAIT = "item_default_portrait";
    public const string NO_HERO_PORTRAIT = "no_hero_portrait";
    public const string SKILL_DEFAULT_PORTRAIT = "skill_default_portrait";
}
