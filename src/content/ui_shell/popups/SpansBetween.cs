namespace Sondral.Content;

/// <summary>
/// Keeps a scroll's paper stretched between its two rollers, and as clear as they are, so that the rollers never part
/// from it however their slide and the reveal of what the paper holds are eased.
/// </summary>
public sealed class SpansBetween : Behaviour
{
    public required Rect left;
    public required Rect right;

    protected override void OnLateUpdate()
    {
        var paper = this.Rect;
        paper.Width = MathF.Max(0, right.AnchoredPosition.X - left.AnchoredPosition.X);
        paper.AnchoredPosition = paper.AnchoredPosition with
        {
            X = (left.AnchoredPosition.X + right.AnchoredPosition.X) / 2,
        };
        if (left.Require<Image>() is { } roller)
            Object.Require<Image>().Alpha = roller.Alpha;
    }
}
