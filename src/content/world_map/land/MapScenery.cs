namespace Sondral.Content;

/// <summary>The world map's land, woods and water, in squares that the renderer culls one by one.</summary>
public static class MapScenery
{
    /// <summary>The child that holds most of the trees, which a view from far above can do without.</summary>
    public const string Thickets = "Thickets";
    private const int CellsPerSquare = 16;

    private static readonly Lazy<(Mesh Land, Mesh Thickets, Mesh Water)[]> Squares = new(BuildSquares);

    public static Material Water { get; } = new(Shading.Water);

    /// <summary>Builds the meshes ahead of need, once the design data is there. It may be called from any thread.</summary>
    public static void Prepare() => _ = Squares.Value;

    public static SceneObject Create(SceneObject? parent = null)
    {
        var root = new SceneObject("Northern sea", parent);
        var woods = new SceneObject(Thickets, root);
        foreach (var (land, thickets, water) in Squares.Value)
        {
            if (thickets.TriangleCount > 0)
                woods.AddModel("Trees", thickets);
            if (land.TriangleCount > 0)
                root.AddModel("Land", land);
            if (water.TriangleCount > 0)
                root.AddModel("Water", water, shadow: ShadowKind.None).Material = Water;
        }
        return root;
    }

    private static (Mesh, Mesh, Mesh)[] BuildSquares()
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
