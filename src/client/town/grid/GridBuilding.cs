namespace Sondral.Client;

/// <summary>
/// A building's footprint: the square of tiles that runs west and north from <see cref="PositionReferenceTile"/>.
/// It follows the pointer while the building is dragged, and shows which of its tiles are free.
/// </summary>
public class GridBuilding : Behaviour
{
    private const float FillHeight = 0.1f;
    private const float GroundReach = 10;
    private const float GroundLift = 0.02f;

    public SceneObject PositionReferenceTile = null!;
    public int Size = 2;

    /// <summary>What plays around the building while it is moved, for sizes 2, 4 and 6; or nothing.</summary>
    public List<Template> moveVFX = [];
    public Vector2 movingThreshold = new(3, 3);
    public Material mainMaterial = null!;
    public Material transparentMaterial = null!;
    public Material fillFreeMaterial = null!;
    public Material fillUsedMaterial = null!;
    public MeshRenderer? meshRenderer;

    private readonly List<Renderer> fillTiles = [];
    private Tile[] takenTiles = [];
    private List<Collider> colliders = [];
    private SceneObject? moveEffect;
    private SnapToGrid snapToGrid = null!;
    private Vector3 lastPosition;
    private Action<GridBuilding> endConstruction = _ => Log.Error("End Construction event is empty.");

    public enum GridBuildingState
    {
        unselected,
        selected,
        touched,
    }

    public BuildingInstance Building { get; private set; } = null!;
    public GridBuildingState State { get; private set; }
    public bool IsMoving { get; set; }
    public bool IsPlaced { get; set; }
    public bool HasBeenMoved { get; private set; }
    public virtual bool IsFixed => false;
    public int DistanceToTownHall { get; set; }
    public Tile? ActualEntranceTile { get; set; }

    /// <summary>The usable tiles found by the last position check: all of the footprint if it passed.</summary>
    public Tile[] TownTiles { get; protected set; } = [];

    /// <summary>The footprint where the building last stood for good.</summary>
    public Tile[] LastTownTiles { get; protected set; } = [];

    /// <summary>The middle of the footprint, from which the nearest road is measured.</summary>
    public Tile[] CenterTiles { get; protected set; } = [];

    /// <summary>Whether the last position check found the whole footprint free.</summary>
    public bool IsOnFreeGround => TownTiles.Length == Size * Size;

    protected TileManager Tiles { get; private set; } = null!;

    private float Step => Tiles.TileSize * Tiles.TileGrid.TileSize;

    public void Initialize(TileManager tileManager)
    {
        Tiles = tileManager;
        snapToGrid = Object.Require<SnapToGrid>();
        Building = Object.Require<BuildingInstance>();
        colliders = Object.AllInChildren<Collider>();
        meshRenderer ??= Object.GetInChildren<MeshRenderer>();
        SetTransparentMaterial();
        GenerateFillTiles();
        ChecksPosition();
        if (moveVFX.ElementAtOrDefault(Size / 2 - 1) is { } effect)
            moveEffect = effect.Create(Building.modelParent);
    }

    /// <summary>Finds the tiles under the building, colours its fill squares and says whether it may stand here.</summary>
    public virtual bool ChecksPosition()
    {
        var usable = new List<Tile>(Size * Size);
        for (int square = 0; square < Size * Size; square++)
        {
            var tile = Tiles.GetTile(SquarePosition(square));
            bool isUsable = tile?.IsUsableForBuilding(this) == true;
            if (isUsable)
                usable.Add(tile!);
            fillTiles[square].Material = isUsable ? fillFreeMaterial : fillUsedMaterial;
        }
        TownTiles = [.. usable];
        bool isValid = usable.Count == Size * Size;
        ChooseCenterTiles(isValid);
        return isValid;
    }

    /// <summary>
    /// Moves the building to the nearest spot within that many tiles where its whole footprint is free, if it does not
    /// stand on one. A spot with free ground all round comes first, since a taller neighbour in front of it would hide
    /// the building and make its free squares look taken. Where there is none, it stays where it is.
    /// </summary>
    public bool SettleOnFreeGround(int reach)
    {
        var start = Object.Position;
        foreach (bool clearRound in (bool[])[true, false])
        foreach (var (x, z) in SpotsNearestFirst(reach))
        {
            Object.Position = snapToGrid.RoundPosition(start + new Vector3(x, 0, z) * Step, snapToGrid.snapValue);
            if (ChecksPosition() && (!clearRound || IsClearRound()))
                return true;
        }
        Object.Position = start;
        return ChecksPosition();
    }

    public virtual void UseTownTiles()
    {
        takenTiles = TownTiles;
        TileManager.MarkTilesAs(takenTiles, TileState.used);
    }

    public void UnuseTownTiles()
    {
        foreach (var tile in takenTiles)
        {
            if (tile.CurrentState != TileState.used)
                continue;
            tile.SetCurrentState(TileState.free);
            tile.ResetState();
        }
        takenTiles = [];
    }

    /// <summary>Takes the tiles that the last position check found, and wakes the building.</summary>
    public void PlaceBuilding(AreaManager areaManager, TileManager tileManager, Vector2 townHallPosition)
    {
        (IsMoving, IsPlaced) = (false, true);
        foreach (var tile in TownTiles)
            tileManager.RoadManager.RemoveRoadUnderBuilding(tile);
        UseTownTiles();
        DistanceToTownHall = tileManager.GetDistance(Object.Position.XZ(), townHallPosition);
        SetMainMaterial();
        Building.Initialize(areaManager, areaManager.TownManager.OnFinishConstruction);
    }

