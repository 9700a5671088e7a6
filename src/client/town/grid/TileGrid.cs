/*
 * Builds the town's square of tiles from a configuration and answers lookups by index, by
 * coordinates and by world point. The constructor settles each tile's starting state, then creates
 * the tiles, then links neighbours, and last records which tiles began reserved. The layout is
 * fixed from then on, while the states of the tiles change through the tiles themselves. Lookups
 * that find no tile return null, so callers must handle the edge.
 */
namespace Sondral.Client;

/// <summary>The town's tiles. Index 0 is the north-east corner, and indices run southwards, then westwards.</summary>
public sealed class TileGrid
{
    private const float TileLift = 0.01f;
    private const float WalkerLift = 0.1f;
    private static readonly (int X, int Y)[] Directions = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    private readonly Tile[] tiles;
    private readonly Vector3 gridOffset;

    public TileGrid(TownGridConfiguration configuration, int gridSize, float tileSize)
    {
        (GridSize, TileSize, gridOffset) = (gridSize, tileSize, configuration.Position);
        var states = InitialStates(configuration, gridSize * gridSize);
        tiles = new Tile[states.Length];
        for (int index = 0; index < tiles.Length; index++)
        {
            // Inverts the index order. With a grid size of 40, index 0 is (39, 39), index 1 is
            // (39, 38) and index 41 is (38, 38).
            var (x, y) = (gridSize - 1 - index / gridSize, gridSize - 1 - index % gridSize);
            tiles[index] = new Tile(
                index,
                x,
                y,
                gridOffset + new Vector3(x * tileSize, TileLift, y * tileSize),
                states[index]
            );
        }
        // Needs a second pass, since a tile's neighbours may have higher indices and must exist
        // before they can be linked.
        foreach (var tile in tiles)
            LinkNeighbors(tile);
        // A snapshot taken before play changes any state, so it keeps naming these tiles whatever
        // they become later.
        InitialReservedTiles = GetTilesByState(TileState.reserved);
    }

    public int GridSize { get; }
    public float TileSize { get; }

    /// <summary>By ascending index.</summary>
    public ReadOnlySpan<Tile> Tiles => tiles;
    public IReadOnlyList<Tile> InitialReservedTiles { get; }

    public Tile? this[int x, int y] =>
        x < 0 || y < 0 || x >= GridSize || y >= GridSize ? null : tiles[IndexOf(x, y, GridSize)];

    public static int IndexOf(int x, int y, int gridSize) => TownGrid.IndexOf(x, y, gridSize);

    public Tile? GetTile(int absoluteIndex) =>
        absoluteIndex >= 0 && absoluteIndex < tiles.Length ? tiles[absoluteIndex] : null;

    /// <summary>The tile under a point. Points off the grid fall on its edge, except to the south, where there is none.</summary>
    public Tile? GetTile(float xPos, float zPos)
    {
        var tile = TownGrid.TileAt(xPos - gridOffset.X, zPos - gridOffset.Z, GridSize, TileSize);
        return tile is var (x, y) ? this[x, y] : null;
    }

    public Vector3 GetCenterPositionForTile(Tile tile) => tile.TilePosition.WithY(gridOffset.Y + WalkerLift);

    /// <summary>By descending index.</summary>
    public List<Tile> GetTilesByState(TileState state)
    {
        // RoadManager takes this list as its roads after a reset and keeps the first of equally
        // near ones, so the order can decide where a road joins.
        var found = new List<Tile>();
        for (int index = tiles.Length - 1; index >= 0; index--)
        {
            if (tiles[index].CurrentState == state)
                found.Add(tiles[index]);
        }
        return found;
    }

    private static TileState[] InitialStates(TownGridConfiguration configuration, int count)
    {
        var states = new TileState[count];
        // Tiles that no list names stay closed to buildings and roads.
        Array.Fill(states, TileState.permanentBlocked);
        // A tile named in several lists takes the state painted last.
        Paint(configuration.BlockedTiles, TileState.blocked);
        Paint(configuration.AllwaysRoadTiles, TileState.reserved);
        Paint(configuration.UsableTiles, TileState.free);
        Paint(configuration.BorderTiles, TileState.border);
        return states;

        void Paint(List<int> indices, TileState state)
        {
            foreach (int index in indices.Where(index => index >= 0 && index < count))
                states[index] = state;
        }
    }

    private void LinkNeighbors(Tile tile)
    {
        for (int side = 0; side < Directions.Length; side++)
        {
            // Side 0 pairs north with east, giving the north-east diagonal (1, 1); side 3 wraps
            // round to pair west with north, giving (-1, 1).
            var (ahead, right) = (Directions[side], Directions[(side + 1) % Directions.Length]);
            tile.DirectNeighbors[side] = this[tile.X + ahead.X, tile.Y + ahead.Y];
            tile.DiagonalNeighbors[side] = this[tile.X + ahead.X + right.X, tile.Y + ahead.Y + right.Y];
        }
    }
}
