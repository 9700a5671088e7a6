/*
 * Lists the items that fit one equipment slot and previews the hero's figures with the selected
 * one. Initialize stores the hero, slot and callbacks, then ListCandidates fills the grid; a click
 * on a tile goes through Select, which sets the buttons, the details and the figures. The assign
 * and remove buttons call back to the owner, then refresh the marks and the selection in place.
 * The slot's item is looked up through HeldItem whenever it is needed, so the order of reads and
 * callbacks matters.
 */
namespace Sondral.Client;

/// <summary>
/// Chooses what goes into one slot of one hero, and shows how each choice would change the hero's figures.
/// The hero window makes the change.
/// </summary>
public sealed class InventoryUI : Behaviour
{
    public required ItemGrid grid;
    public required ItemDetails details;
    public required ItemSorter sorter;
    public required Button backButton;
    public required Button assignItemButton;
    public required Button removeItemButton;

    /// <summary>By <see cref="StatIcons"/>, like <see cref="statBoosts"/>.</summary>
    public required Label[] statValues;
    public required Image[] statBoosts;
    public required Sprite plusIcon;
    public required Sprite lessIcon;

    private ItemManager itemManager = null!;
    private Hero currentHero = null!;
    private SkillType heroSkill;
    private SlotType selectedSlot;
    private Action<Item?, SlotType, bool> assignItemEvent = null!;
    private Action<SlotType> removeItemEvent = null!;
    private Action? onClosed;

    /// <summary>
    /// The order is an index: StatFigures.Of returns its figures in this order, and statValues and
    /// statBoosts are filled by position. Reordering the names means reordering all of these.
    /// </summary>
    public enum StatIcons
    {
        hp,
        attack,
        defense,
        magic,
        critical,
        speed,
    }

    private bool IsWeaponSlot => selectedSlot is SlotType.mainWeapon or SlotType.secondaryWeapon;

    /// <summary>
    /// Looked up on each read, so its result can change once a callback has altered the slot.
    /// </summary>
    private Item? HeldItem => itemManager.GetItem(currentHero.HeroProgress.GetItemSlot(selectedSlot)!);

    /// <summary>
    /// The guarded case must stay first: a hero who is not a dual wielder gets the shield picture
    /// for the second hand, and a dual wielder falls through to the weapon picture.
    /// </summary>
    private string PlaceholderKey =>
        selectedSlot switch
        {
            SlotType.secondaryWeapon when !currentHero.IsDualWielder() => "default_item_shield",
            SlotType.mainWeapon or SlotType.secondaryWeapon => "default_item_weapon",
            SlotType.necklace => "default_item_necklace",
            SlotType.rightRing or SlotType.leftRing => "default_item_ring",
            _ => SpriteMapKeys.ITEM_DEFAULT_PORTRAIT,
        };

    /// <param name="assignItemCallback">Takes the item, the slot, and whether that is just the slot's default.</param>
    public void Initialize(
        ItemManager itemManager,
        Action<Item?, SlotType, bool> assignItemCallback,
        ItemSlot selectedItemSlot,
        Action<SlotType> removeItemCallback,
        SkillType heroSkillType,
        Hero hero,
        Action? onClose
    )
    {
        (this.itemManager, currentHero, heroSkill) = (itemManager, hero, heroSkillType);
        (assignItemEvent, removeItemEvent, onClosed) = (assignItemCallback, removeItemCallback, onClose);
        selectedSlot = selectedItemSlot.SlotType;
        backButton.SetButtonOnClick(Close);
        assignItemButton.SetButtonOnClick(AssignItemCallback);
        removeItemButton.SetButtonOnClick(AssignDefaultItemCallback);
        sorter.Initialize(SortItems);
        // Nothing is sorted on opening. The tiles follow the inventory's present order until the
        // sort button is clicked.
        ListCandidates();
    }

    public void Close()
    {
        InterfaceSounds.Click();
        Object.Destroy();
        onClosed?.Invoke();
    }

    /// <summary>
    /// OnDisable must take off this same handler, or the event would go on calling Close on a
    /// window that is gone.
    /// </summary>
    protected override void OnEnable() => TouchController.BackDevicePressed += Close;

    protected override void OnDisable() => TouchController.BackDevicePressed -= Close;

    /// <summary>The inventory keeps the new order for every later view.</summary>
    private void SortItems()
    {
        var inventory = itemManager.Inventory;
        inventory.Weapons = sorter.ByGrade(inventory.Weapons, weapon => weapon.Grade);
        inventory.Accessories = sorter.ByGrade(inventory.Accessories, accessory => accessory.Grade);
        ListCandidates();
    }

