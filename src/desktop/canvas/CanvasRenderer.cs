using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>Draws all canvases over the bound target, which has the size of the screen.</summary>
public sealed class CanvasRenderer
{
    /// <summary>Text is baked in steps of scale this fine, so that rounding noise bakes nothing new.</summary>
    private const float ScaleSteps = 960;

    /// <summary>
    /// A screenful of pixels. The busiest screens show text of about a quarter of that, so the budget holds what the
    /// last few screens showed; a larger one kept some 10 MB of text that no screen showed, for as long as the
    /// program ran.
    /// </summary>
    private static long TextBudget => 4L * Screen.Width * Screen.Height;

    private readonly CanvasWalker walker = new();
    private readonly Quads quads = new();
    private readonly CanvasBatch batch;
    private readonly ImagePainter images;
    private readonly BakeCache<TextPicture> texts;
    private readonly Func<Texture, GpuTexture> picture;
    private readonly List<Texture> shownPictures = [];

    /// <param name="picture">Gives the textures that are not baked to size here: camera pictures and portraits.</param>
    public CanvasRenderer(GL gl, Func<Texture, GpuTexture> picture)
    {
        this.picture = picture;
        batch = new CanvasBatch(gl);
        images = new ImagePainter(gl, batch, picture);
        texts = new BakeCache<TextPicture>(gl, () => TextBudget, text => text.Plan());
    }

    /// <summary>Whether the last drawing met text or drawings that it had not shown before.</summary>
    public bool BakedThisFrame => texts.BakedThisFrame || images.BakedThisFrame;

    /// <summary>Lists what the canvases show, ahead of <see cref="Draw"/>.</summary>
    /// <returns>Whether a cover hides the world.</returns>
    public bool Walk()
    {
        walker.Walk();
        return walker.MetCover;
    }

    /// <summary>The pictures of the images that the last <see cref="Walk"/> listed and that may be seen.</summary>
    public IReadOnlyList<Texture> ShownPictures()
    {
        shownPictures.Clear();
        foreach (ref readonly var item in walker.Items)
        {
            if (
                item is { Source: Image { ShownTexture: { } picture } image, Alpha: > 0 }
                && item.Shows(image.ShownArea)
            )
                shownPictures.Add(picture);
        }
        return shownPictures;
    }

    /// <inheritdoc cref="CanvasWalker.Forget"/>
    public void Forget() => walker.Forget();

    /// <summary>Draws what the last <see cref="Walk"/> listed.</summary>
    public void Draw()
    {
        foreach (ref readonly var item in walker.Items)
        {
            if (item.Alpha <= 0 || item.Clip.IsEmpty)
                continue;
            if (item.Source is Image image)
                images.Paint(image, item);
            else if (item.Source is Label label)
                Paint(label, item);
            else if (item.Source is QuadRenderer particles)
                Paint(particles, item);
        }
        texts.Paint();
        images.PaintBaked();
        batch.Flush();
        images.EndFrame();
        texts.Trim();
    }

    private static Vector2 Stepped(float scale) => new(MathF.Max(MathF.Round(scale * ScaleSteps), 1) / ScaleSteps);

    private void Paint(Label label, in CanvasItem item)
    {
        var tint = Brush.Premultiplied(label.Shade, Maths.Clamp01(label.Alpha) * item.Alpha);
        if (tint.W <= 0 || label.Block.Runs.IsEmpty)
            return;
        var area = label.TextArea;
        if (!item.Shows(area.Inset(-label.FontSize / 2)))
            return;

        var shown = Stepped(MathF.Max(item.Scale.X, item.Scale.Y));
        var text = TextPicture.Of(label, BakeScale.Choose(label, shown, Stepped(Canvas.Scale)).X);
        var texture = texts[text];
        var corner = area.Min - new Vector2(text.Margin / text.Scale);
        var covered = new Bounds2(corner, corner + new Vector2(texture.Width, texture.Height) / text.Scale);
        var box = Brush.Spanning(covered, item.ToScreen);
        if (text.Scale == shown.X)
            box = Brush.Snapped(box, keepSize: true);
        batch.Add(new Brush(item.Greyed ? BrushKind.Grey : BrushKind.Picture, texture, box, item.Clip, tint));
    }

    /// <summary>Under a screen canvas the world is in pixels, so the cards only lose their depth.</summary>
    private void Paint(QuadRenderer particles, in CanvasItem item)
    {
        quads.Begin((Screen.Size / 2).WithZ(-1e5f), Vector3.UnitX, Vector3.UnitY);
        particles.AddQuads(quads);
        var texture = particles.Picture is { } source ? picture(source) : null;
        var kind = texture is null ? BrushKind.Plain : BrushKind.Picture;
        for (var card = quads.Corners; card.Length >= 4; card = card[4..])
        {
            var (origin, up, right) = (
                card[0].Position,
                card[1].Position - card[0].Position,
                card[3].Position - card[0].Position
            );
            var tint = Brush.Premultiplied(card[0].Color, item.Alpha);
            if (particles.Material.Shading == Shading.Additive)
                tint.W = 0;
            batch.Add(
                new Brush(
                    kind,
                    texture,
                    new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y),
                    item.Clip,
                    tint
                )
            );
        }
    }
}
