/*
 * Describes a hero's equipment slot, whose item is null when empty.
 */
namespace Sondral;

public enum SlotType
{
    mainWeapon,
    secondaryWeapon,
    necklace,
    rightRing,
    leftRing,
    /// <summary>
    /// No slot of a hero answers to this value: HeroProgress.GetItemSlot returns null for it.
    /// </summary>
    blocked,
}

/// <summary>One of a hero's five places for equipment.</summary>
public sealed class ItemSlot
{
    public enum ItemSlotState
    {
        available,
        blocked,
    }

    public string? ItemSlotId { get; set; }
    public ItemSlotState SlotState { get; set; }
    public SlotType SlotType { get; set; }
    public string? ItemProgressId { get; set; }
    public ItemProgress? ItemProgress { get; set; }
}
