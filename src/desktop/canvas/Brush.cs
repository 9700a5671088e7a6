namespace Sondral.Desktop;

/// <summary>Each has a shader of its own: a software renderer pays for every branch, taken or not.</summary>
internal enum BrushKind
{
    Plain,
    Picture,
    Grey,
    Shine,

    /// <summary>The tint wherever the picture is clear.</summary>
    Cutout,
}

/// <summary>How the patches of one graphic are drawn.</summary>
/// <param name="ToScreen">From the graphic's unit square to screen pixels.</param>
/// <param name="Tint">Premultiplied, so that an alpha of 0 adds light.</param>
internal readonly record struct Brush(
    BrushKind Kind,
    GpuTexture? Texture,
    Matrix3x2 ToScreen,
    Bounds2 Clip,
    Vector4 Tint
)
{
    public static readonly Bounds2 UnitSquare = new(Vector2.Zero, Vector2.One);

    public static Vector4 Premultiplied(Color color, float alpha) =>
        new Vector4(color.R, color.G, color.B, 1) * (Maths.Clamp01(color.A) * alpha);

    /// <summary>Takes the unit square to a box in a graphic's space, and on to the screen.</summary>
    public static Matrix3x2 Spanning(Bounds2 box, in Matrix3x2 toScreen) =>
        (Matrix3x2.CreateScale(box.Size) with { Translation = box.Min }) * toScreen;

    /// <summary>Moves an upright box onto whole pixels, which keeps its edges and its texture sharp.</summary>
    /// <param name="keepSize">Rounds the size instead of the far corner, for a texture that was baked to it.</param>
    public static Matrix3x2 Snapped(in Matrix3x2 box, bool keepSize)
    {
        if (MathF.Abs(box.M12) + MathF.Abs(box.M21) > 0.01f)
            return box;
        var (size, corner) = (new Vector2(box.M11, box.M22), Vector2.Round(box.Translation));
        var whole = keepSize ? Vector2.Round(size) : Vector2.Round(box.Translation + size) - corner;
        // A hairline must not vanish.
        whole = Vector2.CopySign(Vector2.Max(Vector2.Abs(whole), Vector2.One), size);
        return Matrix3x2.CreateScale(whole) with { Translation = corner };
    }
}
