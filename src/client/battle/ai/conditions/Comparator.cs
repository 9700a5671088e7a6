/*
 * Compares a value with a limit for other conditions; both directions are strict, so equal values
 * such as 0.5 and 0.5 give false.
 */
namespace Sondral.Client;

public enum Comparator
{
    MORE_THAN,
    LESS_THAN,
}

public static class ComparatorExtension
{
    public static bool Holds(this Comparator comparator, float value, float limit) =>
        comparator switch
        {
            Comparator.MORE_THAN => value > limit,
            Comparator.LESS_THAN => value < limit,
            _ => false,
        };
}
