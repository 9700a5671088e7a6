namespace Sondral;

/// <summary>
/// The town's grid: 50 x 50 tiles of 3 units, the ground under them, and what the scenery puts on it. Tile (X, Y) has
/// its centre 3X east and 3Y north of the centre of tile (0, 0); X grows with world x, Y with world z.
/// </summary>
public static class TownGrid
{
    public const int Side = 50;
    public const float TileSize = 3;

    /// <summary>The world x and z of the centre of tile (0, 0).</summary>
    public const float OriginX = -105;
    public const float OriginZ = -165;

    /// <summary>The tile under the hall's pivot. It covers X 21 to 26 and Y 31 to 36.</summary>
    public static readonly (int X, int Y) Hall = (24, 33);

    /// <summary>
    /// Each by its south-west tile and its side. Entry n is obstacle n + 1, and saves count on that: only append. The
    /// cheap ones lie nearest the hall.
    /// </summary>
    public static readonly (int X, int Y, int Size)[] Obstacles =
    [
        (33, 39, 2),
        (33, 28, 2),
        (25, 42, 2),
        (27, 25, 2),
        (41, 36, 2),
        (39, 27, 3),
        (19, 39, 3),
        (17, 26, 3),
        (31, 44, 2),
        (31, 20, 3),
        (42, 41, 3),
        (44, 24, 2),
        (14, 33, 3),
        (22, 19, 3),
        (21, 44, 2),
        (45, 37, 2),
        (38, 19, 4),
        (14, 38, 3),
        (16, 19, 4),
        (27, 13, 4),
        (11, 26, 4),
        (42, 17, 2),
        (34, 13, 4),
        (21, 13, 4),
    ];

    /// <summary>The kinds that stand in a place of their own beside the grid, by the number of that place.</summary>
    private static readonly string[] FixedKinds = [BuildingUtils.MilitaryDockId, BuildingUtils.MilitaryDockBId];

    /// <summary>
    /// The ground, north row first and west to east: '.' open, '+' border, '=' always road, '#' wild. The outer ring
    /// is never open, since points beyond the grid fall on it. The gate, the harbour and the square before the hall's
    /// door are the roads.
    /// </summary>
    private static readonly string[] Ground =
    [
        "#############+++++++++++++++++++++++++=+++++++####",
        "############+..................................+##",
        "############.....................................+",
        "###########......................................+",
        "##########+......................................+",
        "##########.......................................+",
        "#########+.......................................+",
        "#########........................................+",
        "########+........................................+",
        "########+........................................+",
        "########+........................................+",
        "########.........................................+",
        "########.........................................+",
        "########.........................................+",
        "########.........................................+",
        "########...................=.....................+",
        "########+..................=.....................=",
        "########+........................................+",
        "########+........................................+",
        "########+........................................+",
        "#########........................................+",
        "#########........................................+",
        "#########........................................+",
        "#########+.......................................+",
        "#########+.......................................+",
        "#########+.......................................+",
        "#########+.......................................+",
        "#########+.......................................+",
        "#########+.......................................+",
        "##########.......................................+",
        "##########.......................................+",
        "#########+.......................................+",
        "#########........................................+",
        "#########........................................+",
        "#########+.......................................+",
        "##########.......................................+",
        "##########.......................................+",
        "##########+.....................................+#",
        "##########+.....................................##",
        "###########..................................+####",
        "############+...............................+#####",
        "#############++.......................+++..+######",
        "################++###########+.......+###++#######",
        "##################################################",
        "##################################################",
        "##################################################",
        "##################################################",
        "##################################################",
        "##################################################",
        "##################################################",
    ];

    /// <summary>The place beside the grid where a kind of building stands, or -1 for one that the player places.</summary>
    public static int FixedPlace(string dataId) => Array.IndexOf(FixedKinds, dataId);

    public static TownGround GroundAt(int x, int y) =>
        Ground[Side - 1 - y][x] switch
        {
            '.' => TownGround.Open,
            '+' => TownGround.Border,
            '=' => TownGround.Road,
            _ => TownGround.Wild,
        };

    /// <summary>Tiles are numbered from the north-east corner, southwards and then westwards.</summary>
    public static int IndexOf(int x, int y, int side = Side) => (side - 1 - x) * side + (side - 1 - y);

    /// <summary>
    /// The tile under a point, measured from the centre of tile (0, 0). Points beyond the grid fall on its edge,
    /// except to the south, where there is no tile.
    /// </summary>
    public static (int X, int Y)? TileAt(float east, float north, int side = Side, float tileSize = TileSize)
    {
        int x = (int)MathF.Floor(east / tileSize + 0.5f);
        int y = (int)MathF.Floor(north / tileSize + 0.5f);
        return y < 0 ? null : (Math.Clamp(x, 0, side - 1), Math.Min(y, side - 1));
    }

    /// <summary>
    /// Whether a building's pivot stands on a tile's centre, where the game puts every building that the player places;
    /// a float's rounding is allowed for.
    /// </summary>
    public static bool IsOnTileCentre(float x, float z) => IsWholeTiles(x - OriginX) && IsWholeTiles(z - OriginZ);

    private static bool IsWholeTiles(float distance) =>
        MathF.Abs(distance / TileSize - MathF.Round(distance / TileSize)) < 0.001f;

    /// <summary>The tile under a point of the world.</summary>
    public static (int X, int Y)? TileUnder(float x, float z) => TileAt(x - OriginX, z - OriginZ);

    /// <summary>
    /// How far east and south of a building's pivot its reference tile lies. The footprint runs west and north from
    /// there, so that the pivot stands on the tile south-east of the footprint's middle.
    /// </summary>
    public static float ReferenceReach(int size) => TileSize * (size - 2) / 2;

    /// <summary>
    /// The tiles under a building whose pivot stands at (x, z), square i * size + j lying i tiles west and j tiles
    /// north of the reference tile. A square south of the grid has none.
    /// </summary>
    public static (int X, int Y)?[] Footprint(float x, float z, int size)
    {
        float reach = ReferenceReach(size);
        var tiles = new (int X, int Y)?[size * size];
        for (int square = 0; square < tiles.Length; square++)
            tiles[square] = TileUnder(x + reach - TileSize * (square / size), z - reach + TileSize * (square % size));
        return tiles;
    }

    /// <summary>The hall's footprint, which stands at its own place whatever its record says.</summary>
    public static (int X, int Y)?[] HallFootprint() =>
        Footprint(OriginX + TileSize * Hall.X, OriginZ + TileSize * Hall.Y, FootprintSize(BuildingUtils.TownHallId));

    /// <summary>The side of a kind's footprint in tiles, from its row.</summary>
    public static int FootprintSize(string dataId) =>
        DataManager.GetTable(DataMap.TN_BUILDING).GetInt(dataId, DataMap.BUILDING.SIZE);
}
