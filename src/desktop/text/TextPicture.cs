using SkiaSharp;

namespace Sondral.Desktop;

/// <summary>All that decides a label's pixels, so an equal one can use the same texture.</summary>
/// <param name="Scale">Pixels per canvas unit.</param>
internal readonly record struct TextPicture(
    TextBlock Block,
    float Scale,
    Color Ink,
    float OutlineWidth,
    Color OutlineColor,
    Vector2 ShadowOffset,
    Color ShadowColor
)
{
    /// <summary>In font sizes: stacked accents and Thai tone marks reach beyond their line.</summary>
    private const float Overhang = 0.25f;
    private const float LongestSide = 8000;

    /// <summary>Pixels kept free round the block.</summary>
    public float Margin => MathF.Ceiling((Block.FontSize * Overhang + OutlineWidth + ShadowOffset.Length()) * Scale);

    /// <summary>The label's alpha is left out, so that fading it bakes nothing.</summary>
    public static TextPicture Of(Label label, float scale) =>
        new(
            label.Block,
            MathF.Min(scale, LongestSide / MathF.Max(label.Block.Size.X, label.Block.Size.Y)),
            label.Color.WithAlpha(1),
            label.OutlineWidth,
            label.OutlineColor,
            label.ShadowOffset,
            label.ShadowColor
        );

    /// <summary>
    /// Shapes the text on this thread, since the store of shaped lines is not safe to share, and leaves the painting
    /// to any.
    /// </summary>
    public BakePlan Plan()
    {
        var size = Vector2.Round(Block.Size * Scale) + new Vector2(2 * Margin);
        var shaped = new IReadOnlyList<GlyphRun>[Block.Runs.Length];
        for (int i = 0; i < shaped.Length; i++)
            shaped[i] = ShapedText.Of(Block.Runs[i].Text, Block.Font, Block.Runs[i].Style.Bold).Runs;
        var picture = this;
        return new BakePlan((int)size.X, (int)size.Y, canvas => picture.Paint(canvas, size, shaped));
    }

    private void Paint(SKCanvas canvas, Vector2 size, IReadOnlyList<GlyphRun>[] shaped)
    {
        canvas.Translate(Margin, size.Y - Margin);
        if (ShadowOffset != default)
            Paint(canvas, shaped, ShadowOffset, OutlineWidth, ShadowColor);
        if (OutlineWidth > 0)
            Paint(canvas, shaped, default, OutlineWidth, OutlineColor);
        Paint(canvas, shaped, default, 0, null);
    }

    /// <param name="color">Null paints each run in its own.</param>
    private void Paint(SKCanvas canvas, IReadOnlyList<GlyphRun>[] shaped, Vector2 offset, float spread, Color? color)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * spread * Scale,
            StrokeJoin = SKStrokeJoin.Round,
        };
        for (int i = 0; i < shaped.Length; i++)
        {
            var run = Block.Runs[i];
            var ink = color ?? run.Style.Color ?? Ink;
            paint.ColorF = new SKColorF(ink.R, ink.G, ink.B, ink.A);
            // A baseline between two rows of pixels would blur every letter.
            float baseline = -MathF.Round(run.Origin.Y * Scale) - offset.Y * Scale;
            foreach (var glyphs in shaped[i])
            {
                using var blob = Blob(glyphs, run.Style.Bold);
                if (blob is not null)
                    canvas.DrawText(blob, (run.Origin.X + offset.X) * Scale, baseline, paint);
            }
        }
    }

    private SKTextBlob? Blob(GlyphRun run, bool bold)
    {
        float size = Block.FontSize * Scale;
        using var font = new SKFont(run.Face.Outlines, size)
        {
            Subpixel = true,
            Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias,
            Embolden = bold && !run.Face.IsBold,
        };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(
            run.Glyphs,
            font,
            [.. run.Positions.Select(at => new SKPoint(at.X * size, at.Y * size))]
        );
        return builder.Build();
    }
}
