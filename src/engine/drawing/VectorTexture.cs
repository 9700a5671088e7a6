namespace Sondral.Engine;

/// <summary>An SVG drawing, baked at whatever size it is shown. Width and height are its natural size.</summary>
public sealed class VectorTexture(string svg, int width, int height) : Texture(width, height)
{
    /// <summary>A white disc that fades towards its edge.</summary>
    public static readonly VectorTexture SoftDot = new(
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <radialGradient id="fade">
            <stop offset="0.3" stop-color="#fff"/>
            <stop offset="0.55" stop-color="#fff" stop-opacity="0.7"/>
            <stop offset="0.8" stop-color="#fff" stop-opacity="0.2"/>
            <stop offset="1" stop-color="#fff" stop-opacity="0"/>
          </radialGradient>
          <circle cx="32" cy="32" r="32" fill="url(#fade)"/>
        </svg>
        """,
        64,
        64
    );

    public string Svg => svg;
}
