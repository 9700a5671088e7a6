namespace Sondral.Content;

/// <summary>Makes a window taller when its text needs the room. Only beyond the limit does the text shrink.</summary>
public sealed class GrowsWithText : Behaviour
{
    public required Label text;
    public float tallest;

    protected override void OnLateUpdate()
    {
        float lacking = text.ContentHeight - text.Rect.Height;
        if (lacking > 0)
            this.Rect.Height = MathF.Min(this.Rect.Height + lacking + 1, tallest);
    }
}
