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
}
