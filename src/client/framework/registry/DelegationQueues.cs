namespace Sondral.Client;

/// <summary>Functions by key, in order of arrival. A change replaces the queue, so a function may make one as it runs.</summary>
internal sealed class DelegationQueues<TKey>
    where TKey : notnull
{
    private readonly Dictionary<TKey, DelegatedInjection[]> queues = [];

    public void Enqueue(TKey key, DelegatedInjection function) => queues[key] = [.. Queue(key), function];

    public void Remove(TKey key, DelegatedInjection function) =>
        queues[key] = Array.FindAll(Queue(key), queued => queued != function);

    public void RemoveAll(TKey key) => queues.Remove(key);

    public void Clear() => queues.Clear();

    public void Call(TKey key, object? instance)
    {
        foreach (var function in Queue(key))
            function(instance);
    }

    private DelegatedInjection[] Queue(TKey key) => queues.GetValueOrDefault(key) ?? [];
}
