namespace Sondral.Client;

/// <summary>One square of the town's grid. X grows with world x (east), Y with world z (north).</summary>
public sealed class Tile(int index, int x, int y, Vector3 position, TileState initialState)
{
    public int Index => index;
    public int X => x;
    public int Y => y;
    public Vector3 TilePosition => position;
    public TileState OriginalState { get; } = initialState;
    public TileState CurrentState { get; private set; } = initialState;

    /// <summary>North, east, south and west; null beyond the edge.</summary>
    public Tile?[] DirectNeighbors { get; } = new Tile?[4];

    /// <summary>North-east, south-east, south-west and north-west; null beyond the edge.</summary>
    public Tile?[] DiagonalNeighbors { get; } = new Tile?[4];

    /// <summary>The entrances of buildings that open onto this tile.</summary>
    public List<Tile> EntranceTileList { get; } = [];

    /// <summary>It began blocked and has been opened since, so a reset no longer blocks it.</summary>
    public bool wasBlocked { get; private set; }

    /// <summary>Part of the hall that a main road runs into. It counts as road, yet nothing else may stand on it.</summary>
    public bool IsHallGate { get; set; }
    public bool IsInRoadList { get; set; }
    public bool PossibleDestinationOfWalker { get; set; }

    public TileGraphic? GraphicRoadTile { get; private set; }

    /// <summary>What <see cref="GraphicRoadTile"/> shows.</summary>
    public RoadShape ShownShape { get; private set; }

    public bool IsRoadLike => CurrentState is TileState.road or TileState.reserved or TileState.buildingRoadEntrance;
    public bool IsPassable =>
        CurrentState is TileState.free or TileState.road or TileState.reserved or TileState.border;

    public void SetCurrentState(TileState state)
    {
        CurrentState = state;
        wasBlocked |= OriginalState == TileState.blocked && state != TileState.blocked;
        IsInRoadList &= IsRoadLike;
    }

    public void ResetState()
    {
        if (!wasBlocked)
            CurrentState = OriginalState;
        IsInRoadList = false;
        EntranceTileList.Clear();
    }

    public bool IsUsableForBuildings() =>
        CurrentState == TileState.free || (CurrentState == TileState.road && OriginalState != TileState.border);

    public bool IsUsableForBuilding(GridBuilding building)
    {
        if (OriginalState == TileState.reserved)
            return false;
        if (CurrentState == TileState.used || IsHallGate)
            return building.HasTownTile(this);
        return CurrentState == TileState.buildingRoadEntrance || IsUsableForBuildings();
    }

    public bool HasRoadReadyNeighrbors() =>
        Array.Exists(
            DirectNeighbors,
            neighbor => neighbor?.CurrentState is TileState.free or TileState.road or TileState.border
        );

    public bool HasNeighbor(Tile tile) => Array.IndexOf(DirectNeighbors, tile) >= 0;

    public void SetRoadTile(TileGraphic piece, RoadShape shape)
    {
        HideRoadTile();
        (GraphicRoadTile, ShownShape) = (piece, shape);
        piece.Object.Name = $"Tile - {Index} Road Type: {shape.Piece}";
        piece.Object.Position = TilePosition;
    }

    public void HideRoadTile()
    {
        GraphicRoadTile.DestroyObject();
        (GraphicRoadTile, ShownShape) = (null, default);
    }

    public override string ToString() => $"({X}, {Y}) {CurrentState}";
}
