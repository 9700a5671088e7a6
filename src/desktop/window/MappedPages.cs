using System.Globalization;
using System.Runtime.InteropServices;

namespace Sondral.Desktop;

/// <summary>
/// Pages of files that the process maps and has not written, which the system reads in again from its file cache when
/// they are needed. They are handed back once nothing has brought many of them in for a while, as seen from how many
/// are resident, counted now and then. Two kinds pay for it. The machine code of the driver's shader compiler, which a
/// software renderer maps whole and runs only while it compiles a shader: some 50 MB. The driver compiles a new
/// variant of a program whenever it meets a new combination of state, often for a while after a scene shows, and each
/// compile reads pages in again. And the code and data of the rest, the runtime, the libraries and the game's
/// assemblies, of which loading, the first scene and the server's start read in some 90 MB and play uses about a
/// third. Those that play uses come back at once after a hand-back and are kept from then on, so that a later
/// hand-back takes only what play has stopped using; the compiler's pages come back only for a compile, which ends.
/// </summary>
internal sealed partial class MappedPages
{
    /// <summary>
    /// The seconds in which few pages came back, after which the rest are taken to be unused for now: one spell between
    /// two checks. A scene reads in what it runs within its first seconds, and what the scene before read in should be
    /// gone before the next change of scene reads in more on top. Getting the compiler's pages back costs a few
    /// milliseconds in a frame that compiles, which takes longer.
    /// </summary>
    public const double QuietSeconds = 10;

    /// <summary>Fewer pages than a compile brings in, more than stray calls outside of one.</summary>
    private const long ReturningPages = 64;

    /// <summary>Less resident than this is not worth a hand-back and the faults after it.</summary>
    private const long WorthPages = 1024;

    private const int DoNotNeed = 4;
    private const int PageSize = 4096;
    private const string Maps = "/proc/self/maps";
    private static readonly string[] Compilers = ["libLLVM"];

    private readonly Func<long> residentPages;
    private readonly Action handBack;
    private readonly Action? keepResident;
    private readonly Action? forgetKept;
    private long lastResident;
    private double lastReturn;
    private bool settling;

    /// <param name="residentPages">How many of the pages are resident now, leaving out those kept.</param>
    /// <param name="handBack">Hands them all back.</param>
    /// <param name="keepResident">
    /// Keeps those resident now from later hand-backs, if pages that come back after one are in use.
    /// </param>
    /// <param name="forgetKept">Lets the pages kept so far go back with the others again.</param>
    public MappedPages(
        Func<long> residentPages,
        Action handBack,
        Action? keepResident = null,
        Action? forgetKept = null
    )
    {
        this.residentPages = residentPages;
        this.handBack = handBack;
        this.keepResident = keepResident;
        this.forgetKept = forgetKept;
    }

    /// <summary>
    /// Hands every page back now, those kept for the play before with them, as at a change of scene: what the scene
    /// before ran is mostly done with, and the next one's making comes on top of whatever is still resident. What the
    /// next scene runs comes back at once and is kept, as after any hand-back. Not to be called during a
    /// <see cref="Check"/>.
    /// </summary>
    public void HandBackAll()
    {
        forgetKept?.Invoke();
        handBack();
        (lastResident, settling) = (0, keepResident is not null);
    }

    /// <summary>The compiler's code in this process, on Linux once the driver is loaded, and otherwise none.</summary>
    public static MappedPages? OfCompiler() => OfThisProcess(IsCompilerCode, keepsWhatReturns: false);

    /// <summary>The other files that this process maps to read or run, on Linux, and otherwise none.</summary>
    public static MappedPages? OfOtherFiles() =>
        OfThisProcess(fields => IsOtherFile(fields) && !IsCompilerCode(fields), keepsWhatReturns: true);

    /// <summary>
    /// Hands the pages back if they are worth it and few came back in the last while. Called now and then, it takes
    /// pages that came back since the last call for a sign of use. After a hand-back, the pages that came back by the
    /// first call at which few more come are kept, if they are kept at all.
    /// </summary>
    /// <param name="now">The seconds since the start, on a clock that the game's speed does not change.</param>
    public void Check(double now)
    {
        long resident = residentPages();
        if (resident >= lastResident + ReturningPages)
            lastReturn = now;
        else if (settling)
        {
            keepResident!.Invoke();
            (settling, resident) = (false, residentPages());
        }
        lastResident = resident;
        if (resident < WorthPages || now - lastReturn < QuietSeconds)
            return;
        handBack();
        (lastResident, settling) = (0, keepResident is not null);
    }

