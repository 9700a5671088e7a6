/*
 * Gives names to the tables and columns for towers, their units and effects, and wave obstacles.
 * The tower level tables share columns 0 to 9, which TOWER_BASE declares once; their classes
 * derive from it and number extra columns from 10. The unit, effect and obstacle tables have other
 * layouts and so stand alone. A changed number in TOWER_BASE affects the derived classes together,
 * so their tables have to be rearranged in the same step.
 */
namespace Sondral;

public static partial class DataMap
{
    public const string TN_TOWER = "tower";
    public const string TN_SLOT_TOWERS = "slot_towers";
    public const string TN_TOWER_UNLOCKS = "tower_unlocks";
    public const string TN_TOWER_BASE = "tower_base";
    public const string TN_TOWER_ARCHER = "tower_archer";
    public const string TN_TOWER_SOLDIERS = "tower_soldiers";
    public const string TN_TOWER_SOLDIERS_UNIT = "tower_soldiers_unit";
    public const string TN_TOWER_BALLISTA = "tower_ballista";
    public const string TN_TOWER_ROCKS = "tower_rocks";
    public const string TN_TOWER_SIDES = "tower_sides";
    public const string TN_TOWER_EFFECTS = "tower_effects";
    public const string TN_DOUBLE_SHOT = "double_shot";
    public const string TN_TOWER_BERSERKERS = "tower_berserkers";
    public const string TN_TOWER_BERSERKERS_UNIT = "tower_berserkers_unit";
    public const string TN_TOWER_ARPOON = "tower_arpoon";
    public const string TN_TOWER_BARRAGE = "tower_barrage";
    public const string TN_FIRE_TOWER = "fire_tower";
    public const string TN_TOWER_SHIELDMEN = "tower_shieldmen";
    public const string TN_TOWER_SHIELDMEN_UNIT = "tower_shieldmen_unit";
    public const string TN_TOWER_SNIPER = "tower_sniper";
    public const string TN_TOWER_SLOWDOWN = "tower_slowdown";
    public const string TN_BASE_WAVE_OBSTACLE = "base_wave_obstacle";
    public const string TN_WAVE_OBSTACLE = "wave_obstacle";
    public const string TN_SLOT_WAVE_OBSTACLE = "slot_wave_obstacle";

    public static class TOWER
    {
        public const int ID = 0;
        public const int TABLE = 1;
        /// <summary>
        /// A tower with nothing in this cell yields an empty string from GetValue, not null, so
        /// test for emptiness before using the text as a key.
        /// </summary>
        public const int EVOLUTION_A = 2;
        public const int EVOLUTION_B = 3;
        public const int EVOLVED_FROM = 4;
        public const int NAME = 5;
        public const int DESCRIPTION = 6;
        public const int EFFECT_DESCRIPTION = 7;
        public const int TYPE_PORTRAIT = 8;
    }

    public static class SLOT_TOWERS
    {
        public const int ID = 0;
        public const int WAVE_ID = 1;
    }

    public static class TOWER_UNLOCKS
    {
        public const int ID = 0;
        public const int TOWER_TYPE = 1;
    }

    /// <summary>The columns that every tower level table starts with.</summary>
    public abstract class TOWER_BASE
    {
        public const int ID = 0;
        public const int ATTACK = 1;
        public const int RANGE = 2;
        public const int RATE_OF_FIRE = 3;
        /// <summary>
        /// The costs run from gold in 4 to time in 7, whereas WAVE_OBSTACLE has the same four in 2
        /// to 5. Code that charges for both needs the column numbers passed in.
        /// </summary>
        public const int GOLD = 4;
        public const int WOOD = 5;
        public const int STONE = 6;
        public const int TIME = 7;
        public const int UNIT = 8;
        /// <summary>
        /// The last shared column. Adding another at 10 would collide with AOE or ATTACK_AUX in the
        /// derived classes, so those would have to move up with it.
        /// </summary>
        public const int VISUAL_UPGRADE = 9;
    }

    /// <summary>
    /// Inherits the shared columns, so TOWER_ARCHER.RANGE is 2, and adds one behind them.
    /// </summary>
    public abstract class TOWER_ARCHER : TOWER_BASE
    {
        public const int ATTACK_AUX = 10;
    }

    /// <summary>
    /// Adds no column to the shared ones; health, defence and speed are in the separate unit table.
    /// </summary>
    public abstract class TOWER_SOLDIERS : TOWER_BASE;

