namespace Sondral.Content;

/// <summary>The plan's lanes as waypoints, with one more behind each obstacle.</summary>
internal sealed class Routes
{
    private const float BehindObstacle = 3.5f;
    private const float MarchHalfWidth = 2;

    /// <summary>The camera looks up the lane at a boss, a little from the side and lower than it usually stands.</summary>
    private const float BossViewTurn = -20;
    private const float BossViewPitch = -16;

    private readonly SceneObject root;
    private readonly Dictionary<string, Waypoint> byName = [];
    private readonly List<string>[] lanes = [.. ValleyPlan.Lanes.Select(lane => lane.ToList())];
    private readonly Queue<string> spareNames = new(["F3", "F4", "G2", "G3", "I4", "I5"]);

    public Routes(SceneObject area)
    {
        root = new SceneObject("Waypoints", area);
        foreach (var (name, point) in ValleyPlan.Waypoints)
            Add(name, point, WayThrough(name));
        foreach (string name in ValleyPlan.BossPresentations)
        {
            var lane = Array.Find(lanes, lane => lane.Contains(name))!;
            PresentBossesAt(this[name], PointOf(lane[lane.IndexOf(name) - 1]) - PointOf(name));
        }
    }

    public Waypoint[] All => [.. byName.Values];
    public Lane[] Lanes =>
        [.. lanes.Select(lane => new Lane { Waypoints = [.. lane.Select(name => this[name].WaypointName)] })];

    public Waypoint this[string name] => byName[name];

    public static void PresentBossesAt(Waypoint waypoint, Vector2 whence)
    {
        waypoint.BossPresentation = true;
        waypoint.presentationCam = new SceneObject("Boss view", waypoint.Object)
        {
            Angles = new Vector3(BossViewPitch, Rotations.Heading(whence.AtHeight(0)) + BossViewTurn, 0),
        };
    }

    /// <summary>
    /// Gives the obstacle a waypoint that only those pass who must go through it. The plan's next one may be a junction,
    /// where it would also hold up those who come another way.
    /// </summary>
    public WaveObstacle Bar(ObstacleSite place, WaveObstacle obstacle)
    {
        var end = PointOf(place.Guards);
        var onward = (end - place.Site.Point).Normalized();
        var barred = lanes
            .Where(lane =>
                lane.IndexOf(place.Guards) is var at and > 0
                && (end - PointOf(lane[at - 1])).AtHeight(0).AngleTo(onward.AtHeight(0)) < 1
            )
            .ToList();
        bool isJunction = barred.Count < lanes.Count(lane => lane.Contains(place.Guards));
        string name = isJunction ? spareNames.Dequeue() : place.Guards;
        if (isJunction)
        {
            Add(name, place.Site.Point + onward * BehindObstacle, onward);
            barred.ForEach(lane => lane.Insert(lane.IndexOf(place.Guards), name));
        }
        return this[name].obstacle = obstacle;
    }

    private Vector2 PointOf(string name) => this[name].Object.LocalPosition.XZ();

    /// <summary>A line across the road, so that a squad marches abreast and not on one another's heels.</summary>
    private void Add(string name, Vector2 point, Vector2 onward)
    {
        var mark = WaveArea.Mark(root, name, new Site(point, Rotations.Heading(onward.AtHeight(0))));
        SceneObject Verge(int side) => new("Verge", mark) { LocalPosition = Vector3.UnitX * side * MarchHalfWidth };
        byName[name] = mark.Add(
            new WaypointSegment
            {
                WaypointName = Enum.Parse<Waypoint.WaypointNames>(name),
                limits = [Verge(-1), Verge(1)],
            }
        );
    }

    private static Vector2 WayThrough(string name)
    {
        var lane = Array.Find(ValleyPlan.Lanes, lane => lane.Contains(name))!;
        int at = Array.IndexOf(lane, name);
        return ValleyPlan.Waypoints[lane[Math.Min(at + 1, lane.Length - 1)]]
            - ValleyPlan.Waypoints[lane[Math.Max(at - 1, 0)]];
    }
}
