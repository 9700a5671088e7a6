namespace Sondral.Desktop.Tests;

public sealed class DriverTurnsTests
{
    /// <summary>Lanes are for the driver that the turns were proven on, and no other, nor another version of it.</summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", "4.5 (Core Profile) Mesa 22.3.6", true)]
    [InlineData("llvmpipe (LLVM 17.0.6, 256 bits)", "4.5 (Core Profile) Mesa 24.0.5", false)]
    [InlineData("llvmpipe (LLVM 12.0.0, 256 bits)", "4.5 (Core Profile) Mesa 21.2.6", false)]
    [InlineData("softpipe", "3.3 (Core Profile) Mesa 22.3.6", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620", "4.6 (Core Profile) Mesa 22.3.6", false)]
    public void TurnsAreTakenOnlyWhereTheyWereProven(string renderer, string version, bool proven) =>
        Assert.Equal(proven, DriverTurns.AreProvenOn(renderer, version));
}
