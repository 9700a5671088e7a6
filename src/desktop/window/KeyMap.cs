/*
 * Translates SDL key codes into the engine's own keys, merging left and right modifiers and both
 * Enter keys, with Key.None for any code not listed.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Sondral.Desktop;

internal static class KeyMap
{
    /// <summary>
    /// The ranges work by offset, so Key must keep its letters, digits and F1 to F12 in SDL's
    /// order: SDLK_C is 2 past SDLK_A and gives Key.A + 2. The Command key counts as Control on
    /// macOS only; elsewhere it falls through to Key.None.
    /// </summary>
    public static Key ToKey(SDL_Keycode code) =>
        code switch
        {
            >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
            >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
            >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
            SDLK_ESCAPE => Key.Escape,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_SPACE => Key.Space,
            SDLK_TAB => Key.Tab,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
            SDLK_LCTRL or SDLK_RCTRL => Key.Control,
            SDLK_LGUI or SDLK_RGUI when OperatingSystem.IsMacOS() => Key.Control,
            SDLK_LALT or SDLK_RALT => Key.Alt,
            SDLK_GRAVE => Key.Backquote,
            _ => Key.None,
        };
}
