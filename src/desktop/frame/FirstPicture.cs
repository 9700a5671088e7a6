using Silk.NET.OpenGL;
using SkiaSharp;
using Sondral.Content;
using static SDL.SDL3;

namespace Sondral.Desktop;

/// <summary>
/// The logo as the logo scene first shows it, put in the window as soon as that opens. The scene's own first frame
/// waits for the renderer, the game and the scene to be made, and on a first start for their code to be compiled, which
/// takes seconds that the player would otherwise spend before an empty window.
/// </summary>
internal static unsafe class FirstPicture
{
    public static void Show(Display display, IReadOnlyList<VectorTexture> logo)
    {
        int width;
        int height;
        SDL_GetWindowSizeInPixels(display.Window, &width, &height);
        var view = Letterbox.In(new PixelSize(width, height));
        // The logo's backdrop at once, while the logo is painted.
        var night = StartupContent.Night;
        display.Gl.ClearColor(night.R, night.G, night.B, 1);
        display.Gl.Clear(ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(display.Window);
        using var picture = new Bitmap(view.Width, view.Height);
        Paint(picture.Canvas, view, logo);
        Present(display.Gl, picture, view);
        SDL_GL_SwapWindow(display.Window);
    }

    private static void Paint(SKCanvas canvas, Letterbox view, IReadOnlyList<VectorTexture> logo)
    {
        var night = StartupContent.Night;
        canvas.Clear(new SKColorF(night.R, night.G, night.B, 1));
        float unit = view.Height / StartupContent.LogoViewHeight;
        using var paint = new SKPaint();
        for (int i = 0; i < logo.Count; i++)
        {
            var part = StartupContent.Logo[i];
            float partHeight = part.Height * unit;
            float partWidth = partHeight * logo[i].Width / logo[i].Height;
            float middleY = view.Height / 2f - part.Y * unit;
            var place = SKRect.Create((view.Width - partWidth) / 2, middleY - partHeight / 2, partWidth, partHeight);
            Pictures.AwaitPainted(logo[i]).DrawOn(canvas, place, paint);
        }
    }

    /// <summary>The picture's rows run from the top, the window's from the bottom, so the copy turns it over.</summary>
    private static void Present(GL gl, Bitmap picture, Letterbox view)
    {
        using var texture = picture.Upload(gl);
        uint source = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        gl.FramebufferTexture2D(
            FramebufferTarget.ReadFramebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            texture.Handle,
            0
        );
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BlitFramebuffer(
            0,
            0,
            view.Width,
            view.Height,
            view.Left,
            view.Bottom + view.Height,
            view.Left + view.Width,
            view.Bottom,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.DeleteFramebuffer(source);
    }
}
