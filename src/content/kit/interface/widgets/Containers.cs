namespace Sondral.Content;

/// <summary>Rectangles that arrange their children. Each fills its parent until it is placed.</summary>
public static class Containers
{
    private const float ScrollbarRoom = 28;

    /// <summary>Keeps selection outlines and badges clear of a list's clipped edge.</summary>
    private const float ListPadding = 10;

    extension(Rect parent)
    {
        /// <summary>Children side by side at their own sizes, centred unless an alignment is given.</summary>
        public Rect AddRow(float spacing = 16, Vector2? alignment = null) =>
            parent
                .AddGroup("Row")
                .Add(new LineLayout { Spacing = spacing, Alignment = alignment ?? Anchor.Center })
                .Rect;

        /// <summary>Children from the top down at the column's width; with an alignment, at their own widths.</summary>
        public Rect AddColumn(float spacing = 12, Vector2? alignment = null) =>
            parent
                .AddGroup("Column")
                .Add(
                    new LineLayout
                    {
                        Vertical = true,
                        Spacing = spacing,
                        Alignment = alignment ?? Anchor.Top,
                        StretchAcross = alignment is null,
                    }
                )
                .Rect;

        /// <param name="columns">0 takes as many as fit.</param>
        public Rect AddGrid(float cellWidth, float cellHeight, int columns = 0, float spacing = 12) =>
            parent
                .AddGroup("Grid")
                .Add(
                    new GridLayout
                    {
                        CellSize = new Vector2(cellWidth, cellHeight),
                        Columns = columns,
                        Spacing = new Vector2(spacing),
                        Alignment = Anchor.Top,
                    }
                )
                .Rect;

        /// <summary>A scrolling column. Rows go into its <see cref="ScrollView.Content"/>.</summary>
        public ScrollView AddScrollList(float spacing = 10) =>
            AddScroll(parent, horizontal: false, view => view.AddColumn(spacing).FitHeight());

        /// <summary>A row that scrolls sideways.</summary>
        public ScrollView AddScrollRow(float spacing = 16) =>
            AddScroll(parent, horizontal: true, view => view.AddRow(spacing, Anchor.Left).FitWidth());

        public ScrollView AddScrollGrid(float cellWidth, float cellHeight, int columns = 0, float spacing = 12) =>
            AddScroll(
                parent,
                horizontal: false,
                view => view.AddGrid(cellWidth, cellHeight, columns, spacing).FitHeight()
            );

        /// <summary>A view that scrolls up and down over content whose height and children the game's code sets.</summary>
        public ScrollView AddScrollArea() => AddScroll(parent, horizontal: false, view => view.AddGroup("Content"));
    }

    public static Rect Padded(this Rect container, Insets padding)
    {
        container.Require<Layout>().Padding = padding;
        return container;
    }

    private static ScrollView AddScroll(Rect parent, bool horizontal, Func<Rect, Rect> addContent)
    {
        var root = parent.AddGroup("Scroll");
        var viewport = root.AddGroup("Viewport").Add<Clip>().Rect;
        viewport.Filling(0, 0, horizontal ? 0 : ScrollbarRoom, horizontal ? ScrollbarRoom : 0);

        var content = addContent(viewport).Named("Content");
        content.Pivot = horizontal ? Anchor.Left : Anchor.Top;
        content.Stretch(horizontal ? Anchor.BottomLeft : Anchor.TopLeft, horizontal ? Anchor.TopLeft : Anchor.TopRight);
        content.Get<Layout>()?.Padding = ListPadding;

        var view = root.Add(
            new ScrollView
            {
                Content = content,
                Horizontal = horizontal,
                Vertical = !horizontal,
            }
        );
        AddScrollbar(view);
        return view;
    }

    private static void AddScrollbar(ScrollView view)
    {
        var track = view.Rect.AddPanel(Skin.Rounded).Named("Scrollbar");
        track = view.Horizontal ? track.AlongBottom(20, 4, ListPadding) : track.AlongRight(20, 4, ListPadding);
        track.Require<Image>().Tinted(Color.Black.WithAlpha(0.4f)).SliceScale = 0.6f;
        var handle = track.AddImage(Skin.ScrollThumb).Filling();
        track.Add(
            new Scrollbar
            {
                View = view,
                Handle = handle.Rect,
                Horizontal = view.Horizontal,
                Target = handle,
            }
        );
    }
}
