namespace Sondral.Engine;

/// <summary>The 32 layers that queries and cameras choose objects by. The game names them at start.</summary>
public static class Layers
{
    public const int All = -1;

    private static readonly Dictionary<string, int> Numbers = [];

    public static void Define(int layer, string name) => Numbers[name] = layer;

    /// <summary>The layer's number, or -1 for an unknown name.</summary>
    public static int Number(string name) => Numbers.GetValueOrDefault(name, -1);

    /// <summary>An unknown name adds nothing.</summary>
    public static int Mask(params ReadOnlySpan<string> names)
    {
        int mask = 0;
        foreach (string name in names)
        {
            if (Numbers.TryGetValue(name, out int layer))
                mask |= 1 << layer;
        }
        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask & (1 << layer)) != 0;
}
