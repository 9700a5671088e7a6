/*
 * Sends purchases, sales and refreshes of the market through the gateway, leaving prices and stock
 * unchecked. Services does not offer this group, so its user has to construct it.
 */
namespace Sondral.Client;

/// <summary>Requests of the item market.</summary>
public sealed class MarketServices(NetworkManager networkManager)
{
    public void BuyItem(string itemDataId, Action<BuyItemResponse>? callBack = null) =>
        networkManager.Send(new BuyItemRequest { ItemDataId = itemDataId }, callBack);

    /// <summary>
    /// A null pack id is not caught here but goes into the request.
    /// </summary>
    public void BuyResourcePack(string? packDataId, Action<BuyResourcePackResponse>? callBack = null) =>
        networkManager.Send(new BuyResourcePackRequest { PackDataId = packDataId }, callBack);

    /// <summary>
    /// Takes the number of an owned object, whereas BuyItem takes a data id.
    /// </summary>
    public void SellItem(int itemObjectId, Action<SellItemResponse>? callBack = null) =>
        networkManager.Send(new SellItemRequest { ItemObjectId = itemObjectId }, callBack);

    public void RefreshMarket(Action<RefreshMarketResponse>? callBack = null) =>
        networkManager.Send(new RefreshMarketRequest(), callBack);

    public void RushRefresh(Action<RushRefreshResponse>? callBack = null) =>
        networkManager.Send(new RushRefreshRequest(), callBack);
}
