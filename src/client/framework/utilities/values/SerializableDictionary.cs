/*
 * Copies a dictionary into two lists before it is stored and rebuilds it from them afterwards. A
 * pair is held together only by its position, so the lists must keep the same length and order.
 * Between the two calls the lists do not follow changes to the dictionary.
 */
using System.Text.Json.Serialization;

namespace Sondral.Client;

/// <summary>A dictionary that a store without maps can keep as two parallel lists.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    [JsonIgnore]
    public List<TKey> keys { get; } = [];

    [JsonIgnore]
    public List<TValue> values { get; } = [];

    public void OnBeforeSerialize()
    {
        keys.Clear();
        // Keys and Values enumerate in the same order, so entry i of both lists belongs to one
        // pair.
        keys.AddRange(Keys);
        values.Clear();
        values.AddRange(Values);
    }

    public void OnAfterDeserialize()
    {
        Clear();
        // Zip would stop at the shorter list and drop the rest unnoticed.
        if (keys.Count != values.Count)
        {
            throw new InvalidDataException(
                $"there are {keys.Count} keys and {values.Count} values after deserialization. "
                    + "Make sure that both key and value types are serializable."
            );
        }
        // Add throws on a duplicate key, so a repeated key does not overwrite the earlier value.
        foreach (var (key, value) in keys.Zip(values))
            Add(key, value);
    }
}

public sealed class UniqueEventsDictionary : SerializableDictionary<string, bool>;

public sealed class AchievementDictionary : SerializableDictionary<string, int>;

public sealed class MappedSpritesDictionary : SerializableDictionary<string, MappedSpriteData>;

public sealed class EasyNotificationIDMap : SerializableDictionary<int, string>;
