namespace Sondral.Content;

/// <summary>
/// The campaign's way from home through every city: by sea where that is easier, and round mountains and towns. Only a
/// lane along it can be travelled, so the lines that the game draws across the map follow the voyage.
/// </summary>
public sealed class WhaleRoad
{
    public const int LandArea = 8;
    public const int SeaArea = 9;

    private const float LaneRadius = 2.4f;

    /// <summary>Later legs keep off the earlier ones, or the lines would cut across where two lanes touch.</summary>
    private const float Berth = 7;
    private const float CrossingEffort = 8;
    private const int SmoothingRounds = 7;

    private static readonly Lazy<WhaleRoad> Only = new(() => new WhaleRoad());

    private readonly SeaChart chart = new();
    private readonly HashSet<int> lane = [];
    private readonly Dictionary<string, Vector3[]> routes = [];

    private WhaleRoad()
    {
        var search = new WaySearch(chart);
        foreach (var (before, place) in Township.All.Zip(Township.All.Skip(1)))
        {
            var way = Smoothed(search.FindWay(before.Entry, place.Entry));
            routes[place.Id] = [.. way.Select(NorthernSea.Land.OnSurface)];
            foreach (var point in way)
            {
                lane.UnionWith(SeaChart.CellsAround(point, LaneRadius));
                if (Vector2.Distance(point, place.Entry) > 2 * Berth)
                    chart.Hinder(point, Berth, CrossingEffort);
            }
        }
    }

    public static WhaleRoad Way => Only.Value;

    public IEnumerable<Vector3> Points => routes.Values.SelectMany(points => points);

    /// <summary>From the entry of the city before.</summary>
    public Vector3[] RouteTo(string cityId) => routes[cityId];

    public NavSurface CreateSurface() =>
        new()
        {
            Min = NorthernSea.Min,
            Max = NorthernSea.Max,
            CellSize = SeaChart.CellSize,
            AreaAt = (x, z) => AreaOf(SeaChart.CellAt(new Vector2(x, z))),
            HeightAt = (x, z) => NorthernSea.Land.OnSurface(new Vector2(x, z)).Y,
        };

    private static List<Vector2> Smoothed(List<Vector2> way)
    {
        for (int round = 0; round < SmoothingRounds; round++)
        for (int i = 1; i < way.Count - 1; i++)
            way[i] = (way[i - 1] + 2 * way[i] + way[i + 1]) / 4;
        return way;
    }

    private int AreaOf(int cell) =>
        !lane.Contains(cell) ? NavAreas.None
        : chart.IsAfloat(cell) ? SeaArea
        : LandArea;
}
