/*
 * Names the item, crafting, chest and market tables and numbers their columns, all as constants
 * with no code to run. A caller looks a table up by its TN_ string and then reads a cell of a row
 * by an integer from the matching class. The weapon and accessory layouts build on ITEM_BASE, so
 * WEAPON.COST and ACCESSORY.COST are both 11, while the other classes stand alone. Nothing here
 * checks the numbers against the data, so a column moved in a table must be moved here too, and
 * code using the constant must be rebuilt because the compiler copies its value.
 */
namespace Sondral;

public static partial class DataMap
{
    public const string TN_DEFAULT_WEAPON = "default_weapon";
    public const string TN_WEAPON = "weapon";
    public const string TN_ACCESSORY = "accessory";
    public const string TN_CRAFTING_TIER = "crafting_tier";
    public const string TN_RECIPE = "recipe";
    public const string TN_ANIMATION_ATTACK_TIMES = "animation_attack_times";
    public const string TN_SKILL_TYPE_WEAPON_DEFAULT_RELATION = "skill_type_weapon_default_relation";
    public const string TN_SKILL_TYPE_WEAPON_RELATION = "skill_type_weapon_relation";
    public const string TN_ITEM_TYPE_SLOT_TYPE_RELATION = "item_type_slot_type_relation";
    /// <summary>
    /// The key spells accesory with one s, as TN_ACCESORY_PRICE_MULTIPLIER does, while TN_ACCESSORY
    /// has two. The string is a lookup key, so its spelling has to stay that of the data.
    /// </summary>
    public const string TN_ITEM_ACCESORY_BY_SKILL = "item_accesory_by_skill";
    public const string TN_CHEST = "chest";
    public const string TN_CHEST_SLOT_CHANCE = "chest_slot_chance";
    public const string TN_MARKET_GRADE_CHANCE = "market_grade_chance";
    public const string TN_MARKET_BASE_BUY = "market_base_buy";
    public const string TN_MARKET_BASE_SELL = "market_base_sell";
    public const string TN_WEAPON_PRICE_MULTIPLIER = "weapon_price_multiplier";
    public const string TN_ACCESORY_PRICE_MULTIPLIER = "accesory_price_multiplier";
    public const string TN_MARKET_GOLD_PACKS = "market_gold_packs";
    public const string TN_MARKET_HORN_PACKS = "market_horn_packs";

    /// <summary>The columns that the weapon and accessory tables start with.</summary>
    public abstract class ITEM_BASE
    {
        /// <summary>
        /// The shared indexes fill 0 to 11, so a column inserted here also shifts PREFAB,
        /// PROJECTILE and SKILL_MATCH, which are numbered by hand from 12.
        /// </summary>
        public const int ID = 0;
        public const int NAME = 1;
        public const int TYPE = 2;
        public const int AVAILABLE = 3;
        public const int GRADE = 4;
        public const int TIER = 5;
        public const int ATTACK = 6;
        public const int DEFENCE = 7;
        public const int HEALTH = 8;
        public const int MAGIC = 9;
        public const int CRITICAL_CHANCE = 10;
        public const int COST = 11;
    }

    /// <summary>
    /// Abstract rather than static because C# lets a static class neither extend another class nor
    /// be extended, and DEFAULT_WEAPON inherits from this one.
    /// </summary>
    public abstract class WEAPON : ITEM_BASE
    {
        public const int PREFAB = 12;
        public const int PROJECTILE = 13;
    }

    /// <summary>Laid out as <see cref="WEAPON"/>.</summary>
    public abstract class DEFAULT_WEAPON : WEAPON;

    public abstract class ACCESSORY : ITEM_BASE
    {
        /// <summary>
        /// Index 12 is PREFAB in a weapon row, so code that handles both kinds of item must know
        /// which table a row came from before reading past COST.
        /// </summary>
        public const int SKILL_MATCH = 12;
    }

    public static class CRAFTING_TIER
    {
        public const int ID = 0;
        public const int GRADE = 1;
        public const int CRAFTING_SKILL = 2;
        public const int TIER = 3;
    }

