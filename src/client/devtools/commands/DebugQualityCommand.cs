/*
 * Offers console commands that show and set the graphics quality.
 */
namespace Sondral.Client;

public sealed class DebugQualityCommand : AbstractCommanderHolder
{
    public void CMD_GetQualityLevel() => Log.Info($"Quality level: {(int)Quality.Level}");

    /// <summary>
    /// Numbers out of range are clamped: -1 gives level 0.
    /// </summary>
    public void CMD_SetQualityLevel(int level) =>
        Quality.Level = (QualityLevel)Math.Clamp(level, 0, (int)QualityLevel.High);

    public void CMD_SetAntialiazing(int level) => Quality.AntiAliasing = level;
}
