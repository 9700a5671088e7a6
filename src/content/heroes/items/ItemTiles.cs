namespace Sondral.Content;

// TODO(#10)
public static class ItemTiles
{
    /// <summary>The tile of the rewards popup.</summary>
    public static readonly Template Reward = new(() => new Rect("Reward").Sized(220).Add<ItemElementUI>().Object);
}
