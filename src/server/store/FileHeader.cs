using System.Buffers.Binary;

namespace Sondral.Server;

/// <summary>
/// The first bytes of a database file, where SQLite keeps how to read the rest. Most of its fields hold the same value
/// in every file that this game writes, and one flipped bit in them makes SQLite refuse the file, or open it only for
/// reading. Such a field is put back, and the file must then pass the whole check as any other.
/// </summary>
internal static class FileHeader
{
    public const int Length = 100;

    /// <summary>The format's write and read versions: 1 with a rollback journal, as a copy is made, 2 with a log.</summary>
    private const int WriteVersion = 18;
    private const int ReadVersion = 19;
    private const int LogVersion = 2;

    /// <summary>The first page of the list of free pages, and their number.</summary>
    private const int FreePages = 32;

    /// <summary>Where the number of pages is kept, which is to be trusted only while it matches the file's length.</summary>
    private const int PageCount = 28;
    private const int PageSize = 4096;

    /// <summary>Each field that holds one value in every file of ours, and that value.</summary>
    private static readonly (int At, byte[] Value)[] Fixed =
    [
        (0, "SQLite format 3\0"u8.ToArray()),
        (16, [PageSize >> 8, PageSize & 0xFF]),
        // No bytes reserved at the end of a page, and the fractions of a page that a row fills, which SQLite fixes.
        (20, [0, 64, 32, 32]),
        // The schema format, the suggested cache, no vacuuming, UTF-8; the version at 60 is the game's own.
        (44, [0, 0, 0, 4, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1]),
        // No incremental vacuum, no application id and the room reserved for later fields.
        (64, new byte[28]),
    ];

    /// <summary>Puts back each field that cannot hold what it does in a file of ours of that length.</summary>
    /// <returns>Whether anything was put back.</returns>
    public static bool Mend(Span<byte> header, long fileLength)
    {
        var mended = false;
        foreach (var (at, value) in Fixed)
        {
            mended |= !header.Slice(at, value.Length).SequenceEqual(value);
            value.CopyTo(header[at..]);
        }
        mended |= MendVersions(header);

        // A file without free pages names no first one.
        var firstFree = header.Slice(FreePages, sizeof(uint));
        if (
            BinaryPrimitives.ReadUInt32BigEndian(header[(FreePages + sizeof(uint))..]) == 0
            && firstFree.IndexOfAnyExcept((byte)0) >= 0
        )
        {
            firstFree.Clear();
            mended = true;
        }

        var pages = (uint)(fileLength / PageSize);
        var count = header.Slice(PageCount, sizeof(uint));
        if (BinaryPrimitives.ReadUInt32BigEndian(count) is var stated && stated != 0 && stated != pages)
        {
            BinaryPrimitives.WriteUInt32BigEndian(count, pages);
            mended = true;
        }
        return mended;
    }

    /// <summary>Makes the file list no free pages, which SQLite then finds unused, as pages that hold nothing.</summary>
    public static void ForgetFreePages(Span<byte> header) => header.Slice(FreePages, 2 * sizeof(uint)).Clear();

    /// <summary>The two versions are equal, 1 or 2; a flipped bit turns either into neither.</summary>
    private static bool MendVersions(Span<byte> header)
    {
        ref var write = ref header[WriteVersion];
        ref var read = ref header[ReadVersion];
        if (IsVersion(write) && IsVersion(read))
            return false;
        var version =
            IsVersion(write) ? write
            : IsVersion(read) ? read
            : (byte)LogVersion;
        (write, read) = (version, version);
        return true;
    }

    private static bool IsVersion(byte version) => version is 1 or LogVersion;
}
