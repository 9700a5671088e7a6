namespace Sondral.Content;

/// <summary>The world map's land, woods and water, in squares that the renderer culls one by one.</summary>
public static class MapScenery
{
    /// <summary>The child that holds most of the trees, which a view from far above can do without.</summary>
    public const string Thickets = "Thickets";

    /// <summary>The children that hold the land for views from close by, and from far above.</summary>
    public const string Near = "Near",
        Far = "Far";
    private const int CellsPerSquare = 16;

    private static readonly Lazy<MapSquareMeshes[]> Squares = new(BuildSquares);

    public static Material Water { get; } = new(Shading.Water);

    /// <summary>Builds the meshes ahead of need, once the design data is there. It may be called from any thread.</summary>
    public static void Prepare() => _ = Squares.Value;

    public static SceneObject Create(SceneObject? parent = null)
    {
        var root = new SceneObject("Northern sea", parent);
        var (woods, near, far) = (
            new SceneObject(Thickets, root),
            new SceneObject(Near, root),
            new SceneObject(Far, root)
        );
        far.Active = false;
        foreach (var square in Squares.Value)
        {
            Show(woods, "Trees", square.Thickets);
            Show(near, "Land", square.Land);
            Show(far, "Land", square.FarLand);
            Show(root, "Water", square.Water, Water);
        }
        return root;
    }

    /// <param name="water">Water casts no shadow.</param>
    private static void Show(SceneObject parent, string name, Mesh mesh, Material? water = null)
    {
        if (mesh.TriangleCount == 0)
            return;
        var model = parent.AddModel(name, mesh, shadow: water is null ? ShadowKind.Still : ShadowKind.None);
        model.Material = water ?? model.Material;
    }

    private static MapSquareMeshes[] BuildSquares()
    {
        var land = NorthernSea.Land;
        var squares = from rows in Cells(NorthernSea.Xs) from columns in Cells(NorthernSea.Zs) select (rows, columns);
        return
        [
            .. squares
                .AsParallel()
                .AsOrdered()
                .Select(square => new MapSquare(land, square.rows, square.columns).Build()),
        ];
    }

    private static IEnumerable<int[]> Cells(float[] lines) =>
        Enumerable.Range(0, lines.Length - 1).Chunk(CellsPerSquare);
}
