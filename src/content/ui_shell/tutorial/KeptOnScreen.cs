namespace Sondral.Content;

/// <summary>Draws a centred rectangle back when code has put it over the screen's edge.</summary>
public sealed class KeptOnScreen : Behaviour
{
    public Vector2 margin;

    protected override void OnLateUpdate()
    {
        var reach = (Screen.Size / Canvas.Scale - this.Rect.Size) / 2 - margin;
        this.Rect.AnchoredPosition = Vector2.Clamp(this.Rect.AnchoredPosition, -reach, reach);
    }
}
