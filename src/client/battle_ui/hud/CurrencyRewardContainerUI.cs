namespace Sondral.Client;

// TODO(#9)
public sealed class CurrencyRewardContainerUI : Behaviour
{
    public void AddCurrencyRewardNotification(ResourceType type, float value) { }
}
