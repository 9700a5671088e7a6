namespace Sondral.Client;

/// <summary>The store's two pages for equipment: the day's offer, and what the player has to sell.</summary>
public sealed class ItemMarketUI : Behaviour
{
    private const int BUY_ITEM_AMOUNT = 4;
    private const int RefreshSeconds = NumberConstants.DAY_TO_SECONDS;
    private const int SellTilesPerRow = 3;

    public required ClassSelectionButton FilterWeapons;
    public required ClassSelectionButton FilterAccesories;

    public required SceneObject BuyContainer;
    public required SceneObject ItemsToBuyContainer;
    public required Template buyCardTemplate;
    public required Label refreshTimerText;
    public required Label buyRefreshGemCost;
    public required Button RushRefreshButton;

    /// <summary>The store's tab that turns to the offer, which is closed while a purchase is on its way.</summary>
    public Button? BuyButton;

    public required SceneObject SellContainer;
    public required ItemGrid grid;
    public required ItemSorter sorter;
    public required ItemDetails details;
    public required Label SellItemPrice;
    public required Button Sell;

    private readonly List<ItemBuyElementUI> itemsToBuy = [];
    private Market? market;
    private GameProgress progress = null!;
    private ItemType itemFilter;
    private bool isRefreshing;
    private int? shownSeconds;

    private static int UserLevel => SessionManager.Instance.User.GetCurrentLevelInfo().CurrentLevel;

    private int SecondsLeft => RefreshSeconds - TimeManager.GetElapsedSeconds(progress.Market.LastRefreshTimeStamp);
    private int RushPrice => CurrencyManager.Instance.GetCostInGems(SecondsLeft);

    public void Initialize(GameManager gameManager, Market market)
    {
        (this.market, progress) = (market, gameManager.ProgressManager.Progress);
        RushRefreshButton.SetSelectAction(RushRefresh);
        FilterWeapons.button.SetSelectAction(() => SetFilter(ItemType.weapon));
        FilterAccesories.button.SetSelectAction(() => SetFilter(ItemType.accessory));
        Sell.SetSelectAction(SellItem);
        sorter.Initialize(UpdateToSell);
        BuyContainer.Active = false;
        SetFilter(ItemType.weapon);
    }

    /// <summary>Turns to the offer.</summary>
    public void UpdateToBuy()
    {
        (SellContainer.Active, BuyContainer.Active) = (false, true);
        RedrawOffer();
    }

    /// <summary>Follows a change of the offer, if that is the page which is up.</summary>
    public void RedrawOffer()
    {
        if (market is null)
            return;
        // The answer may find the player on the page for selling, whose filters it opens again too.
        EnableButtons(true);
        if (SellContainer.Active)
            RefillSellGrid();
        if (!BuyContainer.Active)
            return;
        foreach (var card in itemsToBuy)
        {
            card.SetActive(false);
            card.DestroyObject();
        }
        itemsToBuy.Clear();

        var offer = itemFilter == ItemType.accessory ? market.AccesoriesToBuy : market.WeaponsToBuy;
        for (int place = 0; place < Math.Max(offer.Count, BUY_ITEM_AMOUNT); place++)
        {
            itemsToBuy.Add(buyCardTemplate.Create<ItemBuyElementUI>(ItemsToBuyContainer));
            itemsToBuy[place].Initialize(offer.ElementAtOrDefault(place), UserLevel, BuyItem);
        }
        ItemDetails.SizeNamesAlike([.. itemsToBuy.Select(card => card.details)]);
        if (market.IsRenewing)
            CloseOffer();
    }

    /// <summary>Turns to the items that no hero wears.</summary>
    public void UpdateToSell()
    {
        (SellContainer.Active, BuyContainer.Active) = (true, false);
        FillSellGrid();
        Select(grid.Tiles.ElementAtOrDefault(0));
    }

    /// <summary>A purchase that lands while the page is up joins it; what was chosen stays chosen.</summary>
    private void RefillSellGrid()
    {
        string? chosen = grid.Selected?.Item?.ItemProgress.BaseProgress.DataId;
        FillSellGrid();
        Select(chosen is null ? null : grid.Tiles.FirstOrDefault(tile => KindOf(tile) == chosen));
    }

    private static string? KindOf(ItemElementUI tile) => tile.Item?.ItemProgress.BaseProgress.DataId;

    private void FillSellGrid()
    {
        var itemsToSell = new ItemList();
        progress.Inventory.Items.FindAll(item => item.ItemState != ItemState.equiped).ForEach(itemsToSell.AddItem);

        var stacks = sorter.Stacks(itemsToSell, itemFilter);
        grid.Show(stacks.Count, Fill);
        grid.scrollRect.Content.Height = SellGridHeight(stacks.Count);

        void Fill(ItemElementUI tile, int index)
        {
            var (item, quantity) = stacks[index];
            tile.Initialize(item, index, (_, _) => Select(tile), stack: quantity, price: item.GetSellPrice(UserLevel));
        }
    }

    /// <summary>It always leaves room below the last row.</summary>
    private static float SellGridHeight(int tiles) => (tiles / SellTilesPerRow * 300 + 320) * 1.7f;

    protected override void OnUpdate()
    {
        if (market is null)
            return;
        if (SecondsLeft < 0)
        {
            market.RefreshMarket();
            CloseOffer();
        }
        int price = RushPrice;
        RushRefreshButton.Interactable =
            price > 0 && !isRefreshing && CurrencyManager.Instance.CanRushTimer(SecondsLeft);
        if (shownSeconds == SecondsLeft)
            return;
        shownSeconds = SecondsLeft;
        buyRefreshGemCost.Text = price.ToString();
        refreshTimerText.Text = TimeManager.FormatTime(
            SecondsLeft,
            TimeManager.TimeFormat.flexible,
            TimeManager.TimeType.absolute
        );
    }

    private void SetFilter(ItemType type)
    {
        itemFilter = type;
        FilterWeapons.Mark(type == ItemType.weapon);
        FilterAccesories.Mark(type == ItemType.accessory);
        if (BuyContainer.Active)
            RedrawOffer();
        else
            UpdateToSell();
    }

    /// <summary>The rush button is judged again in the next frame.</summary>
    private void EnableButtons(bool enabled)
    {
        foreach (var button in (Button?[])[BuyButton, RushRefreshButton, FilterWeapons.button, FilterAccesories.button])
            button?.Interactable = enabled;
        sorter.sortButton.Interactable = enabled;
    }

    private void RushRefresh()
    {
        isRefreshing = true;
        // An offer that is on its way out can no longer be bought from.
        DisableUIWhileBuying();
        market!.RushMarketRefresh(RushPrice, () => isRefreshing = false);
    }

    private void BuyItem(Item item)
    {
        market!.BuyMarketItem(item);
        DisableUIWhileBuying();
    }

    private void DisableUIWhileBuying()
    {
        EnableButtons(false);
        CloseOffer();
    }

    private void CloseOffer() => itemsToBuy.ForEach(static card => card.BuyItemButton.Interactable = false);

    private void Select(ItemElementUI? tile)
    {
        grid.Select(tile);
        Sell.Interactable = tile is not null;
        SellItemPrice.Text = tile?.Item is { } sold ? VantorFormatter.FormatAmount(sold.GetSellPrice(UserLevel)) : "-";
        if (tile?.Item is { } item)
            details.Show(item);
        else
            details.ShowNothing();
    }

    /// <summary>Nothing is selected afterwards, so that a double click cannot sell a second thing.</summary>
    private void SellItem()
    {
        market!.SellMarketItem(grid.Selected!.Item!);
        UpdateToSell();
        Select(null);
    }
}
