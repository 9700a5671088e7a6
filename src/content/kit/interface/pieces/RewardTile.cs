namespace Sondral.Content;

public sealed class RewardTile : Component
{
    public required Image Frame { get; init; }
    public required Image Picture { get; init; }
    public required Label Amount { get; init; }

    /// <summary>Hidden on a tile that was made without a grade.</summary>
    public required Image Letter { get; init; }
}
