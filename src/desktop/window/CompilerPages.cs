using System.Globalization;
using System.Runtime.InteropServices;

namespace Sondral.Desktop;

/// <summary>
/// The machine code of the driver's shader compiler, which a software renderer maps whole and runs only while it
/// compiles a shader: some 50 MB that would otherwise stay resident for the rest of the session. The driver compiles
/// a new variant of a program whenever it meets a new combination of state, often for a while after a scene shows,
/// and each compile reads pages in again. So they are handed back only once no compile has come for a while, as seen
/// from how many of them are resident, and the system reads them in again from its file cache when a new shader needs
/// them.
/// </summary>
internal sealed partial class CompilerPages
{
    /// <summary>The seconds without a compile after which the compiler is taken to be done for now.</summary>
    public const double QuietSeconds = 30;

    /// <summary>Fewer pages than a compile brings in, more than stray calls outside of one.</summary>
    private const long CompilePages = 64;

    /// <summary>Less resident than this is not worth a hand-back and the faults after it.</summary>
    private const long WorthPages = 1024;

    private const int DoNotNeed = 4;
    private const int PageSize = 4096;
    private static readonly string[] Compilers = ["libLLVM"];

    private readonly Func<long> residentPages;
    private readonly Action handBack;
    private long lastResident;
    private double lastCompile;

    /// <param name="residentPages">How many of the pages are resident now.</param>
    /// <param name="handBack">Hands them all back.</param>
    public CompilerPages(Func<long> residentPages, Action handBack)
    {
        this.residentPages = residentPages;
        this.handBack = handBack;
    }

    /// <summary>The compiler's pages in this process, on Linux once the driver is loaded, and otherwise none.</summary>
    public static CompilerPages? OfThisProcess()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        (nint Start, nuint Length)[] ranges = [.. Find(File.ReadLines("/proc/self/maps"))];
        if (ranges.Length == 0)
            return null;
        return new CompilerPages(
            () => ranges.Sum(range => Tally(PageMap(range)).Resident),
            () =>
            {
                foreach (var (start, length) in ranges.Where(range => Tally(PageMap(range)).Written == 0))
                    Advise(start, length, DoNotNeed);
            }
        );
    }

    /// <summary>
    /// Hands the pages back if they are worth it and no compile came in the last while. Called now and then, it takes
    /// pages that came back since the last call for a compile.
    /// </summary>
    /// <param name="now">The seconds since the start, on a clock that the game's speed does not change.</param>
    public void Check(double now)
    {
        long resident = residentPages();
        if (resident >= lastResident + CompilePages)
            lastCompile = now;
        lastResident = resident;
        if (resident < WorthPages || now - lastCompile < QuietSeconds)
            return;
        handBack();
        lastResident = 0;
    }

    /// <summary>The compilers' mappings of their code: read and run, and private.</summary>
    /// <param name="maps">The lines of a process's <c>maps</c>.</param>
    public static IEnumerable<(nint Start, nuint Length)> Find(IEnumerable<string> maps) =>
        maps.Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(IsCompilerCode)
            .Select(fields => Range(fields[0]));

    /// <summary>
    /// How many pages are resident, and how many of those are the process's own copies rather than the file's, as
    /// text relocations would make. Such a page would go back to what the file holds, so its range is kept.
    /// </summary>
    /// <param name="entries">A range's entries in the page map.</param>
    public static (long Resident, long Written) Tally(ReadOnlySpan<ulong> entries)
    {
        const ulong Present = 1UL << 63;
        const ulong FromFile = 1UL << 61;
        var (resident, written) = (0L, 0L);
        foreach (ulong entry in entries)
        {
            if ((entry & Present) == 0)
                continue;
            resident++;
            written += (entry & FromFile) == 0 ? 1 : 0;
        }
        return (resident, written);
    }

    /// <summary>A range's entries in this process's page map, one for each page.</summary>
    private static ulong[] PageMap((nint Start, nuint Length) range)
    {
        var entries = new ulong[(int)(range.Length / PageSize)];
        using var map = File.OpenHandle("/proc/self/pagemap");
        int read = RandomAccess.Read(
            map,
            MemoryMarshal.AsBytes(entries.AsSpan()),
            range.Start / PageSize * sizeof(ulong)
        );
        return entries[..(read / sizeof(ulong))];
    }

    private static bool IsCompilerCode(string[] fields) =>
        fields.Length >= 6
        && fields[1] == "r-xp"
        && Compilers.Any(name => Path.GetFileName(fields[5]).StartsWith(name, StringComparison.Ordinal));

    private static (nint, nuint) Range(string addresses)
    {
        var (start, end) = (addresses[..addresses.IndexOf('-')], addresses[(addresses.IndexOf('-') + 1)..]);
        long first = long.Parse(start, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        long last = long.Parse(end, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return ((nint)first, (nuint)(last - first));
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint start, nuint length, int advice);
}
