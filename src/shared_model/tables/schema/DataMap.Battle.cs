/*
 * Gives names to the tables and columns for campaigns, enemies, effects and waves. A caller passes
 * a TN_ constant to a DataManager lookup, picks a row, and reads a cell with a constant from the
 * nested class of the matching name. Columns count from 0, so inserting one in a table means
 * raising each later number in its class. DataMap is a partial class, so a new constant or nested
 * class needs a name that no other declaration of DataMap uses.
 */
namespace Sondral;

public static partial class DataMap
{
    /// <summary>
    /// A value has to match its package entry apart from letter case and the .tsv ending, which
    /// LoadTable adds. If the entry is absent, the first request logs an error and then throws
    /// InvalidDataException, because the empty text has no header line.
    /// </summary>
    public const string TN_MAP_POSITIONS = "map_positions";
    public const string TN_CAMPAIGNS = "campaigns";
    public const string TN_MISSIONS = "missions";
    public const string TN_BATTLES = "battles";
    public const string TN_ENEMIES = "enemies";
    public const string TN_CHARACTER_ASSETS = "character_assets";
    public const string TN_ENEMY_ASSETS = "enemy_assets";
    public const string TN_BOSS_ASSETS = "boss_assets";
    /// <summary>
    /// A different table from enemies: this one has cost and combat stat columns, while enemies has
    /// position, level and equipment columns.
    /// </summary>
    public const string TN_ENEMY = "enemy";
    public const string TN_ENEMY_SHIPS = "enemy_ships";
    public const string TN_ENEMY_CLASS = "enemy_class";
    public const string TN_SQUAD = "squad";
    public const string TN_BOSS = "boss";
    public const string TN_ENEMY_POWERS = "enemy_powers";
    public const string TN_ENEMY_TO_POWER = "enemy_to_power";
    public const string TN_PFX_BURN = "pfx_burn";
    public const string TN_PFX_REFLECTION = "pfx_reflection";
    public const string TN_PFX_ALLYDEFENSE = "pfx_allydefense";
    public const string TN_PFX_PIERCING = "pfx_piercing";
    public const string TN_PFX_ARMOR = "pfx_armor";
    public const string TN_PFX_IMMUNITY = "pfx_immunity";
    public const string TN_PFX_SPLASH = "pfx_splash";
    public const string TN_PFX_DECREASE_DAMAGE = "pfx_decrease_damage";
    public const string TN_PFX_LIFESTEAL = "pfx_lifesteal";
    public const string TN_PFX_ALLYDAMAGE = "pfx_allydamage";
    public const string TN_PFX_DECREASE_ARMOR = "pfx_decrease_armor";
    public const string TN_PFX_DAMAGE = "pfx_damage";
    public const string TN_PFX_ATKRATE = "pfx_atkrate";
    public const string TN_STATUS_EFFECTS = "status_effects";
    public const string TN_STATUS_EFFECT_INTERACTIONS = "status_effect_interactions";
    /// <summary>
    /// This name, waves_tuto_config and waves_stand_config stand for separate tables with one
    /// column layout, so code can take the table name as a parameter and read any of the three with
    /// the same constants.
    /// </summary>
    public const string TN_WAVES_BASE_CONFIG = "waves_base_config";
    public const string TN_WAVES_VAR = "waves_var";
    public const string TN_SPEED_MOVEMENT = "speed_movement";
    public const string TN_WAVES_TUTO_CONFIG = "waves_tuto_config";
    public const string TN_WAVES_STAND_CONFIG = "waves_stand_config";

    public static class MAP_POSITIONS
    {
        /// <summary>
        /// GetTable and GetMultiKeyTable index column 0 by default, so an ID column in this
        /// position serves as the row key without being passed.
        /// </summary>
        public const int ID = 0;
        public const int POSITION_X = 1;
        public const int POSITION_Y = 2;
        public const int AREA = 3;
    }

    public static class CAMPAIGNS
    {
        public const int ID = 0;
        public const int NAME = 1;
        public const int COLOR = 2;
        public const int WAVE_BLOCK_ID = 3;
    }

    public static class MISSIONS
    {
        public const int ID = 0;
        /// <summary>
        /// Not the default key column. A lookup by campaign needs GetIndexedMultiKeyTable with this
        /// number, or its NoCache variant when the table is already cached with ID as its key.
        /// </summary>
        public const int CAMPAIGN_ID = 1;
        public const int MISSION_BLOCK_ID = 2;
        public const int LOCATION_ID = 3;
        public const int FOOD_COST = 4;
        public const int BOSS = 5;
    }

    public static class BATTLES
    {
        public const int ID = 0;
        public const int MISSION_ID = 1;
        public const int FORMATION = 2;
        public const int SCENARIO = 3;
    }

