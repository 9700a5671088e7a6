/*
 * Arrange asks the content on the same object for its size and sets the sides that are switched
 * on, held between MinSize and MaxSize. Without such content it leaves the rectangle alone.
 */
namespace Sondral.Engine;

/// <summary>Sizes its rectangle to what the layout or the label on the same object needs.</summary>
public sealed class FitContent : Arranger
{
    public bool Width
    {
        get;
        set => Change(ref field, value);
    }
    public bool Height
    {
        get;
        set => Change(ref field, value);
    }
    public Vector2 MinSize
    {
        get;
        set => Change(ref field, value);
    }
    public Vector2 MaxSize
    {
        get;
        set => Change(ref field, value);
    } = new(float.MaxValue);

    internal override void Arrange()
    {
        if (Get<IHasContentSize>() is not { } content)
            return;
        if (Width)
            this.Rect.Width = Maths.Clamp(content.ContentWidth, MinSize.X, MaxSize.X);
        // Must follow the width, because ContentHeight is taken at the width that the rectangle
        // has by now.
        if (Height)
            this.Rect.Height = Maths.Clamp(content.ContentHeight, MinSize.Y, MaxSize.Y);
    }
}
