namespace Sondral;

/// <summary>The player's weapons and accessories as objects, by object id and in the order they were added.</summary>
public sealed class ItemList
{
    public enum SortType
    {
        TYPE,
        GRADE,
        NONE,
    }

    public enum SortOrder
    {
        NONE,
        ASCENDING,
        DESCENDING,
    }

    private readonly OrderedDictionary<int, Item> itemIndex = [];

    public List<Weapon> Weapons { get; set; } = [];
    public List<Accessory> Accessories { get; set; } = [];

    /// <summary>Belongs to this list's owner: nothing here fills or clears it.</summary>
    public List<Chest>? Chests { get; set; }

    public Item? this[int objectId] => GetItem(objectId);

    /// <summary>Files a weapon or accessory, in place of any item with its object id. Other kinds are ignored.</summary>
    public void AddItem(ItemProgress? itemProgress)
    {
        if (itemProgress is null)
            KorvelLog.LogError("Null itemprogress");
        else if (itemProgress.ItemType == ItemType.weapon)
            Add(new Weapon(itemProgress), Weapons);
        else if (itemProgress.ItemType == ItemType.accessory)
            Add(new Accessory(itemProgress), Accessories);
    }

    public void RemoveItem(Item? item)
    {
        if (item?.ItemProgress is not { } record)
            return;
        if (record.ItemType == ItemType.weapon)
            Weapons.RemoveAll(item.Equals);
        else if (record.ItemType == ItemType.accessory)
            Accessories.RemoveAll(item.Equals);
        itemIndex.Remove(record.BaseProgress.ObjectId);
    }

    public Item? GetItem(int objectId) => itemIndex.GetValueOrDefault(objectId);

    public T? GetItem<T>(int objectId)
        where T : Item => GetItem(objectId) as T;

    /// <summary>The first item with that data id, equipped or not.</summary>
    public Item? GetItemOfType(string dataId) =>
        itemIndex.Values.FirstOrDefault(item => item.ItemProgress.BaseProgress.DataId == dataId);

    public void Clear()
    {
        itemIndex.Clear();
        Weapons.Clear();
        Accessories.Clear();
    }

    /// <summary>One stack per data id of the free weapons, then of the others; each half is sorted by itself.</summary>
    public List<ItemStack> GetWeaponStack(SortType sort, SortOrder order) =>
        GetStacks(Weapons, weapon => (int)weapon.WeaponType, sort, order);

    /// <summary>The accessories, stacked like <see cref="GetWeaponStack"/>.</summary>
    public List<ItemStack> GetAccessoryStack(SortType sort, SortOrder order) =>
        GetStacks(Accessories, accessory => (int)accessory.AccessoryType, sort, order);

    private static List<ItemStack> GetStacks<T>(List<T> items, Func<T, int> kindOf, SortType sort, SortOrder order)
        where T : Item
    {
        var direction = order switch
        {
            SortOrder.ASCENDING => 1,
            SortOrder.DESCENDING => -1,
            _ => 0,
        };
        return
        [
            .. items
                .GroupBy(item => (item.IsAvailable, item.ItemProgress.BaseProgress.DataId))
                .OrderByDescending(stack => stack.Key.IsAvailable)
                .ThenBy(stack => direction * SortKey(stack.First()))
                .Select(stack => new ItemStack(stack.First(), stack.Count())),
        ];

        int SortKey(T item) =>
            sort switch
            {
                SortType.TYPE => kindOf(item),
                SortType.GRADE => (int)item.Grade,
                _ => 0,
            };
    }

    private void Add<T>(T item, List<T> list)
        where T : Item
    {
        var objectId = item.ItemProgress.BaseProgress.ObjectId;
        RemoveItem(GetItem(objectId));
        itemIndex.Add(objectId, item);
        list.Add(item);
    }
}
