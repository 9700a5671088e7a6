/*
 * Enqueues in the order given, so Get returns the first element first; Get throws on an empty
 * queue.
 */
namespace Sondral.Client;

public static class QueueExtension
{
    public static Queue<T> AddAll<T>(this Queue<T> queue, IEnumerable<T> elements)
    {
        foreach (var element in elements)
            queue.Enqueue(element);
        return queue;
    }

    public static T Get<T>(this Queue<T> queue) => queue.Dequeue();
}
