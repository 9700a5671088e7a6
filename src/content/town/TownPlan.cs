namespace Sondral.Content;

/// <summary>The town's ground, in tiles: where one may build, where the main roads end and what stands in the way.</summary>
public static class TownPlan
{
    private const int Side = ValleyPlan.TownTiles;

    private static readonly ObstacleKind Thicket = new("thicket", 2);
    private static readonly ObstacleKind Boulders = new("boulders", 2);
    private static readonly ObstacleKind Pines = new("pines", 2);
    private static readonly ObstacleKind Birches = new("birches", 3);
    private static readonly ObstacleKind Ruin = new("ruin", 3);
    private static readonly ObstacleKind Crag = new("crag", 4);

    /// <summary>The tile under the hall's pivot. It covers X 21 to 26 and Y 31 to 36.</summary>
    public static readonly (int X, int Y) Hall = (24, 33);

    /// <summary>The gate, the harbour, and the square before the hall's door.</summary>
    private static readonly (int X, int Y)[] AlwaysRoad = [(38, 49), (49, 33), (27, 33), (27, 34)];

    /// <summary>
    /// Each by its south-west tile. Entry n is obstacle n + 1, and saves count on that: only append. The cheap ones
    /// lie nearest the hall.
    /// </summary>
    public static readonly (int X, int Y, ObstacleKind Kind)[] Obstacles =
    [
        (33, 39, Thicket),
        (33, 28, Boulders),
        (25, 42, Pines),
        (27, 25, Thicket),
        (41, 36, Boulders),
        (39, 27, Birches),
        (19, 39, Ruin),
        (17, 26, Birches),
        (31, 44, Pines),
        (31, 20, Birches),
        (42, 41, Ruin),
        (44, 24, Thicket),
        (14, 33, Birches),
        (22, 19, Birches),
        (21, 44, Boulders),
        (45, 37, Pines),
        (38, 19, Crag),
        (14, 38, Ruin),
        (16, 19, Crag),
        (27, 13, Crag),
        (11, 26, Crag),
        (42, 17, Thicket),
        (34, 13, Crag),
        (21, 13, Crag),
    ];

    public static Vector3 Center(float x, float y) =>
        ValleyPlan.GridOrigin + new Vector3(x, 0, y) * ValleyPlan.TileSize;

    public static TownGridConfiguration Configuration()
    {
        var grid = new TownGridConfiguration { Position = ValleyPlan.GridOrigin };
        for (int x = 0; x < Side; x++)
        for (int y = 0; y < Side; y++)
            ListFor(grid, x, y)?.Add(TileGrid.IndexOf(x, y, Side));
        return grid;
    }

    private static List<int>? ListFor(TownGridConfiguration grid, int x, int y)
    {
        if (AlwaysRoad.Contains((x, y)))
            return grid.AllwaysRoadTiles;
        float toWoods = -Valley.TownAt(Center(x, y).XZ());
        // Points beyond the grid fall on its outer ring, so nothing may be built there.
        bool isRim = x is 0 or Side - 1 || y is 0 or Side - 1;
        return toWoods <= 0 ? null
            : isRim || toWoods < ValleyPlan.TileSize / 2 ? grid.BorderTiles
            : grid.UsableTiles;
    }
}

/// <param name="Size">The side of its square, in tiles.</param>
public sealed record ObstacleKind(string Name, int Size);
