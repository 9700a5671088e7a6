namespace Sondral.Content;

/// <summary>
/// The world map's ground: the coasts, with every city's site made dry and level. Points are (x, z). It needs the
/// design data, and is worked out once, on a grid that the meshes follow exactly.
/// </summary>
public sealed class NorthernSea
{
    public const float WaterLevel = 0;

    /// <summary>The height of the lowlands, where all cities stand.</summary>
    public const float PlainHeight = 1.2f;
    public const float CitySpacing = 17;

    /// <summary>The corners of what is drawn in detail. Land and sea go on, ever coarser, far beyond.</summary>
    public static readonly Vector2 Min = new(-430, -570);
    public static readonly Vector2 Max = new(430, 560);

    private const float Cell = 5;
    private const float SiteRadius = 8.5f;
    private static readonly Lazy<NorthernSea> Only = new(() => new NorthernSea());

    private readonly Dictionary<string, Vector2> sites = SpreadSites();
    private readonly Vector2[] sitePoints;
    private readonly (float Height, float Inland)[,] samples;

    private NorthernSea()
    {
        sitePoints = [.. sites.Values];
        samples = new (float, float)[Xs.Length, Zs.Length];
        Parallel.For(
            0,
            Xs.Length,
            i =>
            {
                for (int j = 0; j < Zs.Length; j++)
                    samples[i, j] = Shape(new Vector2(Xs[i], Zs[j]));
            }
        );
    }

    public static NorthernSea Land => Only.Value;

    internal static float[] Xs { get; } = GridLines(Min.X, Max.X);
    internal static float[] Zs { get; } = GridLines(Min.Y, Max.Y);

    /// <summary>Home is "maci_0".</summary>
    public Vector2 Site(string cityId) => sites[cityId];

    public bool IsLand(Vector2 point) => HeightAt(point) > WaterLevel;

    /// <summary>Too high for a road.</summary>
    public bool IsMountain(Vector2 point) => HeightAt(point) > PlainHeight + 4;

    /// <summary>The ground's height, which at sea is the seabed's.</summary>
    public float HeightAt(Vector2 point)
    {
        var ((i, u), (j, v)) = (Locate(Xs, point.X), Locate(Zs, point.Y));
        var (near, far) = (samples[i, j].Height, samples[i + 1, j + 1].Height);
        float side = u > v ? samples[i + 1, j].Height : samples[i, j + 1].Height;
        return near + (side - near) * MathF.Max(u, v) + (far - side) * MathF.Min(u, v);
    }

    /// <summary>On the land, or else on the water.</summary>
    public Vector3 OnSurface(Vector2 point) => point.AtHeight(MathF.Max(HeightAt(point), WaterLevel));

    /// <summary>
    /// The narrowest hill that the ground's grid draws well at the point: any where it is drawn in detail, and about
    /// four of its cells far beyond. It widens with the cells, so that no seam shows where the detail ends.
    /// </summary>
    internal static float NarrowestHill(Vector2 point)
    {
        var (i, j) = (Locate(Xs, point.X).Index, Locate(Zs, point.Y).Index);
        float cell = MathF.Max(Xs[i + 1] - Xs[i], Zs[j + 1] - Zs[j]);
        return MathF.Max(0, 4 * (cell - Cell));
    }

    internal (Vector3 Place, float Inland) Sample(int i, int j) =>
        (new(Xs[i], samples[i, j].Height, Zs[j]), samples[i, j].Inland);

    internal float DistanceToCity(Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (var site in sitePoints)
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(site, point));
        return MathF.Sqrt(nearest);
    }

    private static float[] GridLines(float from, float to)
    {
        float[] margin = [.. Enumerable.Range(1, 22).Select(step => step * Cell + step * step * 1.7f)];
        var detailed = Enumerable.Range(0, (int)((to - from) / Cell) + 1).Select(step => from + step * Cell);
        return [.. margin.Reverse().Select(gap => from - gap), .. detailed, .. margin.Select(gap => to + gap)];
    }

    private static (int Index, float Share) Locate(float[] lines, float place)
    {
        int found = Array.BinarySearch(lines, place);
        int index = Math.Clamp(found < 0 ? ~found - 1 : found, 0, lines.Length - 2);
        return (index, Maths.InverseLerp(lines[index], lines[index + 1], place));
    }

    /// <summary>Starts from the cities' true places, and eases them apart and away from the water.</summary>
    private static Dictionary<string, Vector2> SpreadSites()
    {
        var rows = DataManager.GetTable(DataMap.TN_MAP_POSITIONS).GetAllRows().ToList();
        Vector2[] points =
        [
            .. rows.Select(row =>
                Coastlines.Project(
                    row.GetFloat(DataMap.MAP_POSITIONS.POSITION_X),
                    row.GetFloat(DataMap.MAP_POSITIONS.POSITION_Y)
                )
            ),
        ];
        for (int round = 0; round < 40; round++)
        {
            for (int i = 0; i < points.Length; i++)
            {
                // The last rounds only part them; whatever is still wet gets ground raised under it.
                if (round < 12)
                    points[i] += TowardsDryLand(points[i]);
                for (int j = 0; j < i; j++)
                {
                    var apart = points[i] - points[j];
                    var push = apart.Normalized() * MathF.Max(CitySpacing + 0.5f - apart.Length(), 0) / 2;
                    (points[i], points[j]) = (points[i] + push, points[j] - push);
                }
            }
        }
        return rows.Zip(points).ToDictionary(pair => pair.First.GetValue(0), pair => pair.Second);
    }

    private static Vector2 TowardsDryLand(Vector2 point)
    {
        float inland = Coastlines.Inland(point);
        if (inland is > SiteRadius or < -SiteRadius / 2)
            return Vector2.Zero;
        return new Vector2(
                Coastlines.Inland(point + Vector2.UnitX) - inland,
                Coastlines.Inland(point + Vector2.UnitY) - inland
            ) * 0.7f;
    }

    private (float Height, float Inland) Shape(Vector2 point)
    {
        float toCity = DistanceToCity(point);
        float narrowest = NarrowestHill(point);
        float inland = MathF.Max(
            Coastlines.Inland(point) + 3.4f * Noise.Rough(point, 17, 7, narrowest),
            SiteRadius + 1.5f - toCity
        );
        float height = MathF.Min(inland * 0.5f, PlainHeight);
        if (inland < 0)
            return (MathF.Max(height, -3), inland);

        float wild = Maths.SmoothStep(SiteRadius + 3, SiteRadius + 22, toCity) * Maths.SmoothStep(2, 16, inland);
        float ranges = Coastlines.Ranges.Max(range =>
            range.Height * Maths.SmoothStep(range.Width, 0, Coastlines.DistanceTo(range.Crest, point))
        );
        float hills = 2.6f * MathF.Max(Noise.Rough(point, 24, 3, narrowest), 0);
        return (height + wild * (hills + ranges * (0.06f + 1.1f * MathF.Pow(Noise.Ridges(point, 27, 9), 3))), inland);
    }
}
