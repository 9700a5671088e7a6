using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;
using static SDL.SDL3;

namespace Sondral.Desktop;

internal static partial class Device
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

    /// <summary>
    /// Some systems draw the box as wide as its longest line, which must still fit the smallest screen that the game
    /// runs on, 640 pixels wide.
    /// </summary>
    private const int LongestLine = 60;

    /// <summary>Shows a message in the system's own box, where there is one, and waits until it is closed.</summary>
    /// <remarks>
    /// On Windows a box of a program that has no window yet opens behind the windows in front, such as the game that
    /// is already running, unless it asks to be on top of them all.
    /// </remarks>
    public static unsafe void Alert(string message)
    {
        const uint OnTopOfAll = 0x10 | 0x10000 | 0x40000; // an error's icon, brought forward, and kept above the rest
        // Windows sizes its box to the screen and breaks the lines itself.
        if (OperatingSystem.IsWindows())
            ShowWindowsBox(0, message, "Sondral", OnTopOfAll);
        else
            SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Sondral", Wrapped(message), null);
    }

    /// <summary>Breaks each line of the text between words, and a long path after any of its separators.</summary>
    internal static string Wrapped(string text) => string.Join('\n', text.Split('\n').SelectMany(Broken));

    private static List<string> Broken(string paragraph)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (var piece in Regex.Split(paragraph, @"(?<=[ /\\])"))
        {
            if (line.Length > 0 && line.Length + piece.TrimEnd().Length > LongestLine)
            {
                lines.Add(line.ToString().TrimEnd());
                line.Clear();
            }
            line.Append(piece);
        }
        lines.Add(line.ToString().TrimEnd());
        return lines;
    }

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int ShowWindowsBox(nint owner, string text, string caption, uint kind);
}
