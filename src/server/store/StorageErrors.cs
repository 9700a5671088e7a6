using Microsoft.Data.Sqlite;

namespace Sondral.Server;

/// <summary>Tells the failures of the disk under the save, which the player can mend, from the others.</summary>
internal static class StorageErrors
{
    private const int SqliteFull = 13;
    private const int SqliteReadOnly = 8;
    private const int SqliteInputOutput = 10;

    /// <summary>More than SQLite needs to open a save and write its first pages.</summary>
    private const int RoomToOpen = 1 << 20;

    // Unix gives the errno as the error code, Windows an HRESULT that wraps its own error number.
    private static readonly int[] FullCodes = [28, 122, unchecked((int)0x80070070), unchecked((int)0x80070027)];
    private static readonly int[] ReadOnlyCodes = [30, unchecked((int)0x80070013)];

    /// <summary>For the player, who can do something about the first two. The folder has a line of its own.</summary>
    public static string WhyNotOpened(string directory, Exception error) =>
        IsDiskFull(error) || (IsInputOutput(error) && HasNoRoom(directory))
            ? $"The disk that holds your saved game is full:\n{directory}\nMake room on it, then start the game again."
        : IsUnwritable(error)
            ? $"Sondral may not write in the folder of your saved game:\n{directory}\n"
                + "Make the folder writable, then start the game again."
        : $"Your saved game could not be opened:\n{directory}\n{error.Message}";

    public static bool IsDiskFull(Exception error) =>
        Causes(error)
            .Any(cause =>
                cause is SqliteException { SqliteErrorCode: SqliteFull }
                || (cause is IOException && FullCodes.Contains(cause.HResult))
            );

    public static bool IsUnwritable(Exception error) =>
        Causes(error)
            .Any(cause =>
                cause is UnauthorizedAccessException or SqliteException { SqliteErrorCode: SqliteReadOnly }
                || (cause is IOException && ReadOnlyCodes.Contains(cause.HResult))
            );

    /// <summary>
    /// SQLite tells a full disk as such only where a write of its own found it full. Mapping its shared memory, or a
    /// write that the system cut short, fails as a plain disk error, so a disk error at the start is tried once more
    /// with a file of our own.
    /// </summary>
    private static bool IsInputOutput(Exception error) =>
        Causes(error).Any(cause => cause is SqliteException { SqliteErrorCode: SqliteInputOutput });

    private static bool HasNoRoom(string directory)
    {
        var probe = Path.Combine(directory, "sondral.room");
        try
        {
            using var file = new FileStream(
                probe,
                FileMode.Create,
                FileAccess.Write,
                FileShare.None,
                1,
                FileOptions.DeleteOnClose
            );
            file.Write(new byte[RoomToOpen]);
            file.Flush(flushToDisk: true);
            return false;
        }
        catch (IOException e) when (IsDiskFull(e))
        {
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Some other fault, which the caller tells as it found it.
            return false;
        }
    }

    private static IEnumerable<Exception> Causes(Exception error)
    {
        for (Exception? cause = error; cause is not null; cause = cause.InnerException)
            yield return cause;
    }
}
