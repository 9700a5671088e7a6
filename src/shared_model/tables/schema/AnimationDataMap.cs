/*
 * Supplies table names for DataManager lookups and zero-based column numbers for reading the
 * cells. Each TN_ constant belongs to the nested class of the same name without the prefix. The
 * numbers have to follow the order of the tab-separated columns: loading a table does not compare
 * them with its header, so a moved column would be read under the wrong name.
 */
namespace Sondral;

/// <summary>The schema of the animation and map-zoom tables, laid out like <see cref="DataMap"/>.</summary>
public static class AnimationDataMap
{
    public const string TN_ZONE_UNLOCK_VALUES = "zone_unlock_values";
    public const string TN_ANIMATIONS_NAMES = "animations_names";
    public const string TN_ENEMY_ANIMATIONS = "enemy_animations";
    public const string TN_ANIMATIONS_WITH_EVENTS = "animations_with_events";
    public const string TN_HERO_ANIMATIONS = "hero_animations";
    public const string TN_HERO_POWER_INTEGRATION = "hero_power_integration";
    public const string TN_CHARACTER_ELEMENTS = "character_elements";

    public static class ZONE_UNLOCK_VALUES
    {
        public const int ID = 0;
        public const int SHADER_VALUE = 1;
        public const int UNLOCK_ZOOM = 2;
        public const int CINEMATIC_ZOOM = 3;
    }

    public static class ANIMATIONS_NAMES
    {
        public const int ID = 0;
        public const int IS_LOOP = 1;
    }

    /// <summary>
    /// The event columns come in pairs: event n has its frame in column 5 + 2n and its function in
    /// 6 + 2n, so event 1 uses 7 and 8.
    /// </summary>
    public static class ENEMY_ANIMATIONS
    {
        public const int ID = 0;
        public const int ARMATURE_CODE = 1;
        public const int ANIMATION_NAME = 2;
        public const int ENEMY_TYPE = 3;
        public const int IS_LOOP = 4;
        public const int EVENT_0_FRAME = 5;
        public const int EVENT_0_FUNCTION = 6;
        public const int EVENT_1_FRAME = 7;
        public const int EVENT_1_FUNCTION = 8;
    }

    /// <summary>
    /// The event pairs start at column 3, two lower than in ENEMY_ANIMATIONS. Mixing up the classes
    /// would go unnoticed at first, since ENEMY_ANIMATIONS.EVENT_0_FRAME is 5, which is
    /// EVENT_1_FRAME here.
    /// </summary>
    public static class ANIMATIONS_WITH_EVENTS
    {
        public const int ID = 0;
        public const int ANIMATION_NAME = 1;
        public const int IS_LOOP = 2;
        public const int EVENT_0_FRAME = 3;
        public const int EVENT_0_FUNCTION = 4;
        public const int EVENT_1_FRAME = 5;
        public const int EVENT_1_FUNCTION = 6;
    }

    /// <summary>
    /// The events have the same numbers as in ENEMY_ANIMATIONS, but column 2 is the weapon type and
    /// the animation name moves to 3, so the two classes cannot stand in for each other.
    /// </summary>
    public static class HERO_ANIMATIONS
    {
        public const int ID = 0;
        public const int ARMATURE_CODE = 1;
        public const int WEAPON_TYPE = 2;
        public const int ANIMATION_NAME = 3;
        public const int IS_LOOP = 4;
        public const int EVENT_0_FRAME = 5;
        public const int EVENT_0_FUNCTION = 6;
        public const int EVENT_1_FRAME = 7;
        public const int EVENT_1_FUNCTION = 8;
        public const int IGNORE_WEAPON_TYPE = 9;
    }

    public static class HERO_POWER_INTEGRATION
    {
        public const int ID = 0;
        public const int VFX_CASTER_POSITION = 1;
        public const int VFX_TARGET_POSITION = 2;
        public const int ANIMATION_POWERVFX_FRAME = 3;
        public const int ANIMATION_SHOOTPOWER_FRAME = 4;
    }

    public static class CHARACTER_ELEMENTS
    {
        public const int ID = 0;
        public const int TRANSFORM = 1;
        public const int MATERIAL = 2;
    }
}