    /// <summary>
    /// Does not derive from TOWER_BASE, since the two agree only up to column 1: column 2 is
    /// defence here and range there. The berserker and shieldman unit tables repeat this layout.
    /// </summary>
    public static class TOWER_SOLDIERS_UNIT
    {
        public const int ID = 0;
        public const int ATTACK = 1;
        public const int DEFENSE = 2;
        public const int HEALTH = 3;
        public const int SPEED = 4;
    }

    public abstract class TOWER_BALLISTA : TOWER_BASE
    {
        public const int ATTACK_AUX = 10;
    }

    /// <summary>
    /// AOE takes column 10 and pushes ATTACK_AUX to 11, as in TOWER_BARRAGE and TOWER_SLOWDOWN. The
    /// other classes that declare ATTACK_AUX have it in 10, so the constant must come from the
    /// class of the table being read.
    /// </summary>
    public abstract class TOWER_ROCKS : TOWER_BASE
    {
        public const int AOE = 10;
        public const int ATTACK_AUX = 11;
    }

    public abstract class TOWER_SIDES : TOWER_BASE
    {
        public const int ATTACK_AUX = 10;
    }

    /// <summary>
    /// Parameters are numbered from 1, and parameter n is in column n + 1, so PARAMETER_3 is 4.
    /// </summary>
    public static class TOWER_EFFECTS
    {
        public const int ID = 0;
        public const int EFFECT = 1;
        public const int PARAMETER_1 = 2;
        public const int PARAMETER_2 = 3;
        public const int PARAMETER_3 = 4;
    }

    /// <summary>
    /// Has the shared tower level columns although its name lacks the TOWER_ prefix, as does
    /// FIRE_TOWER.
    /// </summary>
    public abstract class DOUBLE_SHOT : TOWER_BASE
    {
        public const int ATTACK_AUX = 10;
    }

    public abstract class TOWER_BERSERKERS : TOWER_BASE;

    public static class TOWER_BERSERKERS_UNIT
    {
        public const int ID = 0;
        public const int ATTACK = 1;
        public const int DEFENSE = 2;
        public const int HEALTH = 3;
        public const int SPEED = 4;
    }

    public abstract class TOWER_ARPOON : TOWER_BASE
    {
        public const int ATTACK_AUX = 10;
    }

    public abstract class TOWER_BARRAGE : TOWER_BASE
    {
        public const int AOE = 10;
        public const int ATTACK_AUX = 11;
    }

    public abstract class FIRE_TOWER : TOWER_BASE
    {
        public const int ATTACK_AUX = 10;
    }

    public abstract class TOWER_SHIELDMEN : TOWER_BASE;

    public static class TOWER_SHIELDMEN_UNIT
    {
        public const int ID = 0;
        public const int ATTACK = 1;
        public const int DEFENSE = 2;
        public const int HEALTH = 3;
        public const int SPEED = 4;
    }

    public abstract class TOWER_SNIPER : TOWER_BASE
    {
        public const int ATTACK_AUX = 10;
    }

    public abstract class TOWER_SLOWDOWN : TOWER_BASE
    {
        public const int AOE = 10;
        public const int ATTACK_AUX = 11;
    }

    public static class BASE_WAVE_OBSTACLE
    {
        public const int ID = 0;
        public const int WAVE_OBSTACLE_TYPE = 1;
    }

    /// <summary>
    /// WAVE_OBSTACLE_TYPE is column 7 here but 1 in BASE_WAVE_OBSTACLE; the constant of that class
    /// would read HEALTH from this table.
    /// </summary>
    public static class WAVE_OBSTACLE
    {
        public const int ID = 0;
        public const int HEALTH = 1;
        public const int GOLD = 2;
        public const int WOOD = 3;
        public const int STONE = 4;
        public const int TIME = 5;
        public const int MODEL = 6;
        public const int WAVE_OBSTACLE_TYPE = 7;
        public const int LEVEL = 8;
    }

    /// <summary>
    /// Laid out like SLOT_TOWERS. To find slots by wave, index by WAVE_ID or scan the rows, since
    /// the default key is ID.
    /// </summary>
    public static class SLOT_WAVE_OBSTACLE
    {
        public const int ID = 0;
        public const int WAVE_ID = 1;
    }
}
