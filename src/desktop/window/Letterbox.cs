namespace Sondral.Desktop;

/// <summary>The part of a window that shows the game, in pixels from its bottom left. The rest is bars.</summary>
public readonly record struct Letterbox(int Left, int Bottom, int Width, int Height)
{
    private const float Narrowest = 4f / 3;

    /// <summary>Screens sold as 21:9 are a little wider than that.</summary>
    private const float Widest = 2.4f;

    public static Letterbox In(PixelSize window)
    {
        int width = Math.Min(window.Width, Maths.RoundToInt(window.Height * Widest));
        int height = Math.Min(window.Height, Maths.RoundToInt(window.Width / Narrowest));
        return new Letterbox((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }
}
