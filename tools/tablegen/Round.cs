/*
 * Rounds to a step that grows with the value. Each limit is a multiple of the steps on both sides
 * of it, so a rising curve never falls where the step changes.
 */
namespace Sondral.TableGen;

/// <summary>Turns the values of a curve into figures that a person would have written.</summary>
public static class Round
{
    public static int Whole(double value) => (int)Math.Round(value, MidpointRounding.AwayFromZero);

    /// <summary>
    /// Halves go up: 12.5 in steps of 5 gives 15.
    /// </summary>
    public static int ToStep(double value, int step) => Whole(value / step) * step;

    public static int Price(double value) =>
        ToStep(
            value,
            value switch
            {
                < 200 => 5,
                < 2_000 => 10,
                < 10_000 => 50,
                < 50_000 => 100,
                < 200_000 => 500,
                _ => 1_000,
            }
        );

    public static int Seconds(double value) =>
        ToStep(
            value,
            value switch
            {
                < 120 => 5,
                < 600 => 15,
                < 3_600 => 60,
                _ => 300,
            }
        );
}
