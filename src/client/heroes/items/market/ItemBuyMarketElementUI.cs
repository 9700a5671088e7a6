namespace Sondral.Client;

/// <summary>A place in the market's offer, which shows a second face once its item has gone.</summary>
public sealed class ItemBuyMarketElementUI : ItemBuyElementUI
{
    public required SceneObject buyContainer;
    public required SceneObject soldOutContainer;

    public override void Initialize(Item? item, int userLevel, Action<Item> buyItemCallback)
    {
        if (item is null)
            ShowSoldOut();
        else
            base.Initialize(item, userLevel, buyItemCallback);
    }

    public override void BuyItem()
    {
        base.BuyItem();
        ShowSoldOut();
    }

    public void ShowSoldOut() => (buyContainer.Active, soldOutContainer.Active) = (false, true);
}
