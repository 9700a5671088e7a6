/*
 * Shows the hero's slots as tiles, each of which opens the equipment picker for its slot. While
 * the picker is open the parts in hiddenByInventory are off, and they return when it closes. A
 * choice comes back through EquipItem, which tells the service where needed, then changes the
 * hero's record, stats and figure and redraws the window. RemoveItem handles the taking off.
 */
namespace Sondral.Client;

// The five slots, and what follows when the equipment picker fills or clears one.
public sealed partial class SelectedHeroUI
{
    /// <summary>By <see cref="SlotType"/>.</summary>
    public required ItemElementUI[] slotTiles;
    public required Image secondaryWeaponImage;

    /// <summary>What gives way to the equipment picker.</summary>
    public required SceneObject[] hiddenByInventory;

    private Action<Weapon, SlotType, Hero>? onWeaponChanged;
    private bool showingOverlay;

    private void UpdateSlots()
    {
        // The tile's index is cast to SlotType, so the array must follow that order and hold no
        // tile without a slot.
        foreach (var (index, tile) in slotTiles.Index())
            UpdateItemShown(tile, selectedHero.HeroProgress.GetItemSlot((SlotType)index)!);

        bool hasSecondHand = selectedHero.IsSecondaryWeaponEnabled();
        slotTiles[(int)SlotType.secondaryWeapon].itemButton.Interactable = hasSecondHand;
        // A barred second hand shows the disabled shield; an open one shows a weapon for a dual
        // wielder and a shield for others.
        secondaryWeaponImage.Sprite = Sprites.GetSprite(
            !hasSecondHand ? "heromenu-item_slot_shield_disable"
            : selectedHero.IsDualWielder() ? "heromenu-item_slot_weapon"
            : "heromenu-item_slot_shield"
        );
    }

    /// <summary>
    /// An empty slot still gets the press handler, so that it can be filled.
    /// </summary>
    private void UpdateItemShown(ItemElementUI tile, ItemSlot slot)
    {
        if (itemManager.GetItem(slot) is { } item)
            tile.Initialize(item, 1, (_, _) => OpenCombatItemsWindow(slot));
        else
            tile.InitializeEmpty((_, _) => OpenCombatItemsWindow(slot));
    }

    private void OpenCombatItemsWindow(ItemSlot slot)
    {
        UI.OpenInventoryForAssigment(slot, selectedHero.Skill, EquipItem, RemoveItem, selectedHero, ClosedInventory);
        GiveWayToInventory(true);
    }

    /// <summary>
    /// The parts come back before the redraw, which then shows whatever was changed in the picker.
    /// </summary>
    private void ClosedInventory()
    {
        GiveWayToInventory(false);
        UpdateHero();
    }

    private void GiveWayToInventory(bool isOpen)
    {
        showingOverlay = isOpen;
        foreach (var part in hiddenByInventory)
            part.Active = !isOpen;
    }

    /// <param name="item">Null once an accessory has been taken off.</param>
    private void EquipItem(Item? item, SlotType slot, bool isDefaultWeapon)
    {
        // A default weapon is what an emptied slot falls back to, not a choice to store, so
        // neither it nor null is sent as equipped.
        if (item is not null && !isDefaultWeapon)
            Services.hero.EquipItem(selectedHero.HeroDataId, item.ItemProgress.BaseProgress.DataId, slot);
        AssignItemFromInventory(item, slot);
    }

    private void AssignItemFromInventory(Item? item, SlotType slot)
    {
        if (item is not null)
            selectedHero.HeroProgress.AssignItem(item, slot);
        // The items are set up from the changed record and the stats worked out after them, so
        // both must follow the assignment and precede the redraw.
        selectedHero.SetupItems();
        selectedHero.CalculateStats();
        if (item is Weapon weapon)
        {
            // Only weapons change the figure, which must already be on the stage. The slot is
            // cleared first so that the old weapon does not stay beside the new one.
            var references = preview.Model!.Require<HeroReferences>();
            references.ClearSlot(slot);
            ItemManager.InstantiateWeapon(weapon, references, slot);
            onWeaponChanged?.Invoke(weapon, slot, selectedHero);
        }
        UpdateHero();
    }

    private void RemoveItem(SlotType slot)
    {
        Services.hero.UnequipItem(selectedHero.HeroDataId, slot);
        // The record gets the class's default weapon for this slot in place of the item. Nothing
        // is redrawn here; that comes with AssignItemFromInventory or when the picker closes.
        selectedHero.HeroProgress.UnequipItem(slot, itemManager.GetDefaultWeapon(selectedHero.Skill, slot));
    }
}
