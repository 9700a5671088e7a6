namespace Sondral.Content;

/// <summary>Ready-made trees, plants and rocks, a few of each kind, for copying into a larger mesh.</summary>
public static class Nature
{
    private static readonly Color[] Needles =
    [
        Palette.Pine,
        Palette.Spruce,
        Color.Lerp(Palette.Pine, Palette.Spruce, 0.5f),
    ];
    private static readonly Color[] Leaves = [Palette.Leaf, Palette.Amber, Palette.Rust, Palette.Meadow, Palette.Amber];
    private static readonly Color[] Petals =
    [
        Palette.Linen,
        Palette.Straw,
        Palette.Heather,
        Palette.Linen,
        Palette.Red,
    ];

    public static Mesh[] Pines { get; } = Kinds("pine", 6, (m, i) => m.Pine(default, 6.5f + i * 0.45f, Needles[i % 3]));
    public static Mesh[] FarPines { get; } = Kinds("far pine", 3, (m, i) => m.FarPine(default, 7 + i, Needles[i]));
    public static Mesh[] Birches { get; } = Kinds("birch", 5, (m, i) => m.Birch(default, 6.2f, Leaves[i]));
    public static Mesh[] FarBirches { get; } = Kinds("far birch", 3, (m, i) => m.FarBirch(default, 5.5f, Leaves[i]));
    public static Mesh[] Bushes { get; } = Kinds("bush", 5, (m, i) => m.Bush(default, i == 0 ? Palette.Meadow : null));
    public static Mesh[] Saplings { get; } =
        Kinds("sapling", 2, (m, i) => m.Pine(default, 2.2f + i * 0.6f, Palette.Spruce));
    public static Mesh[] Heather { get; } = Kinds("heather", 3, (m, _) => m.Heather(default));
    public static Mesh[] Boulders { get; } = Kinds("boulder", 5, (m, _) => m.Boulders(default));
    public static Mesh[] Pebbles { get; } = Kinds("pebbles", 4, (m, _) => m.Pebbles(default));
    public static Mesh[] Flowers { get; } = Kinds("flowers", 5, (m, i) => m.Flowers(default, Petals[i]));

    /// <summary>Mid grey, to be tinted with twice the colour of the grass they stand in.</summary>
    public static Mesh[] Tufts { get; } = Kinds("tuft", 4, (m, _) => m.Tuft(default, Color.Grey));

    /// <summary>One unit high and in radius, to be stretched to a cliff.</summary>
    public static Mesh[] Crags { get; } = Kinds("crag", 6, (m, i) => m.Crag(default, 1, 1, mossy: i % 2 == 0));

    private static Mesh[] Kinds(string name, int count, Action<MeshBuilder, int> draw) =>
        [.. Enumerable.Range(0, count).Select(i => Meshes.Get($"nature/{name} {i}", m => draw(m, i)))];
}
