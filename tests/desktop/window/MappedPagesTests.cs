namespace Sondral.Desktop.Tests;

public class MappedPagesTests
{
    private const string Llvm = "/usr/lib/x86_64-linux-gnu/libLLVM-15.so.1";

    private static readonly string[] Maps =
    [
        $"7f0000000000-7f0000100000 r--p 00000000 08:01 4242   {Llvm}",
        $"7f0000100000-7f0000400000 r-xp 00100000 08:01 4242   {Llvm}",
        $"7f0000400000-7f0000500000 r--p 00400000 08:01 4242   {Llvm}",
        $"7f0000500000-7f0000600000 rw-p 00500000 08:01 4242   {Llvm}",
        "7f0000700000-7f0000800000 r-xp 00000000 08:01 4343   /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so",
        "7f0000800000-7f0000900000 r-xp 00000000 00:00 0",
        "7f0000900000-7f0000a00000 r--s 00000000 08:01 4444   /opt/sondral/Sondral.Client.dll",
        "7f0000a00000-7f0000b00000 rw-s 00000000 00:01 5      /memfd:doublemapper (deleted)",
        "7f0000b00000-7f0000c00000 r-xp 00000000 00:01 5      /memfd:doublemapper (deleted)",
        "7f0000c00000-7f0000d00000 r--s 00000000 00:05 6      /dev/dri/renderD128",
        "7f0000d00000-7f0000e00000 rw-s 00000000 00:01 7      /SYSV00000000 (deleted)",
        "7f0000e00000-7f0000e21000 rw-p 00000000 00:00 0      [heap]",
    ];

    [Fact]
    public void TheCompilersCodeAndTheOtherFilesThatCannotBeWrittenAreFoundApart()
    {
        Assert.Equal([(unchecked((nint)0x7f0000100000), (nuint)0x300000)], MappedPages.FindCompiler(Maps));
        Assert.Equal(
            [
                (unchecked((nint)0x7f0000000000), (nuint)0x100000),
                (unchecked((nint)0x7f0000400000), (nuint)0x100000),
                (unchecked((nint)0x7f0000700000), (nuint)0x100000),
                (unchecked((nint)0x7f0000900000), (nuint)0x100000),
            ],
            MappedPages.FindOtherFiles(Maps)
        );
    }

    /// <summary>The pages of a range at 0x10000, one entry each, and the runs of them that may be handed back.</summary>
    [Fact]
    public void OnlyRunsOfResidentPagesAsTheFileHoldsThemAndNotKeptAreHandedBack()
    {
        const ulong File = (1UL << 63) | (1UL << 61);
        const ulong Written = 1UL << 63;
        const ulong Swapped = 1UL << 62;
        ulong[] entries = [File | 0x1234, File, Written | 0x5678, File, File, 0, File, File, File, Swapped, File];
        var kept = new HashSet<nint> { 0x10000 + 7 * 0x1000 };

        var runs = MappedPages.Runs(0x10000, entries, kept);

        Assert.Equal(
            [(0x10000, 0x2000), (0x13000, 0x2000), (0x16000, 0x1000), (0x18000, 0x1000), (0x1a000, 0x1000)],
            runs
        );
    }

    /// <summary>
    /// Checks ten seconds apart, each with the pages then resident, and the checks at which they were handed back.
    /// </summary>
    [Theory]
    // The start compiles, then all is quiet: one hand-back, once the quiet has lasted.
    [InlineData(new long[] { 12000, 12000, 30, 30, 30 }, new[] { 1 })]
    // A battle that compiles a variant now and then: nothing goes back until the compiles stop.
    [InlineData(new long[] { 12000, 12500, 13000, 13300, 13300 }, new[] { 4 })]
    // Pages that came back in a compile go again only after the next quiet spell.
    [InlineData(new long[] { 12000, 12000, 1300, 1300 }, new[] { 1, 3 })]
    // Too few resident to be worth the faults after a hand-back.
    [InlineData(new long[] { 12000, 12000, 900, 900 }, new[] { 1 })]
    public void PagesGoBackOnlyAfterAQuietSpell(long[] resident, int[] handedBackAt)
    {
        int check = 0;
        var handedBack = new List<int>();
        var pages = new MappedPages(() => resident[check], () => handedBack.Add(check));

        for (; check < resident.Length; check++)
            pages.Check(now: 10 * (check + 1));

        Assert.Equal(handedBackAt, handedBack);
    }

    /// <summary>
    /// Pages of files that play runs come back at once after a hand-back and are kept from the first check at which
    /// few more came; those that a new scene reads in later go back after a quiet spell.
    /// </summary>
    [Fact]
    public void PagesThatComeBackAtOnceAreKept()
    {
        var (handedBack, keptAt) = Replay([20000, 20000, 7000, 7600, 7620, 7620, 9000, 9000]);

        Assert.Equal([1, 7], handedBack);
        Assert.Equal([4], keptAt);
    }

    /// <summary>
    /// At a change of scene every page goes back at once, those kept for the play before too, though the play before
    /// was still bringing pages in; what the next scene runs comes back and is kept once few more come.
    /// </summary>
    [Fact]
    public void AChangeOfSceneHandsBackAllAtOnceAndKeepsWhatComesBack()
    {
        const int SceneChange = 6;
        var (handedBack, keptAt) = Replay([20000, 20000, 7000, 7020, 7500, 8200, 3000, 3010], SceneChange);

        Assert.Equal([1, SceneChange], handedBack);
        Assert.Equal([3, SceneChange + 1], keptAt);
    }

    /// <summary>
    /// Checks pages that keep what is resident when told to, once every ten seconds, with a change of scene before the
    /// given check.
    /// </summary>
    /// <param name="resident">The pages resident at each check, of which those resident when kept no longer count.</param>
    /// <returns>The checks at which the pages were handed back, and those at which they were kept.</returns>
    private static (List<int> HandedBack, List<int> KeptAt) Replay(long[] resident, int sceneChange = -1)
    {
        int check = 0;
        long kept = 0;
        var (handedBack, keptAt) = (new List<int>(), new List<int>());
        var pages = new MappedPages(
            () => resident[check] - kept,
            () => handedBack.Add(check),
            () =>
            {
                kept = resident[check];
                keptAt.Add(check);
            },
            () => kept = 0
        );

        for (; check < resident.Length; check++)
        {
            if (check == sceneChange)
                pages.HandBackAll();
            pages.Check(now: 10 * (check + 1));
        }
        return (handedBack, keptAt);
    }
}
