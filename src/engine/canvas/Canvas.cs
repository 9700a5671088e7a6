namespace Sondral.Engine;

/// <summary>
/// Shows the rectangles under it. A screen canvas fills the view wherever its object is put, even inside another
/// canvas. A disabled one is hidden and takes no clicks, while the components under it run on.
/// </summary>
public class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    private static readonly List<Canvas> Present = [];
    private static readonly CanvasWalker HitWalker = new();
    private static readonly CanvasWalker SightWalker = new();

    static Canvas() => Screen.Resized += LayOutAll;

    /// <summary>Screen pixels per canvas unit. The reference size always fits, and the other axis grows.</summary>
    public static float Scale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>Higher numbers lie in front; among equals, the one switched on later.</summary>
    public int SortOrder { get; set; }

    /// <summary>Back to front, with the disabled ones.</summary>
    internal static List<Canvas> InOrder
    {
        get
        {
            Present.SortStably(
                static (a, b) => (a is not WorldCanvas, a.SortOrder).CompareTo((b is not WorldCanvas, b.SortOrder))
            );
            return Present;
        }
    }

    /// <summary>
    /// Takes the world points of its rectangles to screen pixels; null when the camera cannot see it.
    /// </summary>
    internal virtual Matrix4x4? Projection => Matrix4x4.Identity;

    /// <summary>Makes the root of a screen canvas.</summary>
    public static Rect Create(string name, int sortOrder = 0, SceneObject? parent = null) =>
        new Rect(name, parent).Add(new Canvas { SortOrder = sortOrder }).Rect;

    /// <summary>The frontmost rectangle that takes the pointer at a screen point. Transparent images count.</summary>
    public static Rect? HitTest(Vector2 point)
    {
        if (!new Bounds2(default, Screen.Size).Contains(point))
            return null;
        return HitWalker.FrontmostHit(point)?.Source.Rect;
    }

    public static bool Covers(Vector2 point) => HitTest(point) is not null;

    /// <summary>
    /// What the canvases draw frontmost at a screen point, as the player sees it; null where only the world shows. A
    /// picture counts over the whole of its rectangle, and text over its block.
    /// </summary>
    public static Graphic? ShownAt(Vector2 point)
    {
        SightWalker.Walk();
        var shown = SightWalker.FrontmostShownAt(point)?.Source as Graphic;
        SightWalker.Forget();
        return shown;
    }

    internal static void LayOutAll()
    {
        foreach (var canvas in Present)
            canvas.TakePose();
        Rect.SettleLayouts();
    }

    /// <summary>Drops z, so that a turn about x or y foreshortens.</summary>
    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    private protected override void StateChanged(bool objectIsActive)
    {
        if (!objectIsActive)
            Present.Remove(this);
        else if (!Present.Contains(this))
            Present.Add(this);
        TakePose();
    }

    private protected virtual void TakePose() => this.Rect.FillScreen(Scale);
}
