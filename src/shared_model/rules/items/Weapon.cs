/*
 * Models a weapon whose type, attack type and equipment numbers come from a data row found by its
 * id. The constructors that take an argument set up the base item first and then run Initialize,
 * which reads the row; the parameterless one reads nothing. Prices come from MarketUtils, which
 * uses the weapon's type as the row key.
 */
namespace Sondral;

public enum WeaponType
{
    sword,
    broadaxe,
    shield,
    bow,
    staff,
    heavyblunt,
    blocked,
}

public enum AttackType
{
    melee,
    ranged,
    other,
}

public sealed class Weapon : Item
{
    /// <summary>The animation set that goes with a pair of weapons.</summary>
    public enum WeaponSetAnimator
    {
        swordShield,
        spearShield,
        twoHands,
        bow,
        staff,
    }

    public Weapon() { }

    public Weapon(string dataId)
        : base(dataId, ItemType.weapon) => Initialize(dataId);

    public Weapon(ItemProgress itemProgress)
        : base(itemProgress) => Initialize(itemProgress.BaseProgress.DataId);

    public WeaponType WeaponType { get; set; }
    public AttackType AttackType { get; set; }

    /// <summary>
    /// The main hand alone decides for a bow or a staff. A sword or broadaxe needs a shield beside
    /// it for swordShield; other pairs, such as two swords, fall through to twoHands.
    /// </summary>
    public static WeaponSetAnimator GetWeaponAnimator(WeaponType mainWeaponType, WeaponType secondaryWeaponType) =>
        (mainWeaponType, secondaryWeaponType) switch
        {
            (WeaponType.sword or WeaponType.broadaxe, WeaponType.shield) => WeaponSetAnimator.swordShield,
            (WeaponType.bow, _) => WeaponSetAnimator.bow,
            (WeaponType.staff, _) => WeaponSetAnimator.staff,
            _ => WeaponSetAnimator.twoHands,
        };

    public void Initialize(string dataId)
    {
        // Default weapons have their own table, but its row is read with the WEAPON columns, so
        // the two layouts must agree.
        var table = CheckDefaultWeapon(dataId) ? DataMap.TN_DEFAULT_WEAPON : DataMap.TN_WEAPON;
        var row = DataManager.GetTable(table).RequireRow(dataId);
        WeaponType = row.GetEnum<WeaponType>(DataMap.WEAPON.TYPE, ignoreCase: true);
        // Only a bow counts as ranged; a staff comes out as melee.
        AttackType = WeaponType == WeaponType.bow ? AttackType.ranged : AttackType.melee;
        ReadEquipment(row);
    }

    /// <summary>Whether this is what a hero holds when nothing else is equipped.</summary>
    public bool IsDefaultWeapon() => CheckDefaultWeapon(ItemProgress.BaseProgress.DataId);

    public override int GetBuyPrice(int userLevel) =>
        MarketUtils.GetPrice(DataMap.TN_MARKET_BASE_BUY, WeaponType, this, userLevel);

    public override int GetSellPrice(int userLevel) =>
        MarketUtils.GetPrice(DataMap.TN_MARKET_BASE_SELL, WeaponType, this, userLevel);
}
