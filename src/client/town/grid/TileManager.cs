/*
 * Creates the grid, the road pieces and the road network's starting tiles, and offers the tile
 * operations that buildings and obstacles share. InitializeTileGrid must run before the members
 * that use the grid, and RoadManager must be assigned before that call. Afterwards obstacles claim
 * their tiles through MarkObstacle, while ShowGrid and HideGrid switch the placement squares.
 */
namespace Sondral.Client;

/// <summary>Owns the town's grid, and what is drawn on it.</summary>
public sealed class TileManager : Behaviour
{
    public const string ConfigurationPath = "Grid/Configurations/TownGridTilesConfiguration";
    private const int NoDistance = 999999;

    public required SceneObject tilesParent;
    public required GridSquares squares;
    public float TileSize = 1;

    public TileGrid TileGrid { get; private set; } = null!;
    public RoadManager RoadManager { get; set; } = null!;
    public RoadPieces RoadPieces { get; private set; } = null!;

    /// <summary>In tiles, along the grid.</summary>
    public static int GetDistance(Tile? from, Tile? to)
    {
        // Counts steps without diagonals: from (2, 3) to (5, 1) is 3 + 2 = 5.
        if (from is not null && to is not null)
            return Math.Abs(from.X - to.X) + Math.Abs(from.Y - to.Y);
        Log.Error(from is null ? "From tile is null" : "To tile is null");
        return NoDistance;
    }

    public int GetDistance(Vector2 from, Vector2 to) =>
        GetDistance(TileGrid.GetTile(from.X, from.Y), TileGrid.GetTile(to.X, to.Y));

    public void InitializeTileGrid(int gridSize, float tileSize, TownScenary townScenary, Camera camera)
    {
        var configuration = Assets.Require<TownGridConfiguration>(ConfigurationPath);
        // Comes first because the road pieces and the road manager are both built on this grid.
        // Indices outside it give null tiles, which OfType drops.
        TileGrid = new TileGrid(configuration, gridSize, tileSize);
        RoadPieces = new RoadPieces(TileGrid, tilesParent);
        RoadManager.Initialize(
            TileGrid,
            configuration.AllwaysRoadTiles.Select(index => TileGrid.GetTile(index)).OfType<Tile>()
        );
        if (configuration.UseEditor)
            Object.Add(new TilePainter(this, configuration, townScenary, camera));
    }

    public Tile? GetTile(Vector3 position) => TileGrid.GetTile(position.X, position.Z);

    public static void MarkTilesAs(IEnumerable<Tile> tiles, TileState state)
    {
        foreach (var tile in tiles)
            tile.SetCurrentState(state);
    }

    /// <summary>Blocks the obstacle's tiles, which lie south and west of its reference tile.</summary>
    public void MarkObstacle(TownObstacleInstance obstacle)
    {
        // Steps from the obstacle's position towards its north-east corner. With size 2 and tiles
        // of 1, the reference point lies 2.5 east and 2.5 north.
        float reach = (obstacle.Size + 0.5f) * TileSize;
        var reference = GetTile(obstacle.Object.Position + new Vector3(reach, 0, reach));
        // Must be asked before the tiles are marked below, since a blocked tile no longer counts
        // as usable. Only the reference tile is tested.
        if (reference?.IsUsableForBuildings() != true)
            obstacle.Removable = false;
        if (reference is null)
            return;

        // For size 2 and reference (10, 10) this yields (10, 10), (10, 9), (9, 10) and (9, 9).
        // Tiles past the edge are left out.
        var steps = Enumerable.Range(0, obstacle.Size);
        obstacle.OccupiedTiles =
        [
            .. steps.SelectMany(_ => steps, (i, j) => TileGrid[reference.X - i, reference.Y - j]).OfType<Tile>(),
        ];
        MarkTilesAs(obstacle.OccupiedTiles, TileState.blocked);
    }

    public void ShowGrid() =>
        squares.Show(TileGrid, tile => tile.OriginalState == TileState.free ? squares.Tint : null);

    public void HideGrid()
    {
        squares.Hide();
        foreach (var tile in TileGrid.Tiles)
        {
            // Tiles under buildings keep their piece because an entrance stub lies on the
            // footprint.
            if (tile.CurrentState is not (TileState.road or TileState.used))
                tile.HideRoadTile();
        }
    }

    public void UpdateTilesVisuals() => RoadPieces.UpdateTilesVisuals();

    protected override void OnUpdate()
    {
        if (Input.WasReleased(Key.R))
            UpdateTilesVisuals();
    }
}
