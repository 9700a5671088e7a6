namespace Sondral.Client;

/// <summary>
/// The registry through which the client's parts find each other, by exact type or by a text key. It holds references
/// only. An entry whose object is null is still an entry.
/// </summary>
public sealed class VantorInjector
{
    private readonly InjectionTable<Type> byType = new();
    private readonly InjectionTable<string> byKey = new();

    public static VantorInjector Instance { get; } = new();

    /// <summary>Stores the object, then runs the one-shot functions that wait for it, then the live ones.</summary>
    public void SetObject(Type objectType, object? instance) => byType.Set(objectType, instance);

    public void SetObject<T>(T? instance)
        where T : class => SetObject(typeof(T), instance);

    public void SetObject(string key, object? instance) => byKey.Set(key, instance);

    /// <summary>Registers the object's component under its type, or under the key when one is given.</summary>
    public T? GetAndSetObjectComponent<T>(SceneObject owner, string? key = null)
        where T : class
    {
        var component = owner.Get<T>();
        if (key is null)
            SetObject(component);
        else
            SetObject(key, component);
        return component;
    }

    public T? InjectInstance<T>()
        where T : class => TryInjectInstance(out T? instance) ? instance : null;

    public T? InjectInstance<T>(string key)
        where T : class => TryInjectInstance(key, out T? instance) ? instance : null;

    /// <summary>An object that the caller cannot work without.</summary>
    public T Require<T>()
        where T : class =>
        InjectInstance<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered.");

    public bool TryInjectInstance<T>(out T? instance)
        where T : class => byType.TryGet(typeof(T), out instance);

    public bool TryInjectInstance<T>(string key, out T? instance)
        where T : class => byKey.TryGet(key, out instance);

    public bool HasInstance<T>() => byType.Objects.ContainsKey(typeof(T));

    public bool HasInstance(string key) => byKey.Objects.ContainsKey(key);

    /// <summary>Calls the function once: now if there is an entry, else at the next registration.</summary>
    public void TryOrDelegateInjection<T>(DelegatedInjection function) => byType.CallOrEnqueue(typeof(T), function);

    public void TryOrDelegateInjection(string key, DelegatedInjection function) => byKey.CallOrEnqueue(key, function);

    /// <summary>Calls the function at every later registration, but not now.</summary>
    public void LiveReferenceDelegation<T>(DelegatedInjection function) => byType.Live.Enqueue(typeof(T), function);

    public void LiveReferenceDelegation(string key, DelegatedInjection function) => byKey.Live.Enqueue(key, function);

    public void RemoveDelegatedInjection<T>(DelegatedInjection function) => byType.OneShot.Remove(typeof(T), function);

    public void RemoveDelegatedInjection(string key, DelegatedInjection function) =>
        byKey.OneShot.Remove(key, function);

    public void RemoveAllDelegatedInjection<T>() => byType.OneShot.RemoveAll(typeof(T));

    public void RemoveAllDelegatedInjection(string key) => byKey.OneShot.RemoveAll(key);

    public void RemoveLiveDelegation<T>(DelegatedInjection function) => byType.Live.Remove(typeof(T), function);

    public void RemoveLiveDelegation(string key, DelegatedInjection function) => byKey.Live.Remove(key, function);

    public void RemoveAllLiveDelegation<T>() => byType.Live.RemoveAll(typeof(T));

    public void RemoveAllLiveDelegation(string key) => byKey.Live.RemoveAll(key);

    public void ClearAllDelegations()
    {
        byType.ClearDelegations();
        byKey.ClearDelegations();
    }

    /// <param name="clearLiveDelegations">
    /// Calls this entry's functions with null, and then drops the live functions of every type, not only this one's.
    /// </param>
    public void RemoveObject(Type objectType, bool clearLiveDelegations = false) =>
        byType.Remove(objectType, clearLiveDelegations);

    /// <inheritdoc cref="RemoveObject(Type, bool)"/>
    public void RemoveObject<T>(bool clearLiveDelegations = false) => RemoveObject(typeof(T), clearLiveDelegations);

    public void RemoveObject(string key, bool clearLiveDelegations = false) => byKey.Remove(key, clearLiveDelegations);
}
