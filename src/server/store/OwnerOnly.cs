using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Sondral.Server;

/// <summary>
/// Keeps the player's data folder to the player on Linux and macOS, where a new file is readable by every user unless
/// the program says otherwise. Windows keeps a user's local application data to that user by itself.
/// </summary>
public static partial class OwnerOnly
{
    private const UnixFileMode Folder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode File = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>The permissions that a new file or folder of this process may not give the group or others.</summary>
    private const uint GroupAndOthers = 0b000_111_111;

    /// <summary>
    /// Makes what this process creates from now on its owner's alone, and tightens the folder and all in it, which an
    /// earlier version of the game made readable by everyone. A missing folder is made.
    /// </summary>
    public static void Keep(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }

        KeepNewFiles();
        Directory.CreateDirectory(folder, Folder);
        Tighten(new DirectoryInfo(folder));
    }

    /// <summary>Makes what this process creates from now on its owner's alone.</summary>
    public static void KeepNewFiles()
    {
        if (!OperatingSystem.IsWindows())
            SetCreationMask(GroupAndOthers);
    }

    [UnsupportedOSPlatform("windows")]
    private static void Tighten(DirectoryInfo folder)
    {
        folder.UnixFileMode = Folder;
        foreach (var entry in folder.EnumerateFileSystemInfos())
        {
            // A link may lead out of the folder, to what is not the game's to change.
            if (entry.LinkTarget is not null)
                continue;
            if (entry is DirectoryInfo inner)
                Tighten(inner);
            else
                entry.UnixFileMode &= File;
        }
    }

    [DllImport("libc", EntryPoint = "umask")]
    private static extern uint SetCreationMask(uint mask);
}
