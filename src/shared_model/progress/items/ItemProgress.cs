using System.Runtime.CompilerServices;

namespace Sondral;

public enum ItemType
{
    weapon,
    accessory,
    chest,
    shard,
    horn,
    count,
}

public enum ItemState
{
    unavailable,
    unequiped,
    equiped,
}

/// <summary>The stored record of an item. Two records are equal when their object ids are.</summary>
public sealed class ItemProgress
{
    public ItemProgress() { }

    public ItemProgress(string dataId)
        : this(dataId, ItemUtils.ItemTypeFromId(dataId)) { }

    public ItemProgress(string dataId, ItemType itemType)
    {
        BaseProgress = new BaseProgress(dataId, EntityType.item);
        ItemType = itemType;
        ItemState = ItemState.unequiped;
    }

    public string? ItemProgressId { get; set; }
    public BaseProgress BaseProgress { get; set; } = null!;
    public ItemType ItemType { get; set; }
    public ItemState ItemState { get; set; }
    public string? InventoryProgressId { get; set; }

    public override bool Equals(object? obj) =>
        obj is ItemProgress { BaseProgress: { } other } && other.ObjectId == BaseProgress?.ObjectId;

    // A record is numbered after it is made, so its object id cannot serve as a hash: key maps by the id itself.
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
