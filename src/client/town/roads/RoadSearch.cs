namespace Sondral.Client;

/// <summary>A best-first search for the course of a road. Roads already laid cost nothing to follow.</summary>
public sealed class RoadSearch(TileGrid grid)
{
    private readonly Node[] nodes = new Node[grid.Tiles.Length];
    private readonly List<Tile> open = [];
    private readonly List<Tile> path = [];
    private int search;

    /// <summary>What the last successful search found, without its origin.</summary>
    public IReadOnlyList<Tile> Path => path;

    /// <param name="ignoreOtherRoads">Go on to the destination, instead of ending at the first road met.</param>
    public bool FindRoad(Tile origin, Tile destination, bool ignoreOtherRoads)
    {
        search++;
        open.Clear();
        open.Add(origin);
        nodes[origin.Index] = new Node { Search = search };
        while (open.Count > 0)
        {
            var current = TakeCheapest();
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
        {
            node = new Node { Search = search, RoadParent = from };
            open.Add(tile);
        }
        else if (node.IsClosed)
            return;
        node.GCost = nodes[from.Index].GCost + (tile.CurrentState == TileState.road ? 0 : 1);
        node.HCost = TileManager.GetDistance(tile, destination);
    }

    /// <summary>Of equals, the one that has waited longest.</summary>
    private Tile TakeCheapest()
    {
        int best = 0;
        for (int i = 1; i < open.Count; i++)
        {
            if (nodes[open[i].Index].Cost < nodes[open[best].Index].Cost)
                best = i;
        }
        var tile = open[best];
        open.RemoveAt(best);
        nodes[tile.Index].IsClosed = true;
        return tile;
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

        public readonly int Cost => GCost + HCost;
    }
}
