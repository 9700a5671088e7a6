/*
 * Settles a material's values for one renderer before it is drawn. Of looks each one up in the
 * overrides, then the material, then a default, and combines some of them. MeshPainter reads the
 * result to choose shader features, and MeshProgram compares it whole to skip setting the same
 * values twice.
 */
namespace Sondral.Desktop;

/// <summary>A material's values for one renderer, with its overrides and the defaults filled in.</summary>
internal readonly record struct Look(
    Color Primary,
    Color Secondary,
    Color Tint,
    Color Rim,
    float Flash,
    float Gray,
    float Winter,
    float OutlineWidth,
    Vector4 UvScaleAndOffset
)
{
    private static readonly Color UsualRim = new(1, 0.42f, 0.2f);

    /// <summary>Whether it needs the shader's rarer effects.</summary>
    public bool IsMarked => Rim.A > 0 || Flash > 0 || Gray > 0;

    public static Look Of(Material material, MaterialValues? overrides)
    {
        // Intensity adds to 1: unset leaves the factor at 1, and 0.5 makes it 1.5.
        var tint = Hue(MaterialKeys.Tint, Color.White).Shaded(1 + Number(MaterialKeys.Intensity));
        var (scale, offset) = (material.TextureScale, material.TextureOffset);
        // The rim's alpha comes from Fresnel alone, so a rim colour without it does not make the
        // look marked.
        return new Look(
            Hue(MaterialKeys.PrimaryColor, Color.White),
            Hue(MaterialKeys.SecondaryColor, Color.White),
            tint.WithAlpha(Maths.Clamp01(tint.A * Number(MaterialKeys.Alpha, 1))),
            Hue(MaterialKeys.RimColor, UsualRim).WithAlpha(Number(MaterialKeys.Fresnel)),
            Number(MaterialKeys.Flash),
            MathF.Max(Number(MaterialKeys.Gray), Number(MaterialKeys.Change)),
            Number(MaterialKeys.Winter),
            Number(MaterialKeys.Outline) > 0 ? Number(MaterialKeys.OutlineWidth, 1) : 0,
            new Vector4(scale, offset.X, offset.Y)
        );

        // Only null falls through, so an override of 0 still beats the material's value.
        float Number(string key, float usual = 0) => overrides?.GetNumber(key) ?? material.GetNumber(key) ?? usual;

        Color Hue(string key, Color usual) => overrides?.GetColor(key) ?? material.GetColor(key) ?? usual;
    }
}
