namespace Sondral.Engine;

public enum Shading
{
    /// <summary>Solid, in sun, shade and haze.</summary>
    Lit,

    /// <summary>Lit, and blended by its alpha.</summary>
    Translucent,

    /// <summary>Its own colour, blended by its alpha.</summary>
    Unlit,

    /// <summary>Adds its light to what lies behind.</summary>
    Additive,

    /// <summary>
    /// Opaque, with ripples, glints and foam. The vertex colour is its own; Uv.X is the distance to shore.
    /// </summary>
    Water,
}

/// <summary>How a surface is drawn. It is shared: take a <see cref="Copy"/> to change one renderer alone.</summary>
public sealed class Material : MaterialValues
{
    public Material(Shading shading = Shading.Lit) => Shading = shading;

    private Material(Material original)
        : base(original)
    {
        (Shading, Texture) = (original.Shading, original.Texture);
        (TextureOffset, TextureScale) = (original.TextureOffset, original.TextureScale);
    }

    public Shading Shading { get; }
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Material Copy() => new(this);
}
