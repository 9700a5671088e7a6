/*
 * Turns an accessory's record into an item by reading its kind and shared equipment columns from
 * the design row, and prices it by that kind through the market tables.
 */
namespace Sondral;

public enum AccessoryType
{
    necklace,
    ring,
    count,
}

public sealed class Accessory : Item
{
    public Accessory() { }

    public Accessory(string dataId)
        : this(new ItemProgress(dataId, ItemType.accessory)) { }

    public Accessory(ItemProgress itemProgress)
        : base(itemProgress) => Initialize(itemProgress);

    /// <summary>A bare kind, without record or design data.</summary>
    public Accessory(AccessoryType accesoryType) => AccessoryType = accesoryType;

    public AccessoryType AccessoryType { get; set; }

    public void Initialize(ItemProgress itemProgress)
    {
        var row = DataManager.GetTable(DataMap.TN_ACCESSORY).RequireRow(itemProgress.BaseProgress.DataId);
        // Only the exact text "Ring" makes a ring; any other value, even "ring", becomes a
        // necklace.
        AccessoryType = row.GetValue(DataMap.ACCESSORY.TYPE) == "Ring" ? AccessoryType.ring : AccessoryType.necklace;
        ReadEquipment(row);
    }

    /// <summary>
    /// Replaces the base class's -1, which marks items that are not traded.
    /// </summary>
    public override int GetBuyPrice(int userLevel) =>
        MarketUtils.GetPrice(DataMap.TN_MARKET_BASE_BUY, AccessoryType, this, userLevel);

    public override int GetSellPrice(int userLevel) =>
        MarketUtils.GetPrice(DataMap.TN_MARKET_BASE_SELL, AccessoryType, this, userLevel);
}
