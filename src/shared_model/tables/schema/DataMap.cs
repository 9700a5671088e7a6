/*
 * Holds the tables that belong to no single feature: texts, factions and cultures, ranks, user
 * levels and several sets of variables. The class is partial, so these members and those of the
 * feature areas form one DataMap, and a name may be declared only once across them. A constant is
 * resolved at compile time, which means that a misspelt name fails the build but a wrong number or
 * table string shows only when data is read.
 */
namespace Sondral;

/// <summary>
/// The schema of the design data: a <c>TN_</c> constant names each table, and the nested class of the same name holds
/// its column indexes. Tables that share a layout inherit its columns.
/// </summary>
public static partial class DataMap
{
    public const string TN_LOCALIZATIONS = "localizations";
    public const string TN_RESOURCE = "resource";
    public const string TN_FACTION = "faction";
    public const string TN_CULTURE = "culture";
    public const string TN_CULTURE_FAMILY = "culture_family";
    public const string TN_RANK = "rank";
    public const string TN_SYS_VARS = "sys_vars";
    public const string TN_WEATHER = "weather";
    public const string TN_MAX_VALUES = "max_values";
    public const string TN_STORE_PARAMS = "store_params";
    public const string TN_VIDEO_REWARDS_MULTIPLIERS = "video_rewards_multipliers";
    public const string TN_VIDEO_REWARDS_TRIGGERS = "video_rewards_triggers";
    public const string TN_VIDEO_REWARDS_VARS = "video_rewards_vars";
    public const string TN_USER_LEVEL = "user_level";
    public const string TN_USER_XP_GAIN = "user_xp_gain";
    public const string TN_NOTIFICATION_VARS = "notification_vars";

    /// <summary>
    /// One row is one text and one column is one language, so a lookup needs both the row's ID and
    /// a language index. The members are lower-case language codes, and their order is that of the
    /// columns, not alphabetical: ja is 3 and fr is 11. A further language goes at 17, since
    /// inserting one earlier would shift the texts of those after it.
    /// </summary>
    public static class LOCALIZATIONS
    {
        public const int ID = 0;
        public const int en = 1;
        public const int es = 2;
        public const int ja = 3;
        public const int ko = 4;
        public const int it = 5;
        public const int de = 6;
        public const int hi = 7;
        public const int tr = 8;
        public const int vi = 9;
        public const int th = 10;
        public const int fr = 11;
        public const int ru = 12;
        public const int da = 13;
        public const int sv = 14;
        public const int pt = 15;
        public const int no = 16;
    }

    public static class RESOURCE
    {
        public const int ID = 0;
        public const int RESOURCETYPE = 1;
    }

    public static class FACTION
    {
        public const int ID = 0;
        public const int CODE = 1;
        public const int NAME = 2;
        /// <summary>
        /// A column index, not the schema class DataMap.CULTURE. Inside FACTION the bare name
        /// CULTURE means this constant, so the class needs its DataMap prefix there.
        /// </summary>
        public const int CULTURE = 3;
        public const int COLOR_0 = 4;
        public const int COLOR_1 = 5;
        public const int BANNER = 6;
        public const int DEMONYM = 7;
    }

    public static class CULTURE
    {
        public const int ID = 0;
        public const int CODE = 1;
    }

    public static class CULTURE_FAMILY
    {
        public const int ID = 0;
        public const int FAMILY = 1;
    }

    public static class RANK
    {
        public const int ID = 0;
        public const int NAME = 1;
        public const int FLAG = 2;
        public const int PARAMETERS = 3;
    }

    /// <summary>
    /// Shaped as key and value, like the classes from WEATHER to VIDEO_REWARDS_VARS: a setting is
    /// picked by row, and its content is read from column 1. Adding a setting changes the data and
    /// not the schema.
    /// </summary>
    public static class SYS_VARS
    {
        public const int ID = 0;
        public const int VALUE = 1;
    }

    public static class WEATHER
    {
        public const int ID = 0;
        public const int VALUE = 1;
    }

    public static class MAX_VALUES
    {
        public const int ID = 0;
        public const int VALUE = 1;
    }

    public static class STORE_PARAMS
    {
        public const int ID = 0;
        public const int VALUE = 1;
    }

    public static class VIDEO_REWARDS_MULTIPLIERS
    {
        public const int ID = 0;
        public const int VALUE = 1;
    }

    public static class VIDEO_REWARDS_TRIGGERS
    {
        public const int ID = 0;
        public const int VALUE = 1;
    }

    public static class VIDEO_REWARDS_VARS
    {
        public const int ID = 0;
        public const int VALUE = 1;
    }

    public static class USER_LEVEL
    {
        public const int ID = 0;
        public const int XP = 1;
    }

    public static class USER_XP_GAIN
    {
        public const int ID = 0;
        public const int XP = 1;
    }

    /// <summary>
    /// Differs from the other _VARS tables in having no VALUE column: index 1 is ENABLED, and
    /// INTERVAL follows at 2.
    /// </summary>
    public static class NOTIFICATION_VARS
    {
        public const int ID = 0;
        public const int ENABLED = 1;
        public const int INTERVAL = 2;
    }
}
