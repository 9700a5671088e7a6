using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Sondral.Desktop;

/// <summary>An SDL window with a current OpenGL 3.3 context.</summary>
public sealed unsafe partial class Display : IDisposable
{
    private const string Title = "Sondral";
    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swiftshader",
        "software",
        "basic render",
    ];
    private readonly SDL_GLContextState* context;

    private Display(PixelSize? size, bool offscreen)
    {
        KeepFreedMemory();
        StartVideo(offscreen);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        // The world is laid beneath the canvases, which leave in alpha how much of it they cover.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 8);

        var (width, height) = size ?? UsualSize();
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Window = SDL_CreateWindow(Title, width, height, Flags);
        context = Window is null ? null : SDL_GL_CreateContext(Window);
        if (context is null)
            throw new StartupException(
                $"{Title} needs OpenGL 3.3, which this machine's graphics driver does not offer."
            );

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        RendererName = Gl.GetStringS(StringName.Renderer);
        DriverVersion = Gl.GetStringS(StringName.Version);
        SDL_GL_SetSwapInterval(IsSoftware ? 0 : 1);
    }

    public GL Gl { get; }
    public string RendererName { get; }

    /// <summary>The version of OpenGL and of the driver that offers it, as the driver names them.</summary>
    public string DriverVersion { get; }
    public QualityLevel SuitableQuality => IsSoftware ? QualityLevel.Low : QualityLevel.High;

    /// <summary>
    /// PERF: a software renderer works out each draw's vertices on the thread that sends it, and leaves most of its
    /// filling threads idle, so one or two more threads may share the drawing where there are processors to spare.
    /// A third was no faster, and on 8 processors two were faster than one. The lanes take turns at the driver as
    /// <see cref="DriverTurns"/> does, which was proven crash-free on one driver only; on any other, the display's
    /// thread draws alone.
    /// </summary>
    public int SuitableDrawLanes =>
        DriverTurns.AreProvenOn(RendererName, DriverVersion)
            ? Math.Clamp(Environment.ProcessorCount / 4, 0, DrawLanes.Most)
            : 0;

    internal SDL_Window* Window { get; }

    /// <summary>Whether the processor draws, as it does when the machine has no graphics driver.</summary>
    public bool IsSoftware =>
        SoftwareRenderers.Any(name => RendererName.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>A context for another thread that shares this one's objects. Call it on the display's thread.</summary>
    public SharedContext OpenSharedContext() => new(Window, context);

    public void ShowIcon(VectorTexture emblem) => WindowIcon.Show(Window, emblem);

    /// <param name="size">One that suits the screen when not set.</param>
    public static Display OpenWindow(PixelSize? size) => new(size, offscreen: false);

    /// <summary>A context for drawing into frame buffers, which on Linux needs no screen.</summary>
    public static Display OpenOffscreen() => new(new PixelSize(64, 64), offscreen: true);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
        SDL_Quit();
    }

    private static void StartVideo(bool offscreen)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        // Or the click that brings the window forward is lost.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Left to itself, SDL falls back to a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, offscreen ? "offscreen" : "x11,wayland,kmsdrm");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"{Title} needs a display to open its window on, and found none.");
    }

    private static PixelSize UsualSize()
    {
        SDL_Rect room;
        var screen = SDL_GetPrimaryDisplay();
        float scale = MathF.Max(SDL_GetDisplayContentScale(screen), 1);
        if (SDL_GetDisplayUsableBounds(screen, &room))
            scale = MathF.Min(scale, MathF.Min(room.w / 1280f, room.h / 720f));
        return new PixelSize((int)(1280 * scale), (int)(720 * scale));
    }

    /// <summary>
    /// Gives back, this once, all that the C allocator keeps free, which <see cref="KeepFreedMemory"/> has it keep.
    /// </summary>
    public static void HandBackFreedMemory()
    {
        if (HasGlibc)
            TrimAllocator(0);
    }

    private static bool HasGlibc => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    /// <summary>
    /// PERF: when glibc hands memory back after each frame, the software renderer is up to three times slower. Blocks
    /// of a megabyte and more are mapped on their own all the same, and so go back to the system when freed: a thread
    /// that makes sounds or paints pictures keeps a heap of its own, which would otherwise hold its largest buffers.
    /// </summary>
    private static void KeepFreedMemory()
    {
        const int TrimThreshold = -1;
        const int MapThreshold = -3;
        if (!HasGlibc)
            return;
        SetAllocatorOption(TrimThreshold, 512 << 20);
        SetAllocatorOption(MapThreshold, 1 << 20);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimAllocator(nuint keep);
}
