/*
 * Supplies named meshes for the obstacles that stand on town land. Clump pairs a name with a
 * function that has Scatter place a number of pieces over a square of tiles, each drawn by the
 * Piece it is given. Pieces shrink away from the middle, and Scatter plants a bush near each.
 */
namespace Sondral.Content;

/// <summary>What must be cleared before the town can spread. Each is centred on its origin and fills a square of tiles.</summary>
internal static class TownObstacleShapes
{
    /// <param name="prominence">1 for the piece in the middle, and less further out.</param>
    private delegate void Piece(MeshBuilder m, Vector3 at, float prominence);

    /// <summary>
    /// TownModels builds template paths from these names, which also key the meshes, so they must
    /// stay distinct. The crag cubes prominence for its height, so its middle towers over the rim:
    /// 0.6 leaves about a fifth.
    /// </summary>
    public static IEnumerable<(string Name, Func<Mesh> Mesh)> All =>
        [
            Clump("boulders", 2, (m, at, prominence) => m.Boulder(at, 1.7f * prominence)),
            Clump("pines", 2, (m, at, prominence) => Plant(m, Nature.Pines, at, prominence * 0.9f)),
            Clump("thicket", 2, Deadwood),
            Clump("birches", 3, (m, at, prominence) => Plant(m, Nature.Birches, at, prominence)),
            Clump("ruin", 3, Ruin),
            Clump(
                "crag",
                4,
                (m, at, prominence) => m.Crag(at, 2 * prominence, m.Range(4, 6) * MathF.Pow(prominence, 3), mossy: true)
            ),
        ];

    private static (string, Func<Mesh>) Clump(string name, int tiles, Piece piece) =>
        (name, () => Meshes.Get($"town/{name}", m => Scatter(m, tiles, piece)));

    private static void Scatter(MeshBuilder m, int tiles, Piece piece)
    {
        // The margin of 1.1 leaves room for the bulk of the outer pieces.
        float reach = tiles * ValleyPlan.TileSize / 2 - 1.1f;
        // Whole-number division gives 4, 7 and 13 pieces for 2, 3 and 4 tiles.
        int count = 1 + tiles * tiles * 3 / 4;
        for (int i = 0; i < count; i++)
        {
            // A sunflower's spiral spreads them evenly without rows.
            var at =
                Rotations.FromAngles(0, i * 137.5f, 0).Rotate(Vector3.UnitZ) * reach * MathF.Sqrt((i + 0.3f) / count);
            // With 4 pieces, prominence falls from 1 to about 0.66.
            piece(m, at, 1 - 0.45f * i / count);
            Plant(m, Nature.Bushes, at + m.Jitter(1).WithY(0), m.Range(0.5f, 0.9f));
        }
    }

    private static void Plant(MeshBuilder m, Mesh[] kinds, Vector3 at, float scale)
    {
        using (m.At(at, m.Spread(180), scale: scale))
            m.Add(m.Pick(kinds));
    }

    /// <summary>
    /// The trunk heads from its place towards the opposite point, across the middle, with its far
    /// end raised, so that several of them tangle.
    /// </summary>
    private static void Deadwood(MeshBuilder m, Vector3 at, float prominence)
    {
        Plant(m, Nature.Bushes, at, 1.5f * prominence);
        m.Stump(at + m.Jitter(0.9f).WithY(0), 0.5f);
        m.Paint(Palette.Driftwood)
            .Rod(at.WithY(0.3f), at.MoveTowards(-at, 3).WithY(m.Range(0.4f, 1.6f)), 0.3f, 6, 0.6f, Palette.CutWood);
    }

    private static void Ruin(MeshBuilder m, Vector3 at, float prominence)
    {
        // A quarter turn or none, plus a little spread, keeps the broken walls roughly square to
        // each other, like the remains of one building.
        using (m.At(at, m.Pick(0, 90) + m.Spread(12)))
            m.Masonry(new(-1.2f, 0, 0), new(1.2f, 0, 0), m.Range(1, 3.4f) * prominence, 0.7f);
    }
}
