namespace Sondral.Content;

/// <summary>
/// The town's ground in tiles, as the shared <see cref="TownGrid"/> lays it out, and the kinds of wild ground that
/// stand in the way.
/// </summary>
public static class TownPlan
{
    private static readonly ObstacleKind[] Kinds =
    [
        new("thicket", 2),
        new("boulders", 2),
        new("pines", 2),
        new("birches", 3),
        new("ruin", 3),
        new("crag", 4),
    ];

    /// <summary>By obstacle, in the grid's order.</summary>
    private static readonly string[] ObstacleNames =
    [
        "thicket",
        "boulders",
        "pines",
        "thicket",
        "boulders",
        "birches",
        "ruin",
        "birches",
        "pines",
        "birches",
        "ruin",
        "thicket",
        "birches",
        "birches",
        "boulders",
        "pines",
        "crag",
        "ruin",
        "crag",
        "crag",
        "crag",
        "thicket",
        "crag",
        "crag",
    ];

    /// <summary>The tile under the hall's pivot.</summary>
    public static (int X, int Y) Hall => TownGrid.Hall;

    /// <summary>Each by its south-west tile. Entry n is obstacle n + 1.</summary>
    public static readonly (int X, int Y, ObstacleKind Kind)[] Obstacles =
    [
        .. TownGrid.Obstacles.Zip(ObstacleNames, (site, name) => (site.X, site.Y, KindOf(name, site.Size))),
    ];

    private static ObstacleKind KindOf(string name, int size) =>
        Kinds.Contains(new ObstacleKind(name, size))
            ? new ObstacleKind(name, size)
            : throw new InvalidOperationException($"No {name} covers {size} by {size} tiles");

    public static Vector3 Center(float x, float y) =>
        ValleyPlan.GridOrigin + new Vector3(x, 0, y) * ValleyPlan.TileSize;

    public static TownGridConfiguration Configuration()
    {
        var grid = new TownGridConfiguration { Position = ValleyPlan.GridOrigin };
        for (int x = 0; x < TownGrid.Side; x++)
        for (int y = 0; y < TownGrid.Side; y++)
            ListFor(grid, TownGrid.GroundAt(x, y))?.Add(TownGrid.IndexOf(x, y));
        return grid;
    }

    private static List<int>? ListFor(TownGridConfiguration grid, TownGround ground) =>
        ground switch
        {
            TownGround.Open => grid.UsableTiles,
            TownGround.Border => grid.BorderTiles,
            TownGround.Road => grid.AllwaysRoadTiles,
            _ => null,
        };
}

/// <param name="Size">The side of its square, in tiles.</param>
public sealed record ObstacleKind(string Name, int Size);
