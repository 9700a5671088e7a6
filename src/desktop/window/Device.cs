using static SDL.SDL3;

namespace Sondral.Desktop;

internal static class Device
{
    /// <summary>The user's first language as a two-letter code, or English if the system does not tell.</summary>
    public static unsafe string Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            string? language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            SDL_free(locales);
            return language ?? "en";
        }
    }

    /// <summary>Shows a message in the system's own box, where there is one, and waits until it is closed.</summary>
    public static unsafe void Alert(string message) =>
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Sondral", message, null);
}
