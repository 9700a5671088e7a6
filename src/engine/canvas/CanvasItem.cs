namespace Sondral.Engine;

/// <summary>One component on a canvas, with all that its ancestors do to it.</summary>
/// <param name="ToScreen">From the space of its object to screen pixels.</param>
/// <param name="Clip">The part of the screen that it may show in.</param>
public readonly record struct CanvasItem(
    Component Source,
    Matrix3x2 ToScreen,
    Bounds2 Clip,
    float Alpha,
    bool Greyed,
    bool TakesPointer
)
{
    /// <summary>Screen pixels per unit along its own two axes.</summary>
    public Vector2 Scale => new(ToScreen.X.Length(), ToScreen.Y.Length());

    /// <summary>Whether any of a box in its space may be seen.</summary>
    public bool Shows(Bounds2 box) => !box.Transformed(ToScreen).Intersection(Clip).IsEmpty;

    internal bool IsHitAt(Vector2 point) =>
        TakesPointer
        && Source is Graphic { BlocksPointer: true } or ScrollView
        && Clip.Contains(point)
        && Matrix3x2.Invert(ToScreen, out var fromScreen)
        && Source.Rect.Area.Contains(Vector2.Transform(point, fromScreen));
}
