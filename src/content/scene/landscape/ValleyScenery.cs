namespace Sondral.Content;

/// <summary>All of the valley that never changes: land, water, woods and a few marks of people.</summary>
public static class ValleyScenery
{
    /// <summary>The landmarks lie far apart, so each goes in a piece of its own that a view can leave out.</summary>
    private const float LandmarkPiece = 16;

    private static readonly Lazy<Landscape> Landscape = new(() => new Landscape(Valley.Land));
    private static readonly Lazy<Mesh[]> Landmarks = new(BuildLandmarks);

    /// <summary>Set <see cref="MaterialKeys.Winter"/> on these to change the season.</summary>
    public static Material LandMaterial { get; } = new();

    /// <inheritdoc cref="LandMaterial"/>
    public static Material WaterMaterial { get; } = new(Shading.Water);

    /// <summary>Lets snow settle on a model that stands in the valley.</summary>
    public static MeshRenderer Outdoors(this MeshRenderer model)
    {
        model.Material = LandMaterial;
        return model;
    }

    /// <summary>Builds the meshes ahead of need. It may be called from any thread.</summary>
    public static void Prepare() => _ = (Landscape.Value, Landmarks.Value);

    private static Mesh[] BuildLandmarks()
    {
        var builder = new MeshBuilder(Seeds.Of("valley/landmarks"));
        DrawLandmarks(builder);
        var (corner, size) = (Valley.Land.Min, Valley.Land.Max - Valley.Land.Min);
        float side = MathF.Max(size.X, size.Y);
        return builder.BuildCut(corner, side, (int)MathF.Ceiling(side / LandmarkPiece));
    }

    public static SceneObject Create(SceneObject? parent = null)
    {
        var root = new SceneObject("Valley", parent);
        Landscape.Value.Show(root, LandMaterial, WaterMaterial);
        foreach (var piece in Landmarks.Value.Where(piece => piece.TriangleCount > 0))
            root.AddModel("Landmarks", piece).Material = LandMaterial;
        root.AddGulls(ValleyPlan.Beach.AtHeight(9) + new Vector3(10, 0, 0), 11, 5);
        root.AddGulls(ValleyPlan.Docks[0].Point.AtHeight(11), 13, 4);
        return root;
    }

    private static void DrawLandmarks(MeshBuilder m)
    {
        var land = Valley.Land;
        foreach (int side in (int[])[-1, 1])
        {
            var gate = ValleyPlan.Yard + new Vector2(side * 4.5f, -15.5f);
            m.Idol(land.OnGround(gate), 3.6f, turn: 60);
            m.Brazier(land.OnGround(ValleyPlan.Yard + new Vector2(side * 10.5f, -3)));
        }
        m.WeaponRack(land.OnGround(-1.5f, 2), 90);
        m.Stores(land.OnGround(19.5f, 1.5f), 200);
        m.RuneStone(land.OnGround(-22.5f, 60), 70, 3);
        m.RuneStone(land.OnGround(14, 60.5f), 100);
        m.Cart(land.OnGround(2.5f, 74), 140);
        m.Rowboat(land.OnGround(39, 73) + new Vector3(0, 0.2f, 0), 50);
        m.FishRack(land.OnGround(50, -78), 80);
        m.Rowboat(land.OnGround(58, -49) + new Vector3(0, 0.2f, 0), 70);
    }
}
