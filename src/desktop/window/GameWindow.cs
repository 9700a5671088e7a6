using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Sondral.Desktop;

/// <summary>
/// The program's loop: the window's events go into the engine, and the engine's frames into the window.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private readonly Display display;
    private readonly FrameRenderer renderer;
    private PixelSize pixels;
    private Letterbox view;
    private FrameBuffer? boxed;

    /// <summary>Whether a frame has been drawn and not shown yet.</summary>
    private bool isDrawn;

    public GameWindow(Display display)
    {
        this.display = display;
        renderer = new FrameRenderer(display);
        SDL_SetWindowMinimumSize(display.Window, 320, 240);
        Clipboard.Connect(static () => SDL_GetClipboardText() ?? "", static text => SDL_SetClipboardText(text));
        Measure();
        Log.Info($"Sondral {App.Version} draws with {display.RendererName}, at quality {Quality.Level}.");
    }

    public void Dispose()
    {
        KeptFences.LetGoOfAll(display.Gl);
        renderer.Dispose();
    }

    private bool IsSeen =>
        (
            SDL_GetWindowFlags(display.Window)
            & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)
        ) == 0;

    public void Run(ControlTrace? trace)
    {
        var pacer = new FramePacer();
        Action paint = Draw;
        Action draw = () => Log.Guard(paint);
        while (!App.QuitRequested)
        {
            if (pacer.HasTimeToSpare)
                ShowDrawn();
            double seconds = pacer.AwaitFrame();
            SDL_Event next;
            while (SDL_PollEvent(&next))
                Handle(next);
            GameLoop.Step(seconds, IsSeen ? draw : null);
            FollowTextFocus();
            trace?.Update(view, pixels);
        }
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Measure();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                App.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                InputFeed.Cancel();
                App.SetFocus(false);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(e.button.x, e.button.y);
                InputFeed.PressPointer();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputFeed.ReleasePointer();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.TurnWheel(e.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when KeyMap.ToKey(e.key.key) is not Key.None and var key:
                InputFeed.PressKey(key);
                break;
            case SDL_EVENT_KEY_UP:
                InputFeed.ReleaseKey(KeyMap.ToKey(e.key.key));
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputFeed.Type(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>The system counts from the top left, and on a dense screen in units of more than one pixel.</summary>
    private void MovePointer(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(display.Window);
        InputFeed.MovePointer(new Vector2(x * density - view.Left, pixels.Height - 1 - y * density - view.Bottom));
    }

    private void Measure()
    {
        int width;
        int height;
        SDL_GetWindowSizeInPixels(display.Window, &width, &height);
        pixels = new PixelSize(width, height);
        view = Letterbox.In(pixels);
        Screen.Resize(view.Width, view.Height);
    }

    /// <summary>Text input is on only in a text field, or the system's input method would open over the game.</summary>
    private void FollowTextFocus()
    {
        bool wanted = TextInput.Focused is not null;
        if (wanted && !SDL_TextInputActive(display.Window))
            SDL_StartTextInput(display.Window);
        else if (!wanted && SDL_TextInputActive(display.Window))
            SDL_StopTextInput(display.Window);
    }

    /// <summary>
    /// A late frame is shown only once the next one has been played, so that the play goes on while the driver is
    /// still at the pixels, as it does with a graphics card.
    /// </summary>
    private void Draw()
    {
        ShowDrawn();
        if (pixels == new PixelSize(view.Width, view.Height))
            renderer.Draw(FrameBuffer.OfWindow);
        else
            DrawBetweenBars(display.Gl);
        KeptFences.Flush(display.Gl);
        isDrawn = true;
    }

    private void ShowDrawn()
    {
        if (!isDrawn)
            return;
        SDL_GL_SwapWindow(display.Window);
        KeptFences.Keep(display.Gl);
        KeptFences.NextFrame(display.Gl);
        isDrawn = false;
    }

    private void DrawBetweenBars(GL gl)
    {
        var buffer = FrameBuffer.Fit(gl, ref boxed, Screen.Width, Screen.Height);
        renderer.Draw(buffer.Handle);
        KeptFences.Aim(gl, FrameBuffer.OfWindow);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        buffer.CopyTo(FrameBuffer.OfWindow, view.Left, view.Bottom, view.Left + view.Width, view.Bottom + view.Height);
    }
}
