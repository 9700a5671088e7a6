/*
 * Feeds failures to StorageErrors.WhyNotOpened and checks that the message names the right cause
 * and the folder.
 */
using Microsoft.Data.Sqlite;

namespace Sondral.Tests;

public class StorageErrorsTests
{
    /// <summary>
    /// One row wraps the disk error in another exception, so the cause must be sought in the inner
    /// one too. The last row is neither a full disk nor a refused write and must get the general
    /// text.
    /// </summary>
    public static TheoryData<Exception, string> Failures =>
        new()
        {
            { new IOException("No space left on device", 28), "is full" },
            { new SqliteException("database or disk is full", 13), "is full" },
            {
                new InvalidOperationException("wrapped", new IOException("Disk full", unchecked((int)0x80070070))),
                "is full"
            },
            { new IOException("Read-only file system", 30), "may not write" },
            { new UnauthorizedAccessException("Access denied"), "may not write" },
            { new SqliteException("attempt to write a readonly database", 8), "may not write" },
            { new IOException("Input/output error", 5), "could not be opened" },
        };

    [Theory]
    [MemberData(nameof(Failures))]
    public void ThePlayerLearnsWhetherTheDiskIsFullOrTheFolderUnwritable(Exception failure, string says)
    {
        var message = StorageErrors.WhyNotOpened("/home/ulf/.local/share/Sondral", failure);
        Assert.Contains(says, message);
        // The folder must stand on a line of its own.
        Assert.Contains("\n/home/ulf/.local/share/Sondral\n", message);
    }
}
