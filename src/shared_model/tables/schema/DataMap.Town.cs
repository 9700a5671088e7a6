/*
 * Describes the town's tables: obstacles, the list of buildings with their previews and effects,
 * and the level tables of the single buildings. BUILDING holds what concerns a building as a
 * whole, while the level tables share the cost, time and model columns of BUILDING_BASE. Some
 * level tables add columns from index 6 on, and the rest have a class with an empty body, so that
 * the columns can still be reached through the building's own name.
 */
namespace Sondral;

public static partial class DataMap
{
    public const string TN_TOWN_OBSTACLE = "town_obstacle";
    public const string TN_BUILDING = "building";
    public const string TN_BUILDING_PREVIEW = "building_preview";
    public const string TN_BUILDING_BASE = "building_base";
    public const string TN_TOWN_HALL = "town_hall";
    public const string TN_WALL = "wall";
    public const string TN_HOUSE = "house";
    public const string TN_STONE_STOCKPILE = "stone_stockpile";
    public const string TN_WOOD_STOCKPILE = "wood_stockpile";
    public const string TN_GRANARY = "granary";
    public const string TN_RESOURCEBUILDINGS = "resourcebuildings";
    public const string TN_QUARRY_A = "quarry_a";
    public const string TN_LUMBER_A = "lumber_a";
    public const string TN_FARM_A = "farm_a";
    public const string TN_TRADE_CARAVAN = "trade_caravan";
    public const string TN_TRADE_DOCK = "trade_dock";
    public const string TN_BUILDING_ASSETS = "building_assets";
    public const string TN_BUILDER_HUT_A = "builder_hut_a";
    public const string TN_BUILDER_HUT_B = "builder_hut_b";
    public const string TN_SHRINE_DUVE = "shrine_duve";
    public const string TN_SEERS_HUT = "seers_hut";
    public const string TN_BRIDGE_A = "bridge_a";
    public const string TN_BRIDGE_B = "bridge_b";
    public const string TN_HEROES_HALL = "heroes_hall";
    public const string TN_MEAD_HALL = "mead_hall";
    public const string TN_BLACKSMITH = "blacksmith";
    public const string TN_MARKET = "market";
    public const string TN_MILITARY_DOCK_A = "military_dock_a";
    public const string TN_QUARRY_B = "quarry_b";
    public const string TN_LUMBER_B = "lumber_b";
    public const string TN_FARM_B = "farm_b";
    public const string TN_MILITARY_DOCK_B = "military_dock_b";
    public const string TN_LOOT_STOCKPILE = "loot_stockpile";
    public const string TN_BUILDER_HUT_C = "builder_hut_c";
    public const string TN_BUILDER_HUT_D = "builder_hut_d";

    public static class TOWN_OBSTACLE
    {
        public const int ID = 0;
        public const int COST = 1;
        public const int TIME = 2;
    }

    public static class BUILDING
    {
        public const int ID = 0;
        /// <summary>
        /// Shifts the columns after it: NAME is 3 here, not 1 as in many other tables, and SIZE is
        /// 2 where BUILDING_PREVIEW has it at 1.
        /// </summary>
        public const int TABLE = 1;
        public const int SIZE = 2;
        public const int NAME = 3;
        public const int DESCRIPTION = 4;
        public const int TYPE = 5;
        public const int BUILDINGTYPE = 6;
        public const int STOCK_RESOURCETYPE = 7;
        public const int BUILD_SCAFFOLD = 8;
        public const int UPGRADE_SCAFFOLD = 9;
        public const int VFX_BUILD = 10;
        public const int VFX_UPGRADE = 11;
        public const int VFX_MOVE = 12;
        public const int GATHERED_CURRENCYTYPE = 13;
        public const int USER_LEVEL = 14;
        public const int USER_WAVE = 15;
        public const int CAN_UPGRADE = 16;
    }

    public static class BUILDING_PREVIEW
    {
        public const int ID = 0;
        public const int SIZE = 1;
        public const int CAMERA_OVERRIDE = 2;
        public const int PREVIEW_MODEL = 3;
    }

    /// <summary>The columns that every building level table starts with.</summary>
    public abstract class BUILDING_BASE
    {
        /// <summary>
        /// The base ends at index 5 and the derived classes number their own columns from 6 by
        /// hand. A column added here means renumbering TOWN_HALL, WALL, HOUSE and the classes with
        /// MAX_STOCK.
        /// </summary>
        public const int ID = 0;
        public const int GOLD = 1;
        public const int WOOD = 2;
        public const int STONE = 3;
        public const int TIME = 4;
        public const int MODEL = 5;
    }

