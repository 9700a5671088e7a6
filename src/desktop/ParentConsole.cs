using System.Runtime.InteropServices;

namespace Sondral.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which gets no console of its own. Started from a console, it prints
/// there all the same, unless its output already goes to a file or a pipe.
/// </summary>
internal static partial class ParentConsole
{
    private const int StandardOutput = -11;
    private const uint OfParentProcess = uint.MaxValue;

    public static void Attach()
    {
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardOutput) is 0 or -1)
            AttachConsole(OfParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);
}
