using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sondral;

/// <summary>
/// The JSON dialect of the protocol and of stored files. Writing keeps declared names and order (properties, then
/// public fields), enumerations as integers and nulls as null. Reading matches names exactly and skips unknown members
/// and nulls, so both leave the constructor's default in place.
/// </summary>
public static class GameJson
{
    private static readonly JsonSerializerOptions compact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions readable = new(compact) { WriteIndented = true, NewLine = "\n" };
    private static readonly JsonDocumentOptions documentOptions = new() { AllowDuplicateProperties = false };

    /// <summary>Writes the members of the value's run-time type, with no white space at all.</summary>
    public static string Serialize(object? value) => JsonSerializer.Serialize(value, compact);

    public static string SerializeIndented(object? value) => JsonSerializer.Serialize(value, readable);

    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    public static T? Deserialize<T>(string json) => Deserialize(json, typeof(T)) is T value ? value : default;

    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    public static object? Deserialize(string json, Type type)
    {
        var root = JsonNode.Parse(json, documentOptions: documentOptions);
        DropNullMembers(root);
        return root.Deserialize(type, compact);
    }

    /// <summary>
    /// Builds the readers and writers of these types and of all that they hold, which the first call that meets them
    /// would otherwise do. It may run on any thread, beside calls that read or write.
    /// </summary>
    public static void Prepare(IEnumerable<Type> types)
    {
        var seen = new HashSet<Type>();
        var waiting = new Stack<Type>(types);
        while (waiting.TryPop(out var type))
        {
            if (!seen.Add(type))
                continue;
            var info = compact.GetTypeInfo(type);
            foreach (var property in info.Properties)
                waiting.Push(property.PropertyType);
            foreach (var inner in new[] { info.ElementType, info.KeyType }.OfType<Type>())
                waiting.Push(inner);
        }
    }

    /// <summary>A deep copy: the record as the other side would receive it.</summary>
    public static T Clone<T>(T value)
        where T : class => (T)Deserialize(Serialize(value), value.GetType())!;

    private static void DropNullMembers(JsonNode? node)
    {
        if (node is JsonArray array)
        {
            foreach (var element in array)
                DropNullMembers(element);
        }
        else if (node is JsonObject record)
        {
            for (var i = record.Count - 1; i >= 0; i--)
            {
                if (record.GetAt(i).Value is { } member)
                    DropNullMembers(member);
                else
                    record.RemoveAt(i);
            }
        }
    }
}