    public static class ENEMIES
    {
        /// <summary>
        /// If several rows share an ID, the table has to be requested as a multi-key table, because
        /// a plain keyed DataTable throws on the second row with the same key.
        /// </summary>
        public const int ID = 0;
        public const int POSITION = 1;
        public const int HERO_ID = 2;
        public const int LEVEL = 3;
        public const int MAIN_WEAPON = 4;
        public const int SECONDARY_WEAPON = 5;
        public const int RIGHT_RING = 6;
        public const int LEFT_RING = 7;
        public const int NECKLACE = 8;
    }

    /// <summary>
    /// The numbered columns can be computed: power n is in 2 + n for n from 0 to 2, and colour n in
    /// 7 + n for 0 and 1. Power 3 would silently read GENDER in column 5.
    /// </summary>
    public static class CHARACTER_ASSETS
    {
        public const int ID = 0;
        public const int PREFAB_NAME = 1;
        public const int POWER_0 = 2;
        public const int POWER_1 = 3;
        public const int POWER_2 = 4;
        public const int GENDER = 5;
        public const int SHADER_NAME = 6;
        public const int COLOR_0 = 7;
        public const int COLOR_1 = 8;
    }

    public static class ENEMY_ASSETS
    {
        public const int ID = 0;
        public const int CHARACTER_ID = 1;
        public const int CULTURE_CODE = 2;
        public const int RIGHT_HAND_WEAPON = 3;
        public const int LEFT_HAND_WEAPON = 4;
        public const int SHIELD = 5;
    }

    /// <summary>
    /// Lacks the CULTURE_CODE column of ENEMY_ASSETS, so the weapons and the shield stand one
    /// column lower: SHIELD is 4 here and 5 there.
    /// </summary>
    public static class BOSS_ASSETS
    {
        public const int ID = 0;
        public const int CHARACTER_ID = 1;
        public const int RIGHT_HAND_WEAPON = 2;
        public const int LEFT_HAND_WEAPON = 3;
        public const int SHIELD = 4;
    }

    public static class ENEMY
    {
        public const int ID = 0;
        public const int CULTURE = 1;
        public const int NAME = 2;
        public const int COST = 3;
        public const int ATK = 4;
        public const int DEF = 5;
        public const int MAG = 6;
        public const int HP = 7;
        public const int CRIT = 8;
        public const int ATKSPD = 9;
        public const int ARMOR = 10;
        public const int SPD = 11;
    }

    public static class ENEMY_SHIPS
    {
        public const int ID = 0;
        public const int HP = 1;
    }

    public static class ENEMY_CLASS
    {
        public const int ID = 0;
        public const int ATK_TYPE = 1;
        public const int AI = 2;
    }

    /// <summary>
    /// Enemy n is in column n + 1, so a loop over ENEMY_0 + i has to stop after i = 7; with i = 8
    /// it would read COST in column 9. A blank place comes back as an empty string from GetValue
    /// and as 0 from DataRow.GetInt.
    /// </summary>
    public static class SQUAD
    {
        public const int ID = 0;
        public const int ENEMY_0 = 1;
        public const int ENEMY_1 = 2;
        public const int ENEMY_2 = 3;
        public const int ENEMY_3 = 4;
        public const int ENEMY_4 = 5;
        public const int ENEMY_5 = 6;
        public const int ENEMY_6 = 7;
        public const int ENEMY_7 = 8;
        public const int COST = 9;
    }

    /// <summary>
    /// ATK to ATKSPD stand one column higher than in ENEMY, for example HP in 8 instead of 7. SPD
    /// is 11 in both, because ENEMY has an ARMOR column before it and this table has none. Code
    /// that reads both kinds therefore cannot use one fixed offset.
    /// </summary>
    public static class BOSS
    {
        public const int ID = 0;
        public const int HERO_ID = 1;
        public const int CHARACTER_ID = 2;
        public const int NAME = 3;
        public const int POWER_LEVEL = 4;
        public const int ATK = 5;
        public const int DEF = 6;
        public const int MAG = 7;
        public const int HP = 8;
        public const int CRIT = 9;
        public const int ATKSPD = 10;
        public const int SPD = 11;
        public const int POWER_COOLDOWN = 12;
        public const int TYPE = 13;
        public const int FACTION_ID = 14;
    }

    /// <summary>
    /// The effect value comes last here, after duration and range, whereas HERO_POWER_LEVELS puts
    /// its effect values before them.
    /// </summary>
    public static class ENEMY_POWERS
    {
        public const int ID = 0;
        public const int DURATION = 1;
        public const int RANGE = 2;
        public const int EFFECT_VALUE = 3;
    }

    public static class ENEMY_TO_POWER
    {
        public const int ID = 0;
        public const int CULTURE = 1;
        public const int POWER_ID = 2;
    }

    /// <summary>
    /// PFX_DECREASE_DAMAGE and PFX_DECREASE_ARMOR have the same four columns but declare them
    /// separately, so a column added to one of the tables changes just its own class.
    /// </summary>
    public static class PFX_BURN
    {
        public const int ID = 0;
        public const int POWER = 1;
        public const int TIME = 2;
        public const int PERCENT = 3;
    }

