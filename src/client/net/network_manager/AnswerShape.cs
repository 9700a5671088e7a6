using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Sondral.Client;

/// <summary>
/// Tells an answer that the game can act on from one that only parsed. A record whose member may not be null arrives
/// without it when the body was cut short or belongs to another path, and its caller would fail on it later, far from
/// the exchange that caused it.
/// </summary>
public static class AnswerShape
{
    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> requiredMembers = new();
    private static readonly NullabilityInfoContext nullability = new();

    /// <exception cref="JsonException">The record or one of the members that it must have is missing.</exception>
    public static void Check<K>(Response<K> response)
    {
        if (response.content is not { } content)
            throw new JsonException($"The answer has no {typeof(K).Name}.");
        foreach (var member in requiredMembers.GetOrAdd(typeof(K), RequiredMembers))
        {
            if (member.GetValue(content) is null)
                throw new JsonException($"The answer's {typeof(K).Name} has no {member.Name}.");
        }
    }

    private static PropertyInfo[] RequiredMembers(Type type)
    {
        // The context is not safe for two threads at once, and answers may also be read off the frame loop.
        lock (nullability)
        {
            return
            [
                .. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                    .Where(member => !member.PropertyType.IsValueType && member.GetIndexParameters().Length == 0)
                    .Where(member => nullability.Create(member).ReadState == NullabilityState.NotNull),
            ];
        }
    }
}
