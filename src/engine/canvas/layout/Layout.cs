namespace Sondral.Engine;

/// <summary>Places the active children of its rectangle, in order, from the top left.</summary>
public abstract class Layout : Arranger, IHasContentSize
{
    private readonly List<Rect> members = [];

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.TopLeft;

    public float ContentWidth => Measure(Members()).X + Padding.Total.X;
    public float ContentHeight => Measure(Members()).Y + Padding.Total.Y;

    private protected Bounds2 Room => this.Rect.Area.Inset(Padding);

    internal sealed override void Arrange() => Place(Members());

    private protected abstract Vector2 Measure(List<Rect> children);

    private protected abstract void Place(List<Rect> children);

    /// <summary>The top left corner of a block of that size, aligned in the room.</summary>
    private protected Vector2 AlignedCorner(Vector2 size) =>
        Room.PointAt(Alignment) + size * (Anchor.TopLeft - Alignment);

    private List<Rect> Members()
    {
        Rect.SettleLayouts();
        members.Clear();
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is Rect { Active: true } child && IsMember(child))
                members.Add(child);
        }
        return members;
    }

    private static bool IsMember(Rect child) =>
        child.Get<LayoutItem>() is not { Ignored: true } && child.Get<Canvas>() is null;
}
