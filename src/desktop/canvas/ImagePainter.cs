using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>Turns images into patches: sliced, filled, and with holes.</summary>
internal sealed class ImagePainter(GL gl, CanvasBatch batch, Func<Texture, GpuTexture> picture)
{
    private const int LongestSide = 2048;

    /// <summary>
    /// About two screens' worth at the usual size, with the text's budget: the busiest screen shows some 16 MB of both.
    /// What a frame shows always stays, so a smaller budget only bakes again what was put away, and the driver keeps
    /// what the budget allows for as long as the program runs.
    /// </summary>
    private const long BakedBudget = 20 << 20;

    private readonly BakeCache<(VectorTexture Drawing, int Width, int Height)> baked = new(
        gl,
        () => BakedBudget,
        key => SvgBaker.Plan(key.Drawing, key.Width, key.Height)
    );

    public bool BakedThisFrame => baked.BakedThisFrame;

    /// <summary>Waits for the plain image that it is cut from.</summary>
    private Shape? hole;

    public void Paint(Image image, in CanvasItem item)
    {
        var opening = hole;
        if (image.ShownTexture is null)
            hole = null;
        var tint =
            Brush.Premultiplied(image.Shade, Maths.Clamp01(image.Alpha) * item.Alpha)
            * image.Color.WithAlpha(1).Channels;
        if (tint.W <= 0 || image.Fill <= 0 || image.ShownArea.IsEmpty || !item.Shows(image.ShownArea))
            return;

        var shape = image.ShownTexture is { } source ? Pictured(image, source, item, tint) : Plain(image, item, tint);
        if (image.Effect == ImageEffect.Hole)
            hole = shape;
        else if (opening is not null && shape.Brush.Texture is null)
            AddAround(opening.Value, shape.Brush);
        else if (image.Fill < 1)
            AddFilled(shape, image.FillDirection, image.Fill);
        else
            Add(shape, []);
    }

    /// <summary>Paints the drawings that this frame baked. Call it before the patches are drawn.</summary>
    public void PaintBaked() => baked.Paint();

    public void EndFrame()
    {
        hole = null;
        baked.Trim();
    }

    private static bool IsUnscaled(in CanvasItem item) => MathF.Abs(item.Scale.X - Canvas.Scale) < 1e-4f;

    private static BrushKind KindOf(Image image, in CanvasItem item) =>
        item.Greyed || image.Effect == ImageEffect.Grey ? BrushKind.Grey
        : image.Effect == ImageEffect.Shine ? BrushKind.Shine
        : BrushKind.Picture;

    private static Shape Plain(Image image, in CanvasItem item, Vector4 tint)
    {
        var box = Brush.Spanning(image.ShownArea, item.ToScreen);
        if (IsUnscaled(item))
            box = Brush.Snapped(box, keepSize: false);
        if (KindOf(image, item) == BrushKind.Grey)
            tint = Drained(tint);
        return new Shape(new Brush(BrushKind.Plain, null, box, item.Clip, tint), Brush.UnitSquare, Brush.UnitSquare);
    }

    private Shape Pictured(Image image, Engine.Texture source, in CanvasItem item, Vector4 tint)
    {
        var (area, natural) = (image.ShownArea, new Vector2(source.Width, source.Height));
        var slice = image.ShownSprite?.Slice ?? default;
        var shownUnits = natural * UnitsPerTexel(area.Size, natural, slice, image.SliceScale);
        var shownPixels = shownUnits * item.Scale;
        var texture = source is VectorTexture drawing ? Bake(image, drawing, shownPixels, shownUnits) : picture(source);
        var texels = new Vector2(texture.Width, texture.Height);

        var box = Brush.Spanning(area, item.ToScreen);
        if (texels == Whole(shownPixels) || IsUnscaled(item))
            (box, shownPixels) = (Brush.Snapped(box, keepSize: slice == default), Vector2.Round(shownPixels));
        var brush = new Brush(KindOf(image, item), texture, box, item.Clip, tint);
        return Sliced(brush, slice, natural, texels, shownPixels);
    }

    /// <summary>The borders are whole texels, and so whole pixels when the picture is shown as it was baked.</summary>
    private static Shape Sliced(in Brush brush, Insets slice, Vector2 natural, Vector2 texels, Vector2 shownPixels)
    {
        var low = Vector2.Round(new Vector2(slice.Left, slice.Bottom) / natural * texels) / texels;
        var high = Vector2.Round(new Vector2(slice.Right, slice.Top) / natural * texels) / texels;
        var share = shownPixels / new Vector2(brush.ToScreen.X.Length(), brush.ToScreen.Y.Length());
        var middle = new Bounds2(low * share, Vector2.Max(low * share, Vector2.One - high * share));
        return new Shape(brush, middle, new Bounds2(low, Vector2.One - high));
    }

