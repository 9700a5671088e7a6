namespace Sondral.Client;

// TODO(#11)
public sealed class StoreCardUI : Behaviour
{
    public enum Label
    {
        None,
        MostPopular,
        Bonus,
        BestValue,
        Discount,
    }
}
