namespace Sondral.Content;

/// <summary>The town's ground, in tiles: where one may build, where the main roads end and what stands in the way.</summary>
public static class TownPlan
{
    private const int Side = ValleyPlan.TownTiles;

    /// <summary>The tile under the hall's pivot. It covers X 21 to 26 and Y 31 to 36.</summary>
    public static readonly (int X, int Y) Hall = (24, 33);

    /// <summary>The gate, the harbour, and the square before the hall's door.</summary>
    private static readonly (int X, int Y)[] AlwaysRoad = [(38, 49), (49, 33), (27, 33), (27, 34)];

    /// <summary>
    /// Each by its south-west tile. Entry n is obstacle n + 1, and saves count on that: only append. The cheap ones
    /// lie nearest the hall.
    /// </summary>
    public static readonly (int X, int Y, int Size)[] Obstacles =
    [
        (33, 39, 2), (33, 28, 2), (25, 42, 2), (27, 25, 2), (41, 36, 2), (39, 27, 3), (19, 39, 3), (17, 26, 3),
        (31, 44, 2), (31, 20, 3), (42, 41, 3), (44, 24, 2), (14, 33, 3), (22, 19, 3), (21, 44, 2), (45, 37, 2),
        (38, 19, 4), (14, 38, 3), (16, 19, 4), (27, 13, 4), (11, 26, 4), (42, 17, 2), (34, 13, 4), (21, 13, 4),
    ];

    public static Vector3 Center(float x, float y) => ValleyPlan.GridOrigin + new Vector3(x, 0, y) * ValleyPlan.TileSize;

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
