namespace Sondral.Engine;

/// <summary>
/// Slides its content behind a window: by dragging, with the wheel, or through a <see cref="Scrollbar"/>. The window
/// is the content's parent, which should have a <see cref="Clip"/>.
/// </summary>
public sealed class ScrollView : Behaviour, IDragListener, IWheelListener
{
    private const float WheelStep = 120;
    private const float SpeedKeptPerSecond = 0.03f;
    private const float RestingSpeed = 8;
    private Vector2 lastPosition;
    private bool dragged;

    /// <summary>Raised with <see cref="Position"/> in a frame that changed it.</summary>
    public event Action<Vector2>? Scrolled;

    public required Rect Content { get; set; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>The glide after a drag, in canvas units a second.</summary>
    [NotCopied]
    public Vector2 Velocity { get; set; }

    /// <summary>From 0 to 1 on each axis: (0, 1) shows the top left of the content.</summary>
    [NotCopied]
    public Vector2 Position
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    /// <summary>0 is the left end.</summary>
    [NotCopied]
    public float HorizontalPosition
    {
        get => Hidden.X > 0 ? Maths.Clamp01(Travel.X / Hidden.X) : 0;
        set => Jump(Travel with { X = value * Hidden.X });
    }

    /// <summary>1 is the top.</summary>
    [NotCopied]
    public float VerticalPosition
    {
        get => Hidden.Y > 0 ? Maths.Clamp01(Travel.Y / Hidden.Y) : 1;
        set => Jump(Travel with { Y = value * Hidden.Y });
    }

    public Rect Viewport => Content.Parent as Rect ?? this.Rect;

    private Bounds2 ContentBox =>
        Content.Area.Transformed(
            Matrix3x2.CreateScale(Content.LocalScale.XY()) with
            {
                Translation = Content.LocalPosition.XY(),
            }
        );

    /// <summary>How much larger the content is than the window.</summary>
    private Vector2 Hidden => ContentBox.Size - Viewport.Size;

    /// <summary>How far the window's lower left corner lies inside the content.</summary>
    private Vector2 Travel => Viewport.Area.Min - ContentBox.Min;

    void IDragListener.OnDragBegin() => (dragged, Velocity) = (true, default);

    void IDragListener.OnDrag(Vector2 position, Vector2 delta)
    {
        var move = Viewport.ScreenToLocal(position) - Viewport.ScreenToLocal(position - delta);
        SlideTo(Travel - move);
        if (Clock.UnscaledDelta > 0)
            Velocity = Vector2.Lerp(Velocity, move / Clock.UnscaledDelta, 0.5f);
    }

    void IDragListener.OnDragEnd() => dragged = false;

    void IWheelListener.OnWheel(float notches) =>
        Jump(Travel + (Vertical ? Vector2.UnitY : -Vector2.UnitX) * notches * WheelStep);

    protected internal override void OnLateUpdate()
    {
        if (!dragged)
            Glide(MathF.Min(Clock.UnscaledDelta, Clock.LongestFrame));
        if (Position == lastPosition)
            return;
        lastPosition = Position;
        Log.Guard(Scrolled, lastPosition);
    }

    protected override void OnDisable() => (dragged, Velocity) = (false, default);

    private void Glide(float seconds)
    {
        bool caught = Input.PointerPressed && PointerRouter.IsOver(Object);
        Velocity =
            caught || Velocity.Length() < RestingSpeed ? default : Velocity * MathF.Pow(SpeedKeptPerSecond, seconds);
        SlideTo(Travel - Velocity * seconds);
    }

    private void Jump(Vector2 travel)
    {
        Velocity = default;
        SlideTo(travel);
    }

    private void SlideTo(Vector2 travel)
    {
        var move = Travel - new Vector2(Limit(travel, 0), Limit(travel, 1));
        move *= new Vector2(Horizontal ? 1 : 0, Vertical ? 1 : 0);
        if (move.Length() > 0.01f)
            Content.AnchoredPosition += move;
    }

    /// <summary>Content that is smaller than the window rests where its pivot says.</summary>
    private float Limit(Vector2 travel, int axis) =>
        Hidden[axis] is var hidden && hidden > 0 ? Maths.Clamp(travel[axis], 0, hidden) : hidden * Content.Pivot[axis];
}
