namespace Sondral;

/// <summary>Whether the wallet pays for what the store sells: a pack for gems, or an item of the market for gold.</summary>
public static class StorePurchase
{
    public const string PackAction = "pack purchase";
    public const string ItemAction = "item purchase";

    /// <summary>A pack of gold, of horns, or of gold and essence together.</summary>
    public static Refused? WhyNotPack(int gems, int price) => Decisions.Tell(PackAction, WhyNot(gems, price));

    /// <param name="price">The item's price in gold at the player's level.</param>
    public static Refused? WhyNotItem(int gold, int price) => Decisions.Tell(ItemAction, WhyNot(gold, price));

    private static Refused? WhyNot(int held, int price) => held >= price ? null : Hindrance.CannotPay;
}
