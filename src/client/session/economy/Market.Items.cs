namespace Sondral.Client;

// The item market: an offer that the server chooses, bought and sold for gold.
public sealed partial class Market
{
    /// <summary>Stands in the stored offer where an item was bought.</summary>
    private const string SoldOut = "null";
    private const int AccessoryPlaces = 4;

    private Action? onRushMarketRefreshCallback;

    /// <summary>The offer; a bought place holds null.</summary>
    public List<Item?> AccesoriesToBuy { get; } = [];

    /// <inheritdoc cref="AccesoriesToBuy"/>
    public List<Item?> WeaponsToBuy { get; } = [];

    /// <summary>
    /// From asking for a new offer until it comes. The server may already have replaced the one that is shown, so
    /// nothing of it can be bought meanwhile.
    /// </summary>
    public bool IsRenewing { get; private set; }

    private static ItemManager Items => SessionManager.Instance.CurrentGameManager.ItemManager;
    private static int UserLevel => SessionManager.Instance.User.GetCurrentLevelInfo().CurrentLevel;

    public void RefreshMarket()
    {
        IsRenewing = true;
        services.RefreshMarket(OnRefreshMarket);
        progressManager.SaveMarketRefreshTimestamp();
    }

    /// <param name="price">In gems, which the caller has checked.</param>
    public void RushMarketRefresh(int price, Action? onDone)
    {
        onRushMarketRefreshCallback = onDone;
        IsRenewing = true;
        services.RushRefresh(_ => RefreshMarket());
        currencyManager.SpendAmount(ResourceType.gems, price, "MarketRefresh");
    }

    public void BuyMarketItem(Item item)
    {
        // Items on offer have no object id yet, so all of them are equal: only identity tells them apart.
        var offer = item is Weapon ? WeaponsToBuy : AccesoriesToBuy;
        int place = offer.FindIndex(offered => ReferenceEquals(offered, item));
        if (IsRenewing || place < 0)
            return;
        offer[place] = null;
        services.BuyItem(item.ItemProgress.BaseProgress.DataId, OnMarketItemBuy);
    }

    /// <summary>Sells the first copy of the prototype's kind that no hero has equipped.</summary>
    public void SellMarketItem(Item prototype)
    {
        string dataId = prototype.ItemProgress.BaseProgress.DataId;
        var owned = Items.Inventory.Weapons.Concat<Item>(Items.Inventory.Accessories).ToList();
        if (ItemCopies.FirstFree(owned.Select(copy => copy.ItemProgress), dataId) is not { } free)
            return;
        var item = owned.First(copy => copy.ItemProgress == free);

        services.SellItem(item.ItemProgress.BaseProgress.ObjectId);
        currencyManager.AddAmount(ResourceType.gold, item.GetSellPrice(UserLevel), "items");
        Items.RemoveItem(item);
    }

    private void LoadItems(List<string> ids)
    {
        AccesoriesToBuy.Clear();
        AccesoriesToBuy.AddRange(ids.Take(AccessoryPlaces).Select(id => id == SoldOut ? null : new Accessory(id)));
        WeaponsToBuy.Clear();
        WeaponsToBuy.AddRange(ids.Skip(AccessoryPlaces).Select(id => id == SoldOut ? null : new Weapon(id)));
    }

    private void OnRefreshMarket(RefreshMarketResponse response)
    {
        progressManager.Progress.Market.ItemIds = response.MarketItemDataIds;
        LoadItems(response.MarketItemDataIds);
        IsRenewing = false;
        RedrawOffer();
        // The window that asked may be gone by the next refresh, and the market outlives every scene.
        var done = onRushMarketRefreshCallback;
        onRushMarketRefreshCallback = null;
        done?.Invoke();
    }

    private void OnMarketItemBuy(BuyItemResponse response)
    {
        var rewards = new Rewards();
        bool isWeapon = response.Item.ItemType == ItemType.weapon;
        Item item = isWeapon ? new Weapon(response.Item) : new Accessory(response.Item);
        if (isWeapon)
            rewards.Weapons.Add((Weapon)item);
        else
            rewards.Accessories.Add((Accessory)item);
        currencyManager.SpendAmount(
            ResourceType.gold,
            item.GetBuyPrice(UserLevel),
            isWeapon ? "weapons" : "accessories"
        );

        if (
            progressManager.Progress.Market.ItemIds is { } offer
            && offer.IndexOf(response.Item.BaseProgress.DataId) is >= 0 and var place
        )
            offer[place] = SoldOut;
        Items.AddItem(item);
        RedrawOffer();
        ShowOverStore(rewards);
    }

    private void RedrawOffer()
    {
        if (marketUI.Exists() && marketUI.marketBuilt)
            marketUI.itemMarket.RedrawOffer();
    }
}
