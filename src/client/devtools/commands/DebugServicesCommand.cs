/*
 * Offers console commands that call the game services directly, to summon heroes in bulk, create a
 * data package or force an error code.
 */
namespace Sondral.Client;

public sealed class DebugServicesCommand : AbstractCommanderHolder
{
    public void CMD_SummonMultipleBasicHeroes(int count) => Summon(RuneType.torch, HornType.Basic, count);

    public void CMD_SummonMultipleAdvancedHeroes(int rune, int count) =>
        Summon((RuneType)rune, HornType.Advanced, count);

    public void CMD_CreateNewDataPackage(string version) => Services.test.CreateNewDataPackage(version);

    public void CMD_ForceErrorCode(int errorCode) => Services.test.ForceErrorCode((ServiceStatus)errorCode);

    /// <summary>
    /// Makes a separate call with a new Rune for each hero. A count of zero or less makes none.
    /// </summary>
    private static void Summon(RuneType rune, HornType horn, int count)
    {
        for (int i = 0; i < count; i++)
            Services.hero.SummonHero(new Rune { RuneType = rune }, horn);
    }
}
