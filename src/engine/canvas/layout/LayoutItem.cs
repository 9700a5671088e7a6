namespace Sondral.Engine;

/// <summary>Tells the parent's layout to treat this child specially.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>It keeps its own place, as a background or a badge does.</summary>
    public bool Ignored { get; init; }

    /// <summary>Above 0, its length in a line is this share of the room that the other children leave.</summary>
    public float Grow { get; init; }

    private protected override void StateChanged(bool objectIsActive) => (Object.Parent as Rect)?.InvalidateLayout();
}
