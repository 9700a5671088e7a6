/*
 * Mirrors the progress's item records in an in-memory inventory and settles which weapons a hero
 * falls back on. Initialize must come first, because adding and removing write through the manager
 * it stores. Loading only fills the mirror, while AddItem and RemoveItem change both the mirror
 * and the progress's own list. Loading and adding share one private step that also tracks the
 * highest object id, from which temporary ids are drawn. Default weapons are made on demand from
 * fixed ids and are not looked up in the inventory.
 */
namespace Sondral.Client;

/// <summary>A scene's weapons and accessories, kept in step with the progress, and the rules of default weapons.</summary>
public sealed class ItemManager : Behaviour
{
    private const string DefaultSword = "itde_0";
    private const string DefaultAxe = "itde_1";
    private const string DefaultShield = "itde_2";
    private const string DefaultBow = "itde_3";
    private const string DefaultStaff = "itde_4";
    private const string DefaultHammer = "itde_5";

    private ProgressManager progressManager = null!;
    /// <summary>
    /// The highest object id indexed or handed out so far. Neither a reload nor a removal lowers
    /// it, so a temporary id does not repeat an earlier one.
    /// </summary>
    private int maxId;

    public ItemList Inventory { get; } = new();

    /// <summary>Stays empty: chests are kept in the progress, not as items.</summary>
    public List<Chest> Chests { get; } = [];

    /// <summary>
    /// The weapon table is asked first, so an id found in both tables counts as a weapon. A default
    /// weapon's id passes the last check without an error, and an unknown id is logged but still
    /// answered as a weapon.
    /// </summary>
    public static ItemType GetItemType(string dataId)
    {
        if (DataManager.GetTable(DataMap.TN_WEAPON).HasKey(dataId))
            return ItemType.weapon;
        if (DataManager.GetTable(DataMap.TN_ACCESSORY).HasKey(dataId))
            return ItemType.accessory;
        if (!Item.CheckDefaultWeapon(dataId))
            Log.Error($"Shouldn't be here: no table knows the item \"{dataId}\"");
        return ItemType.weapon;
    }

    public static Sprite? LoadItemThumbnail(Item item) => SpriteManager.Instance.GetItemThumbnail(item);

    /// <summary>Hangs the weapon's model on a hero's.</summary>
    public static void InstantiateWeapon(Weapon weapon, HeroReferences references, SlotType slot)
    {
        // Default weapons have a table of their own, but both tables are read with the same
        // column, so the prefab must stay in the same place in each.
        var table = DataManager.GetTable(weapon.IsDefaultWeapon() ? DataMap.TN_DEFAULT_WEAPON : DataMap.TN_WEAPON);
        string path = "Equipment/" + table.GetValue(weapon.ItemProgress.BaseProgress.DataId, DataMap.WEAPON.PREFAB);
        if (Assets.Load<Template>(path) is not { } template)
        {
            Log.Error($"No prefab: {path}");
            return;
        }

        // The shield case must come before the general one for the secondary slot. A second axe
        // then hangs on the left hand, a main bow also on the left, and a main sword on the right.
        var model = template.Create(
            (slot, weapon.WeaponType) switch
            {
                (SlotType.secondaryWeapon, WeaponType.shield) => references.Shield,
                (SlotType.secondaryWeapon, _) or (SlotType.mainWeapon, WeaponType.bow) => references.LeftHand,
                _ => references.RightHand,
            }
        );
        (model.LocalPosition, model.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Log.Info($"Creating Weapon: {model.Name}");
        // The slot, not the hand, decides where the model is kept: a main bow hangs on the left
        // and is still the main weapon.
        if (slot == SlotType.mainWeapon)
            references.mainWeapon = model;
        else if (slot == SlotType.secondaryWeapon)
            references.secondaryWeapon = model;
        else
            Log.Error("Incorrect slot for weapon");
    }

    public void Initialize(ProgressManager manager)
    {
        progressManager = manager;
        LoadFromProgress(manager.Progress);
    }

    /// <summary>
    /// Clearing first keeps a second load from indexing the same records twice. The progress itself
    /// is only read.
    /// </summary>
    public void LoadFromProgress(GameProgress progress)
    {
        Inventory.Clear();
        progress.Inventory.Items.ForEach(Index);
    }

    /// <summary>An object id for an item that arrives without one from the server.</summary>
    public int GetTemporalObjectID() => ++maxId;

    /// <summary>
    /// The item needs its object id by now, from the server or from GetTemporalObjectID, because
    /// indexing reads it.
    /// </summary>
    public void AddItem(Item item)
    {
        Index(item.ItemProgress);
        progressManager.Progress.Inventory.Items.Add(item.ItemProgress);
    }

    public void RemoveItem(Item item)
    {
        Inventory.RemoveItem(item);
        progressManager.RemoveItemFromInventory(item.ItemProgress);
    }

    /// <summary>What a hero's slot holds: the inventory's own item, or a fresh default weapon.</summary>
    public Item? GetItem(ItemSlot slot)
    {
        if (slot.ItemProgress is not { BaseProgress: var held })
            return null;
        // A default weapon is a new object on each call, so compare it by its data and not by
        // reference. Owned items are found by object id, since several copies can share a data id.
        return Item.CheckDefaultWeapon(held.DataId) ? new Weapon(held.DataId) : Inventory[held.ObjectId];
    }

    /// <summary>
    /// A type without a case of its own gets the axe. The hammer is handed out only by the overload
    /// that takes a skill.
    /// </summary>
    public Weapon GetDefaultWeapon(WeaponType type) =>
        new(
            type switch
            {
                WeaponType.sword => DefaultSword,
                WeaponType.shield => DefaultShield,
                WeaponType.bow => DefaultBow,
                WeaponType.staff => DefaultStaff,
                _ => DefaultAxe,
            }
        );

    /// <summary>
    /// Null means that the slot stays empty, as with an archer's secondary slot. A berserker gets
    /// an axe in either slot.
    /// </summary>
    public Weapon? GetDefaultWeapon(SkillType skill, SlotType slot) =>
        (skill, slot) switch
        {
            (SkillType.berserker, SlotType.mainWeapon or SlotType.secondaryWeapon) => new(DefaultAxe),
            (SkillType.warrior, SlotType.mainWeapon) => new(DefaultSword),
            (SkillType.warrior, SlotType.secondaryWeapon) => new(DefaultShield),
            (SkillType.archer, SlotType.mainWeapon) => new(DefaultBow),
            (SkillType.healer, SlotType.mainWeapon) => new(DefaultStaff),
            (SkillType.tank, SlotType.mainWeapon) => new(DefaultHammer),
            _ => null,
        };

    public int AvailableChestsByGrade(List<ChestProgress> chests, Grade grade) =>
        chests.Count(chest => chest.Grade == grade);

    public int AvailableLockedChestsByGrade(List<ChestProgress> chests, Grade grade) =>
        chests.Count(chest => chest.Grade == grade && chest.ChestState == ChestState.locked);

    private void Index(ItemProgress record)
    {
        Inventory.AddItem(record);
        // Records may come in any order: starting from 0, the ids 4, 9 and 6 leave 9, and the next
        // temporary id is 10.
        maxId = Math.Max(maxId, record.BaseProgress.ObjectId);
    }
}
