namespace Sondral.Client;

public static class LevelInformationExtension
{
    /// <summary>The fill of a level bar, whose two ends lie under its frame.</summary>
    public static float GetNormalizedExperiencePercent(this LevelInformation level) =>
        0.09f + Maths.Clamp01(level.toNextLevelPercentage) * 0.82f;
}
