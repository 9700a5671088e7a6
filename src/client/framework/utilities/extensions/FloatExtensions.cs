/*
 * Compares within a threshold that itself still counts as equal; NaN equals nothing.
 */
namespace Sondral.Client;

public static class FloatExtensions
{
    public static bool Equal(this float a, float b, float threshold) => MathF.Abs(a - b) <= threshold;
}