    /// <summary>
    /// PERCENT is column 1 here and in PFX_LIFESTEAL, but 3 in PFX_BURN. Rows are not padded, so
    /// using the larger number on a row of two cells throws IndexOutOfRangeException.
    /// </summary>
    public static class PFX_REFLECTION
    {
        public const int ID = 0;
        public const int PERCENT = 1;
    }

    /// <summary>
    /// PFX_ALLYDAMAGE, PFX_DAMAGE and PFX_ATKRATE share this layout of a key and a multiplier.
    /// </summary>
    public static class PFX_ALLYDEFENSE
    {
        public const int ID = 0;
        public const int MULTIPLIER = 1;
    }

    public static class PFX_PIERCING
    {
        public const int ID = 0;
        public const int MODIFIER = 1;
    }

    public static class PFX_ARMOR
    {
        public const int ID = 0;
        public const int REDUCTION = 1;
    }

    /// <summary>
    /// With the key as the sole named column, what these constants can tell is whether an ID is
    /// present. HasKey answers that quietly, while GetRow logs an error for an absent one.
    /// </summary>
    public static class PFX_IMMUNITY
    {
        public const int ID = 0;
    }

    public static class PFX_SPLASH
    {
        public const int ID = 0;
    }

    public static class PFX_DECREASE_DAMAGE
    {
        public const int ID = 0;
        public const int POWER = 1;
        public const int TIME = 2;
        public const int PERCENT = 3;
    }

    public static class PFX_LIFESTEAL
    {
        public const int ID = 0;
        public const int PERCENT = 1;
    }

    public static class PFX_ALLYDAMAGE
    {
        public const int ID = 0;
        public const int MULTIPLIER = 1;
    }

    public static class PFX_DECREASE_ARMOR
    {
        public const int ID = 0;
        public const int POWER = 1;
        public const int TIME = 2;
        public const int PERCENT = 3;
    }

    public static class PFX_DAMAGE
    {
        public const int ID = 0;
        public const int MULTIPLIER = 1;
    }

    public static class PFX_ATKRATE
    {
        public const int ID = 0;
        public const int MULTIPLIER = 1;
    }

    public static class STATUS_EFFECTS
    {
        public const int ID = 0;
        public const int TYPE = 1;
        public const int VFX_NAME = 2;
        /// <summary>
        /// When read with DataRow.GetBool, 1 alone counts as true. An empty cell is 0 and so false;
        /// a word such as TRUE is logged, becomes -1 and is false as well.
        /// </summary>
        public const int BAD = 3;
    }

    public static class STATUS_EFFECT_INTERACTIONS
    {
        public const int ID = 0;
        public const int ACTION = 1;
        public const int TARGET = 2;
    }

    /// <summary>The columns that every wave configuration table starts with.</summary>
    public abstract class WAVES_BASE_CONFIG
    {
        public const int ID = 0;
        /// <summary>
        /// Squad n is in column n + 1, up to SQUAD_7 in 8. SQUAD_FILL follows directly in 9, so a
        /// loop over the numbered squads must end after eight columns.
        /// </summary>
        public const int SQUAD_0 = 1;
        public const int SQUAD_1 = 2;
        public const int SQUAD_2 = 3;
        public const int SQUAD_3 = 4;
        public const int SQUAD_4 = 5;
        public const int SQUAD_5 = 6;
        public const int SQUAD_6 = 7;
        public const int SQUAD_7 = 8;
        public const int SQUAD_FILL = 9;
        public const int PATHS = 10;
        /// <summary>
        /// Inside this class and those derived from it, the plain name BOSS means this column; the
        /// schema of the boss table has to be written as DataMap.BOSS there.
        /// </summary>
        public const int BOSS = 11;
        public const int BOSS_PATH = 12;
        public const int ESSENCE_DROP = 13;
        public const int MAP_DROP = 14;
        public const int DIFFICULTY = 15;
        public const int BUDGET = 16;
        /// <summary>
        /// The last shared column. A derived class that gains columns of its own has to number them
        /// from 18.
        /// </summary>
        public const int SPACING = 17;
    }

    /// <summary>
    /// One value per key, so a setting can be read directly with GetFloat(id, WAVES_VAR.VALUE) on
    /// the table. That call gives -1 for an empty cell, whereas reading the same cell through a
    /// DataRow gives 0.
    /// </summary>
    public static class WAVES_VAR
    {
        public const int ID = 0;
        public const int VALUE = 1;
    }

    public static class SPEED_MOVEMENT
    {
        public const int ID = 0;
        public const int VALUE = 1;
    }

    /// <summary>
    /// The columns are reached through inheritance, so WAVES_TUTO_CONFIG.SPACING is 17. This is why
    /// the base is abstract and not static: C# does not let a class derive from a static one.
    /// </summary>
    public abstract class WAVES_TUTO_CONFIG : WAVES_BASE_CONFIG;

    public abstract class WAVES_STAND_CONFIG : WAVES_BASE_CONFIG;
}
