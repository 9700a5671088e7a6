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

    /// <summary>A weapon of the record's kind, with a new record of its own.</summary>
    [return: NotNullIfNotNull(nameof(item))]
    public static Weapon? GetWeapon(ItemProgress? item) => item is null ? null : new Weapon(item.BaseProgress.DataId);

    /// <summary>An accessory of the record's kind, with a new record of its own.</summary>
    [return: NotNullIfNotNull(nameof(item))]
    public static Accessory? GetAccesory(ItemProgress? item) =>
        item is null ? null : new Accessory(item.BaseProgress.DataId);
}
