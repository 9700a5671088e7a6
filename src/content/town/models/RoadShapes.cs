/*
 * Builds the flat mesh for each numbered road type from a table of open sides and paved corners.
 * Mesh looks up the row and has Draw lay a wide mossy verge, a narrower earth track on top and a
 * few loose stones. Layer splits the tile into four quarters, asks Quarter for each outline as if
 * it were the north-east one, and mirrors it into place.
 */
namespace Sondral.Content;

/// <summary>The road tiles. Each is described by the sides (N, E, S, W) it opens to and the corners that are paved.</summary>
internal static class RoadShapes
{
    /// <summary>
    /// Distance from the tile's middle to its sides, where the outlines of open roads must end to
    /// join the next tile.
    /// </summary>
    private const float Half = 1.5f;

    /// <summary>By road type, from 1. The straight ones come several times over, so that a long road does not repeat.</summary>
    private static readonly string[] Openings =
    [
        "N",
        "E W",
        "N E",
        "N E S",
        "N E S W",
        "N E S W NE SE SW NW",
        "N E S NE",
        "N E S SE",
        "N E S NE SE",
        "N E S W NE SE SW",
        "N E S W NE",
        "N E S W NE SW",
        "N E NE",
        "N E S W NE SE",
        "",
        "E W",
        "E W",
        "E W",
        "E W",
    ];

    /// <summary>
    /// TownModels registers types 1 to this count, so a new row in the table becomes a new type
    /// without further changes. Rows must keep their order, since the position is the type number.
    /// </summary>
    public static int Count => Openings.Length;

    /// <summary>
    /// Types start at 1 and rows at 0, hence the subtraction; a type outside 1 to Count has no row
    /// to draw from.
    /// </summary>
    public static Mesh Mesh(int type) => Meshes.Get($"town/road {type}", m => Draw(m, Openings[type - 1].Split(' ')));

    private static void Draw(MeshBuilder m, string[] open)
    {
        // Layer sets no paint of its own, so each Paint must come just before the layer it
        // colours.
        m.Paint(Color.Lerp(Palette.Earth, Palette.Moss, 0.35f).Shaded(0.92f), Surface.Trodden, 0);
        Layer(m, open, width: 1.32f, height: 0.03f);
        m.Paint(Palette.Earth.Shaded(1.04f), Surface.Trodden, 0.008f);
        Layer(m, open, width: 1.05f, height: 0.05f);
        for (int i = 0; i < 5; i++)
        {
            var (at, size) = (new Vector3(m.Spread(0.75f), 0.07f, m.Spread(0.75f)), m.Range(0.1f, 0.26f));
            m.Paint(m.Pick(Palette.PaleStone, Palette.Sand, Palette.Earth.Shaded(0.82f)), Surface.Trodden);
            // Each stone lies 0.002 higher than the last, from 0.07 to 0.078, so overlapping ones
            // do not share a plane.
            using (m.At(at + Vector3.UnitY * i * 0.002f, m.Spread(180), scale: size))
                m.Face(
                    new(0, 0, 1.2f),
                    new(1, 0, 0.3f),
                    new(0.6f, 0, -0.9f),
                    new(-0.7f, 0, -0.8f),
                    new(-0.9f, 0, 0.4f)
                );
        }
    }

    private static void Layer(MeshBuilder m, string[] open, float width, float height)
    {
        // Corner names are joined with north or south first, as in the table: S and W give SW,
        // with x and z both -1.
        foreach (var (northSouth, z) in (ReadOnlySpan<(string, float)>)[("N", 1), ("S", -1)])
        foreach (var (eastWest, x) in (ReadOnlySpan<(string, float)>)[("E", 1), ("W", -1)])
        {
            var edge = Quarter(
                m,
                open.Contains(northSouth),
                open.Contains(eastWest),
                open.Contains(northSouth + eastWest),
                width
            );
            using var mirrored = m.Scaled(x, 1, z);
            // Fans triangles out from the tile's middle, one fewer than the outline has points.
            for (int i = 1; i < edge.Length; i++)
                m.Face(new(0, height, 0), edge[i - 1].AtHeight(height), edge[i].AtHeight(height));
        }
    }

    /// <summary>The road's edge in the north-east quarter, clockwise. It wanders, but meets each neighbour at the same width.</summary>
    private static Vector2[] Quarter(MeshBuilder m, bool north, bool east, bool paved, float width)
    {
        // Used just for points inside the quarter. Those on its two axes and on the tile's sides
        // keep exact values, or gaps would open between quarters and tiles.
        float Wander() => width + m.Spread(0.11f);
        // A paved corner is tested first because it overrides the open sides and fills the whole
        // square. In the other cases an outline ends at Half on an open side and at width on a
        // closed one, so adjoining quarters agree.
        return (north, east) switch
        {
            _ when paved => [new(0, Half), new(Half, Half), new(Half, 0)],
            (true, true) => [new(0, Half), new(width, Half), new(Half, width), new(Half, 0)],
            (true, false) => [new(0, Half), new(width, Half), new(Wander(), Half / 2), new(width, 0)],
            (false, true) => [new(0, width), new(Half / 2, Wander()), new(Half, width), new(Half, 0)],
            _ =>
            [
                new(0, width),
                new(width * 0.55f, Wander() * 0.88f),
                new(Wander() * 0.88f, width * 0.55f),
                new(width, 0),
            ],
        };
    }
}
