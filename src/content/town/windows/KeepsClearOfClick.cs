namespace Sondral.Content;

/// <summary>Sends a card that hangs at the top right to the other side, when it would cover what was just clicked.</summary>
public sealed class KeepsClearOfClick : Component
{
    /// <summary>Canvas units between the click and the card: about half a large building.</summary>
    private const float Room = 140;

    protected override void OnCreate()
    {
        var card = this.Rect;
        float reach = card.Width - card.AnchoredPosition.X + Room;
        if (Screen.Width - Input.PointerPosition.X < reach * Canvas.Scale)
            card.At(Anchor.TopLeft, -card.AnchoredPosition.X, card.AnchoredPosition.Y);
    }
}
