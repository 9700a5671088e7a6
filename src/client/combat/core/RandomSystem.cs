namespace Sondral.Client;

public static class RandomSystem
{
    /// <summary>The chance is a fraction: 0 never comes up and 1 always does.</summary>
    public static bool GetChance(float chancePercent) => Rng.Value < chancePercent || chancePercent >= 1;
}
