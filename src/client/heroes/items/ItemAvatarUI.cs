namespace Sondral.Client;

/// <summary>One item of a short list to choose from. An item that a hero wears cannot be chosen.</summary>
public sealed class ItemAvatarUI : ButtonWithImageAndText
{
    public required Label descriptionText;

    public void Initialize(Item item, int index, ItemElementUI.OnItemSelectedCallback callback, bool destroyOnClick)
    {
        ButonText.Text = VantorLocalization.Instance.GetItemName(item);
        descriptionText.Text = VantorLocalization.Instance.GetItemDescription(item);
        ButtonImage.Sprite = ItemManager.LoadItemThumbnail(item);
        Button.Interactable = item.ItemState != ItemState.equiped;
        Button.SetButtonOnClick(() =>
        {
            callback(index, null);
            if (destroyOnClick)
                Object.Destroy();
        });
    }
}
