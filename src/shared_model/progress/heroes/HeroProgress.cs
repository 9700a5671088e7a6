/*
 * Stores a hero's level, states, powers and five equipment slots, and moves items in and out of
 * those slots. AssignItem frees the old item through UnequipItem and then calls Fill; UnequipItem
 * itself uses Fill to put in a default weapon or nothing. Both also change the ItemState of the
 * items concerned, so equip through them rather than by setting a slot's item, or slot and item
 * will disagree.
 */
using System.Runtime.CompilerServices;

namespace Sondral;

public enum HeroState
{
    available,
    defending,
    onTower,
    onRaid,
}

public enum HeroRaidState
{
    available,
    onRaid,
}

/// <summary>The stored record of a hero; <see cref="Hero"/> computes its numbers.</summary>
public sealed class HeroProgress
{
    /// <summary>
    /// Leaves the identity and the slots null; until they are set, AssignItem does nothing and
    /// UnequipItem logs an error.
    /// </summary>
    public HeroProgress() { }

    /// <summary>A level-1 hero with five empty slots and no powers.</summary>
    public HeroProgress(string dataId)
    {
        // This constructor of BaseProgress leaves the object id at 0, so the hero still has to be
        // numbered.
        BaseProgress = new BaseProgress(dataId, EntityType.hero);
        Level = 1;
        MainWeapon = new ItemSlot { SlotType = SlotType.mainWeapon };
        SecondaryWeapon = new ItemSlot { SlotType = SlotType.secondaryWeapon };
        Necklace = new ItemSlot { SlotType = SlotType.necklace };
        RightRing = new ItemSlot { SlotType = SlotType.rightRing };
        LeftRing = new ItemSlot { SlotType = SlotType.leftRing };
    }

    public string? HeroProgressId { get; set; }
    public BaseProgress BaseProgress { get; set; } = null!;
    public int Level { get; set; }
    public HeroState State { get; set; }
    public HeroRaidState RaidState { get; set; }

    /// <summary>Kept for the format only: a hero's number is its object id.</summary>
    public int Index { get; set; }
    public ItemSlot MainWeapon { get; set; } = null!;
    public ItemSlot SecondaryWeapon { get; set; } = null!;
    public ItemSlot Necklace { get; set; } = null!;
    public ItemSlot RightRing { get; set; } = null!;
    public ItemSlot LeftRing { get; set; } = null!;
    public string? ResourceProgressId { get; set; }
    public string? FirstHeroPowerFK { get; set; }
    public HeroPowerProgress? FirstHeroPower { get; set; }
    public string? SecondHeroPowerFK { get; set; }
    public HeroPowerProgress? SecondHeroPower { get; set; }
    public string? ThirdHeroPowerFK { get; set; }
    public HeroPowerProgress? ThirdHeroPower { get; set; }
    public string? MainWeaponItemSlotId { get; set; }
    public string? SecondaryWeaponItemSlotId { get; set; }
    public string? NecklaceItemSlotId { get; set; }
    public string? RightRingItemSlotId { get; set; }
    public string? LeftRingItemSlotId { get; set; }

    /// <summary>
    /// Null for blocked, for an undefined value and for a slot that was never set.
    /// </summary>
    public ItemSlot? GetItemSlot(SlotType slot) =>
        slot switch
        {
            SlotType.mainWeapon => MainWeapon,
            SlotType.secondaryWeapon => SecondaryWeapon,
            SlotType.necklace => Necklace,
            SlotType.rightRing => RightRing,
            SlotType.leftRing => LeftRing,
            _ => null,
        };

    public void AssignItem(Item item, SlotType slot) => AssignItem(item.ItemProgress, slot);

    /// <summary>Equips the record and frees whatever the slot held.</summary>
    public void AssignItem(ItemProgress ItemToEquip, SlotType slot)
    {
        if (GetItemSlot(slot) is not { } itemSlot)
            return;
        // Must come before Fill: afterwards it would free the new item and empty the slot. In this
        // order, equipping the item already held ends with it marked equiped again.
        UnequipItem(slot);
        Fill(itemSlot, ItemToEquip);
    }

    /// <summary>
    /// A literal null fits both overloads; the priority on the other one settles that call.
    /// </summary>
    public void UnequipItem(SlotType slotType, Item? defaultWeapon) =>
        UnequipItem(slotType, defaultWeapon?.ItemProgress);

    /// <summary>Frees the slot's item. A weapon, but not an accessory, is replaced by the default weapon.</summary>
    [OverloadResolutionPriority(1)]
    public void UnequipItem(SlotType slotType, ItemProgress? defaultWeapon = null)
    {
        if (GetItemSlot(slotType) is not { } slot)
        {
            KorvelLog.LogError("No item slot");
            return;
        }

        // An empty slot stops here too, so the default weapon replaces a held weapon but never
        // fills a gap.
        if (slot.ItemProgress is not { ItemType: ItemType.weapon or ItemType.accessory } held)
            return;
        held.ItemState = ItemState.unequiped;
        // Runs after the held item is freed, so a default weapon that is also the held one ends up
        // equiped.
        Fill(slot, held.ItemType == ItemType.weapon ? defaultWeapon : null);
    }

    private static void Fill(ItemSlot slot, ItemProgress? item)
    {
        // Overwrites without freeing the previous item; callers do that first.
        slot.ItemProgress = item;
        if (item is not null)
            item.ItemState = ItemState.equiped;
    }
}
