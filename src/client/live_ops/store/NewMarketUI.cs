namespace Sondral.Client;

// TODO(#11)
public sealed class NewMarketUI : Behaviour
{
    public bool marketBuilt;
    public required ItemMarketUI itemMarket;

    public void Initialize(Market market, GameManager gameManager, Action onClosed) { }
}