    /// <summary>Sets the building down and takes away the aids for placing it.</summary>
    public virtual void FinishConstruction()
    {
        // From just above, so that a building which already rests on the ground still finds it.
        var down = new Ray(Object.Position + Vector3.UnitY * GroundLift, -Vector3.UnitY);
        if (Physics.Raycast(down, GroundReach, EngineLayers.GRID_MASK) is { } ground)
            Object.Position = ground.Point + Vector3.UnitY * GroundLift;
        ShowPlacingAids(false);
        SetSnapping(false);
    }

    public void SetNewPosition() => (lastPosition, LastTownTiles) = (Object.Position, TownTiles);

    /// <summary>Puts the building back where it last stood for good.</summary>
    public void ResetPosition()
    {
        (IsPlaced, Object.Position, TownTiles) = (true, lastPosition, LastTownTiles);
        ChooseCenterTiles(TownTiles.Length == Size * Size);
    }

    public bool HasTownTile(Tile tile) => Array.IndexOf(LastTownTiles, tile) >= 0;

    public bool IsDifferentPosition(Vector3 newPosition) =>
        MathF.Abs(Object.Position.X - newPosition.X) >= movingThreshold.X
        || MathF.Abs(Object.Position.Z - newPosition.Z) >= movingThreshold.Y;

    /// <param name="onDropped">Called when a building that was already placed is let go.</param>
    public void Move(Vector3 newPosition, Action<GridBuilding>? onDropped)
    {
        SetSnapping(true);
        IsMoving = true;
        Object.Position = newPosition;
        // At once, since the pointer may let go before the next snap.
        snapToGrid.Snap();
        if (!IsPlaced)
            return;
        HasBeenMoved = true;
        endConstruction = onDropped ?? endConstruction;
        ShowPlacingAids(true);
        UnuseTownTiles();
    }

    /// <summary>The first neighbour of the entrance in that state, which from now on knows of the entrance.</summary>
    public Tile? GetEntranceRoadNeighbor(TileState roadState)
    {
        var neighbor = ActualEntranceTile?.DirectNeighbors.FirstOrDefault(tile => tile?.CurrentState == roadState);
        neighbor?.EntranceTileList.Add(ActualEntranceTile!);
        return neighbor;
    }

    public void ChangeColliderState(bool state)
    {
        foreach (var collider in colliders.Where(collider => collider.Exists()))
            collider.Enabled = state;
    }

    /// <returns>Whether the touch was spent on an action that was waiting for it.</returns>
    public bool OnTouched()
    {
        State = GridBuildingState.touched;
        return IsPlaced && Building.CheckActions();
    }

    public void OnPressed() => State = GridBuildingState.selected;

    public void OnUnselected()
    {
        Building.OnUnselected();
        State = GridBuildingState.unselected;
    }

    public void OnUnpressed()
    {
        SetSnapping(false);
        (State, IsMoving) = (GridBuildingState.unselected, false);
        if (!IsPlaced || !HasBeenMoved)
            return;
        endConstruction(this);
        HasBeenMoved = false;
    }

    public virtual void SetMainMaterial()
    {
        if (meshRenderer.OrNull()?.Materials is [_, var second, ..] && second != mainMaterial)
            InsertMaterial(mainMaterial);
    }

    public void SetTransparentMaterial() => InsertMaterial(transparentMaterial);

    protected virtual void GenerateFillTiles()
    {
        for (int square = 0; square < Size * Size; square++)
        {
            var fill = Assets.Create<Renderer>("Grid/tile_fill", Object);
            fill.Object.Position = SquarePosition(square) + Vector3.UnitY * FillHeight;
            fillTiles.Add(fill);
        }
    }

    protected override void OnLateUpdate()
    {
        if (!IsMoving || !snapToGrid.ChangedPosition)
            return;
        ChecksPosition();
        TownSounds.Play(TownSounds.Moved);
    }

    private Vector3 SquarePosition(int square) =>
        PositionReferenceTile.Position + new Vector3(-(square / Size), 0, square % Size) * Step;

    /// <summary>Whether the ring of tiles around the footprint is free to build on, where it lies on the grid.</summary>
    private bool IsClearRound() =>
        (
            from row in Enumerable.Range(-1, Size + 2)
            from column in Enumerable.Range(-1, Size + 2)
            where row is -1 || column is -1 || row == Size || column == Size
            select Tiles.GetTile(PositionReferenceTile.Position + new Vector3(-row, 0, column) * Step)
        ).All(tile => tile?.IsUsableForBuilding(this) != false);

    private static IEnumerable<(int X, int Z)> SpotsNearestFirst(int reach) =>
        from x in Enumerable.Range(-reach, 2 * reach + 1)
        from z in Enumerable.Range(-reach, 2 * reach + 1)
        orderby x * x + z * z, x, z
        select (x, z);

    private void ChooseCenterTiles(bool footprintIsWhole)
    {
        int[]? middle = Size switch
        {
            2 => [0, 1, 2, 3],
            4 => [5, 6, 9, 10],
            6 or 7 => [14, 15, 20, 21],
            _ => null,
        };
        if (middle is null)
            Log.Error($"Size: {Size}, is not supported");
        else if (footprintIsWhole)
            CenterTiles = Array.ConvertAll(middle, square => TownTiles[square]);
    }

    private void InsertMaterial(Material material)
    {
        if (meshRenderer.OrNull() is { Materials: [var first, var second, ..] } renderer)
            renderer.Materials = [first, material, second];
    }

    private void ShowPlacingAids(bool shown)
    {
        foreach (var fill in fillTiles)
            fill.SetActive(shown);
        moveEffect.OrNull()?.Active = shown;
    }

    private void SetSnapping(bool on) => (snapToGrid.Enabled, snapToGrid.UseSnap) = (on, on);
}
