// Requests and answers for the gem store and the item market.

namespace Sondral;

public struct BuyPackRequest
{
    public const string serviceName = "Store/BuyPack";

    /// <summary>
    /// May be null, so the receiver must reject or handle a purchase that names no pack.
    /// </summary>
    public string? packId { get; set; }
}

public struct BuyPackResponse
{
    public const string serviceName = BuyPackRequest.serviceName;
}

public struct BuyItemRequest
{
    /// <summary>
    /// Has no group before a slash, unlike Store/BuyPack, so code that splits routes must accept a
    /// name with a single part.
    /// </summary>
    public const string serviceName = "BuyItem";

    public string? ItemDataId { get; set; }
}

public struct BuyItemResponse
{
    public const string serviceName = BuyItemRequest.serviceName;

    /// <summary>
    /// Gives back the item's progress record, so the caller can add the purchase without asking for
    /// it again.
    /// </summary>
    public ItemProgress Item { get; set; }
}

public struct BuyResourcePackRequest
{
    public const string serviceName = "BuyResourcePack";

    public string? PackDataId { get; set; }
}

public struct BuyResourcePackResponse
{
    public const string serviceName = BuyResourcePackRequest.serviceName;
}

public struct SellItemRequest
{
    public const string serviceName = "SellItem";

    /// <summary>
    /// Selling takes the number of an item object, while buying takes the string id of item data;
    /// one can't stand in for the other.
    /// </summary>
    public int ItemObjectId { get; set; }
}

public struct SellItemResponse
{
    public const string serviceName = SellItemRequest.serviceName;
}

public struct RefreshMarketRequest
{
    public const string serviceName = "RefreshMarket";
}

public struct RefreshMarketResponse
{
    public const string serviceName = RefreshMarketRequest.serviceName;

    /// <summary>
    /// Brings the ids of the items on offer. It is null in a default answer, so the sender must
    /// assign the list.
    /// </summary>
    public List<string> MarketItemDataIds { get; set; }
}

public struct RushRefreshRequest
{
    public const string serviceName = "RushRefresh";
}

/// <summary>
/// Carries no item ids, unlike the answer to a plain refresh, so the caller doesn't learn the new
/// offer from it.
/// </summary>
public struct RushRefreshResponse
{
    public const string serviceName = RushRefreshRequest.serviceName;
}
