namespace Sondral;

/// <summary>Whether the gems held buy a pack of the store's: gold, horns, or gold and essence together.</summary>
public static class PackPurchase
{
    public const string Action = "pack purchase";

    /// <param name="price">In gems.</param>
    public static Refused? WhyNot(int gems, int price) =>
        Decisions.Tell(Action, gems >= price ? null : Hindrance.CannotPay);
}
