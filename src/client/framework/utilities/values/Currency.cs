namespace Sondral.Client;

/// <summary>An amount of one resource, with its icon.</summary>
public sealed class Currency(ResourceType type, int amount)
{
    public ResourceType Type = type;
    public int Amount = amount;
    public Sprite? Image = SpriteManager.Instance.GetCurrencySprite(type);
}
