namespace Sondral.Client;

/// <summary>The squares shown on the ground while a building is placed. One renderer draws them all.</summary>
public sealed class GridSquares : QuadRenderer
{
    private const float Lift = 0.2f;

    private readonly List<(Vector3 Center, Color Tint)> squares = [];
    private Bounds bounds;
    private float tileSize;

    public Color Tint { get; init; } = Color.White;
    public int Count => squares.Count;
    public override Bounds Bounds => bounds;

    /// <param name="tintOf">The colour of a tile's square, or null for a tile without one.</param>
    public void Show(TileGrid grid, Func<Tile, Color?> tintOf)
    {
        squares.Clear();
        tileSize = grid.TileSize;
        bounds = Bounds
            .Empty.Including(grid.Tiles[0].TilePosition)
            .Including(grid.Tiles[^1].TilePosition)
            .Grown(tileSize);
        foreach (var tile in grid.Tiles)
        {
            if (tintOf(tile) is { } tint)
                squares.Add((tile.TilePosition + Vector3.UnitY * Lift, tint));
        }
        Enabled = true;
    }

    public void Hide()
    {
        squares.Clear();
        Enabled = false;
    }

    public override void AddQuads(Quads quads)
    {
        foreach (var (center, tint) in squares)
            quads.AddLevel(center, tileSize, tint);
    }
}
