using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sondral.Playtest;

/// <summary>The scripted player's screen. OpenGL starts only when something is first drawn.</summary>
public sealed class Viewer(PlaytestOptions options) : IDisposable
{
    private Display? display;
    private FrameRenderer? renderer;
    private FrameBuffer? buffer;
    private bool isShowing = true;

    public Display Display => display ??= Open();
    public FrameRenderer Renderer => renderer ??= new FrameRenderer(Display, options.DrawLanes);
    public FrameBuffer Buffer => FrameBuffer.Fit(Display.Gl, ref buffer, Screen.Width, Screen.Height);

    /// <summary>
    /// Draws the game as it stands, as the game's window does: the driver may still be at the pixels when this returns,
    /// and the frame before is finished first.
    /// </summary>
    public void Draw()
    {
        Show();
        Renderer.Draw(Buffer.Handle);
        KeptFences.Flush(Display.Gl);
        isShowing = false;
    }

    /// <summary>Returns when the pixels of the frame last drawn are done.</summary>
    public void Show()
    {
        if (isShowing || display is null)
            return;
        display.Gl.Finish();
        KeptFences.NextFrame(display.Gl);
        isShowing = true;
    }

    public string? ShotsDirectory => options.ShotsDirectory;

    /// <summary>Saves the game as it stands, if the run takes screenshots.</summary>
    public void Save(string name)
    {
        if (options.ShotsDirectory is not { } directory)
            return;
        Draw();
        Show();
        if (Display.Gl.GetError() is not Silk.NET.OpenGL.GLEnum.NoError and var error)
            Log.Error($"OpenGL reports {error}.");
        Directory.CreateDirectory(directory);
        string path = Path.Combine(directory, name + ".png");
        WritePng(Buffer, path);
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        renderer?.Dispose();
        if (display is not null)
            KeptFences.LetGoOfAll(display.Gl);
        display?.Dispose();
    }

    private static void WritePng(FrameBuffer source, string path)
    {
        byte[] pixels = source.ReadPixels();
        // Reversing the whole and then each row turns the picture upright.
        var all = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        all.Reverse();
        for (int row = 0; row < source.Height; row++)
            all.Slice(row * source.Width, source.Width).Reverse();

        var shape = new SKImageInfo(source.Width, source.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(shape, pixels);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>Parses the drawings in the background from here on, as the game does when its window opens.</summary>
    private Display Open()
    {
        SvgBaker.Prepare(Sprites.Ids.Select(id => Sprites.Get(id).Texture).OfType<VectorTexture>());
        var opened = Display.OpenOffscreen();
        Quality.Level = options.Quality ?? opened.SuitableQuality;
        return opened;
    }
}
