/*
 * Pairs stored objects with two sets of waiting functions: one-shot ones, dropped after one call,
 * and live ones, called at each Set of their key.
 */
namespace Sondral.Client;

/// <summary>Takes the registered object, which may be null.</summary>
public delegate void DelegatedInjection(object? instance);

/// <summary>The objects registered under one kind of key, and the functions that wait for them.</summary>
internal sealed class InjectionTable<TKey>
    where TKey : notnull
{
    public Dictionary<TKey, object?> Objects { get; } = [];
    public DelegationQueues<TKey> OneShot { get; } = new();
    public DelegationQueues<TKey> Live { get; } = new();

    public void Set(TKey key, object? instance)
    {
        // Stored before the calls, so that a function looking up the same key already finds the
        // new object.
        Objects[key] = instance;
        CallDelegations(key, instance);
    }

    /// <summary>
    /// A null entry returns true with a null instance; an entry of another type makes the cast
    /// throw.
    /// </summary>
    public bool TryGet<T>(TKey key, out T? instance)
        where T : class
    {
        bool found = Objects.TryGetValue(key, out object? entry);
        instance = (T?)entry;
        return found;
    }

    public void CallOrEnqueue(TKey key, DelegatedInjection function)
    {
        if (Objects.TryGetValue(key, out object? instance))
            function(instance);
        else
            OneShot.Enqueue(key, function);
    }

    public void Remove(TKey key, bool clearLiveDelegations)
    {
        // The entry goes first, so functions called with null below find it absent. Without the
        // flag, waiting functions stay for the next Set.
        Objects.Remove(key);
        if (!clearLiveDelegations)
            return;
        CallDelegations(key, null);
        Live.Clear();
    }

    public void ClearDelegations()
    {
        OneShot.Clear();
        Live.Clear();
    }

    private void CallDelegations(TKey key, object? instance)
    {
        OneShot.Call(key, instance);
        OneShot.RemoveAll(key);
        Live.Call(key, instance);
    }
}
