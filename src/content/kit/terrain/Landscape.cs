namespace Sondral.Content;

/// <summary>The meshes of a landform, in pieces that the renderer culls one by one. Build it once and keep it.</summary>
public sealed class Landscape
{
    /// <summary>
    /// A square is cut into pieces of about this many triangles, up to <see cref="MostAcross"/> by as many. A software
    /// renderer sets up every triangle it is sent, but each draw also costs it about as much as a hundred triangles,
    /// so finer pieces lost more in draws than they saved off screen.
    /// </summary>
    private const int TrianglesPerPiece = 1000;

    private const int MostAcross = 2;

    private readonly Square[] squares;

    public Landscape(Landform land)
    {
        var (first, last) = (land.Min / GroundMesher.Size, land.Max / GroundMesher.Size);
        var cells = from column in Between(first.X, last.X) from row in Between(first.Y, last.Y) select (column, row);
        var dry = cells.AsParallel().AsOrdered().Select(cell => BuildLand(land, cell.column, cell.row)).ToArray();
        var sea = new WaterMesher(land.WaterLevel, [.. dry.SelectMany(part => part.Mesher.Shore)]);
        squares =
        [
            .. dry.AsParallel()
                .AsOrdered()
                .Select(part => new Square(part.Ground, part.Tall, part.Low, sea.Build(part.Mesher.Seabed))),
        ];
    }

    public IEnumerable<Mesh> Ground => squares.SelectMany(square => square.Ground);
    public IEnumerable<Mesh> Water => squares.Select(square => square.Water);

    /// <summary>Shows it below a parent. The two materials are the caller's, who may bring winter through them.</summary>
    public void Show(SceneObject parent, Material land, Material water)
    {
        foreach (var square in squares)
        {
            Show("Ground", square.Ground, land, ShadowKind.Still);
            Show("Woods", square.Tall, land, ShadowKind.Still);
            Show("Grass", square.Low, land, ShadowKind.None, isTwoSided: true);
            Show("Water", [square.Water], water, ShadowKind.None);
        }

        void Show(string name, Mesh[] pieces, Material material, ShadowKind shadow, bool isTwoSided = false)
        {
            foreach (var mesh in pieces)
            {
                if (mesh.TriangleCount <= 0)
                    continue;
                var model = parent.AddModel(name, mesh, shadow: shadow);
                (model.Material, model.IsTwoSided) = (material, isTwoSided);
            }
        }
    }

    private static IEnumerable<int> Between(float from, float to) =>
        Enumerable.Range(Maths.FloorToInt(from), Maths.CeilToInt(to) - Maths.FloorToInt(from));

    private static (GroundMesher Mesher, Mesh[] Ground, Mesh[] Tall, Mesh[] Low) BuildLand(
        Landform land,
        int column,
        int row
    )
    {
        var (mesher, pieces) = DrawLand(land, column, row);
        var redrawn = new WeakReference<Mesh[][]?>(null);
        // Only the renderer reads the pieces, and it keeps copies of its own: the same seeds draw them again if needed.
        var kept = pieces
            .Select((kind, k) => kind.Select((piece, i) => piece.MadeAgainBy(() => Again(k, i))).ToArray())
            .ToArray();
        return (mesher, kept[0], kept[1], kept[2]);

        // A renderer that wants one piece again soon wants the others, so they are drawn together.
        Mesh Again(int kind, int index)
        {
            lock (redrawn)
            {
                if (!redrawn.TryGetTarget(out var all))
                    redrawn.SetTarget(all = DrawLand(land, column, row).Pieces);
                return all[kind][index];
            }
        }
    }

    /// <returns>The ground, the tall things and the low things, each cut in pieces.</returns>
    private static (GroundMesher Mesher, Mesh[][] Pieces) DrawLand(Landform land, int column, int row)
    {
        var mesher = new GroundMesher(land, column, row);
        var wilderness = new Wilderness(land, column, row);
        wilderness.Grow();
        var ground = mesher.Draw();
        return (mesher, [Cut(ground), Cut(wilderness.Tall), Cut(wilderness.Low.FoldSheets())]);

        Mesh[] Cut(MeshBuilder mesh)
        {
            int across = Math.Clamp(
                (int)MathF.Round(MathF.Sqrt(mesh.TriangleCount / TrianglesPerPiece)),
                1,
                MostAcross
            );
            return mesh.BuildCut(new Vector2(column, row) * GroundMesher.Size, GroundMesher.Size, across);
        }
    }

    private sealed record Square(Mesh[] Ground, Mesh[] Tall, Mesh[] Low, Mesh Water);
}
