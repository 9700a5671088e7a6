namespace Sondral.Content;

/// <summary>
/// Where everything lies in the valley that town and battlefield share. Points are (x, z) on the map; give one its
/// height with <see cref="Landform.OnGround(Vector2)"/> of <see cref="Valley.Land"/>. The cameras look along -x, so
/// the mountains are at the top of the screen, the fjord at the bottom, the town left and the battlefield right.
/// </summary>
public static class ValleyPlan
{
    public const float TownHeight = 3;
    public const float BattleHeight = 0;
    public const float WaterLevel = -1.4f;

    public const int TownTiles = TownGrid.Side;
    public const float TileSize = TownGrid.TileSize;

    /// <summary>The centre of tile (0, 0). The whole grid is level, but its far sides are wooded.</summary>
    public static readonly Vector3 GridOrigin = new(TownGrid.OriginX, TownHeight, TownGrid.OriginZ);

    /// <summary>Where the roads from the gate and from the harbour enter the grid: tiles (38, 49) and (49, 33).</summary>
    public static readonly Vector2[] TownEntrances = [new(9, -18), new(42, -66)];

    /// <summary>Two places at the harbour's waterline, facing the sea.</summary>
    public static readonly Site[] Docks = [new(new(59, -74), 90), new(new(59, -58), 90)];

    /// <summary>The ramp falls from the town at the first z to the yard behind the wall at the second.</summary>
    public static readonly (float Top, float Foot) Ramp = (-15.5f, -4);

    /// <summary>The wall faces the battlefield. With a side tower at each end it closes the gap in the ridge.</summary>
    public static readonly Site Wall = new(new(9, 8), 0);
    public const float WallLength = 15;
    public const float GapWidth = 24;
    public static readonly Site FrontSideTower = new(new(18.5f, 8), 0);
    public static readonly Site BackSideTower = new(new(-0.5f, 8), 0);

    /// <summary>Level ground behind the wall, where the defenders muster.</summary>
    public static readonly Vector2 Yard = new(9, 1);

    public const float RoadWidth = 4.8f;

    /// <summary>The width of the walkable strip along a road.</summary>
    public const float LaneWidth = 7;

    /// <summary>Enough to close a lane even where it bends.</summary>
    public const float ObstacleWidth = 8.4f;

    /// <summary>By the names of the battlefield's waypoints. S1 to S4 are the spawn points.</summary>
    public static readonly IReadOnlyDictionary<string, Vector2> Waypoints = new Dictionary<string, Vector2>
    {
        ["S1"] = new(-29, 82),
        ["A"] = new(-25, 71),
        ["A2"] = new(-17, 61),
        ["B"] = new(-21, 50),
        ["B2"] = new(-16, 38),
        ["C"] = new(-8, 58),
        ["S2"] = new(9, 92),
        ["E"] = new(8, 80),
        ["E2"] = new(12, 68),
        ["D2"] = new(6, 60),
        ["D"] = new(1, 52),
        ["F2"] = new(2, 42),
        ["F"] = new(-2, 32),
        ["H"] = new(21, 59),
        ["H2"] = new(24, 47),
        ["H3"] = new(20, 35),
        ["S3"] = new(38, 60),
        ["I"] = new(34, 51),
        ["S4"] = new(-50, 30),
        ["I2"] = new(-40, 27),
        ["I3"] = new(-29, 32),
        ["G"] = new(9, 27),
        ["End"] = new(9, 12.5f),
    };

    /// <summary>Two from the mountain pass, two from the forest, one from the beach and one from the gorge.</summary>
    public static readonly string[][] Lanes =
    [
        ["S1", "A", "A2", "B", "B2", "F", "G", "End"],
        ["S1", "A", "A2", "C", "D", "F2", "F", "G", "End"],
        ["S2", "E", "E2", "D2", "D", "F2", "F", "G", "End"],
        ["S2", "E", "E2", "H", "H2", "H3", "G", "End"],
        ["S3", "I", "H2", "H3", "G", "End"],
        ["S4", "I2", "I3", "B2", "F", "G", "End"],
    ];

    /// <summary>One early waypoint on each land lane, beyond the reach of every tower.</summary>
    public static readonly string[] BossPresentations = ["A", "E", "I2"];

    /// <summary>
    /// Entry n is slot n + 1. Each faces its road. Slots 10, 1 and 3, which open early, cover all lanes. Slot 10, the
    /// first, stands by the gate, so that its tower reaches all who strike the wall: whoever slips past the heroes is
    /// not left to batter it unopposed.
    /// </summary>
    public static readonly Site[] TowerSlots =
    [
        Beside("G", "End", 0.3f, -1),
        Beside("B2", "F", 0.75f, 1),
        Beside("G", "End", 0.3f, 1),
        Beside("H3", "G", 0.35f, 1),
        Beside("D", "F2", 0.3f, -1),
        Beside("B2", "F", 0.2f, -1),
        Beside("H2", "H3", 0.1f, 1),
        Beside("H2", "H3", 0.9f, -1),
        Beside("D", "F2", 0.2f, 1),
        Beside("G", "End", 0.8f, 1),
        Beside("S3", "I", 0.3f, 1),
        Beside("B", "B2", 0.4f, 1),
    ];

    public const float TowerRadius = 2.2f;

    public static readonly ObstacleSite[] Obstacles =
    [
        Across("land_1", "F", "G", 0.4f),
        Across("land_2", "H2", "H3", 0.45f),
        Across("land_3", "D", "F2", 0.85f),
        Across("beach_1", "I", "H2", 0.35f),
    ];

    public static readonly Vector2[] ShipSpawns = [new(72, 128), new(80, 124), new(64, 132)];

    /// <summary>Ships sail through these in order, land at <see cref="Landing"/> and leave for <see cref="ShipExit"/>.</summary>
    public static readonly Vector2[] ShipApproach = [new(62, 100), new(56, 80), new(51, 68)];
    public static readonly Vector2 Landing = new(46, 61);
    public static readonly Vector2 ShipExit = new(92, 40);

    /// <summary>The sand on which crews land.</summary>
    public static readonly Vector2 Beach = new(42, 61);

    /// <summary>A place by the road between two waypoints, to the left (-1) or right (1) of those who march on it.</summary>
    private static Site Beside(string from, string to, float share, int side)
    {
        const float fromRoad = 5.6f;
        var ahead = (Waypoints[to] - Waypoints[from]).Normalized();
        var outward = new Vector2(ahead.Y, -ahead.X) * side;
        var point = Vector2.Lerp(Waypoints[from], Waypoints[to], share) + outward * fromRoad;
        return new Site(point, Rotations.Heading(-outward.AtHeight(0)));
    }

    private static ObstacleSite Across(string id, string from, string to, float share)
    {
        float heading = Rotations.Heading((Waypoints[from] - Waypoints[to]).AtHeight(0));
        return new ObstacleSite(id, new Site(Vector2.Lerp(Waypoints[from], Waypoints[to], share), heading), to);
    }
}

/// <summary>A point on the map, and the heading in degrees of what stands there.</summary>
public readonly record struct Site(Vector2 Point, float Heading);

/// <param name="Site">On the road, facing the attackers.</param>
/// <param name="Guards">The first waypoint behind it.</param>
public sealed record ObstacleSite(string Id, Site Site, string Guards);
