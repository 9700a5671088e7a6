namespace Sondral.Client;

/// <summary>The card of an item that is for sale. It looks into the purse only when it is filled.</summary>
public class ItemBuyElementUI : Behaviour
{
    public required ItemDetails details;
    public required Label Cost;
    public required Button BuyItemButton;

    private Item item = null!;
    private Action<Item> buyItemCallback = null!;

    public virtual void Initialize(Item? item, int userLevel, Action<Item> buyItemCallback)
    {
        ArgumentNullException.ThrowIfNull(item);
        (this.item, this.buyItemCallback) = (item, buyItemCallback);
        int price = item.GetBuyPrice(userLevel);
        details.Show(item);
        Cost.Text = VantorFormatter.FormatAmount(price);
        BuyItemButton.SetSelectAction(BuyItem);
        BuyItemButton.Interactable = StorePurchase.WhyNotItem(CurrencyManager.Instance.Gold.Amount, price) is null;
    }

    public virtual void BuyItem() => buyItemCallback(item);
}
