/*
 * Offers console commands that generate waves, end the current one or kill its enemies.
 */
namespace Sondral.Client;

public sealed class DebugWaveCommand : AbstractCommanderHolder
{
    /// <summary>
    /// Null when the running scene's manager is no AreaManager; the commands that use it then do
    /// nothing.
    /// </summary>
    private static WaveGameManager? Waves => (Scene as AreaManager)?.WaveManager;

    public void CMD_GenerateWaves() => Services.wave.GenerateWaves();

    public void CMD_EndCurrentWave() => Waves?.DEBUG_EndCurrentWave();

    public void CMD_KillEnemies() => Waves?.DEBUG_KillAllEnemies();
}
