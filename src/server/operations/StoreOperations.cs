/*
 * Sells gold, horns and essence for gems, and runs a market of items priced in gold. The market's
 * state is its list of offered ids and the time of its last refresh, where zero means that a
 * refresh is due. Refresh fills the list, BuyItem blanks the slot of what was bought, and
 * RushRefresh sells the remaining wait. Selling works on the inventory alone and leaves the offer
 * untouched.
 */
namespace Sondral.Server;

/// <summary>The packs sold for gems, and the item market.</summary>
internal static class StoreOperations
{
    private const int RefreshSeconds = MarketUtils.REFRESH_HOURS * 3600;

    /// <summary>What stands in the offer in place of an item that was bought.</summary>
    private const string SoldOut = "null";

    public static void Register(Routes routes)
    {
        routes.Command<BuyPackRequest>((turn, r) => BuyPack(turn, r.packId));
        routes.Command<BuyResourcePackRequest>((turn, _) => BuyResourcePack(turn));
        routes.Query<RefreshMarketRequest>((turn, _) => Refresh(turn));
        routes.Command<RushRefreshRequest>((turn, _) => RushRefresh(turn));
        routes.Query<BuyItemRequest>((turn, r) => BuyItem(turn, r.ItemDataId));
        routes.Command<SellItemRequest>((turn, r) => SellItem(turn, r.ItemObjectId));
    }

    private static void BuyPack(Turn turn, string? packId)
    {
        var pack = StorePacks.Find(packId) ?? throw new Refusal("no such pack");
        PayForPack(turn, pack.Price);
        if (pack.IsGold)
            turn.Gain(ResourceType.gold, pack.Reward);
        else
            turn.GainHorns(pack.HornType, pack.Reward);
    }

    private static void BuyResourcePack(Turn turn)
    {
        PayForPack(turn, StorePacks.Parameter("resourcepack_cost_gems"));
        turn.Gain(ResourceType.gold, StorePacks.Parameter("resourcepack_amount_gold"));
        turn.Gain(ResourceType.classPoint, StorePacks.Parameter("resourcepack_amount_essence"));
    }

    private static RefreshMarketResponse Refresh(Turn turn)
    {
        var market = turn.Progress.Market;
        // Until the wait has run out, the stored offer is returned as it stands, sold slots
        // included, so asking again does not reroll it.
        if (SecondsToRefresh(turn) == 0)
        {
            // The client tells the two kinds apart by position alone.
            market.ItemIds =
            [
                .. Stock(turn, DataMap.TN_ACCESSORY, MarketUtils.ACCESORIES_TO_BUY),
                .. Stock(turn, DataMap.TN_WEAPON, MarketUtils.WEAPONS_TO_BUY),
            ];
            market.LastRefreshTimeStamp = turn.Now;
        }
        return new RefreshMarketResponse { MarketItemDataIds = market.ItemIds ?? [] };
    }

    /// <summary>
    /// Rolls a grade anew for each slot, then picks among that grade's items. Those already in the
    /// stock are left out, so one table's part of the offer holds no item twice.
    /// </summary>
    private static List<string> Stock(Turn turn, string table, int count)
    {
        var stock = new List<string>();
        while (stock.Count < count)
        {
            var grade = turn.Random.Pick(
                Tables.All(DataMap.TN_MARKET_GRADE_CHANCE),
                row => row.GetFloat(DataMap.MARKET_GRADE_CHANCE.CHANCE)
            );
            stock.Add(
                turn.Random.Pick([
                    .. Loot.Items(table, grade.GetEnum<Grade>(DataMap.MARKET_GRADE_CHANCE.ID)).Except(stock),
                ])
            );
        }
        return stock;
    }

    /// <summary>Only makes the refresh due; the client asks for it next.</summary>
    private static void RushRefresh(Turn turn)
    {
        // The refresh is already due, so there is no wait to pay for.
        if (turn.Progress.Market.LastRefreshTimeStamp == 0)
            return;
        // The charge must come before the stamp is zeroed, because the seconds left are worked out
        // from that stamp.
        turn.PayForRush(SecondsToRefresh(turn));
        turn.Progress.Market.LastRefreshTimeStamp = 0;
    }

    private static int SecondsToRefresh(Turn turn) =>
        turn.SecondsLeft(turn.Progress.Market.LastRefreshTimeStamp, RefreshSeconds);

    private static BuyItemResponse BuyItem(Turn turn, string? dataId)
    {
        var offer = turn.Progress.Market.ItemIds ?? [];
        // Sold slots hold the SoldOut text, so a request for that very text would be found in the
        // offer if it were not ruled out here.
        Refusal.Unless(dataId is not (null or SoldOut) && offer.Contains(dataId), "the item is not on offer");
        // The price is read from an item record, not from the offer, so the record is made first.
        var item = turn.Save.AddItem(dataId);
        int price = Describe(item).GetBuyPrice(turn.PlayerLevel);
        Refusal.Unless(StorePurchase.WhyNotItem(turn.Progress.Resources.gold, price));
        turn.Pay(ResourceType.gold, price);
        // The slot is overwritten, not removed, because a shorter list would shift the weapons
        // into the accessories' positions.
        offer[offer.IndexOf(dataId)] = SoldOut;
        return new BuyItemResponse { Item = item };
    }

    private static void SellItem(Turn turn, int objectId)
    {
        var progress = turn.Progress;
        var item =
            progress.Inventory.Items.Find(item => item.BaseProgress.ObjectId == objectId)
            ?? throw new Refusal("the item is not owned");

        // Equipping names no copy, so the client may be selling the very one that we handed to a hero.
        foreach (var hero in progress.Heroes)
        {
            // The hero gets another copy of the same item before this one leaves the inventory.
            // With two copies, one worn, selling the worn one moves the hero to the other; with no
            // free copy the sale is refused.
            if (hero.Slots().FirstOrDefault(slot => slot.ItemProgress == item) is { } slot)
                hero.AssignItem(
                    progress.FindFreeItem(item.BaseProgress.DataId) ?? throw new Refusal("the item is in use"),
                    slot.SlotType
                );
        }

        progress.Inventory.Items.Remove(item);
        // A sold item leaves the inventory but its record is kept in the vault.
        progress.ItemVault.Add(item);
        turn.Gain(ResourceType.gold, Describe(item).GetSellPrice(turn.PlayerLevel));
    }

    /// <summary>
    /// The refusal comes before the payment, and callers grant the goods after this returns, so a
    /// refused purchase gives nothing.
    /// </summary>
    private static void PayForPack(Turn turn, int gems)
    {
        Refusal.Unless(StorePurchase.WhyNotPack(turn.Progress.Resources.gems, gems));
        turn.Pay(ResourceType.gems, gems);
    }

    private static Item Describe(ItemProgress item) =>
        item.ItemType == ItemType.weapon ? new Weapon(item) : new Accessory(item);
}
