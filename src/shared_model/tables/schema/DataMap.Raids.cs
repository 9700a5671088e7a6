/*
 * Describes the tables behind raids and the map: conditions, rewards, cities, kingdoms and zones.
 * The classes are independent and none inherits columns, so similar tables repeat their indexes
 * and can differ in order. Column 0 is ID throughout, but beyond it an index has meaning only
 * together with its own table.
 */
namespace Sondral;

public static partial class DataMap
{
    public const string TN_CONDITIONS_TYPE = "conditions_type";
    public const string TN_RAID_CONDITIONS = "raid_conditions";
    public const string TN_CITY_CONDITIONS = "city_conditions";
    public const string TN_REWARD_BY_CITY = "reward_by_city";
    public const string TN_RAIDS_REWARDS = "raids_rewards";
    public const string TN_RAIDS_VARIABLES = "raids_variables";
    public const string TN_RAIDS_BIG_REWARDS = "raids_big_rewards";
    public const string TN_MAP_CITY = "map_city";
    public const string TN_MAP_KINGDOM = "map_kingdom";
    public const string TN_MAP_PIECE = "map_piece";
    public const string TN_ZONE_UNLOCK_VALUES = "zone_unlock_values";
    public const string TN_PROGRESS_MAP_CITY = "progress_map_city";

    public static class CONDITIONS_TYPE
    {
        public const int ID = 0;
        public const int HINT = 1;
    }

    /// <summary>
    /// The weight-like columns cover only VERY_GOOD and EXCELLENT, whereas REWARD_BY_CITY also has
    /// a GOOD column. Grade positions therefore do not line up: VERY_GOOD is 4 here and 2 there.
    /// </summary>
    public static class RAID_CONDITIONS
    {
        public const int ID = 0;
        public const int TYPE_ID = 1;
        public const int VALUE_0 = 2;
        public const int VALUE_1 = 3;
        public const int W_VERY_GOOD = 4;
        public const int W_EXCELLENT = 5;
    }

    public static class CITY_CONDITIONS
    {
        public const int ID = 0;
        public const int CONDITION_ID = 1;
        public const int REQUIRED = 2;
    }

    public static class REWARD_BY_CITY
    {
        public const int ID = 0;
        public const int CHEST_GOOD = 1;
        public const int CHEST_VERY_GOOD = 2;
        public const int CHEST_EXCELLENT = 3;
    }

    public static class RAIDS_REWARDS
    {
        public const int ID = 0;
        public const int MINOR = 1;
        public const int AVERAGE = 2;
        public const int MAJOR = 3;
    }

    /// <summary>
    /// One row holds one variable, found by its ID and read from VALUE, so a new variable is a new
    /// row and leaves this class unchanged.
    /// </summary>
    public static class RAIDS_VARIABLES
    {
        public const int ID = 0;
        public const int VALUE = 1;
    }

    /// <summary>
    /// Same indexes as RAIDS_REWARDS, declared separately, so code can read either table the same
    /// way only while both are kept in step.
    /// </summary>
    public static class RAIDS_BIG_REWARDS
    {
        public const int ID = 0;
        public const int MINOR = 1;
        public const int AVERAGE = 2;
        public const int MAJOR = 3;
    }

    public static class MAP_CITY
    {
        public const int ID = 0;
        public const int NAME = 1;
        public const int TIME = 2;
        public const int FOOD = 3;
        public const int GOLD = 4;
        public const int TYPE = 5;
        public const int KINGDOM = 6;
        public const int FACTION = 7;
        public const int SIZE = 8;
        public const int AREA = 9;
        public const int DIFFICULTY = 10;
        public const int POINTS_NEEDED = 11;
        public const int POINTS_GIVEN = 12;
    }

    public static class MAP_KINGDOM
    {
        public const int ID = 0;
        public const int NAME = 1;
    }

    public static class MAP_PIECE
    {
        public const int ID = 0;
    }

    public static class ZONE_UNLOCK_VALUES
    {
        public const int ID = 0;
        public const int SHADER_VALUE = 1;
        public const int UNLOCK_ZOOM = 2;
        public const int CINEMATIC_ZOOM = 3;
    }

    /// <summary>
    /// Not interchangeable with MAP_CITY, though many names match. GOLD moves from 4 to 11, which
    /// puts TYPE to DIFFICULTY one lower than there: KINGDOM is 5 here and 6 in MAP_CITY. Index 2
    /// is ORDER here and TIME there, while ID, NAME and FOOD agree.
    /// </summary>
    public static class PROGRESS_MAP_CITY
    {
        public const int ID = 0;
        public const int NAME = 1;
        public const int ORDER = 2;
        public const int FOOD = 3;
        public const int TYPE = 4;
        public const int KINGDOM = 5;
        public const int FACTION = 6;
        public const int SIZE = 7;
        public const int AREA = 8;
        public const int DIFFICULTY = 9;
        public const int CHEST = 10;
        public const int GOLD = 11;
        public const int ESSENCE = 12;
        public const int WARFAVOR = 13;
    }
}
