using System.Buffers;
using System.IO.Compression;

namespace Sondral.Desktop;

/// <summary>
/// A picture's pixels and all its smaller levels, compressed in the process's memory. A portrait is mostly clear
/// background and flat colour, and packs to about a thirteenth; unpacking it is far quicker than drawing it again.
/// </summary>
internal sealed class PackedPicture
{
    private readonly byte[] packed;

    private PackedPicture(int width, int height, byte[] packed) =>
        (Width, Height, this.packed) = (width, height, packed);

    public int Width { get; }
    public int Height { get; }
    public int Bytes => packed.Length;

    /// <param name="chain">The levels as <see cref="MipChain.Fill"/> lays them out.</param>
    public static PackedPicture Pack(int width, int height, ReadOnlySpan<byte> chain)
    {
        var memory = new MemoryStream();
        using (var zip = new ZLibStream(memory, CompressionLevel.Fastest))
            zip.Write(chain[..MipChain.ChainBytes(width, height)]);
        return new PackedPicture(width, height, memory.ToArray());
    }

    /// <returns>The levels, in an array from the shared pool that the caller gives back.</returns>
    public byte[] Unpack()
    {
        int length = MipChain.ChainBytes(Width, Height);
        byte[] chain = ArrayPool<byte>.Shared.Rent(length);
        using var zip = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        zip.ReadExactly(chain, 0, length);
        return chain;
    }
}
