using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Sondral.Desktop;

/// <summary>The game's emblem as the window's icon, which the title bar, the task bar and the window switcher show.</summary>
internal static unsafe class WindowIcon
{
    /// <summary>The largest that a task switcher shows. The system scales it down for the title bar.</summary>
    private const int Side = 256;

    public static void Show(SDL_Window* window, VectorTexture emblem)
    {
        var info = new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var pixels = new SKBitmap(info);
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear();
            SvgBaker.Plan(emblem, Side, Side).Paint(canvas);
        }
        var surface = SDL_CreateSurfaceFrom(
            Side,
            Side,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            pixels.GetPixels(),
            pixels.RowBytes
        );
        // A window without an icon still plays.
        if (surface is null)
            return;
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
