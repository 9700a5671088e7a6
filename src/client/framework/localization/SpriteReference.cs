namespace Sondral.Client;

/// <summary>A sprite that a template names by key. It is looked up on first use.</summary>
public sealed class SpriteReference(string key)
{
    private Sprite? sprite;

    public string key { get; } = key;

    public static implicit operator Sprite?(SpriteReference reference) =>
        reference.sprite ??= SpriteManager.Instance.GetSprite(reference.key);

    public void SetSprite(Sprite? replacement) => sprite = replacement;
}
