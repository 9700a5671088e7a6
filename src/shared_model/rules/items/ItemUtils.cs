using System.Diagnostics.CodeAnalysis;

namespace Sondral;

public static class ItemUtils
{
    /// <summary>The kind that the id's prefix tells; <see cref="ItemType.count"/> for anything but equipment.</summary>
    public static ItemType ItemTypeFromId(string itemId)
    {
        if (HasPrefix("itde_") || HasPrefix("itwe_"))
            return ItemType.weapon;
        return HasPrefix("itac_") ? ItemType.accessory : ItemType.count;

        bool HasPrefix(string prefix) => itemId.StartsWith(prefix, StringComparison.Ordinal);
    }

    /// <summary>
    /// Whether an item goes into a hero's slot: a hand takes the weapons of the type of the class's own weapon there,
    /// other than the class's own, the rings go on the fingers and the necklace round the neck.
    /// </summary>
    /// <param name="handType">The type of the class's own weapon in that slot, if it is a hand.</param>
    public static bool Fits(Item item, SlotType slot, WeaponType? handType) =>
        slot switch
        {
            SlotType.mainWeapon or SlotType.secondaryWeapon => item is Weapon weapon
                && weapon.WeaponType == handType
                && !weapon.IsDefaultWeapon(),
            SlotType.necklace => item is Accessory { AccessoryType: AccessoryType.necklace },
            SlotType.leftRing or SlotType.rightRing => item is Accessory { AccessoryType: AccessoryType.ring },
            _ => false,
        };

    /// <summary>A weapon of the record's kind, with a new record of its own.</summary>
    [return: NotNullIfNotNull(nameof(item))]
    public static Weapon? GetWeapon(ItemProgress? item) => item is null ? null : new Weapon(item.BaseProgress.DataId);

    /// <summary>An accessory of the record's kind, with a new record of its own.</summary>
    [return: NotNullIfNotNull(nameof(item))]
    public static Accessory? GetAccesory(ItemProgress? item) =>
        item is null ? null : new Accessory(item.BaseProgress.DataId);
}
