namespace Sondral.Content;

/// <summary>The world map in squares, each with the effort of crossing it, and the search for the easiest way.</summary>
internal sealed class SeaChart
{
    public const float CellSize = 2;

    /// <summary>Beaching and launching are worth a detour of this many squares of open sea.</summary>
    private const float LandingEffort = 3;
    private const float MarchEffort = 3.6f;
    private const float ShoalEffort = 1.5f;
    private const float TownEffort = 40;

    private static readonly int Rows = (int)((NorthernSea.Max.X - NorthernSea.Min.X) / CellSize);
    private static readonly int Columns = (int)((NorthernSea.Max.Y - NorthernSea.Min.Y) / CellSize);

    private readonly float[] effort = new float[Rows * Columns];
    private readonly bool[] afloat = new bool[Rows * Columns];

    public SeaChart()
    {
        Parallel.For(0, effort.Length, Sound);
        foreach (var place in Township.All)
            Hinder(place.Site, place.Radius + 1, TownEffort);
    }

    public static int CellAt(Vector2 point)
    {
        var place = (point - NorthernSea.Min) / CellSize;
        return Math.Clamp((int)place.X, 0, Rows - 1) * Columns + Math.Clamp((int)place.Y, 0, Columns - 1);
    }

    public static IEnumerable<int> CellsAround(Vector2 point, float radius)
    {
        int reach = Maths.CeilToInt(radius / CellSize);
        for (int row = -reach; row <= reach; row++)
        for (int column = -reach; column <= reach; column++)
        {
            int cell = CellAt(point + new Vector2(row, column) * CellSize);
            if (Vector2.Distance(Center(cell), point) <= radius)
                yield return cell;
        }
    }

    /// <summary>Whether all of the square is water.</summary>
    public bool IsAfloat(int cell) => afloat[cell];

    public void Hinder(Vector2 point, float radius, float atLeast)
    {
        foreach (int cell in CellsAround(point, radius))
            effort[cell] = MathF.Max(effort[cell], atLeast);
    }

    /// <summary>
    /// The square and the eight round it, which are those that <see cref="CellsAround"/> finds within a step and a
    /// half, in its order. Off the chart's edge a step comes back to the edge, so there some come twice.
    /// </summary>
    internal static void Neighbours(int cell, Span<int> around)
    {
        var point = Center(cell);
        for (int row = -1; row <= 1; row++)
        for (int column = -1; column <= 1; column++)
            around[(row + 1) * 3 + column + 1] = CellAt(point + new Vector2(row, column) * CellSize);
    }

    internal static int Cells => Rows * Columns;

    internal static Vector2 Center(int cell) =>
        NorthernSea.Min + new Vector2(cell / Columns + 0.5f, cell % Columns + 0.5f) * CellSize;

    internal static float Distance(int a, int b) => Vector2.Distance(Center(a), Center(b)) / CellSize;

    internal float EffortOfStep(int from, int to) =>
        Distance(from, to) * effort[to] + (afloat[from] == afloat[to] ? 0 : LandingEffort);

    private void Sound(int cell)
    {
        var (land, center) = (NorthernSea.Land, Center(cell));
        float height = land.HeightAt(center);
        // The shore rises by half a unit in each, so at this depth it is more than half a diagonal away.
        afloat[cell] = height < NorthernSea.WaterLevel - 0.9f;
        effort[cell] =
            !afloat[cell] ? MarchEffort + 0.5f * MathF.Abs(height - NorthernSea.PlainHeight)
            : height > NorthernSea.WaterLevel - 2.5f ? ShoalEffort
            : 1;
    }
}
