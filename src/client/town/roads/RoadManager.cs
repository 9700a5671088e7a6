namespace Sondral.Client;

/// <summary>
/// Lays the town's roads. They are never stored: after each change the network is laid anew, from every building to
/// the nearest road, and from the reserved tiles to the town hall.
/// </summary>
public sealed class RoadManager : Component
{
    private TileGrid? grid;
    private RoadSearch search = null!;
    private readonly List<Bounds2> changedWalkways = [];

    /// <summary>Which tiles were road-like at the last survey of <see cref="surveyed"/>.</summary>
    private bool[] surveyedRoads = [];
    private NavSurface? surveyed;

    public List<Tile> Roads { get; private set; } = [];

    public void Initialize(TileGrid tileGrid, IEnumerable<Tile> reservedTiles)
    {
        (grid, search, surveyed) = (tileGrid, new RoadSearch(tileGrid), null);
        Roads.AddRange(reservedTiles);
    }

    /// <summary>Whether a point is on the trodden middle of a road, where people walk.</summary>
    public bool IsWalkway(float x, float z)
    {
        if (grid?.GetTile(x, z) is not { IsRoadLike: true } tile)
            return false;
        var off = (new Vector2(x, z) - tile.TilePosition.XZ()) / grid.TileSize;
        var (alongX, alongZ) = (MathF.Abs(off.Y) < 0.25f, MathF.Abs(off.X) < 0.25f);
        if (alongX == alongZ)
            return alongX;
        int side = alongZ ? (off.Y > 0 ? 0 : 2) : (off.X > 0 ? 1 : 3);
        return tile.DirectNeighbors[side]?.IsRoadLike == true;
    }

    /// <summary>
    /// Brings the streets' surface up to date with the roads. Only the ground around tiles that became or stopped
    /// being roads since its last survey is asked again, which is what keeps a placement quick.
    /// </summary>
    public void SurveyWalkways(NavSurface streets)
    {
        var tiles = grid!.Tiles;
        if (streets != surveyed || surveyedRoads.Length != tiles.Length)
        {
            streets.Resurvey();
            (surveyed, surveyedRoads) = (streets, new bool[tiles.Length]);
            foreach (var tile in tiles)
                surveyedRoads[tile.Index] = tile.IsRoadLike;
            return;
        }
        changedWalkways.Clear();
        foreach (var tile in tiles)
        {
            if (surveyedRoads[tile.Index] == tile.IsRoadLike)
                continue;
            surveyedRoads[tile.Index] = tile.IsRoadLike;
            changedWalkways.Add(WalkwaysDependingOn(tile));
        }
        streets.Resurvey(changedWalkways);
    }

    /// <summary>
    /// The ground whose walkways a tile decides: its own, and the halves of its direct neighbours that face it, with
    /// room to spare. Points beyond the grid's edge are never walkways, whatever the edge's tiles are.
    /// </summary>
    private Bounds2 WalkwaysDependingOn(Tile tile)
    {
        var reach = new Vector2(grid!.TileSize);
        return new Bounds2(tile.TilePosition.XZ() - reach, tile.TilePosition.XZ() + reach);
    }

    public void AddRoad(Tile tile, bool isBuildingEntranceRoad = false)
    {
        tile.SetCurrentState(isBuildingEntranceRoad ? TileState.buildingRoadEntrance : TileState.road);
        tile.PossibleDestinationOfWalker = true;
        if (!tile.IsInRoadList)
            Roads.Add(tile);
        tile.IsInRoadList = true;
    }

    public void RemoveRoadUnderBuilding(Tile tile)
    {
        if (!tile.IsInRoadList)
            return;
        Roads.Remove(tile);
        tile.SetCurrentState(TileState.used);
    }

    /// <summary>Lays the whole network again. A building that no road can reach stays without one.</summary>
    public void UpdateRoadsTowardBuildings(TownGameManager townManager)
    {
        ResetRoads();
        townManager.UpdateAvailablePositions();
        townManager.SortBuildingDistance();
        // All footprints first, or an early road could run through a building whose turn comes later.
        foreach (var building in townManager.Buildings)
        {
            building.SetNewPosition();
            building.UseTownTiles();
        }
        foreach (var building in townManager.Buildings)
        {
            GeneratePathRoad(building);
            if (townManager.TownHall.Exists())
                GenerateReservedRoads(townManager.TownHall);
        }
        townManager.TileManager.UpdateTilesVisuals();
    }

    public void ResetRoads()
    {
        foreach (var tile in Roads)
            tile.ResetState();
        Roads = grid!.GetTilesByState(TileState.reserved);
    }

    /// <summary>Chooses the building's entrance and lays a road from there to the network.</summary>
    public bool GeneratePathRoad(GridBuilding building)
    {
        if (GetClosestRoadTileTo(building) is not { } target)
            return false;
        var candidates = building.TownTiles.Where(tile => tile.HasRoadReadyNeighrbors()).ToList();
        while (Closest(target, candidates) is { } entrance)
        {
            building.ActualEntranceTile?.HideRoadTile();
            building.ActualEntranceTile = entrance;
            if (search.FindRoad(entrance, target, ignoreOtherRoads: false))
            {
                PaveFoundPath();
                return true;
            }
            candidates.Remove(entrance);
        }
        return false;
    }

    public bool GeneratePathRoad(Tile origin, Tile destination, bool ignoreOtherRoads)
    {
        if (!search.FindRoad(destination, origin, ignoreOtherRoads))
            return false;
        AddRoad(destination);
        PaveFoundPath();
        return true;
    }

    /// <summary>Joins each reserved tile to the nearest tile of the hall that a road can reach.</summary>
    public void GenerateReservedRoads(GridBuilding townHall)
    {
        var candidates = townHall.TownTiles.ToList();
        foreach (var reserved in grid!.InitialReservedTiles)
        {
            reserved.PossibleDestinationOfWalker = true;
            if (JoinToHall(reserved, candidates))
                continue;
            Log.Warning("Reserved road could not be generated");
            return;
        }
    }

    private bool JoinToHall(Tile reserved, List<Tile> hallTiles)
    {
        while (Closest(reserved, hallTiles) is { } gate)
        {
            if (GeneratePathRoad(gate, reserved, ignoreOtherRoads: true))
                return gate.IsHallGate = true;
            hallTiles.Remove(gate);
        }
        return false;
    }

    private Tile? GetClosestRoadTileTo(GridBuilding building)
    {
        (Tile? Road, int Distance) best = (null, int.MaxValue);
        foreach (var center in building.CenterTiles)
        {
            foreach (var road in Roads)
            {
                int distance = TileManager.GetDistance(center, road);
                if (distance < best.Distance && !building.HasTownTile(road))
                    best = (road, distance);
            }
        }
        return best.Road;
    }

    /// <summary>Of equals, the first.</summary>
    private static Tile? Closest(Tile origin, List<Tile> tiles) =>
        tiles.MinBy(tile => TileManager.GetDistance(origin, tile));

    private void PaveFoundPath()
    {
        foreach (var tile in search.Path)
            AddRoad(tile);
    }
}
