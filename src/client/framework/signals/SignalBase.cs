/*
 * Keeps callbacks in a linked list in the order they were added, and runs them in that order when
 * a derived signal's Dispatch calls CallAll. Each entry pairs a delegate with its remaining
 * dispatches or the permanent mark. CallAll drops an entry once its count is used up.
 */
namespace Sondral.Client;

/// <summary>A one-to-many event whose callbacks stay for good or for a number of dispatches.</summary>
public abstract class SignalBase<TCallback>
    where TCallback : Delegate
{
    /// <summary>
    /// Lies outside the counts that AddCountedCallback accepts, so a counted entry cannot start as
    /// permanent.
    /// </summary>
    private const int Permanent = -1;

    private readonly LinkedList<Handle> callbackList = [];

    public void AddCallback(TCallback callback) => callbackList.AddLast(new Handle(callback, Permanent));

    public void AddCountedCallback(TCallback callback, int count)
    {
        if (count > 0)
            callbackList.AddLast(new Handle(callback, count));
    }

    public void AddSingleCallback(TCallback callback) => AddCountedCallback(callback, 1);

    public void RemoveCallback(TCallback callback, bool removeAll = false)
    {
        for (LinkedListNode<Handle>? node = callbackList.First, next; node is not null; node = next)
        {
            next = node.Next;
            // Delegates are equal when method and target match, so a newly made delegate for the
            // same method still finds its entry.
            if (!node.Value.callback.Equals(callback))
                continue;
            callbackList.Remove(node);
            if (!removeAll)
                return;
        }
    }

    public void RemoveAllCallbacks() => callbackList.Clear();

    public bool HasCallback(TCallback callback) => callbackList.Any(handle => handle.callback.Equals(callback));

    public bool HasAnyCallback() => callbackList.Count > 0;

    /// <summary>Walks the list in place. Each successor is taken first, so that a callback may remove itself.</summary>
    private protected void CallAll<T>(Action<TCallback, T> call, T value)
    {
        for (LinkedListNode<Handle>? node = callbackList.First, next; node is not null; node = next)
        {
            next = node.Next;
            call(node.Value.callback, value);
            // A reference into the node, since Value would return a copy of the struct and the
            // stored count would never fall. A count of 2 becomes 1, then 0, and the entry goes.
            ref int left = ref node.ValueRef.dispatchCount;
            // List is null when the callback has already removed itself.
            if (left != Permanent && --left <= 0)
                node.List?.Remove(node);
        }
    }

    private struct Handle(TCallback callback, int dispatchCount)
    {
        public readonly TCallback callback = callback;
        public int dispatchCount = dispatchCount;
    }
}
