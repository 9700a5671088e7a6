/*
 * Stores numbers and colours alike as four-channel vectors in one dictionary, so the last Set of a
 * key wins.
 */
namespace Sondral.Engine;

/// <summary>Numbers and colours by name, usually one of <see cref="MaterialKeys"/>.</summary>
public class MaterialValues
{
    private readonly Dictionary<string, Vector4> values;

    public MaterialValues() => values = [];

    /// <summary>
    /// Copies the entries, so later Sets on either leave the other alone.
    /// </summary>
    protected MaterialValues(MaterialValues original) => values = new(original.values);

    public int Count => values.Count;

    /// <summary>
    /// Fills all four channels, so 0.5 read by GetColor gives 0.5 in each.
    /// </summary>
    public void Set(string key, float value) => values[key] = new Vector4(value);

    public void Set(string key, Color value) => values[key] = value.Channels;

    public float? GetNumber(string key) => values.TryGetValue(key, out var value) ? value.X : null;

    public Color? GetColor(string key) => values.TryGetValue(key, out var v) ? new Color(v.X, v.Y, v.Z, v.W) : null;
}
