namespace Sondral;

/// <summary>The relative odds of the three reward qualities.</summary>
public record struct RaidRewardWeights(int Good, int VeryGood, int Excellent)
{
    public readonly int Total => Good + VeryGood + Excellent;

    public static RaidRewardWeights operator +(RaidRewardWeights a, RaidRewardWeights b) =>
        new(a.Good + b.Good, a.VeryGood + b.VeryGood, a.Excellent + b.Excellent);

    /// <summary>The three shares as fractions of 1.</summary>
    public readonly float[] ToPercentage() => [(float)Good / Total, (float)VeryGood / Total, (float)Excellent / Total];
}
