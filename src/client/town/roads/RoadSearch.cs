namespace Sondral.Client;

/// <summary>A best-first search for the course of a road. Roads already laid cost nothing to follow.</summary>
public sealed class RoadSearch(TileGrid grid)
{
    private readonly Node[] nodes = new Node[grid.Tiles.Length];
    private readonly Tile[] tiles = grid.Tiles.ToArray();

    /// <summary>Tiles by cost and then by the order they were first reached. Changed costs leave stale entries behind.</summary>
    private readonly PriorityQueue<int, (int Cost, int Reached)> open = new();
    private readonly List<Tile> path = [];
    private int search;
    private int reached;

    /// <summary>What the last successful search found, without its origin.</summary>
    public IReadOnlyList<Tile> Path => path;

    /// <param name="ignoreOtherRoads">Go on to the destination, instead of ending at the first road met.</param>
    public bool FindRoad(Tile origin, Tile destination, bool ignoreOtherRoads)
    {
        (search, reached) = (search + 1, 1);
        open.Clear();
        nodes[origin.Index] = new Node { Search = search };
        open.Enqueue(origin.Index, (0, 0));
        while (TakeCheapest() is { } current)
        {
            foreach (var next in current.DirectNeighbors)
            {
                if (next is null)
                    continue;
                if (next == destination || (!ignoreOtherRoads && JoinsNetwork(next)))
                {
                    RetracePath(origin, current, next);
                    return true;
                }
                if (next.IsPassable)
                    Reach(next, current, destination);
            }
        }
        return false;
    }

    /// <summary>Roads on ground that began blocked outlast a rebuild, so they may lead nowhere.</summary>
    private static bool JoinsNetwork(Tile tile) =>
        tile.CurrentState == TileState.road && tile.OriginalState != TileState.blocked;

    private void Reach(Tile tile, Tile from, Tile destination)
    {
        ref var node = ref nodes[tile.Index];
        if (node.Search != search)
            node = new Node
            {
                Search = search,
                RoadParent = from,
                Reached = reached++,
            };
        else if (node.IsClosed)
            return;
        node.GCost = nodes[from.Index].GCost + (tile.CurrentState == TileState.road ? 0 : 1);
        node.HCost = TileManager.GetDistance(tile, destination);
        open.Enqueue(tile.Index, (node.Cost, node.Reached));
    }

    /// <summary>Of equals, the one that has waited longest; null when none is left.</summary>
    private Tile? TakeCheapest()
    {
        while (open.TryDequeue(out int index, out var entry))
        {
            ref var node = ref nodes[index];
            if (node.IsClosed || node.Cost != entry.Cost)
                continue;
            node.IsClosed = true;
            return tiles[index];
        }
        return null;
    }

    private void RetracePath(Tile origin, Tile beforeEnd, Tile end)
    {
        path.Clear();
        path.Add(end);
        for (var tile = beforeEnd; tile != origin; tile = nodes[tile.Index].RoadParent)
            path.Add(tile);
        path.Reverse();
    }

    private struct Node
    {
        /// <summary>The search that last reached the tile. The rest is stale if that is not the present one.</summary>
        public int Search;
        public bool IsClosed;
        public Tile RoadParent;
        public int GCost;
        public int HCost;

        /// <summary>Breaks ties between equal costs.</summary>
        public int Reached;

        public readonly int Cost => GCost + HCost;
    }
}
