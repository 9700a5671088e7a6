/*
 * Arrays match when lengths and elements agree in the same order.
 */
namespace Sondral.Client;

public static class AssertionUtils
{
    public static bool CheckArrayEquality<T>(T[] first, T[] second) => first.SequenceEqual(second);
}
