/*
 * Accepts the call to turn to buying and does nothing.
 */
namespace Sondral.Client;

// TODO(#10)
public sealed class ItemMarketUI : Behaviour
{
    public void UpdateToBuy() { }
}
