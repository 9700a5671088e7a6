namespace Sondral.Content;

/// <summary>
/// Chainable placement, in canvas units with y up. Each call takes a rectangle or any component on one, and gives
/// it back.
/// </summary>
public static class Placing
{
    extension<T>(T piece)
        where T : Destructible
    {
        /// <summary>Hangs it, at its present size, from a point of its parent by the same point of itself.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            Change(piece, rect => rect.Place(anchor, new Vector2(x, y), rect.Size));

        public T At(Vector2 anchor, float x, float y, float width, float height) =>
            Change(piece, rect => rect.Place(anchor, new Vector2(x, y), new Vector2(width, height)));

        /// <summary>Puts its middle on a point of its parent, as a badge sits on a corner.</summary>
        public T CenteredOn(Vector2 anchor, float x = 0, float y = 0) =>
            Change(piece, rect => rect.Place(anchor, new Vector2(x, y), rect.Size, Anchor.Center));

        public T Sized(float width, float height) => Change(piece, rect => rect.Size = new Vector2(width, height));

        public T Sized(float side) => piece.Sized(side, side);

        public T Filling(Insets margin = default) => Change(piece, rect => rect.Stretch(margin));

        public T Filling(float left, float top, float right, float bottom) =>
            piece.Filling(new Insets(left, top, right, bottom));

        /// <summary>A strip across the parent, <paramref name="gap"/> from that edge and short of both ends.</summary>
        public T AlongTop(float height, float gap = 0, float ends = 0) =>
            Span(piece, Anchor.TopLeft, Anchor.TopRight, new Insets(ends, gap, ends, -gap - height));

        /// <inheritdoc cref="AlongTop"/>
        public T AlongBottom(float height, float gap = 0, float ends = 0) =>
            Span(piece, Anchor.BottomLeft, Anchor.BottomRight, new Insets(ends, -gap - height, ends, gap));

        /// <inheritdoc cref="AlongTop"/>
        public T AlongLeft(float width, float gap = 0, float ends = 0) =>
            Span(piece, Anchor.BottomLeft, Anchor.TopLeft, new Insets(gap, ends, -gap - width, ends));

        /// <inheritdoc cref="AlongTop"/>
        public T AlongRight(float width, float gap = 0, float ends = 0) =>
            Span(piece, Anchor.BottomRight, Anchor.TopRight, new Insets(-gap - width, ends, gap, ends));

        /// <summary>In a row or column, it takes this share of the room that the others leave.</summary>
        public T Growing(float share = 1) => Change(piece, rect => rect.Add(new LayoutItem { Grow = share }));

        /// <summary>In a row, column or grid, it keeps a place of its own.</summary>
        public T Floating() => Change(piece, rect => rect.Add(new LayoutItem { Ignored = true }));

        /// <summary>A label, row or grid becomes as wide as its content.</summary>
        public T FitWidth() => Change(piece, rect => rect.GetOrAdd<FitContent>().Width = true);

        /// <summary>A label, column or grid becomes as high as its content.</summary>
        public T FitHeight() => Change(piece, rect => rect.GetOrAdd<FitContent>().Height = true);

        public T Named(string name) => Change(piece, rect => rect.Name = name);

        /// <summary>It starts inactive, for code to show.</summary>
        public T Hidden() => Change(piece, rect => rect.Active = false);
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    private static T Span<T>(T piece, Vector2 from, Vector2 to, Insets margin)
        where T : Destructible => Change(piece, rect => rect.Stretch(from, to, margin));

    private static T Change<T>(T piece, Action<Rect> change)
        where T : Destructible
    {
        change(
            piece as Rect ?? (piece as Component)?.Rect ?? throw new ArgumentException($"\"{piece}\" is no rectangle.")
        );
        return piece;
    }
}
