using System.Runtime.InteropServices;

namespace Sondral.Engine;

/// <summary>
/// Memory outside the collector's heap for large buffers that worker threads make, such as sounds and painted pictures.
/// glibc gives each worker thread an arena of its own, and what is freed at an arena's end stays resident for that
/// arena's next use: with the game's high trim threshold, and since a trim hands back only the first arena's end, a
/// picture or a sound once made there would hold its size for the rest of the session. So there a large block is
/// mapped on its own, and goes back to the system the moment it is freed.
/// </summary>
public static unsafe partial class NativeBlocks
{
    /// <summary>Smaller blocks are left to the C allocator, since mapping costs a system call and fresh pages.</summary>
    public const nuint MappedFrom = 256 << 10;

    private const int ReadAndWrite = 0x1 | 0x2;
    private const int PrivateAndAnonymous = 0x02 | 0x20;

    private static readonly bool MapsOnItsOwn =
        OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    /// <summary>Uninitialised unless mapped, when it is all zeros. Free it with <see cref="Free"/> and the same size.</summary>
    public static void* Alloc(nuint bytes)
    {
        if (!IsMapped(bytes))
            return NativeMemory.Alloc(bytes);
        nint block = Map(0, bytes, ReadAndWrite, PrivateAndAnonymous, -1, 0);
        return block == -1 ? throw new OutOfMemoryException($"No room to map {bytes} bytes.") : (void*)block;
    }

    public static void Free(void* block, nuint bytes)
    {
        if (block is null)
            return;
        if (IsMapped(bytes))
            Unmap((nint)block, bytes);
        else
            NativeMemory.Free(block);
    }

    private static bool IsMapped(nuint bytes) => MapsOnItsOwn && bytes >= MappedFrom;

    [LibraryImport("libc", EntryPoint = "mmap")]
    private static partial nint Map(nint address, nuint length, int protection, int flags, int file, nint offset);

    [LibraryImport("libc", EntryPoint = "munmap")]
    private static partial int Unmap(nint address, nuint length);
}
