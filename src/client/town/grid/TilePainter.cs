/*
 * Edits the configuration's tile lists while the game runs, using the pointer as a brush. Each
 * frame it reads the brush keys, moves the tile under a held pointer into the chosen list, and
 * redraws the squares from the lists. It changes the configuration only: the running grid copied
 * its states and origin when it was built, so edits show in the squares but not in the tiles'
 * states.
 */
namespace Sondral.Client;

/// <summary>
/// Paints the grid's configuration with the pointer, when its <see cref="TownGridConfiguration.UseEditor"/> is set.
/// Keys 1 to 4 and 0 choose the brush, and M moves the grid's origin to the tile manager.
/// </summary>
public sealed class TilePainter(
    TileManager tiles,
    TownGridConfiguration configuration,
    TownScenary scenery,
    Camera camera
) : Behaviour
{
    private static readonly (Key Key, TileType Brush)[] BrushKeys =
    [
        (Key.Digit1, TileType.USABLE),
        (Key.Digit2, TileType.BORDER),
        (Key.Digit3, TileType.RESERVED),
        (Key.Digit4, TileType.BLOCKED),
        (Key.Digit0, TileType.PERMANENT_BLOCKED),
    ];

    /// <summary>In the order of <see cref="TileType"/>.</summary>
    private readonly (List<int> Indices, Color Tint)[] lists =
    [
        (configuration.UsableTiles, Color.Green),
        (configuration.BorderTiles, Color.Yellow),
        (configuration.AllwaysRoadTiles, new Color(1, 0, 1)),
        (configuration.BlockedTiles, Color.Blue),
    ];

    /// <summary>
    /// Starts as USABLE, the enum's zero value, until a brush key is released.
    /// </summary>
    private TileType drawType;

    /// <summary>
    /// The first four values index the lists above, so both must keep the same order.
    /// PERMANENT_BLOCKED has no list and must stay last.
    /// </summary>
    private enum TileType
    {
        USABLE,
        BORDER,
        RESERVED,
        BLOCKED,
        PERMANENT_BLOCKED,
    }

    protected override void OnStart()
    {
        // Gives the pointer's ray something to hit: the ray is masked to the grid layer.
        var plane = new SceneObject("Debug Plane for Tile Editor", Object) { Layer = EngineLayers.GRID_INDEX };
        plane.Position = new Vector3(-31, 2.95f, -92);
        plane.Add(new GroundCollider { Size = new Vector2(150) });
    }

    protected override void OnUpdate()
    {
        foreach (var (key, brush) in BrushKeys)
        {
            if (Input.WasReleased(key))
                drawType = brush;
        }
        if (Input.WasReleased(Key.M))
            configuration.Position = tiles.Object.Position;
        if (Input.PointerHeld)
            PaintUnderPointer();
        ShowLists();
        if (configuration.IgnoreObstacles)
            Array.ForEach(scenery.Obstacles, obstacle => obstacle.OrNull()?.SetActive(false));
    }

    private void PaintUnderPointer()
    {
        var hit = Physics.Raycast(camera.ScreenRay(Input.PointerPosition), mask: EngineLayers.GRID_MASK);
        if (hit is null || tiles.GetTile(hit.Value.Point) is not { } tile)
            return;
        // Taking the tile out first keeps a held pointer from adding it again on each frame. For
        // PERMANENT_BLOCKED the removal is the whole job, since a tile in no list starts
        // permanently blocked.
        foreach (var (indices, _) in lists)
            indices.Remove(tile.Index);
        if (drawType != TileType.PERMANENT_BLOCKED)
            lists[(int)drawType].Indices.Add(tile.Index);
    }

    private void ShowLists()
    {
        var tints = new Dictionary<int, Color>();
        // A tile in several lists shows the tint of the last one. Unlisted tiles turn white below,
        // so no tile goes without a square.
        foreach (var (indices, tint) in lists)
            indices.ForEach(index => tints[index] = tint);
        tiles.squares.Show(tiles.TileGrid, tile => tints.GetValueOrDefault(tile.Index, Color.White));
    }
}
