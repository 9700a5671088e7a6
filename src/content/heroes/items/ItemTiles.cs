namespace Sondral.Content;

// TODO(#10)
public static class ItemTiles
{
    /// <summary>The tile of the rewards popup, which lies on parchment.</summary>
    public static readonly Template Reward = new(() =>
    {
        var root = new Rect("Reward").Sized(220);
        var tile = root.AddRewardTile(size: 220);
        tile.Amount.FontSize = 40;
        root.Add(
            new ItemElementUI
            {
                icon = tile.Picture,
                frame = tile.Frame,
                stackText = tile.Amount,
                nameText = root.AddLabel(TextStyle.Ink with { Bold = true }).AlongBottom(52, -54, -12),
            }
        );
        return root;
    });
}
