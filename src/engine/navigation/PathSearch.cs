namespace Sondral.Engine;

/// <summary>A* over a grid, with the result pulled tight. It keeps its working memory between searches.</summary>
internal sealed class PathSearch(NavGrid grid, Func<Vector2, Vector3> onGround)
{
    /// <summary>PERF: leaning on the estimate opens far fewer cells; pulling the path tight hides the slight detours.</summary>
    private const float Eagerness = 1.2f;

    private readonly Node[] nodes = new Node[grid.Width * grid.Depth];
    private readonly PriorityQueue<int, float> frontier = new(1024);
    private readonly List<int> route = new(512);
    private int search;
    private int goal;

    /// <summary>Fills the path between two points that are known to be connected.</summary>
    public void Trace(Vector2 from, Vector2 to, int mask, NavPath path)
    {
        path.Add(onGround(from));
        if (!grid.IsClear(from, to, mask))
        {
            Search(grid.CellAt(from), grid.CellAt(to), mask);
            AddCorners(from, to, mask, path);
        }
        path.Add(onGround(to));
    }

    private void Search(int start, int end, int mask)
    {
        (search, goal) = (search + 1, end);
        frontier.Clear();
        Offer(start, NavGrid.NoCell, 0);
        while (frontier.TryDequeue(out int cell, out _) && cell != goal)
        {
            if (!nodes[cell].IsClosed)
                Expand(cell, mask);
        }
        route.Clear();
        for (int cell = goal; cell != NavGrid.NoCell; cell = nodes[cell].Previous)
            route.Add(cell);
        route.Reverse();
    }

    private void Expand(int cell, int mask)
    {
        nodes[cell].IsClosed = true;
        float cost = nodes[cell].Cost;
        for (int dz = -1; dz <= 1; dz++)
        for (int dx = -1; dx <= 1; dx++)
        {
            int next = cell + dz * grid.Width + dx;
            // A diagonal step may not cut a closed corner.
            if (grid.IsOpen(next, mask) && grid.IsOpen(cell + dx, mask) && grid.IsOpen(next - dx, mask))
                Offer(next, cell, cost + (dx != 0 && dz != 0 ? 1.4142f : 1));
        }
        foreach (var link in grid.Links)
        {
            if (link.From == cell && (link.Mask & mask) != 0 && grid.IsOpen(link.To, mask))
                Offer(link.To, cell, cost + CellsBetween(cell, link.To), byLink: true);
        }
    }

    private void Offer(int cell, int previous, float cost, bool byLink = false)
    {
        ref var node = ref nodes[cell];
        if (node.Search == search && (node.IsClosed || node.Cost <= cost))
            return;
        node = new Node(search, previous, cost, byLink, IsClosed: false);
        frontier.Enqueue(cell, cost + CellsBetween(cell, goal) * Eagerness);
    }

    private float CellsBetween(int a, int b) => Vector2.Distance(grid.Center(a), grid.Center(b)) / grid.CellSize;

    /// <summary>Keeps only the cells of the route beyond which the last corner can no longer be seen.</summary>
    private void AddCorners(Vector2 corner, Vector2 end, int mask, NavPath path)
    {
        for (int i = 1; i < route.Count; i++)
        {
            bool byLink = nodes[route[i]].ByLink;
            if (byLink || !grid.IsClear(corner, grid.Center(route[i]), mask))
                path.Add(onGround(corner = grid.Center(route[i - 1])));
            if (byLink)
                path.Add(onGround(corner = grid.Center(route[i])), reachedByLink: true);
        }
        if (!grid.IsClear(corner, end, mask))
            path.Add(onGround(grid.Center(route[^1])));
    }

    private record struct Node(int Search, int Previous, float Cost, bool ByLink, bool IsClosed);
}
