namespace Sondral.Content;

/// <summary>Sends a card that hangs at the top right to the other side, when it would cover what was just clicked.</summary>
public sealed class KeepsClearOfClick : Component
{
    /// <summary>Canvas units between the click and the card: about half a large building.</summary>
    public float room = 140;

    /// <summary>Changes sides together with the card.</summary>
    public Rect? companion;

    protected override void OnCreate()
    {
        var card = this.Rect;
        float reach = card.Width - card.AnchoredPosition.X + room;
        if (Screen.Width - Input.PointerPosition.X >= reach * Canvas.Scale)
            return;
        Mirror(card);
        if (companion is not null)
            Mirror(companion);
    }

    private static void Mirror(Rect piece) =>
        piece.At(new Vector2(1 - piece.Pivot.X, piece.Pivot.Y), -piece.AnchoredPosition.X, piece.AnchoredPosition.Y);
}
