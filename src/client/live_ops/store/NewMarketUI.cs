/*
 * Runs the store screen from opening to closing. Initialize must come first: it wires the buttons,
 * decides which tabs the player may see, fills the gold and horn cards and opens the gold tab.
 * After that a tab click leads to Show, which turns the pages and tells the item market whether to
 * sell or buy. The back button and the device's back key both end in CloseStore.
 */
namespace Sondral.Client;

/// <summary>The store: packs of gold and horns for gems and, once the market stands, the trade in equipment.</summary>
public sealed class NewMarketUI : Behaviour
{
    private const string MarketId = "bu_13";

    public required ItemMarketUI itemMarket;
    public required Button backButton;
    public required ResourceContainer goldAmountDisplay;
    public required ResourceContainer gemsAmountDisplay;
    public List<StoreTab> tabs = [];

    /// <summary>One card for each row of the pack's table.</summary>
    public List<StoreCardUI> goldCards = [];
    public List<StoreCardUI> hornCards = [];

    private Action? onClosed;

    public enum MarketSidebarOptions
    {
        Sell,
        Buy,
        Gold,
        Horns,
    }

    public MarketSidebarOptions currentSidebarOption { get; private set; }
    public bool marketBuilt { get; private set; }

    public void Initialize(Market market, GameManager gameManager, Action onClosed)
    {
        this.onClosed = onClosed;
        backButton.SetButtonOnClick(CloseStore);
        TouchController.BackDevicePressed += CloseStore;
        // A missing building record fails the pattern just as one under construction does, so both
        // leave the market unbuilt and only the gold and horn tabs visible.
        marketBuilt =
            gameManager.ProgressManager.Progress.GetBuildingProgress(MarketId)
                is { BuildingState: not BuildingState.construction };
        foreach (var tab in tabs)
        {
            tab.button.SetSelectAction(() => Show(tab.option));
            tab.SetActive(marketBuilt || tab.option is MarketSidebarOptions.Gold or MarketSidebarOptions.Horns);
        }
        goldAmountDisplay.Initialize(null);
        gemsAmountDisplay.Initialize(null);
        Deal(goldCards, market.GetGoldPacks(), market.BuyGoldPack);
        Deal(hornCards, market.GetHornPacks(), market.BuyHornPack);
        itemMarket.Initialize(gameManager, market);
        // Gold is a tab that stays visible without a market, so the store can start there for any
        // player.
        Show(MarketSidebarOptions.Gold);
    }

    public void Show(MarketSidebarOptions option)
    {
        currentSidebarOption = option;
        // Buy and Sell share a page, so the chosen tab has the last word.
        foreach (var tab in tabs.OrderBy(tab => tab.option == option))
            tab.Mark(tab.option == option);
        if (option == MarketSidebarOptions.Sell)
            itemMarket.UpdateToSell();
        else if (option == MarketSidebarOptions.Buy)
            itemMarket.UpdateToBuy();
    }

    public void CloseStore()
    {
        // It is only hidden while a pack's rewards are shown.
        if (!Object.Active)
            return;
        // The owner hears of the closing while this object still exists; destruction comes last.
        onClosed?.Invoke();
        InterfaceSounds.Click();
        this.DestroyObject();
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed store.
    /// </summary>
    protected override void OnDestroy() => TouchController.BackDevicePressed -= CloseStore;

    private static void Deal(List<StoreCardUI> cards, Market.InternalPack[] packs, Action<string> buy)
    {
        // Cards and packs pair by position and stop at the shorter list: with six cards and five
        // packs, the sixth card is left uninitialised.
        foreach (var (card, pack) in cards.Zip(packs))
            card.Initialize(pack.id, pack.reward, pack.price, pack.label, buy);
    }
}
