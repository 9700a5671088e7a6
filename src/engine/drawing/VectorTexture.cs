namespace Sondral.Engine;

/// <summary>An SVG drawing, baked at whatever size it is shown. Width and height are its natural size.</summary>
public sealed class VectorTexture(string svg, int width, int height) : Texture(width, height)
{
    public string Svg => svg;
}
