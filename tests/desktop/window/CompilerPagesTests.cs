namespace Sondral.Desktop.Tests;

public class CompilerPagesTests
{
    [Fact]
    public void OnlyTheCompilersCodeIsFound()
    {
        const string Llvm = "/usr/lib/x86_64-linux-gnu/libLLVM-15.so.1";
        string[] maps =
        [
            $"7f0000000000-7f0000100000 r--p 00000000 08:01 4242   {Llvm}",
            $"7f0000100000-7f0000400000 r-xp 00100000 08:01 4242   {Llvm}",
            $"7f0000400000-7f0000500000 r--p 00400000 08:01 4242   {Llvm}",
            $"7f0000500000-7f0000600000 rw-p 00500000 08:01 4242   {Llvm}",
            "7f0000700000-7f0000800000 r-xp 00000000 08:01 4343   /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so",
            "7f0000800000-7f0000900000 r-xp 00000000 00:00 0",
        ];

        var found = CompilerPages.Find(maps).ToList();

        Assert.Equal([(unchecked((nint)0x7f0000100000), (nuint)0x300000)], found);
    }

    [Fact]
    public void PagesOfItsOwnAreToldFromTheFilesAndFromThoseNotResident()
    {
        const ulong Present = 1UL << 63;
        const ulong FromFile = 1UL << 61;
        ulong[] entries = [Present | FromFile | 0x1234, 0, Present | 0x5678, FromFile, Present | FromFile];

        Assert.Equal((3, 1), CompilerPages.Tally(entries));
    }

    /// <summary>
    /// Checks ten seconds apart, each with the pages then resident, and the checks at which they were handed back.
    /// </summary>
    [Theory]
    // The start compiles, then all is quiet: one hand-back, once the quiet has lasted.
    [InlineData(new long[] { 12000, 12000, 12000, 12000, 12000 }, new[] { 3 })]
    // A battle that compiles a variant now and then: nothing goes back until the compiles stop.
    [InlineData(new long[] { 12000, 12500, 12500, 13000, 13000, 13300, 13300, 13300, 13300 }, new[] { 8 })]
    // Pages that came back in a compile go again only after the next quiet spell.
    [InlineData(new long[] { 12000, 12000, 12000, 12000, 1300, 1300, 1300, 1300 }, new[] { 3, 7 })]
    // Too few resident to be worth the faults after a hand-back.
    [InlineData(new long[] { 12000, 12000, 12000, 12000, 900, 900, 900, 900 }, new[] { 3 })]
    public void PagesGoBackOnlyAfterAQuietSpellWithoutCompiles(long[] resident, int[] handedBackAt)
    {
        int check = 0;
        var handedBack = new List<int>();
        var pages = new CompilerPages(() => resident[check], () => handedBack.Add(check));

        for (; check < resident.Length; check++)
            pages.Check(now: 10 * (check + 1));

        Assert.Equal(handedBackAt, handedBack);
    }
}