    private void ListCandidates()
    {
        var held = HeldItem;
        // Worn items are still included here, so that WhyNone can tell "all worn" from "nothing
        // fits".
        var fitting = FittingItems().ToList();
        // The held item is not available, as it is worn, so it is let in by the comparison. The
        // result must be a list that stays unchanged, because the grid fills tiles from it over
        // several frames: with 30 items, 20 at once, then 8, then 2.
        var items = fitting.Where(item => item.IsAvailable || item.Equals(held)).ToList();
        grid.Show(
            items.Count,
            (tile, index) => tile.Initialize(items[index], index, (_, _) => Select(tile), isInventory: true),
            WhyNone(fitting)
        );
        Select(null);
    }

    /// <summary>The bag may hold weapons of other classes, or what other heroes wear. Jewellery fits every hero.</summary>
    private string WhyNone(List<Item> fitting) =>
        fitting.Count > 0 ? "no_items_all_worn"
        : IsWeaponSlot && itemManager.Inventory.Weapons.Any(weapon => !weapon.IsDefaultWeapon())
            ? "no_items_other_class"
        : "no_items";

    private IEnumerable<Item> FittingItems()
    {
        var inventory = itemManager.Inventory;
        if (IsWeaponSlot)
        {
            // Candidates are matched against the type of the hero's default weapon for this slot,
            // or against null if there is no such weapon.
            var type = itemManager.GetDefaultWeapon(heroSkill, selectedSlot)?.WeaponType;
            return inventory.Weapons.Where(weapon => ItemUtils.Fits(weapon, selectedSlot, type));
        }
        return inventory.Accessories.Where(accessory => ItemUtils.Fits(accessory, selectedSlot, handType: null));
    }

    /// <summary>
    /// Corrects only the tiles that exist already. Those the grid adds later take their mark from
    /// the item's state when they are initialized.
    /// </summary>
    private void MarkEquipped()
    {
        foreach (var tile in grid.Tiles)
            tile.IsEquippedIcon.Active = !tile.Item!.IsAvailable;
    }

    private void Select(ItemElementUI? tile)
    {
        grid.Select(tile);
        // Only available items and the held one are listed, so a tile that is not available stands
        // for what this slot holds. Without a tile this is false, which leaves the assign button
        // visible but disabled.
        bool isEquipped = tile?.Item is { IsAvailable: false };
        removeItemButton.SetActive(isEquipped);
        assignItemButton.SetActive(!isEquipped);
        assignItemButton.Interactable = tile is not null;
        if (tile?.Item is { } item)
            details.Show(item);
        else
            details.ShowNothing(PlaceholderKey);
        UpdateHeroStats(isEquipped ? null : tile?.Item);
    }

    /// <param name="candidate">Null for the hero as equipped now.</param>
    private void UpdateHeroStats(Item? candidate)
    {
        // Recalculated first, because the slot may have changed since the last call.
        currentHero.CalculateStats();
        var held = HeldItem?.BaseStatsModifiers ?? new BaseStats();
        // Without a candidate the held bonuses stand on both sides, so each difference is zero: no
        // icons, and white figures.
        var offered = candidate?.BaseStatsModifiers ?? held;
        StatFigures.Write(
            statValues,
            candidate is null
                ? currentHero.CombatStats.unitStats
                : currentHero.StatsWithSelectedItem(offered, selectedSlot)
        );
        // The change is measured against the held item, not against an empty slot. Held attack 5
        // and offered 8 give +3, a plus icon and green; offered 3 gives -2, the other icon and
        // red.
        foreach (var (stat, change) in StatFigures.Of(offered - held).Index())
        {
            statBoosts[stat].SetActive(change != 0);
            statBoosts[stat].Sprite = change > 0 ? plusIcon : lessIcon;
            statValues[stat].Color =
                change > 0 ? Color.Green
                : change < 0 ? Color.Red
                : Color.White;
        }
    }

    private void AssignItemCallback()
    {
        var tile = grid.Selected!;
        // Must come before the assignment: RemoveItem acts on whatever HeldItem returns, and once
        // the slot is filled that would be the new item.
        RemoveItem();
        assignItemEvent(tile.Item, selectedSlot, false);
        MarkEquipped();
        // Selecting the same tile again swaps the assign button for the remove button and shows
        // the figures as equipped.
        Select(tile);
        AudioController.Instance.PlayMenuSound(MenuSounds.equipItem);
    }

    private void AssignDefaultItemCallback()
    {
        RemoveItem();
        // HeldItem is read after the removal, so the callback gets what the slot leads to by then;
        // true marks it as the slot's default.
        assignItemEvent(HeldItem, selectedSlot, true);
        MarkEquipped();
        Select(null);
        AudioController.Instance.PlayMenuSound(MenuSounds.unequipItem);
    }

    private void RemoveItem()
    {
        // An empty slot or a default weapon needs no removal. The item is kept in a local because
        // the slot may no longer lead to it after the callback.
        if (HeldItem is not { } worn || (worn is Weapon weapon && weapon.IsDefaultWeapon()))
            return;
        removeItemEvent(selectedSlot);
        // After a load, the inventory's record and the slot's are two objects.
        worn.ItemState = ItemState.unequiped;
    }
}