    /// <summary>
    /// The first five columns agree with ITEM_BASE, but the layout is separate: index 5 is TIME
    /// here and TIER in an item row.
    /// </summary>
    public static class RECIPE
    {
        public const int ID = 0;
        public const int NAME = 1;
        public const int TYPE = 2;
        public const int AVAILABLE = 3;
        public const int GRADE = 4;
        public const int TIME = 5;
        public const int THUMBNAIL = 6;
        public const int THUMBNAIL_INDEX = 7;
    }

    public static class ANIMATION_ATTACK_TIMES
    {
        public const int ID = 0;
        public const int ATTACK_ANIMATION_TYPE = 1;
        public const int ANIMATION_0_TIME = 2;
        public const int ANIMATION_1_TIME = 3;
    }

    /// <summary>
    /// SLOT_TYPE is column 1 here but column 2 in SKILL_TYPE_WEAPON_RELATION, so the constants of
    /// the two classes cannot be swapped. The WEAPON member is a column index, not the schema class
    /// DataMap.WEAPON.
    /// </summary>
    public static class SKILL_TYPE_WEAPON_DEFAULT_RELATION
    {
        public const int ID = 0;
        public const int SLOT_TYPE = 1;
        public const int WEAPON = 2;
        public const int AVAILABLE = 3;
    }

    public static class SKILL_TYPE_WEAPON_RELATION
    {
        public const int ID = 0;
        public const int SKILL_TYPE = 1;
        public const int SLOT_TYPE = 2;
        public const int WEAPON_TYPE = 3;
    }

    public static class ITEM_TYPE_SLOT_TYPE_RELATION
    {
        public const int ID = 0;
        public const int ITEM_TYPE = 1;
        public const int SLOT_TYPE = 2;
    }

    public static class ITEM_ACCESORY_BY_SKILL
    {
        public const int ID = 0;
        public const int SKILL_TYPE = 1;
    }

    public static class CHEST
    {
        public const int ID = 0;
        public const int UNLOCK_TIME = 1;
        public const int GEM_CHANCE = 2;
        public const int GEM_PRIZE = 3;
        public const int GOLD_CHANCE = 4;
        public const int GOLD_PRICE = 5;
    }

    public static class CHEST_SLOT_CHANCE
    {
        public const int ID = 0;
        public const int SLOT = 1;
        /// <summary>
        /// Grades run C, B, A, S from index 2 because SLOT takes index 1. In the market price
        /// tables the same run starts at 1, so grade A is 4 here and 3 there.
        /// </summary>
        public const int C_CHANCE = 2;
        public const int B_CHANCE = 3;
        public const int A_CHANCE = 4;
        public const int S_CHANCE = 5;
    }

    public static class MARKET_GRADE_CHANCE
    {
        public const int ID = 0;
        public const int CHANCE = 1;
    }

    public static class MARKET_BASE_BUY
    {
        public const int ID = 0;
        public const int PRICE_C = 1;
        public const int PRICE_B = 2;
        public const int PRICE_A = 3;
        public const int PRICE_S = 4;
    }

    public static class MARKET_BASE_SELL
    {
        public const int ID = 0;
        public const int PRICE_C = 1;
        public const int PRICE_B = 2;
        public const int PRICE_A = 3;
        public const int PRICE_S = 4;
    }

    public static class WEAPON_PRICE_MULTIPLIER
    {
        public const int ID = 0;
        public const int MULTIPLIER = 1;
    }

    public static class ACCESORY_PRICE_MULTIPLIER
    {
        public const int ID = 0;
        public const int MULTIPLIER = 1;
    }

    public static class MARKET_GOLD_PACKS
    {
        public const int ID = 0;
        public const int LABEL = 1;
        public const int GEM_PRICE = 2;
        public const int REWARD = 3;
    }

    /// <summary>
    /// Repeats the four columns of MARKET_GOLD_PACKS and adds TYPE. The two share no base class, so
    /// a change to the common columns has to be made in both.
    /// </summary>
    public static class MARKET_HORN_PACKS
    {
        public const int ID = 0;
        public const int LABEL = 1;
        public const int GEM_PRICE = 2;
        public const int REWARD = 3;
        public const int TYPE = 4;
    }
}
