using SDL;
using static SDL.SDL3;

namespace Sondral.Desktop;

/// <summary>
/// An OpenGL context that shares the display's textures, buffers and programs, for drawing on a thread of its own. It
/// sits on a hidden window of its own, since two threads may not draw on one window's surface.
/// </summary>
public sealed unsafe class SharedContext : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <summary>Call it on the display's thread while the display's context is current; it stays current.</summary>
    internal SharedContext(SDL_Window* shown, SDL_GLContextState* shared)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        window = SDL_CreateWindow("", 16, 16, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window is null ? null : SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        SDL_GL_MakeCurrent(shown, shared);
        if (context is null)
        {
            SDL_DestroyWindow(window);
            throw new InvalidOperationException($"No second OpenGL context: {SDL_GetError()}");
        }
    }

    /// <summary>Binds the context to the calling thread, which must be the only one to use it from then on.</summary>
    public void MakeCurrent()
    {
        if (!SDL_GL_MakeCurrent(window, context))
            throw new InvalidOperationException($"The second OpenGL context cannot be made current: {SDL_GetError()}");
    }

    /// <summary>Lets go of the context on the calling thread, so that another may dispose of it.</summary>
    public static void Release() => SDL_GL_MakeCurrent(null, null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }
}
