/*
 * Supplies a common set of design tables to tests of heroes, items and battles. The constructor
 * installs them before each test, so a test that calls UseTables itself starts from these and
 * replaces them for its own run. The array is shared, and other tests combine it with tables of
 * their own.
 */
namespace Sondral.Model.Tests;

/// <summary>Two heroes, a power and a rack of items.</summary>
public abstract class EquipmentTest : ModelTest
{
    /// <summary>
    /// The first line of each text names its table, and "|" separates columns. The indentation of
    /// the raw strings is stripped, so rows start at their first cell. Changing a number here
    /// affects the expected results of the tests that derive from this class or borrow the array.
    /// </summary>
    internal static readonly string[] HeroTables =
    [
        """
            hero
            warrior|0|3|1|Ulf|C|10|8|4|0|10|2.5|warrior
            archer|0|4|1|Ylva|S|0|0|0|0|0|3|archer
            """,
        """
            formula_variables
            ATK_BASE|20
            DEF_BASE|10
            MAG_BASE|12
            HP_BASE|100
            STR_DIF|1
            DEX_DIF|2
            WIS_DIF|1
            CON_DIF|5
            baseCooldown_slot1|10
            baseCooldown_slot2|20
            baseCooldown_slot3|30
            """,
        "skill_type_weapon_default_relation\narcher|MainWeapon||available\narcher|SecondaryWeapon||blocked",
        "hero_blood\n4|40|0\n5|50|2",
        "hero_power\nhp_heal|heal|radius|||allies",
        "hero_power_levels\nhp_heal|1|1|2|3|4|5|6\nhp_heal|2|10|20|30|40|50|60",
        "hero_power_cost\nA|3|5|6\nB|2|7|8\nB|3|9|10",
        "default_weapon\nitde_0|Seax|Sword|1|C|1|0|0|0|0|0|0",
        """
            weapon
            itwe_sword|Biter|sword|1|A|2|10|0|0|0|5|0
            itwe_bow|Yew|Bow|1|C|1|50|0|0|0|0|0
            itwe_staff|Ash|staff|1|S|1|0|0|0|50|0|0
            itwe_axe|Beard|broadaxe|1|A|1|30|0|0|0|0|0
            """,
        "accessory\nitac_ring|Band|Ring|1|B|1|10|0|50|0|0|0",
        "market_base_buy\nsword|1|10|100|1000\nring|2|20|200|2000",
        "market_base_sell\nsword|1|5|33|500",
        "accesory_price_multiplier\n1|1\n2|1.5",
    ];

    protected EquipmentTest() => UseTables(HeroTables);
}
