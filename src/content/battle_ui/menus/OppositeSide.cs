namespace Sondral.Content;

/// <summary>Sends a menu's pieces to the other side of the screen when its defence would lie under the card.</summary>
public sealed class OppositeSide : Behaviour
{
    /// <summary>From the right edge: the card, the buttons beside it and half a tower.</summary>
    private const float Covered = 860;

    public required DefenceMenu menu;
    public List<Rect> pieces = [];

    protected override void OnStart()
    {
        if (Camera.Main?.WorldToScreen(menu.Subject.Position).X is not { } x || x < Screen.Width - Covered * Canvas.Scale)
            return;
        foreach (var piece in pieces)
            piece.Place(Mirrored(piece.AnchorMin), piece.AnchoredPosition * new Vector2(-1, 1), piece.Size, Mirrored(piece.Pivot));

        static Vector2 Mirrored(Vector2 share) => new(1 - share.X, share.Y);
    }
}
