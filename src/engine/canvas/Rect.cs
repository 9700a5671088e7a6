namespace Sondral.Engine;

/// <summary>
/// An object on a canvas: a rectangle hung between two anchors in its parent's, y up. Its position is that of its
/// pivot, and on a screen canvas its world position is in screen pixels. A new one is 100 by 100 and centred.
/// </summary>
public sealed partial class Rect : SceneObject
{
    private Placement placement = new(Anchor.Center, Anchor.Center, Anchor.Center, default, new Vector2(100));
    private Bounds2 area;
    private bool isScreen;

    public Rect(string name = "Rect", SceneObject? parent = null)
        : base(name, parent) => Resolve();

    /// <summary>
    /// The lower left anchor, as a fraction of the parent. Moving an anchor keeps the offsets from it.
    /// </summary>
    public Vector2 AnchorMin
    {
        get => Settled.AnchorMin;
        set => Reshape(placement with { AnchorMin = value });
    }

    public Vector2 AnchorMax
    {
        get => Settled.AnchorMax;
        set => Reshape(placement with { AnchorMax = value });
    }

    /// <summary>The point it is placed by, turns about and scales from, as a fraction of itself.</summary>
    public Vector2 Pivot
    {
        get => placement.Pivot;
        set => Reshape(placement with { Pivot = value });
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Settled.Position;
        set => Apply(placement with { Position = value });
    }

    /// <summary>How much larger it is than the span of its anchors. With both anchors in one point, its size.</summary>
    public Vector2 ExtraSize
    {
        get => Settled.ExtraSize;
        set => Reshape(placement with { ExtraSize = value });
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => Settled.OffsetMin;
        set => Reshape(placement.WithOffsets(value, placement.OffsetMax));
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => Settled.OffsetMax;
        set => Reshape(placement.WithOffsets(placement.OffsetMin, value));
    }

    public Vector2 Size
    {
        get => Settled.SizeIn(ParentArea);
        set => ExtraSize = value - placement.AnchorSpan(ParentArea);
    }

    public float Width
    {
        get => Size.X;
        set => ExtraSize = placement.ExtraSize with { X = value - placement.AnchorSpan(ParentArea).X };
    }

    public float Height
    {
        get => Size.Y;
        set => ExtraSize = placement.ExtraSize with { Y = value - placement.AnchorSpan(ParentArea).Y };
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Bounds2 Area
    {
        get
        {
            SettleLayouts();
            return area;
        }
    }

    /// <summary>The pivot, measured from the parent's pivot.</summary>
    public override Vector3 LocalPosition
    {
        get
        {
            SettleLayouts();
            return base.LocalPosition;
        }
        set
        {
            AnchoredPosition = value.XY() - Settled.Origin(ParentArea);
            SetDepth(value.Z);
        }
    }

    public override Matrix4x4 WorldMatrix
    {
        get
        {
            SettleLayouts();
            return base.WorldMatrix;
        }
    }

    /// <summary>The box on the screen that holds it, in pixels.</summary>
    public Bounds2 ScreenBounds => OnScreen(Area);

    /// <summary>Where a box of this rectangle's own space lies in screen pixels.</summary>
    public Bounds2 OnScreen(Bounds2 local) => local.Transformed(ToScreen);

    protected override SceneObject? PoseParent => isScreen ? null : Parent;

    private Bounds2 ParentArea => !isScreen && Parent is Rect parent ? parent.area : default;

    private Matrix3x2 ToScreen =>
        Canvas.Flatten(WorldMatrix * (GetInParents<Canvas>(includeInactive: true)?.Projection ?? Matrix4x4.Identity));

    private Placement Settled
    {
        get
        {
            SettleLayouts();
            return placement;
        }
    }

    /// <summary>Hangs it from one point of the parent, with the same point of itself unless a pivot is given.</summary>
    public Rect Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null) =>
        Reshape(new Placement(anchor, anchor, pivot ?? anchor, position, size));

    /// <summary>Makes it fill the parent, less a margin.</summary>
    public Rect Stretch(Insets margin = default) => Stretch(Anchor.BottomLeft, Anchor.TopRight, margin);

    /// <summary>
    /// Makes it fill the span between two anchors, less a margin. A negative margin reaches beyond them.
    /// </summary>
    public Rect Stretch(Vector2 anchorMin, Vector2 anchorMax, Insets margin = default) =>
        Reshape(
            (placement with { AnchorMin = anchorMin, AnchorMax = anchorMax }).WithOffsets(
                new Vector2(margin.Left, margin.Bottom),
                -new Vector2(margin.Right, margin.Top)
            )
        );

    /// <summary>A screen point in this rectangle's own space. One that is scaled to nothing gives its pivot.</summary>
    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var fromScreen) ? Vector2.Transform(point, fromScreen) : default;

    public bool ContainsScreenPoint(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var fromScreen) && Area.Contains(Vector2.Transform(point, fromScreen));

    /// <summary>Makes this the root of a screen canvas, which takes its pose from the screen alone.</summary>
    internal void FillScreen(float scale)
    {
        var whole = new Placement(default, default, Anchor.Center, Screen.Size / 2, Screen.Size / scale);
        if (isScreen && placement == whole && LocalScale == new Vector3(scale) && LocalRotation.IsIdentity)
            return;
        (isScreen, placement) = (true, whole);
        (LocalScale, LocalRotation) = (new Vector3(scale), Quaternion.Identity);
        base.LocalPosition = default;
        Resolve();
    }

    protected internal override SceneObject CreateLike(SceneObject? parent)
    {
        var copy = new Rect(Name, parent).Reshape(placement);
        copy.SetDepth(base.LocalPosition.Z);
        return copy;
    }

    protected override void OnParentChanged() => Resolve();

    private void SetDepth(float z) => base.LocalPosition = base.LocalPosition.WithZ(isScreen ? 0 : z);

    private Rect Reshape(in Placement next)
    {
        if (Apply(next))
            (Parent as Rect)?.InvalidateLayout();
        return this;
    }

    private bool Apply(in Placement next)
    {
        if (isScreen || next == placement)
            return false;
        placement = next;
        Resolve();
        return true;
    }

    private void Resolve()
    {
        var outer = ParentArea;
        base.LocalPosition = (placement.Origin(outer) + placement.Position).WithZ(base.LocalPosition.Z);

        var size = placement.SizeIn(outer);
        var resolved = new Bounds2(-size * placement.Pivot, size * (Vector2.One - placement.Pivot));
        if (resolved == area)
            return;
        area = resolved;
        InvalidateLayout();
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as Rect)?.Resolve();
    }

    private readonly record struct Placement(
        Vector2 AnchorMin,
        Vector2 AnchorMax,
        Vector2 Pivot,
        Vector2 Position,
        Vector2 ExtraSize
    )
    {
        public Vector2 OffsetMin => Position - ExtraSize * Pivot;
        public Vector2 OffsetMax => OffsetMin + ExtraSize;

        public Placement WithOffsets(Vector2 min, Vector2 max) =>
            this with
            {
                Position = min + (max - min) * Pivot,
                ExtraSize = max - min,
            };

        public Vector2 AnchorSpan(Bounds2 parent) => parent.Size * (AnchorMax - AnchorMin);

        public Vector2 SizeIn(Bounds2 parent) => AnchorSpan(parent) + ExtraSize;

        public Vector2 Origin(Bounds2 parent) => parent.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
    }
}
