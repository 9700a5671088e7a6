namespace Sondral.Client;

/// <summary>An icon that stays at the edge of the screen, with an arrow, while its owner is out of view.</summary>
public sealed class TargetPoint : IconContainerUI
{
    private const float targetPointMargins = 65;

    /// <summary>The arrow, which points right when it is not turned.</summary>
    public required Rect pointerContainer;
    public required Button targetPointButton;

    /// <summary>Shows the icon only while the owner is out of view.</summary>
    public bool hideOnTarget;

    public Rect PointerTransform => pointerContainer;

    internal void PointAt(Vector2 owner)
    {
        // The margin is kept by the icon, which hangs above the pointer's origin.
        var lift = Vector2.UnitY * (Object.Position.Y - iconContainer.Position.Y);
        var margin = new Vector2(targetPointMargins);
        var place = Vector2.Clamp(owner, lift + margin, lift + Screen.Size - margin);
        ScreenTransform.AnchoredPosition = place / Canvas.Scale;

        bool atEdge = place != owner;
        pointerContainer.Active = atEdge;
        if (hideOnTarget)
            iconContainer.Active = atEdge;
        var direction = owner - new Vector2(Screen.Width / 2, Screen.Height / 2);
        pointerContainer.LocalAngles = Vector3.UnitZ * MathF.Atan2(direction.Y, direction.X) * Maths.ToDegrees;
    }
}
