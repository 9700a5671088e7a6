namespace Sondral.Engine;

/// <summary>A named picture for an <see cref="Image"/>.</summary>
/// <param name="slice">The border that keeps its size when the picture is stretched.</param>
public sealed class Sprite(string name, Texture texture, Insets slice = default)
{
    public string Name => name;
    public Texture Texture => texture;
    public Insets Slice => slice;
    public Vector2 Size => new(texture.Width, texture.Height);

    /// <summary>The same picture under the name that some code looks for.</summary>
    public Sprite Named(string other) => new(other, texture, slice);

    public override string ToString() => name;
}
