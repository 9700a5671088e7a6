/*
 * Sells packs for gems and shows the player what was gained. A gold or horn pack is looked up by
 * id, paid for, reported to the store service, granted and then shown in a popup while the store
 * window is hidden. The resource pack takes a path of its own, on which the caller has checked the
 * price. Initialize must run before any purchase, since it sets the wallet, the progress and the
 * services that the item market uses too.
 */
namespace Sondral.Client;

/// <summary>The rules of the store: packs of gold, horns and resources for gems. It lives on the session's object.</summary>
public sealed partial class Market : Behaviour
{
    private CurrencyManager currencyManager = null!;
    private ProgressManager progressManager = null!;
    private MarketServices services = null!;
    /// <summary>
    /// Set when the store is opened. The window may be gone while this still points to it, so later
    /// uses ask OrNull or Exists first.
    /// </summary>
    private NewMarketUI? marketUI;

    /// <summary>
    /// The text must match a label's name exactly, case included. Anything else gives the enum's
    /// zero value without a warning.
    /// </summary>
    public static StoreCardUI.Label GetLabel(string text) =>
        Enum.GetValues<StoreCardUI.Label>().FirstOrDefault(label => $"{label}" == text);

    public static int Parameter(string key) => StorePacks.Parameter(key);

    public void Initialize(CurrencyManager wallet, ProgressManager progress)
    {
        currencyManager = wallet;
        progressManager = progress;
        services = new MarketServices(NetworkManager.Instance);
        ServiceLog.Line("Store has been initialized)");
        // A stored offer is put back as it was, sold places included. Without one, both lists stay
        // empty until a refresh.
        if (progress.Progress.Market.ItemIds is { } offer)
            LoadItems(offer);
    }

    public void ShowMarketUI(
        GameManager gameManager,
        NewMarketUI.MarketSidebarOptions firstTab = NewMarketUI.MarketSidebarOptions.Gold
    )
    {
        marketUI = Assets.Create<NewMarketUI>("UI/Store/CNV_NewMarket");
        marketUI.Initialize(this, gameManager, gameManager.MainUiManager.OnWindowClosed);
        // The wares are offered only once the market stands; without it the packs stay in front.
        if (firstTab != NewMarketUI.MarketSidebarOptions.Gold && marketUI.marketBuilt)
            marketUI.Show(firstTab);
    }

    public InternalPack[] GetGoldPacks() => Array.ConvertAll(StorePacks.Gold(), Offer);

    public InternalPack[] GetHornPacks() => Array.ConvertAll(StorePacks.Horns(), Offer);

    public InternalPack? GetGoldPackById(string packId) => FindPack(GetGoldPacks(), packId, "Gold");

    public InternalPack? GetHornPackById(string packId) => FindPack(GetHornPacks(), packId, "Horn");

    public void BuyGoldPack(string packId)
    {
        // The order of the two checks matters: an unknown id returns before any gems are taken.
        // Past this line the pack is paid for, so the reward has to follow.
        if (GetGoldPackById(packId) is not { } pack || !TryBuy(pack))
            return;
        AudioController.Instance.PlayAreaSound(0);
        currencyManager.AddAmount(ResourceType.gold, pack.reward, packId);
        ShowOverStore(new Rewards().With(ResourceType.gold, pack.reward));
    }

    public void BuyHornPack(string packId)
    {
        if (GetHornPackById(packId) is not { } pack || !TryBuy(pack))
            return;
        progressManager.AddHorns(pack.hornType, pack.reward, packId, withNotification: true);
        // The popup gets one entry that carries the whole amount, not one entry for each horn.
        ShowOverStore(new Rewards { Horns = [new Horn { Type = pack.hornType, Ammount = pack.reward }] });
    }

    public void ShowResourcePackPopup(GameManager gameManager)
    {
        Analytics.Send("PackShown", ("PackName", "Resource"));
        Assets.Create<ResourcePackPopUp>("UI/Store/CNV_ResourcePack").Initialize(this, gameManager);
    }

    /// <summary>The caller has checked that the wallet holds the price.</summary>
    public void BuyResourcePack()
    {
        services.BuyResourcePack(null);
        Analytics.Send("PackBought", ("PackName", "Resource"));
        var rewards = new Rewards()
            .With(ResourceType.gold, Parameter("resourcepack_amount_gold"))
            .With(ResourceType.classPoint, Parameter("resourcepack_amount_essence"));
        // The wallet is filled from the same list that the popup shows, so the two cannot differ.
        foreach (var gain in rewards.Resources)
            currencyManager.AddAmount(gain.Type, gain.Amount, "Market?");
        currencyManager.SpendAmount(ResourceType.gems, Parameter("resourcepack_cost_gems"), "ResourcePack");
        // Leaves the store window as it is, unlike the other packs, which hide it through
        // ShowOverStore.
        rewards.Show();
    }

    private static InternalPack Offer(StorePack pack) =>
        new(pack.Id, pack.Price, GetLabel(pack.Label), pack.HornType, pack.Reward);

    /// <summary>
    /// Null for an unknown id, after a warning. The kind serves only the log text.
    /// </summary>
    private static InternalPack? FindPack(InternalPack[] packs, string packId, string kind)
    {
        var pack = Array.Find(packs, candidate => candidate.id == packId);
        if (pack is null)
            Log.Warning($"{kind} pack id '{packId}' not found");
        return pack;
    }

    /// <summary>
    /// Takes the gems first, so a refused payment never reaches the store service. True means that
    /// the player has paid and the caller must grant the reward.
    /// </summary>
    private bool TryBuy(InternalPack pack)
    {
        if (!currencyManager.SpendAmount(ResourceType.gems, pack.price, pack.id))
            return false;
        Services.store.BuyPack(pack.id);
        return true;
    }

    private void ShowOverStore(Rewards rewards)
    {
        marketUI.OrNull()?.SetActive(false);
        // The window is looked up again on closing, because it may have gone while the popup was
        // open.
        rewards.Show(() => marketUI.OrNull()?.SetActive(true));
    }

    /// <param name="price">In gems.</param>
    /// <param name="reward">Gold, or horns of <paramref name="hornType"/>.</param>
    public sealed record InternalPack(string id, int price, StoreCardUI.Label label, HornType hornType, int reward);
}
