namespace Sondral.Engine;

/// <summary>
/// Makes its shape anew for every frame and view. It is unlit and blended, or additive if its material is, and takes
/// the material's texture, tint and alpha.
/// </summary>
public abstract class QuadRenderer : Renderer
{
    private static readonly Material PlainUnlit = new(Shading.Unlit);

    protected QuadRenderer() => Material = PlainUnlit;

    /// <summary>How far behind other things it still shows, so that uneven ground does not swallow it.</summary>
    public float SeeThrough { get; set; }

    public virtual Texture? Picture => Material.Texture;

    /// <summary>Then it is drawn with the canvas, in its place among the images, and no camera sees it.</summary>
    public bool IsOnScreenCanvas => Object.GetInParents<Canvas>() is not (null or WorldCanvas);

    public abstract void AddQuads(Quads quads);
}
