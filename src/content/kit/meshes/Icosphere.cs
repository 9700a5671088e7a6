/*
 * Computes two unit spheres once, of 20 and 80 faces, which MeshBuilder.Lump reads to make its
 * displaced copies.
 */
namespace Sondral.Content;

/// <summary>A unit ball of even triangles.</summary>
internal sealed record Icosphere(Vector3[] Points, (int A, int B, int C)[] Faces)
{
    public static readonly Icosphere Coarse = Icosahedron();
    /// <summary>
    /// Must stay below Coarse, because static fields are set in textual order and this one reads
    /// it.
    /// </summary>
    public static readonly Icosphere Fine = Coarse.Subdivided();

    private static Icosphere Icosahedron()
    {
        // Two poles, and between them a zigzag belt of ten points.
        var belt = Polygons.Circle(10, 2).Select((p, i) => p.AtHeight(i % 2 == 0 ? 1 : -1).Normalized());
        var faces = new List<(int, int, int)>();
        for (int i = 0; i < 10; i += 2)
        {
            // The remainder closes the belt: i = 8 gives low 9, high 0 and nextLow 1.
            var (low, high, nextLow) = (i + 1, (i + 2) % 10, (i + 3) % 10);
            faces.AddRange([(10, i, high), (i, low, high), (high, low, nextLow), (11, nextLow, low)]);
        }
        return new Icosphere([.. belt, Vector3.UnitY, -Vector3.UnitY], [.. faces]);
    }

    private Icosphere Subdivided()
    {
        List<Vector3> points = [.. Points];
        var faces = new List<(int, int, int)>();
        foreach (var (a, b, c) in Faces)
        {
            var (ab, bc, ca) = (Middle(a, b), Middle(b, c), Middle(c, a));
            faces.AddRange([(a, ab, ca), (b, bc, ab), (c, ca, bc), (ab, bc, ca)]);
        }
        return new Icosphere([.. points], [.. faces]);

        int Middle(int from, int to)
        {
            var middle = (Points[from] + Points[to]).Normalized();
            // Two faces share each edge and may ask for its middle in either order; the sum is
            // identical, so exact comparison finds it. Lump shifts each point separately, so a
            // duplicate would open a crack.
            if (!points.Contains(middle))
                points.Add(middle);
            return points.IndexOf(middle);
        }
    }
}
