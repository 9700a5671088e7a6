namespace Sondral.Content;

/// <summary>What must be cleared before the town can spread: thickets, rocks, birch groves and old ruins.</summary>
public static class TownObstacleShapes
{
    /// <summary>Centred on its origin, and filling a square of so many tiles. The number chooses its look.</summary>
    public static Mesh Mesh(int number, int tiles) =>
        Meshes.Get($"town/obstacle {number} {tiles}", m =>
        {
            float reach = tiles * ValleyPlan.TileSize / 2 - 1.1f;
            int count = 1 + tiles * tiles * 3 / 4;
            for (int i = 0; i < count; i++)
            {
                // A sunflower's spiral spreads them evenly without rows.
                var at = Rotations.FromAngles(0, i * 137.5f + number * 50, 0).Rotate(Vector3.UnitZ) * reach * MathF.Sqrt((i + 0.3f) / count);
                Piece(m, number % 4, at, prominence: 1 - 0.45f * i / count);
                m.Add(m.Pick(Nature.Bushes), at + m.Jitter(1).WithY(0), m.Range(0.5f, 0.9f));
            }
        });

    private static void Add(this MeshBuilder m, Mesh mesh, Vector3 at, float scale)
    {
        using (m.At(at, m.Spread(180), scale: scale))
            m.Add(mesh);
    }

    private static void Piece(MeshBuilder m, int kind, Vector3 at, float prominence)
    {
        if (kind == 0)
            m.Add(m.Pick(Nature.Pines), at, prominence * 0.9f);
        else if (kind == 1)
            m.Crag(at, 1.7f * prominence, m.Range(2, 3.4f) * prominence * prominence, mossy: true);
        else if (kind == 2)
            m.Add(m.Pick(Nature.Birches), at, prominence * 0.9f);
        else if (m.Chance(0.55f))
        {
            using (m.At(at, m.Pick(0, 90) + m.Spread(12)))
                m.Masonry(new(-1.2f, 0, 0), new(1.2f, 0, 0), m.Range(0.8f, 2.6f), 0.7f);
        }
        else
        {
            m.Stump(at, 0.55f);
            m.Paint(Palette.Driftwood).Rod(at + new Vector3(0.5f, 0.35f, 0.6f), at.MoveTowards(m.Jitter(1), 3).WithY(0.3f), 0.34f, 6, 0.7f, Palette.CutWood);
        }
    }
}
