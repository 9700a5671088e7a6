namespace Sondral.Client;

// TODO(#5)
public sealed class Rewards
{
    public List<Currency> Resources = [];
}
