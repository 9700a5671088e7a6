/*
 * Pushes in the order given, so Get returns the last element first; Get throws on an empty stack.
 */
namespace Sondral.Client;

public static class StackExtension
{
    public static Stack<T> AddAll<T>(this Stack<T> stack, IEnumerable<T> elements)
    {
        foreach (var element in elements)
            stack.Push(element);
        return stack;
    }

    public static T Get<T>(this Stack<T> stack) => stack.Pop();
}
