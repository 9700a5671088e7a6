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

    /// <summary>Whether it is drawn at all: not wholly transparent, and with something to show.</summary>
    internal bool IsShown =>
        Alpha > 0
        && !Clip.IsEmpty
        && Source switch
        {
            Image image => image.Shade.A * Maths.Clamp01(image.Alpha) > 0 && image.Fill > 0 && !image.ShownArea.IsEmpty,
            Label label => label.Shade.A * Maths.Clamp01(label.Alpha) > 0 && !label.Block.Runs.IsEmpty,
            _ => false,
        };

    /// <summary>Whether what it draws covers a screen point, by the rectangle of its picture or its text.</summary>
    internal bool IsShownAt(Vector2 point) =>
        Clip.Contains(point)
        && Matrix3x2.Invert(ToScreen, out var fromScreen)
        && Vector2.Transform(point, fromScreen) is var local
        && Source switch
        {
            Image image => image.ShownArea.Contains(local),
            Label label => label.TextArea.Contains(local),
            _ => false,
        };

    internal bool IsHitAt(Vector2 point) =>
        TakesPointer
        && Source is Graphic { BlocksPointer: true } or ScrollView
        && Clip.Contains(point)
        && Matrix3x2.Invert(ToScreen, out var fromScreen)
        && Source.Rect.Area.Contains(Vector2.Transform(point, fromScreen));
}
