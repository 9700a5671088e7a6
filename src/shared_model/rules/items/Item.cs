using System.Runtime.CompilerServices;

namespace Sondral;

/// <summary>An item's record joined with its design data. Items with records are equal when their object ids are.</summary>
public class Item
{
    public Item() { }

    public Item(string dataId, ItemType itemType)
        : this(new ItemProgress(dataId, itemType)) { }

    public Item(ItemProgress itemProgress) => ItemProgress = itemProgress;

    /// <summary>The item's record. A chest has none.</summary>
    public ItemProgress ItemProgress { get; set; } = null!;

    /// <summary>The percentages that the item adds to its hero's numbers.</summary>
    public BaseStats BaseStatsModifiers { get; set; } = new();
    public Grade Grade { get; set; }
    public string ItemName { get; set; } = "";
    public string ItemDescription { get; set; } = "";
    public int Cost { get; set; }
    public int Tier { get; set; }

    public ItemState ItemState
    {
        get => ItemProgress.ItemState;
        set => ItemProgress.ItemState = value;
    }

    public bool IsAvailable => ItemState == ItemState.unequiped;

    public static bool CheckDefaultWeapon(string id) => DataManager.GetTable(DataMap.TN_DEFAULT_WEAPON).HasKey(id);

    /// <summary>Reads a row of "weapon", "default_weapon" or "accessory", which share these columns.</summary>
    public static BaseStats GetCombatStatsmodifiers(DataRow row) =>
        new(
            attack: row.GetInt(DataMap.WEAPON.ATTACK),
            defense: row.GetInt(DataMap.WEAPON.DEFENCE),
            magic: row.GetInt(DataMap.WEAPON.MAGIC),
            health: row.GetInt(DataMap.WEAPON.HEALTH),
            critic: row.GetFloat(DataMap.WEAPON.CRITICAL_CHANCE),
            speed: 0
        );

    public static Grade ParseGrade(DataRow row, int column) => row.GetEnum<Grade>(column);

    /// <summary>The market price in gold for a player of that level; -1 for what is not traded.</summary>
    public virtual int GetBuyPrice(int userLevel) => -1;

    /// <inheritdoc cref="GetBuyPrice"/>
    public virtual int GetSellPrice(int userLevel) => -1;

    public override bool Equals(object? obj) =>
        ReferenceEquals(this, obj)
        || (obj is Item { ItemProgress: { } record } and (Weapon or Accessory or Chest) && record.Equals(ItemProgress));

    // Default weapons and market offers all carry object id 0, so it cannot serve as a hash.
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    /// <summary>Reads the columns that weapons and accessories share.</summary>
    protected void ReadEquipment(DataRow row)
    {
        ItemName = row.GetValue(DataMap.WEAPON.NAME);
        Grade = ParseGrade(row, DataMap.WEAPON.GRADE);
        Cost = row.GetInt(DataMap.WEAPON.COST);
        Tier = row.GetInt(DataMap.WEAPON.TIER);
        BaseStatsModifiers = GetCombatStatsmodifiers(row);
    }
}
