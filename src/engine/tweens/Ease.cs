/*
 * Maps linear progress to eased progress. Apply reduces the out and in-out kinds to the inward
 * curve of their family, which In computes, so the order of the enum's members is part of the
 * arithmetic.
 */
namespace Sondral.Engine;

/// <summary>After <see cref="Linear"/> the eases come in threes: in, out, in-out.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InElastic,
    OutElastic,
    InOutElastic,
    InBack,
    OutBack,
    InOutBack,

    /// <summary>Swings to the target, to its opposite, and back to the start.</summary>
    Shake,
}

public static class Easing
{
    /// <param name="overshoot">Scales how far the elastic and back eases swing out.</param>
    public static float Apply(this Ease ease, float t, float overshoot = 1)
    {
        if (ease == Ease.Linear)
            return t;
        // The end is returned as a plain 0 because the float sine of a full turn misses it
        // slightly.
        if (ease == Ease.Shake)
            return t >= 1 ? 0 : MathF.Sin(t * MathF.Tau);

        // InOutQuad is 6: the variant is (6 - 1) % 3 = 2, and the inward ease 6 - 2 = 4, InQuad.
        int variant = (ease - Ease.InSine) % 3;
        var inward = ease - variant;
        return variant switch
        {
            0 => In(inward, t, overshoot),
            1 => 1 - In(inward, 1 - t, overshoot),
            _ when t < 0.5f => In(inward, t * 2, overshoot) / 2,
            _ => 1 - In(inward, 2 - t * 2, overshoot) / 2,
        };
    }

    /// <summary>
    /// Pins both ends before any formula runs; InExpo would otherwise start at 2^-10 instead of 0.
    /// </summary>
    private static float In(Ease ease, float t, float overshoot) =>
        ease switch
        {
            _ when t is <= 0 or >= 1 => Maths.Clamp01(t),
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InElastic => Elastic(1 - t, overshoot),
            _ => t * t * (t + (t - 1) * 1.70158f * overshoot),
        };

    private static float Elastic(float left, float overshoot)
    {
        const float Period = 0.3f;
        float swing = MathF.Pow(2, -10 * left) * MathF.Cos(left * MathF.Tau / Period);
        // The cosine first reaches zero at 0.3 / 4 = 0.075, so scaling sets in there without a
        // jump and the final rise still ends at 1.
        return left < Period / 4 ? swing : swing * overshoot;
    }
}