    /// <summary>The mappings of a process's <c>maps</c> that are the compiler's code: read and run, and private.</summary>
    public static IEnumerable<(nint Start, nuint Length)> FindCompiler(IEnumerable<string> maps) =>
        Find(maps, IsCompilerCode);

    /// <summary>The mappings of a process's <c>maps</c> that are other files, mapped so that they cannot be written.</summary>
    public static IEnumerable<(nint Start, nuint Length)> FindOtherFiles(IEnumerable<string> maps) =>
        Find(maps, fields => IsOtherFile(fields) && !IsCompilerCode(fields));

    /// <summary>
    /// The runs of a range's pages that are resident as the file holds them and not kept. A page that the process has
    /// written, as text relocations do, is its own copy and would go back to what the file holds, so it is left out.
    /// </summary>
    /// <param name="start">The address of the range.</param>
    /// <param name="entries">The range's entries in the page map.</param>
    /// <param name="kept">The addresses of pages to leave out.</param>
    public static List<(nint Start, nuint Length)> Runs(nint start, ReadOnlySpan<ulong> entries, HashSet<nint> kept)
    {
        const ulong Present = 1UL << 63;
        const ulong FromFile = 1UL << 61;
        var runs = new List<(nint, nuint)>();
        int first = -1;
        for (int page = 0; page <= entries.Length; page++)
        {
            nint address = start + (nint)page * PageSize;
            bool clean =
                page < entries.Length
                && (entries[page] & (Present | FromFile)) == (Present | FromFile)
                && !kept.Contains(address);
            if (clean && first < 0)
                first = page;
            else if (!clean && first >= 0)
            {
                runs.Add((start + (nint)first * PageSize, (nuint)(page - first) * PageSize));
                first = -1;
            }
        }
        return runs;
    }

    private static MappedPages? OfThisProcess(Func<string[], bool> wanted, bool keepsWhatReturns)
    {
        if (!OperatingSystem.IsLinux() || !Find(File.ReadLines(Maps), wanted).Any())
            return null;
        var kept = new HashSet<nint>();
        // Read again each time, for libraries loaded later, and each range's page map just before its hand-back.
        IEnumerable<(nint Start, nuint Length)> Clean() =>
            Find(File.ReadLines(Maps), wanted).SelectMany(range => Runs(range.Start, PageMap(range), kept));
        return new MappedPages(
            () => Clean().Sum(run => (long)(run.Length / PageSize)),
            () =>
            {
                foreach (var (start, length) in Clean())
                    Advise(start, length, DoNotNeed);
            },
            keepsWhatReturns ? () => kept.UnionWith(Clean().SelectMany(Pages)) : null,
            keepsWhatReturns ? kept.Clear : null
        );
    }

    private static IEnumerable<(nint Start, nuint Length)> Find(
        IEnumerable<string> maps,
        Func<string[], bool> wanted
    ) =>
        maps.Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(wanted)
            .Select(fields => Range(fields[0]));

    private static IEnumerable<nint> Pages((nint Start, nuint Length) run) =>
        Enumerable.Range(0, (int)(run.Length / PageSize)).Select(page => run.Start + (nint)page * PageSize);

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

    /// <summary>
    /// A file mapped so that the process cannot write it, and so cannot have written a page of it since the page map
    /// was read. Devices, and memory shared under a file's name, are left to their owners.
    /// </summary>
    private static bool IsOtherFile(string[] fields) =>
        fields.Length >= 6
        && fields[1][1] == '-'
        && fields[5].StartsWith('/')
        && !fields[5].StartsWith("/dev/", StringComparison.Ordinal)
        && !fields[5].StartsWith("/memfd:", StringComparison.Ordinal)
        && !fields[5].StartsWith("/SYSV", StringComparison.Ordinal);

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
