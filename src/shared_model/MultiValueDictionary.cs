namespace Sondral;

/// <summary>A map from a key to a list of values. A key is dropped with its last value.</summary>
public sealed class MultiValueDictionary<TKey, TValue> : Dictionary<TKey, List<TValue>>
    where TKey : notnull
{
    public void Add(TKey key, TValue value)
    {
        if (!TryGetValue(key, out var values))
            this[key] = values = [];
        values.Add(value);
    }

    public bool ContainsValue(TKey key, TValue value) => TryGetValue(key, out var values) && values.Contains(value);

    public void Remove(TKey key, TValue value)
    {
        if (!TryGetValue(key, out var values))
            return;
        values.Remove(value);
        if (values.Count == 0)
            Remove(key);
    }

    public void Merge(MultiValueDictionary<TKey, TValue>? toMergeWith)
    {
        if (toMergeWith is null)
            return;
        foreach (var (key, values) in toMergeWith)
            values.ForEach(value => Add(key, value));
    }

    /// <summary>The key's own list. For an absent key: an empty list that is not stored, or null.</summary>
    public List<TValue>? GetValues(TKey key, bool returnEmptySet) =>
        this.GetValueOrDefault(key) ?? (returnEmptySet ? [] : null);
}
