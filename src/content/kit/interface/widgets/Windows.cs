namespace Sondral.Content;

/// <summary>The framed window. At most 1860 by 980 fits every screen, with its plaque.</summary>
public static class Windows
{
    /// <summary>Wider windows take the frame with more knotwork, so that the braid keeps its proportions.</summary>
    private const float WidestDialog = 1200;

    /// <summary>
    /// A window at least this much of the screen leaves only a dimmed rim of the world, which need not be drawn anew.
    /// </summary>
    private const float CoveringShare = 0.75f;

    private static readonly Insets BodyMargin = new(76, 104, 76, 74);

    /// <summary>The carved corners of both frames, as their pictures are sliced.</summary>
    private const float FrameCorner = 132;

    /// <summary>A canvas of its own with a dimmed backdrop and a window: the start of most templates.</summary>
    public static WindowFrame Create(
        string name,
        float width,
        float height,
        Words title = default,
        int layer = CanvasLayer.Windows
    )
    {
        var canvas = Canvas.Create(name, layer);
        var backdrop = canvas.AddBackdrop();
        var window = canvas.AddWindow(width, height, title);
        window.Backdrop = backdrop;
        return window;
    }

    /// <summary>A window in the middle of its parent, with no backdrop. Hide a close button that is not wanted.</summary>
    public static WindowFrame AddWindow(this Rect parent, float width, float height, Words title = default)
    {
        var frame = parent
            .AddPanel(width > WidestDialog ? Skin.Window : Skin.Dialog)
            .Named("Window")
            .At(Anchor.Center, 0, -16, width, height);
        frame.Add<PopIn>();
        frame.Add(new Landmark { Corner = FrameCorner });
        if (width * height >= CoveringShare * Canvas.ReferenceSize.X * Canvas.ReferenceSize.Y)
            frame.Add<WorldCover>();
        return frame.Add(
            new WindowFrame
            {
                Body = frame.AddGroup("Body").Filling(BodyMargin),
                Plaque = frame.AddPlaque(title).At(Anchor.Top, 0, 40, Maths.Clamp(width - 180, 460, 900), 132),
                Close = frame.AddCloseButton().CenteredOn(Anchor.TopRight, -38, -40),
            }
        );
    }
}
