namespace Sondral.Client;

// TODO(#10)
public class InventoryUI : Behaviour
{
    public void Initialize(
        ItemManager itemManager,
        Action<Item, SlotType, bool> onClosedReturnItemCallback,
        ItemSlot selectedItemSlot,
        Action<SlotType> removeItemCallback,
        SkillType heroSkillType,
        Hero hero,
        Action? onClose
    ) { }
}
