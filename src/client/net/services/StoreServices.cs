/*
 * Sends the purchase of a gem pack through the gateway; the callback gets the answer.
 */
namespace Sondral.Client;

/// <summary>Requests of the gem store.</summary>
public sealed class StoreServices(NetworkManager networkManager)
{
    public void BuyPack(string packId, Action<BuyPackResponse>? callBack = null) =>
        networkManager.Send(new BuyPackRequest { packId = packId }, callBack);
}