    /// <summary>An axis without borders is stretched whole. Borders shrink together when they would overlap.</summary>
    private static Vector2 UnitsPerTexel(Vector2 size, Vector2 natural, Insets slice, float sliceScale)
    {
        var (room, stretched) = (size / slice.Total, size / natural);
        float scale = MathF.Min(sliceScale, MathF.Min(room.X, room.Y));
        return new Vector2(slice.Total.X > 0 ? scale : stretched.X, slice.Total.Y > 0 ? scale : stretched.Y);
    }

    private static Vector2 Whole(Vector2 pixels) =>
        Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LongestSide));

    private static Vector4 Drained(Vector4 tint) =>
        new(new Vector3(Vector3.Dot(tint.AsVector3(), new(0.3f, 0.59f, 0.11f))), tint.W);

    /// <summary>
    /// The side of a line through the middle that lies clockwise of a direction, given in turns from the top.
    /// </summary>
    private static Vector3 ClockwiseOf(float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return new Vector3(cos, -sin, (sin - cos) / 2);
    }

    private GpuTexture Bake(Image image, VectorTexture drawing, Vector2 shownPixels, Vector2 shownUnits)
    {
        var size = BakeScale.Choose(image, Whole(shownPixels), Whole(shownUnits * Canvas.Scale));
        return baked[(drawing, (int)size.X, (int)size.Y)];
    }

    private void AddFilled(in Shape shape, FillDirection direction, float fill)
    {
        if (direction is FillDirection.Clockwise or FillDirection.Anticlockwise)
        {
            // Each half of a sector is convex.
            var (start, half) = (direction == FillDirection.Clockwise ? 0 : 1 - fill, fill / 2);
            Add(shape, [ClockwiseOf(start), -ClockwiseOf(start + half)]);
            Add(shape, [ClockwiseOf(start + half), -ClockwiseOf(start + fill)]);
            return;
        }
        Vector3 cut = direction switch
        {
            FillDirection.Rightward => new(-1, 0, fill),
            FillDirection.Leftward => new(1, 0, fill - 1),
            FillDirection.Upward => new(0, -1, fill),
            _ => new(0, 1, fill - 1),
        };
        Add(shape, [cut]);
    }

    /// <summary>
    /// Draws a plain image as four bands round the hole, and inside it wherever the hole's picture is clear.
    /// </summary>
    private void AddAround(in Shape opening, in Brush cover)
    {
        var (inner, outer) = (Brush.UnitSquare.Transformed(opening.Brush.ToScreen), cover.Clip);
        ReadOnlySpan<Bounds2> bands =
        [
            outer with
            {
                Max = new Vector2(outer.Max.X, inner.Min.Y),
            },
            outer with
            {
                Min = new Vector2(outer.Min.X, inner.Max.Y),
            },
            new(new Vector2(outer.Min.X, inner.Min.Y), new Vector2(inner.Min.X, inner.Max.Y)),
            new(new Vector2(inner.Max.X, inner.Min.Y), new Vector2(outer.Max.X, inner.Max.Y)),
        ];
        foreach (var band in bands)
            batch.Add(cover with { Clip = band.Intersection(outer) });
        if (opening.Brush.Texture is null)
            return;
        var covered = Brush.UnitSquare.Transformed(cover.ToScreen).Intersection(outer);
        Add(
            opening with
            {
                Brush = opening.Brush with { Kind = BrushKind.Cutout, Tint = cover.Tint, Clip = covered },
            },
            []
        );
    }

    private void Add(in Shape shape, ReadOnlySpan<Vector3> cuts)
    {
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
            batch.Add(shape.Brush, Cell(shape.Middle, column, row), Cell(shape.SourceMiddle, column, row), cuts);
    }

    /// <summary>One of the nine parts that a middle cuts the unit square into.</summary>
    private static Bounds2 Cell(Bounds2 middle, int column, int row)
    {
        ReadOnlySpan<Vector2> lines = [Vector2.Zero, middle.Min, middle.Max, Vector2.One];
        return new Bounds2(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }

    /// <param name="Middle">What the borders leave of the unit square on the screen.</param>
    /// <param name="SourceMiddle">And of the picture.</param>
    private readonly record struct Shape(Brush Brush, Bounds2 Middle, Bounds2 SourceMiddle);
}
