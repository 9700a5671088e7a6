namespace Sondral.Engine;

/// <summary>Shows and sets the position of a scroll view. It hides while all of the content is in view.</summary>
public sealed class Scrollbar : Control, IDragListener
{
    private const float ShortestHandle = 0.1f;

    /// <summary>From the middle of the handle to where it was grabbed, as a fraction of the track.</summary>
    private float grip;

    public required ScrollView View { get; set; }

    /// <summary>Stretched over its parent, the track; the bar moves its anchors.</summary>
    public required Rect Handle { get; set; }
    public bool Horizontal { get; set; }

    private int Axis => Horizontal ? 0 : 1;
    private float Length =>
        Maths.Clamp(View.Viewport.Size[Axis] / MathF.Max(View.Content.Size[Axis], 1), ShortestHandle, 1);
    private float Start => View.Position[Axis] * (1 - Length);
    private bool IsNeeded => Length < 0.999f;

    private float PointerOnTrack =>
        Handle.Parent is Rect track ? track.Area.FractionOf(track.ScreenToLocal(Input.PointerPosition))[Axis] : 0;

    void IDragListener.OnDrag(Vector2 position, Vector2 delta) => FollowPointer();

    protected internal override void OnLateUpdate()
    {
        Handle.AnchorMin = Handle.AnchorMin.WithElement(Axis, Start);
        Handle.AnchorMax = Handle.AnchorMax.WithElement(Axis, Start + Length);
        var group = Object.GetOrAdd<ElementGroup>();
        (group.Alpha, group.BlocksPointer) = (IsNeeded ? 1 : 0, IsNeeded);
    }

    protected override void OnPress()
    {
        grip = Handle.ContainsScreenPoint(Input.PointerPosition) ? PointerOnTrack - Start - Length / 2 : 0;
        FollowPointer();
    }

    private void FollowPointer()
    {
        if (Interactable && IsNeeded)
            View.Position = View.Position.WithElement(Axis, (PointerOnTrack - grip - Length / 2) / (1 - Length));
    }
}
