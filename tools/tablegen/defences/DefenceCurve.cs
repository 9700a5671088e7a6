namespace Sondral.TableGen;

/// <summary>
/// The curves that every defence follows through its hundred levels. The waves are derived from
/// <see cref="Strength"/> too, so changing it keeps them in step.
/// </summary>
public static class DefenceCurve
{
    public const int TopLevel = 100;
    public const int TopBaseLevel = 24;
    public const int FirstSpecialLevel = TopBaseLevel + 1;

    /// <summary>
    /// Attack and health as a multiple of level 1. A tower stays about as strong as a hero of its day.
    /// </summary>
    public static double Strength(double level) => 1 + 0.2 * (level - 1) + 0.002 * (level - 1) * (level - 1);

    public static int Scale(double atFirstLevel, int level) => Round.Whole(atFirstLevel * Strength(level));

    /// <summary>The job that reaches a level: five minutes at level 13, two hours at the top.</summary>
    public static Job JobFor(PriceMix mix, int level) => mix.For(Gold(level), Seconds(level));

    public static double Seconds(int level) => 5 * Math.Pow(level, 1.58);

    /// <summary>
    /// Prices nearly treble over the first twenty levels on top of their steady rise, since by then the player comes
    /// back to a night's takings instead of waiting for each coin.
    /// </summary>
    private static double Gold(int level)
    {
        var settledIn = 1 - Math.Exp(-Math.Pow((level - 1) / 11.0, 1.5));
        return 25 + 14 * Math.Pow(level, 1.7) * (1 + 1.8 * settledIn);
    }
}
