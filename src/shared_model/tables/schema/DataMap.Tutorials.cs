/*
 * Describes the tutorial tables, which all have the layout of TUTORIAL_BASE. The derived classes
 * add no columns, so code that reads one tutorial can read another by changing only the TN_ name.
 * A tutorial that needs a column of its own would number it from 7, after SHOW_DIALOG.
 */
namespace Sondral;

public static partial class DataMap
{
    public const string TN_TUTORIAL_BASE = "tutorial_base";
    public const string TN_FTUE = "ftue";
    public const string TN_HERO_TUTORIAL = "hero_tutorial";
    public const string TN_SEERSHUT_TUTORIAL = "seershut_tutorial";
    public const string TN_INVENTORY_TUTORIAL = "inventory_tutorial";
    public const string TN_MARKET_TUTORIAL = "market_tutorial";
    public const string TN_LOCKSMITH_TUTORIAL = "locksmith_tutorial";
    public const string TN_RAIDS_TUTORIAL = "raids_tutorial";
    public const string TN_FTUE_HERO_LINK = "ftue_hero_link";
    /// <summary>
    /// A tutorial table in spite of its name, which resembles that of raids_big_rewards: its rows
    /// have the columns of TUTORIAL_BASE.
    /// </summary>
    public const string TN_RAIDS_BIG_CITY = "raids_big_city";
    public const string TN_MAP_TUTORIAL = "map_tutorial";
    public const string TN_FTUE2 = "ftue2";
    public const string TN_FTUE3 = "ftue3";

    /// <summary>The columns that every tutorial table starts with.</summary>
    public abstract class TUTORIAL_BASE
    {
        public const int ID = 0;
        public const int RAVEN_POSITION = 1;
        public const int RAVEN_FRAME = 2;
        public const int MASK = 3;
        /// <summary>
        /// Separate from MASK at 3, so a row carries the mask and the choice to show it in two
        /// cells.
        /// </summary>
        public const int SHOW_MASK = 4;
        public const int SHOW_ARROW = 5;
        public const int SHOW_DIALOG = 6;
    }

    public abstract class FTUE : TUTORIAL_BASE;

    public abstract class HERO_TUTORIAL : TUTORIAL_BASE;

    public abstract class SEERSHUT_TUTORIAL : TUTORIAL_BASE;

    public abstract class INVENTORY_TUTORIAL : TUTORIAL_BASE;

    public abstract class MARKET_TUTORIAL : TUTORIAL_BASE;

    public abstract class LOCKSMITH_TUTORIAL : TUTORIAL_BASE;

    public abstract class RAIDS_TUTORIAL : TUTORIAL_BASE;

    public abstract class FTUE_HERO_LINK : TUTORIAL_BASE;

    public abstract class RAIDS_BIG_CITY : TUTORIAL_BASE;

    public abstract class MAP_TUTORIAL : TUTORIAL_BASE;

    public abstract class FTUE2 : TUTORIAL_BASE;

    public abstract class FTUE3 : TUTORIAL_BASE;
}
