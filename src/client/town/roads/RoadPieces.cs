namespace Sondral.Client;

/// <summary>Keeps the road models on the tiles in step with the tiles' states.</summary>
public sealed class RoadPieces(TileGrid grid, SceneObject parent)
{
    /// <summary>
    /// Straight pieces take their models from this round by their tile, so that long roads do not repeat and a tile
    /// shows the same model however often, and in whatever order, the roads are laid.
    /// </summary>
    private static readonly int[] StraightRoadSequence =
    [
        2,
        2,
        16,
        2,
        17,
        18,
        2,
        19,
        17,
        2,
        19,
        2,
        2,
        18,
        17,
        16,
        2,
        2,
        2,
    ];

    public void UpdateTilesVisuals()
    {
        foreach (var tile in grid.Tiles)
            UpdateTileVisuals(tile);
    }

    public void UpdateTileVisuals(Tile tile)
    {
        if (tile.CurrentState == TileState.road)
        {
            var shape = RoadShape.Of(tile);
            if (shape != tile.ShownShape || tile.GraphicRoadTile is { IsEntrance: true })
                Lay(tile, shape);
        }
        else if (tile.GraphicRoadTile is { } piece && !(piece.IsEntrance && tile.CurrentState == TileState.used))
            tile.HideRoadTile();
    }

    /// <summary>Joins a building's entrance and the road beside it.</summary>
    public void UpdateEntranceVisuals(Tile entrance, Tile road)
    {
        Lay(entrance, RoadShape.OfEntrance(entrance, road)).IsEntrance = true;
        UpdateTileVisuals(road);
    }

    private TileGraphic Lay(Tile tile, RoadShape shape)
    {
        int model = shape.Piece;
        if (model == RoadShape.Straight)
            model = StraightRoadSequence[tile.Index % StraightRoadSequence.Length];
        var piece = Assets.Create(FormattableString.Invariant($"Grid/Roads/Road Type {model}"), parent);
        piece.LocalAngles = new Vector3(0, 90 * shape.Rotation, 0);
        if (shape == RoadShape.Lone)
            piece.LocalScale = new Vector3(grid.TileSize);
        var graphic = piece.GetOrAdd<TileGraphic>();
        tile.SetRoadTile(graphic, shape);
        return graphic;
    }
}
