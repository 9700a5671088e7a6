using System.Diagnostics.CodeAnalysis;

namespace Sondral.Engine;

/// <summary>
/// Shows text. It reads &lt;b&gt;, &lt;color=name&gt; and &lt;color=#RRGGBBAA&gt; unless told not to.
/// </summary>
public sealed class Label : Graphic, IHasContentSize
{
    private const float Tolerance = 0.5f;
    private Typesetter? typesetter;
    private TextBlock? block;
    private Vector2 blockRoom;

    [AllowNull]
    public string Text
    {
        get;
        set => Change(ref field!, value ?? "");
    } = "";

    /// <summary>Null for the program's usual one.</summary>
    public Font? Font
    {
        get;
        set => Change(ref field, value);
    }
    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 28;

    /// <summary>Above 0, text that does not fit shrinks, at most to this size.</summary>
    public float MinFontSize
    {
        get;
        set => Change(ref field, value);
    }
    public bool Bold
    {
        get;
        set => Change(ref field, value);
    }
    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Switch it off for what players wrote.</summary>
    public bool ReadsMarkup
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>One of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>A factor on the distance between lines, which is 1.2 font sizes.</summary>
    public float LineSpacing
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>How far the outline reaches beyond the letters, in canvas units.</summary>
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Where the shadow falls, y up. Zero gives none.</summary>
    public Vector2 ShadowOffset { get; set; }
    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.6f);

    /// <summary>The text as it is set in the rectangle now.</summary>
    public TextBlock Block
    {
        get
        {
            var room = this.Rect.Size;
            if (block is null || room != blockRoom)
                (block, blockRoom) = (
                    Typesetter.Set(FittingSize(room), LineLimit(room), LineSpacing, Alignment.X),
                    room
                );
            return block;
        }
    }

    /// <summary>Where <see cref="Block"/> lies in the rectangle's space.</summary>
    public Bounds2 TextArea
    {
        get
        {
            var corner = this.Rect.Area.PointAt(Alignment) - Block.Size * Alignment;
            return new Bounds2(corner, corner + Block.Size);
        }
    }

    /// <summary>Where the text shows on the screen, which may be much less than its rectangle.</summary>
    public Bounds2 ScreenTextArea => this.Rect.OnScreen(TextArea);

    /// <summary>
    /// Whether the text reaches beyond its rectangle, even after shrinking. It is drawn whole regardless.
    /// </summary>
    public bool Overflows => !Fits(Block.Size, this.Rect.Size);

    /// <summary>The width that it needs at full size with no wrapping.</summary>
    public float ContentWidth => Typesetter.SizeAt(FontSize, float.PositiveInfinity, LineSpacing, out _).X;

    /// <summary>The height that it needs at full size in that width.</summary>
    public float HeightAt(float width) =>
        Typesetter.SizeAt(FontSize, Wraps ? width : float.PositiveInfinity, LineSpacing, out _).Y;

    /// <summary>The height that it needs at full size in the width that it has.</summary>
    public float ContentHeight => Typesetter.SizeAt(FontSize, LineLimit(this.Rect.Size), LineSpacing, out _).Y;

    private Typesetter Typesetter => typesetter ??= new Typesetter(StyledText.Parse(Text, ReadsMarkup, Bold), Font);

    private protected override void StateChanged(bool objectIsActive) => this.Rect.InvalidateLayout();

    private static bool Fits(Vector2 size, Vector2 room) =>
        size == default || Vector2.LessThanOrEqualAll(size, room + new Vector2(Tolerance));

    private float LineLimit(Vector2 room) => Wraps && room.X > 0 ? room.X : float.PositiveInfinity;

    private float FittingSize(Vector2 room)
    {
        float size = FontSize;
        while (MinFontSize > 0 && size > MinFontSize && !FitsAt(size, room))
            size = MathF.Max(size - 1, MinFontSize);
        return size;
    }

    private bool FitsAt(float size, Vector2 room) =>
        Fits(Typesetter.SizeAt(size, LineLimit(room), LineSpacing, out bool splitsWord), room) && !splitsWord;

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        (setting, typesetter, block) = (value, null, null);
        if (this.Exists())
            this.Rect.InvalidateLayout();
    }
}
