namespace Sondral.Client;

// TODO(#5)
public sealed class CurrencyManager
{
    public static CurrencyManager Instance { get; } = new();

    public void AddAmount(ResourceType type, int amount, string source, bool checkLimit) { }
}
