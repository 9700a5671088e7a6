using System.Collections.Concurrent;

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

    public static Material Water { get; } = new(Shading.Water);

    /// <summary>
    /// Works out the shape of the land ahead of need, once the design data is there, which is kept for good. It may be
    /// called from any thread.
    /// </summary>
    public static void Prepare() => _ = NorthernSea.Land;

    /// <summary>
    /// The squares' meshes are built here, after the scene before has let go, rather than ahead while it still shows:
    /// made on top of it, they set the highest resident memory of a trip to the map.
    /// </summary>
    public static SceneObject Create(SceneObject? parent = null)
    {
        var squares = BuildSquares();
        var root = new SceneObject("Northern sea", parent);
        var (woods, near, far) = (
            new SceneObject(Thickets, root),
            new SceneObject(Near, root),
            new SceneObject(Far, root)
        );
        far.Active = false;
        foreach (var square in squares)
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

    /// <summary>Each worker takes a set of builders from those free, and gives it back for the next square.</summary>
    private static MapSquareMeshes[] BuildSquares()
    {
        var land = NorthernSea.Land;
        var free = new ConcurrentBag<MapSquareBuilders>();
        var squares = from rows in Cells(NorthernSea.Xs) from columns in Cells(NorthernSea.Zs) select (rows, columns);
        return [.. squares.AsParallel().AsOrdered().Select(square => WithFreeBuilders(square.rows, square.columns))];

        MapSquareMeshes WithFreeBuilders(int[] rows, int[] columns)
        {
            var builders = free.TryTake(out var taken) ? taken : new MapSquareBuilders();
            var made = BuildSquare(land, rows, columns, builders);
            free.Add(builders);
            return made;
        }
    }

    /// <summary>
    /// The meshes let go of their arrays once the renderer has its copies, since the square is made again alike
    /// whenever they are wanted. The far land keeps them: it is hidden when the map first shows, so it would let go
    /// of them before its first upload, and the climb to the overview would then make every square again at once.
    /// </summary>
    private static MapSquareMeshes BuildSquare(NorthernSea land, int[] rows, int[] columns, MapSquareBuilders builders)
    {
        var made = new MapSquare(land, rows, columns, builders).Build();
        return made with
        {
            Land = made.Land.MadeAgainBy(() => Again().Land),
            Thickets = made.Thickets.MadeAgainBy(() => Again().Thickets),
            Water = made.Water.MadeAgainBy(() => Again().Water),
        };

        MapSquareMeshes Again() => new MapSquare(land, rows, columns, new MapSquareBuilders()).Build();
    }

    private static IEnumerable<int[]> Cells(float[] lines) =>
        Enumerable.Range(0, lines.Length - 1).Chunk(CellsPerSquare);
}
