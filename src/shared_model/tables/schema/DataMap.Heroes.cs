/*
 * Gives names to the tables and columns for heroes, their powers, horns and chances, to be used
 * with DataManager and DataRow. No class here inherits from another, so equal names can mean
 * different positions: GRADE is 1 in HORN, 2 in HORN_TYPE_CHANCE and 3 in LUCK_CHANCE. A column
 * constant is thus valid for the table whose TN_ name matches its class. Constants are compiled
 * into the code that uses them, so dependent assemblies must be rebuilt after a number changes.
 */
namespace Sondral;

public static partial class DataMap
{
    public const string TN_HERO = "hero";
    public const string TN_HERO_CLASS = "hero_class";
    public const string TN_HERO_SUMMON = "hero_summon";
    public const string TN_HERO_PREVIEW = "hero_preview";
    public const string TN_HERO_POWER = "hero_power";
    public const string TN_HERO_POWER_LEVELS = "hero_power_levels";
    public const string TN_HERO_POWER_COST = "hero_power_cost";
    public const string TN_HERO_POWERS_AMOUNT_BY_GRADE = "hero_powers_amount_by_grade";
    public const string TN_VALKYRIES_CHOSEN = "valkyries_chosen";
    public const string TN_VC_HORN_COST = "vc_horn_cost";
    public const string TN_HORN = "horn";
    public const string TN_HORN_TYPE_CHANCE = "horn_type_chance";
    public const string TN_LUCK_CHANCE = "luck_chance";
    public const string TN_RUNE_CHANCE = "rune_chance";
    public const string TN_HERO_BLOOD = "hero_blood";
    public const string TN_FORMULA_VARIABLES = "formula_variables";
    public const string TN_HERO_PERKS_PROGRESS = "hero_perks_progress";

    public static class HERO
    {
        public const int ID = 0;
        public const int CHARACTER_INDEX = 1;
        public const int HALL_INDEX = 2;
        public const int AVAILABLE = 3;
        public const int LONG_NAME = 4;
        public const int GRADE = 5;
        public const int STR = 6;
        public const int CON = 7;
        public const int DEX = 8;
        public const int WIS = 9;
        public const int LCK = 10;
        public const int SPD = 11;
        public const int COMBAT_SKILL = 12;
        /// <summary>
        /// Power n is in column 13 + n, for n from 0 to 2. These are the last named columns, so n =
        /// 3 throws IndexOutOfRangeException on a row of 16 cells.
        /// </summary>
        public const int POWER_0 = 13;
        public const int POWER_1 = 14;
        public const int POWER_2 = 15;
    }

    public static class HERO_CLASS
    {
        public const int ID = 0;
        public const int TYPE = 1;
    }

    public static class HERO_SUMMON
    {
        public const int ID = 0;
        public const int WEIGHT = 1;
        public const int RUNE = 2;
        public const int SEASON = 3;
        public const int INITIAL_LVL = 4;
    }

    public static class HERO_PREVIEW
    {
        public const int ID = 0;
        public const int HEIGHT = 1;
    }

    public static class HERO_POWER
    {
        public const int ID = 0;
        public const int SPRITE = 1;
        public const int TARGET = 2;
        public const int CASTER_VFX = 3;
        public const int TARGET_VFX = 4;
        public const int TARGET_GROUP = 5;
    }

    public static class HERO_POWER_LEVELS
    {
        /// <summary>
        /// If an ID has one row per level, fetch its rows with MultiKeyDataTable.GetRows and then
        /// compare LEVEL; a plain keyed table refuses such repeated IDs. The same holds for
        /// HERO_POWER_COST.
        /// </summary>
        public const int ID = 0;
        public const int LEVEL = 1;
        /// <summary>
        /// Effect value n is in column 2 + n, up to 5 for n = 3; one step further is DURATION.
        /// </summary>
        public const int EFFECT_VALUE_0 = 2;
        public const int EFFECT_VALUE_1 = 3;
        public const int EFFECT_VALUE_2 = 4;
        public const int EFFECT_VALUE_3 = 5;
        public const int DURATION = 6;
        public const int RANGE = 7;
    }

    public static class HERO_POWER_COST
    {
        public const int ID = 0;
        public const int LEVEL = 1;
        public const int HERO_LEVEL = 2;
        public const int SHARDS = 3;
    }

    public static class HERO_POWERS_AMOUNT_BY_GRADE
    {
        public const int ID = 0;
        /// <summary>
        /// A lookup by grade needs GetIndexedTable with this column, or a scan with
        /// GetFirstRowByValue, because GetTable indexes ID.
        /// </summary>
        public const int GRADE = 1;
        public const int AMOUNT = 2;
    }

    public static class VALKYRIES_CHOSEN
    {
        public const int ID = 0;
        public const int POOl_NUMBER = 1;
        public const int HERO_ID = 2;
    }

    public static class VC_HORN_COST
    {
        public const int ID = 0;
        public const int AMOUNT = 1;
    }

    public static class HORN
    {
        public const int ID = 0;
        public const int GRADE = 1;
        public const int AVAILABLE = 2;
        public const int TIME = 3;
        public const int HORN_TYPE = 4;
    }

    public static class HORN_TYPE_CHANCE
    {
        public const int ID = 0;
        public const int HORN_TYPE = 1;
        public const int GRADE = 2;
        public const int CHANCE = 3;
    }

    /// <summary>
    /// LUCK_TYPE in column 1 moves the remaining columns one up from HORN_TYPE_CHANCE. Reading this
    /// table with HORN_TYPE_CHANCE.CHANCE, which is 3, would return the grade as the chance.
    /// </summary>
    public static class LUCK_CHANCE
    {
        public const int ID = 0;
        public const int LUCK_TYPE = 1;
        public const int HORN_TYPE = 2;
        public const int GRADE = 3;
        public const int CHANCE = 4;
    }

    public static class RUNE_CHANCE
    {
        public const int ID = 0;
        public const int GRADE = 1;
        /// <summary>
        /// An empty chance is 0 when read through DataRow but -1 through DataTable.GetFloat, so it
        /// drops out of a sum only in the first case.
        /// </summary>
        public const int CHANCE = 2;
    }

    public static class HERO_BLOOD
    {
        public const int ID = 0;
        public const int BLOOD = 1;
        public const int HERO_SHARDS = 2;
    }

    /// <summary>
    /// A key that is absent does not stop a calculation: DataTable.GetFloat logs the missing row,
    /// then logs the empty text as a bad number, and returns -1, which enters the formula.
    /// </summary>
    public static class FORMULA_VARIABLES
    {
        public const int ID = 0;
        public const int VALUE = 1;
    }

    public static class HERO_PERKS_PROGRESS
    {
        public const int ID = 0;
        public const int LEVEL = 1;
    }
}
