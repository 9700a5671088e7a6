namespace Sondral.Content;

/// <summary>A fjord with a hamlet that shows off the art kit.</summary>
public static class GalleryScene
{
    public const string Name = "Gallery";

    private static readonly GalleryFjord Land = new();
    private static readonly Lazy<Landscape> Landscape = new(() => new Landscape(Land));

    /// <summary>The first is the one that the scene opens on.</summary>
    public static IReadOnlyList<Viewpoint> Views { get; } =
    [
        new("hamlet", new(4, 0, 8), 72, Pitch: 42),
        new("longhouse", new(-8, 3, 1), 32, Pitch: 26, Heading: 262),
        new("harbour", new(13, 2.5f, 29), 33, Pitch: 20, Heading: 268),
        new("fjord", new(-10, 14, 20), 96, Pitch: 6, Heading: 283),
        new("champions", GalleryFolk.DrillGround + Vector3.UnitY, 11.5f, Pitch: 20),
        new("green", new(6, 0, -22), 56),
    ];

    /// <summary>Level, empty ground for figures to walk on.</summary>
    public static Bounds Green { get; } = new(new Vector3(-2, 0, -40), new Vector3(24, 0, -17));

    /// <summary>Where smoke rises.</summary>
    public static IEnumerable<Vector3> Hearths => GalleryHamlet.Hearths;

    public static void Build()
    {
        Atmosphere.Current = Skies.Summer();
        var root = new SceneObject("Fjord");
        Landscape.Value.Show(root, new Material(), new Material(Shading.Water));
        GalleryHamlet.Add(root, Land);
        GalleryFolk.Add(root);
        foreach (var hearth in Hearths)
            root.AddSmoke(hearth);
        root.AddGulls(new Vector3(22, 10, 28), 11, 5);
        root.AddClouds(new Vector3(-330, 135, 70), new Vector3(60, 22, 260), 12);
        Views[0].Aim(new SceneObject("Camera").Add(new Camera { IsMain = true }));
    }
}
