/*
 * Describes the tables of timed events and gift campaigns. Two tables list active events, one of
 * them with a TABLE_NAME column, and the campaign tables take their columns from EVENTS_BASE. A
 * campaign class with an empty body therefore still offers ID to CHECK_INS, and only
 * MANDATE_OF_DUVE_EVENT extends that layout.
 */
namespace Sondral;

public static partial class DataMap
{
    public const string TN_GIFT_LEVEL_TO_INDEX = "gift_level_to_index";
    public const string TN_EVENTS_BASE = "events_base";
    public const string TN_ACTIVE_EVENTS = "active_events";
    public const string TN_ACTIVE_GIFTS_EVENTS = "active_gifts_events";
    public const string TN_PROGRESS_BASED_GIFT_POOLS = "progress_based_gift_pools";
    public const string TN_WAR_DECLARATION_EVENT = "war_declaration_event";
    public const string TN_SUMMER_EVENT = "summer_event";
    public const string TN_NEW_USER_EVENT = "new_user_event";
    public const string TN_MANDATE_OF_DUVE_EVENT = "mandate_of_duve_event";
    public const string TN_MISSIONS_GROUP = "missions_group";

    public static class GIFT_LEVEL_TO_INDEX
    {
        public const int ID = 0;
        public const int ROW_INDEX = 1;
    }

    /// <summary>The columns that every gift campaign table starts with.</summary>
    public abstract class EVENTS_BASE
    {
        public const int ID = 0;
        public const int ITEM_TYPE = 1;
        public const int GIFT_ID = 2;
        public const int QUANTITY = 3;
        public const int CHECK_INS = 4;
    }

    public static class ACTIVE_EVENTS
    {
        public const int ID = 0;
        public const int EVENT_NAME = 1;
        public const int INTERVAL = 2;
        public const int DURATION = 3;
    }

    /// <summary>
    /// INTERVAL and DURATION sit elsewhere than in ACTIVE_EVENTS: there they are 2 and 3, here 4
    /// and 2. Reading a row with the other class's constants compiles but gives the wrong cell.
    /// </summary>
    public static class ACTIVE_GIFTS_EVENTS
    {
        public const int ID = 0;
        public const int EVENT_NAME = 1;
        public const int DURATION = 2;
        public const int TABLE_NAME = 3;
        public const int INTERVAL = 4;
    }

    public static class PROGRESS_BASED_GIFT_POOLS
    {
        public const int ID = 0;
        /// <summary>
        /// With ID at 0, each INDEX_n constant equals its own n, so INDEX_3 is column 3. A column
        /// inserted before these would break that match.
        /// </summary>
        public const int INDEX_1 = 1;
        public const int INDEX_2 = 2;
        public const int INDEX_3 = 3;
        public const int INDEX_4 = 4;
        public const int INDEX_5 = 5;
        public const int INDEX_6 = 6;
        public const int INDEX_7 = 7;
        public const int INDEX_8 = 8;
    }

    public abstract class WAR_DECLARATION_EVENT : EVENTS_BASE;

    public abstract class SUMMER_EVENT : EVENTS_BASE;

    public abstract class NEW_USER_EVENT : EVENTS_BASE;

    public abstract class MANDATE_OF_DUVE_EVENT : EVENTS_BASE
    {
        /// <summary>
        /// Continues from CHECK_INS at 4, so a column added to EVENTS_BASE must push this index up
        /// by one.
        /// </summary>
        public const int MISSIONS_NEEDED = 5;
    }

    public static class MISSIONS_GROUP
    {
        public const int ID = 0;
        public const int MISSIONS_IDS = 1;
    }
}
