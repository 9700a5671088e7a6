using System.Buffers.Binary;
using Microsoft.Win32.SafeHandles;

namespace Sondral.Server;

/// <summary>
/// The number of the store's last write, kept outside the database and its log. SQLite drops a frame of the log that
/// fails its checksum, and every frame after it, without a word; a start that reads an older number than this one
/// knows that answered progress was lost.
/// </summary>
/// <remarks>
/// It is written after each commit and never flushed: a killed process leaves it to the system, and a power cut can
/// only leave an older number, which checks less but never claims a loss, as the commit reached the disk first.
/// </remarks>
internal sealed class WriteCount : IDisposable
{
    private const string FileName = "sondral.written";

    /// <summary>The number and its complement, which tells a whole number from a torn or flipped one.</summary>
    private readonly byte[] bytes = new byte[2 * sizeof(long)];
    private readonly SafeFileHandle file;

    public WriteCount(string directory)
    {
        file = File.OpenHandle(
            Path.Combine(directory, FileName),
            FileMode.OpenOrCreate,
            FileAccess.ReadWrite,
            FileShare.Read
        );
        var read = RandomAccess.Read(file, bytes, 0);
        var (number, complement) = (Half(0), Half(1));
        Found = read == bytes.Length && number == ~complement ? number : 0;
    }

    /// <summary>The number found at the start, or 0 when there was none that could be trusted.</summary>
    public long Found { get; }

    public void Note(long written)
    {
        BinaryPrimitives.WriteInt64LittleEndian(bytes, written);
        BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(sizeof(long)), ~written);
        RandomAccess.Write(file, bytes, 0);
    }

    public void Dispose() => file.Dispose();

    private long Half(int index) => BinaryPrimitives.ReadInt64LittleEndian(bytes.AsSpan(index * sizeof(long)));
}