    /// <summary>
    /// Index 6 depends on the building: WOOD_STOCK here, HEALTH for a wall, USER_LEVEL for a house
    /// and MAX_STOCK for a stockpile or granary. Code that works on any level table can rely only
    /// on 0 to 5.
    /// </summary>
    public abstract class TOWN_HALL : BUILDING_BASE
    {
        public const int WOOD_STOCK = 6;
        public const int STONE_STOCK = 7;
    }

    public abstract class WALL : BUILDING_BASE
    {
        public const int HEALTH = 6;
        /// <summary>
        /// Both models come on top of the inherited MODEL at 5, so a wall row has three model
        /// columns.
        /// </summary>
        public const int MODEL_TOWN = 7;
        public const int MODEL_DEFENDERS = 8;
    }

    public abstract class HOUSE : BUILDING_BASE
    {
        /// <summary>
        /// Column 6 of the house table. BUILDING also has a USER_LEVEL column, at 14, and
        /// DataMap.USER_LEVEL is the schema class of a separate table.
        /// </summary>
        public const int USER_LEVEL = 6;
    }

    public abstract class STONE_STOCKPILE : BUILDING_BASE
    {
        public const int MAX_STOCK = 6;
    }

    public abstract class WOOD_STOCKPILE : BUILDING_BASE
    {
        public const int MAX_STOCK = 6;
    }

    public abstract class GRANARY : BUILDING_BASE
    {
        public const int MAX_STOCK = 6;
    }

    /// <summary>
    /// Does not extend BUILDING_BASE, despite its subject: index 1 is LEVEL here and GOLD in a
    /// level table. One table covers several buildings, told apart by BUILDING_TYPE, so a
    /// building's production is not found in its own level table.
    /// </summary>
    public static class RESOURCEBUILDINGS
    {
        public const int ID = 0;
        public const int LEVEL = 1;
        public const int BUILDING_TYPE = 2;
        public const int PRODUCTION = 3;
        public const int PRODUCTION_MAX_TIME = 4;
    }

    /// <summary>
    /// The _A and _B classes of a building have equal indexes but belong to separate tables, so the
    /// TN_ constant alone decides which building's rows are read.
    /// </summary>
    public abstract class QUARRY_A : BUILDING_BASE;

    public abstract class LUMBER_A : BUILDING_BASE;

    public abstract class FARM_A : BUILDING_BASE;

    public abstract class TRADE_CARAVAN : BUILDING_BASE;

    public abstract class TRADE_DOCK : BUILDING_BASE;

    /// <summary>
    /// The effect columns start at 1, while the like-named ones in BUILDING start at 10: VFX_MOVE
    /// is 3 here and 12 there.
    /// </summary>
    public static class BUILDING_ASSETS
    {
        public const int ID = 0;
        public const int VFX_BUILD = 1;
        public const int VFX_LEVELUP = 2;
        public const int VFX_MOVE = 3;
    }

    public abstract class BUILDER_HUT_A : BUILDING_BASE;

    public abstract class BUILDER_HUT_B : BUILDING_BASE;

    public abstract class SHRINE_DUVE : BUILDING_BASE;

    public abstract class SEERS_HUT : BUILDING_BASE;

    public abstract class BRIDGE_A : BUILDING_BASE;

    public abstract class BRIDGE_B : BUILDING_BASE;

    public abstract class HEROES_HALL : BUILDING_BASE;

    public abstract class MEAD_HALL : BUILDING_BASE;

    public abstract class BLACKSMITH : BUILDING_BASE;

    public abstract class MARKET : BUILDING_BASE;

    public abstract class MILITARY_DOCK_A : BUILDING_BASE;

    public abstract class QUARRY_B : BUILDING_BASE;

    public abstract class LUMBER_B : BUILDING_BASE;

    public abstract class FARM_B : BUILDING_BASE;

    public abstract class MILITARY_DOCK_B : BUILDING_BASE;

    /// <summary>
    /// Has no MAX_STOCK, unlike the stone and wood stockpiles, so code written for those two does
    /// not compile against this class.
    /// </summary>
    public abstract class LOOT_STOCKPILE : BUILDING_BASE;

    public abstract class BUILDER_HUT_C : BUILDING_BASE;

    public abstract class BUILDER_HUT_D : BUILDING_BASE;
}
