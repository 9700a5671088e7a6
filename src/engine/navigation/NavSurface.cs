namespace Sondral.Engine;

/// <summary>A rectangle of the world that one kind of agent can find its way over.</summary>
public sealed class NavSurface : Component
{
    public const string Land = "land";

    /// <summary>How far a query's ends, and an agent being placed, reach for walkable ground.</summary>
    public const float SnapDistance = 8;

    private static readonly Roster<NavSurface> All = new();

    private NavGrid? grid;
    private PathSearch? search;
    private bool isStale = true;
    private int version;

    /// <summary>World x and z of two opposite corners.</summary>
    public required Vector2 Min { get; init; }
    public required Vector2 Max { get; init; }

    /// <summary>The area at a world x and z, or <see cref="NavAreas.None"/>. Asked once a cell and survey.</summary>
    public Func<float, float, int> AreaAt { get; init; } = (_, _) => NavAreas.Walkable;
    public Func<float, float, float> HeightAt { get; init; } = (_, _) => 0;

    /// <summary>Agents keep to surfaces of their own kind.</summary>
    public string Kind { get; init; } = Land;
    public float CellSize { get; init; } = 1;

    /// <summary>Room left around blockers. At least 0.71 cells keeps even a thin, slanting one tight.</summary>
    public float Clearance { get; init; } = 0.5f;

    /// <summary>Rises with every rebuild, which tells agents to plan anew.</summary>
    internal int Version
    {
        get
        {
            RebuildIfStale();
            return version;
        }
    }

    internal NavGrid Grid
    {
        get
        {
            RebuildIfStale();
            return grid!;
        }
    }

    /// <summary>The surface of that kind with the nearest walkable point within a radius, and that point.</summary>
    public static (NavSurface Surface, Vector3 Point)? Nearest(
        Vector3 point,
        float radius = SnapDistance,
        int areaMask = NavAreas.All,
        string kind = Land
    )
    {
        (NavSurface, Vector3)? best = null;
        foreach (var surface in All)
        {
            if (surface.Kind == kind && surface.NearestPoint(point, radius, areaMask) is { } found)
                (best, radius) = ((surface, found), Vector2.Distance(found.XZ(), point.XZ()));
        }
        return best;
    }

    /// <summary>The nearest walkable point within a radius, measured from above.</summary>
    public Vector3? NearestPoint(Vector3 point, float radius, int areaMask = NavAreas.All) =>
        Covers(point, radius) && Grid.Nearest(point.XZ(), radius, areaMask) is var cell and not NavGrid.NoCell
            ? OnGround(Grid.Within(cell, point.XZ()))
            : null;

    /// <summary>Takes in the blockers and links as they stand now. It is done when it returns.</summary>
    public void Rebuild()
    {
        (isStale, version) = (false, version + 1);
        grid ??= new NavGrid(Min, Max, CellSize, AreaAt);
        grid.Reopen();
        foreach (var blocker in NavBlocker.All)
            grid.Close(blocker.Pillar(Clearance), blocker.Admits);
        foreach (var link in NavLink.All)
            Join(link.Object.ToWorldPoint(link.Start), link.Object.ToWorldPoint(link.End), 1 << link.Area);
    }

    /// <summary>Rebuilds, and asks <see cref="AreaAt"/> again, for ground that has itself changed.</summary>
    public void Resurvey()
    {
        grid?.Survey(AreaAt);
        Rebuild();
    }

    /// <summary>The same, where only the ground in these areas has changed: much cheaper after a small change.</summary>
    public void Resurvey(IEnumerable<Bounds2> changed)
    {
        if (grid is not null)
        {
            foreach (var area in changed)
                grid.Survey(AreaAt, area);
        }
        Rebuild();
    }

    /// <summary>Fills the path, and says whether there is one. A partial path counts.</summary>
    public bool FindPath(Vector3 from, Vector3 to, NavPath path, int areaMask = NavAreas.All)
    {
        path.Clear();
        var (start, goal) = (Snap(from, areaMask), Snap(to, areaMask));
        if (start == NavGrid.NoCell || goal == NavGrid.NoCell)
            return false;

        var regions = Grid.Regions(areaMask);
        path.Status = regions[start] == regions[goal] ? PathStatus.Complete : PathStatus.Partial;
        if (path.Status == PathStatus.Partial)
            goal = Grid.Nearest(to.XZ(), float.MaxValue, areaMask, regions[start]);
        search ??= new PathSearch(Grid, OnGround);
        search.Trace(Grid.Within(start, from.XZ()), Grid.Within(goal, to.XZ()), areaMask, path);
        return true;
    }

    /// <summary>Whether a path between the two would be complete. It costs next to nothing.</summary>
    public bool Connects(Vector3 from, Vector3 to, int areaMask = NavAreas.All)
    {
        var (start, goal) = (Snap(from, areaMask), Snap(to, areaMask));
        var regions = Grid.Regions(areaMask);
        return start != NavGrid.NoCell && goal != NavGrid.NoCell && regions[start] == regions[goal];
    }

    /// <summary>1 shifted by the number of the area there, or 0 where nobody walks.</summary>
    public int AreaMaskAt(Vector3 point) => Grid.AreaMask(Grid.CellAt(point.XZ()));

    internal static void MarkStale(Vector3 near)
    {
        foreach (var surface in All)
            surface.isStale |= surface.Covers(near, SnapDistance * 4);
    }

    internal Vector3 OnGround(Vector2 point) => point.AtHeight(HeightAt(point.X, point.Y));

    protected override void OnEnable()
    {
        All.Add(this);
        isStale = true;
    }

    protected override void OnDisable() => All.Remove(this);

    private bool Covers(Vector3 point, float margin) =>
        Vector2.Distance(Vector2.Clamp(point.XZ(), Min, Max), point.XZ()) <= margin;

    private int Snap(Vector3 point, int areaMask) => Grid.Nearest(point.XZ(), SnapDistance, areaMask);

    private void RebuildIfStale()
    {
        if (isStale)
            Rebuild();
    }

    private void Join(Vector3 start, Vector3 end, int mask)
    {
        var (from, to) = (Snap(start, NavAreas.All), Snap(end, NavAreas.All));
        if (from != NavGrid.NoCell && to != NavGrid.NoCell)
            Grid.Links.AddRange((from, to, mask), (to, from, mask));
    }
}
