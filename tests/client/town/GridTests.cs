/*
 * Checks the town's tile grid and what is built on it: finding tiles, choosing road pieces,
 * searching paths, surveying walkways, placing obstacles and buildings, and filling the catalogue.
 * The first tests use a bare grid of 50 by 50 tiles, each 3 wide, and set tile states by hand. The
 * later ones load the real town scene, whose TileManager needs its RoadManager before
 * InitializeTileGrid. The largest one keeps a grid and a GameProgress side by side and demands
 * that both give the same answer about free ground.
 */
using Sondral.Content;

namespace Sondral.Client.Tests;

public sealed class GridTests : ClientTest
{
    /// <summary>
    /// All 2500 tiles, 50 times 50, are usable, so only the states that a test sets get in the way.
    /// </summary>
    private static TileGrid OpenGrid() =>
        new(new TownGridConfiguration { UsableTiles = [.. Enumerable.Range(0, 2500)] }, 50, 3);

    /// <summary>Reaches past the grid on every side, where points fall on its edge.</summary>
    private static NavSurface Streets(RoadManager roads) =>
        new SceneObject().Add(
            new NavSurface
            {
                Min = new(-10),
                Max = new(160),
                CellSize = 0.75f,
                AreaAt = (x, z) => roads.IsWalkway(x, z) ? NavAreas.Walkable : NavAreas.None,
            }
        );

    /// <summary>
    /// The rows fit an index of 2499 - 50 * column - row, with tile centres at multiples of 3 and
    /// halves rounded up: x = 1.49 is column 0 and z = 1.5 is row 1, which gives 2498. The far
    /// points at 900 and -900 land on the edge tiles, while z = -1.6 gives no tile.
    /// </summary>
    [Theory]
    [InlineData(1.49f, 1.5f, 2498)]
    [InlineData(1.5f, -1.5f, 2449)]
    [InlineData(900, 900, 0)]
    [InlineData(-900, 0, 2499)]
    [InlineData(0, -1.6f, null)]
    public void A_point_falls_on_the_nearest_tile(float x, float z, int? index) =>
        Assert.Equal(index, OpenGrid().GetTile(x, z)?.Index);

    /// <summary>
    /// The low four bits are the sides and the high four the corners. 9 is two sides that meet; 139
    /// = 128 + 8 + 2 + 1 is three sides and one corner. Without any side there is no piece, hence
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(8, 1, 3)]
    [InlineData(5, 2, 1)]
    [InlineData(9, 3, 3)]
    [InlineData(139, 7, 3)]
    [InlineData(27, 8, 3)]
    [InlineData(223, 10, 2)]
    [InlineData(175, 12, 1)]
    [InlineData(159, 14, 3)]
    [InlineData(0, -1, 0)]
    public void Neighbours_choose_the_piece_and_its_turn(int mask, int piece, int rotation) =>
        Assert.Equal(new RoadShape(piece, rotation), RoadShape.ForMask(mask));

    [Fact]
    public void Every_surrounding_of_roads_has_a_piece()
    {
        // A tile well inside the grid has all eight neighbours. Sides come first, so they take
        // bits 0 to 3 and the corners bits 4 to 7.
        var tile = OpenGrid()[5, 5]!;
        Tile[] around = [.. tile.DirectNeighbors!, .. tile.DiagonalNeighbors!];
        foreach (int roads in Enumerable.Range(0, 256))
        {
            foreach (var (bit, neighbor) in around.Index())
                neighbor.SetCurrentState((roads >> bit) % 2 == 1 ? TileState.road : TileState.free);
            // Corners alone do not connect: 16, a single corner, must still give the lone shape,
            // while 17 must not.
            Assert.Equal(roads % 16 == 0, RoadShape.Of(tile) == RoadShape.Lone);
        }
    }

    [Fact]
    public void A_road_goes_round_what_blocks_it_and_ends_at_the_first_road_met()
    {
        var grid = OpenGrid();
        var search = new RoadSearch(grid);
        grid[1, 0]!.SetCurrentState(TileState.blocked);
        grid[2, 1]!.SetCurrentState(TileState.road);

        Assert.True(search.FindRoad(grid[0, 0]!, grid[4, 1]!, ignoreOtherRoads: false));
        // The start is left out of the path, and the road tile that ends it is included.
        Assert.Equal([(0, 1), (1, 1), (2, 1)], search.Path.Select(tile => (tile.X, tile.Y)));
        Assert.True(search.FindRoad(grid[0, 0]!, grid[4, 1]!, ignoreOtherRoads: true));
        // Ignoring roads, the path runs on through (2, 1) to the goal: (0, 1), (1, 1), (2, 1), (3,
        // 1), (4, 1).
        Assert.Equal(5, search.Path.Count);
        grid[0, 1]!.SetCurrentState(TileState.used);
        // With (1, 0) blocked and (0, 1) used, the start in the corner is shut in, as there are no
        // diagonal steps.
        Assert.False(search.FindRoad(grid[0, 0]!, grid[4, 1]!, ignoreOtherRoads: true));
    }

    [Fact]
    public void The_streets_are_surveyed_again_where_roads_changed_as_if_the_whole_town_were()
    {
        var grid = OpenGrid();
        var roads = new SceneObject().Add<RoadManager>();
        roads.Initialize(grid, []);
        var streets = Streets(roads);
        roads.SurveyWalkways(streets);
        (int X, int Y)[] laid = [(0, 0), (1, 0), (20, 20), (20, 21), (21, 20), (49, 49), (48, 49), (49, 10)];
        // The tiles cover corners and edges of the grid, neighbours in a row and two that touch
        // only at a corner.
        foreach (var (x, y) in laid)
            grid[x, y]!.SetCurrentState(TileState.road);
        roads.SurveyWalkways(streets);
        // Roads are taken away as well as laid, so the next survey must also clear ground that was
        // walkable.
        grid[20, 21]!.SetCurrentState(TileState.used);
        grid[0, 0]!.SetCurrentState(TileState.free);
        roads.SurveyWalkways(streets);

        var fresh = Streets(roads);
        // The points start 0.4 into the first cell and advance by one cell of 0.75, so each cell
        // is probed near its middle, and the reach of 0.1 stays inside it.
        for (float x = -9.6f; x < 160; x += 0.75f)
        for (float z = -9.6f; z < 160; z += 0.75f)
        {
            var point = new Vector3(x, 0, z);
            Assert.Equal(fresh.NearestPoint(point, 0.1f) is null, streets.NearestPoint(point, 0.1f) is null);
        }
    }

    [Fact]
    public void Every_obstacle_has_a_price_and_blocks_the_free_ground_it_is_drawn_on()
    {
        var scenery = Assets.Create<TownScenary>("Areas/Town Area");
        var tiles = Assets.Create<TileManager>("Grid/Roads/Marching Squares/TileManager");
        tiles.RoadManager = scenery.Object.Require<RoadManager>();
        tiles.InitializeTileGrid(50, 3, scenery, new Camera());

        Assert.Equal(TownPlan.Obstacles.Length, DataManager.GetTable(DataMap.TN_TOWN_OBSTACLE).GetAllRows().Length);
        foreach (var (slot, plan) in scenery.ObstaclesTransforms.Zip(TownPlan.Obstacles))
        {
            var obstacle = Assets.Create<TownObstacleInstance>($"Town/Obstacles/Town/{slot.Name}", slot);
            tiles.MarkObstacle(obstacle);
            // The tile named in the plan is the last of those that the obstacle occupies.
            Assert.Same(tiles.TileGrid[plan.X, plan.Y], obstacle.OccupiedTiles[^1]);
            // OriginalState is compared because MarkObstacle has already changed the current state
            // to blocked.
            Assert.True(
                obstacle.OccupiedTiles.All(tile => tile.OriginalState == TileState.free),
                $"{plan} is off the open ground"
            );
        }
        // An obstacle of size 2 adds 4 tiles. Two that overlapped would share tiles and make the
        // count fall short of the sum.
        Assert.Equal(
            TownPlan.Obstacles.Sum(plan => plan.Kind.Size * plan.Kind.Size),
            tiles.TileGrid.GetTilesByState(TileState.blocked).Count
        );
    }

    /// <summary>
    /// A town with obstacles cleared and standing, the hall and its roads, the docks, and buildings of each size, one
    /// of which overlaps the hall in its record and so is left out. Wherever a building is dragged, its footprint is free on
    /// the grid exactly when the shared rule finds room for it in the progress.
    /// </summary>
    [Theory]
    [InlineData(BuildingUtils.BuilderHutB)]
    [InlineData(BuildingUtils.LumberCampA)]
    public void TheGridAndTheProgressAgreeWhereABuildingHasRoom(string moverId)
    {
        var scenery = Assets.Create<TownScenary>("Areas/Town Area");
        var tiles = Assets.Create<TileManager>("Grid/Roads/Marching Squares/TileManager");
        tiles.RoadManager = scenery.Object.Require<RoadManager>();
        tiles.InitializeTileGrid(50, 3, scenery, new Camera());
        var progress = new GameProgress();
        foreach (var (number, slot) in scenery.ObstaclesTransforms.Index().Select(pair => (pair.Index + 1, pair.Item)))
        {
            // Numbers start at 1, and every third obstacle is cleared. One that stands is marked
            // on the grid only, since the progress lists just the cleared ones.
            if (number % 3 == 0)
                progress.ClearedTownObstacles.Add(new() { Index = number, State = BuildingState.idle });
            else
                tiles.MarkObstacle(Assets.Create<TownObstacleInstance>($"Town/Obstacles/Town/{slot.Name}", slot));
        }

        foreach (var dock in new[] { BuildingUtils.MilitaryDockId, BuildingUtils.MilitaryDockBId })
        {
            var data = TownGameManager.GetBuildingData(dock)!;
            var slot = scenery.fixedBuildings[data.FixedIndex];
            BuildingFactory.InstantiateFixedBuilding(data.BuildingPrefab, slot, tiles).UseTownTiles();
            progress.Buildings.Add(new BuildingProgress(dock, slot.Position.fromEngine(), progress.Buildings.Count));
        }
        var hall = Place(BuildingUtils.TownHallId, scenery.townHallTransform.Position);
        // The hall's own roads are reserved before other buildings are placed, so that those find
        // this ground taken.
        tiles.RoadManager.GenerateReservedRoads(hall);
        // One tile from the hall's centre, the house overlaps it: it is recorded in the progress
        // but takes no tiles.
        Place(BuildingUtils.HouseId, TownPlan.Center(TownPlan.Hall.X + 1, TownPlan.Hall.Y));
        var placed = new[]
        {
            Place(BuildingUtils.QuarryAId, TownPlan.Center(32, 36)),
            Place(BuildingUtils.SeersHut, TownPlan.Center(29, 27)),
            Place(moverId, TownPlan.Center(36, 32)),
        };
        // Paths wait until all three buildings stand, so that none runs over ground that a later
        // one needs.
        foreach (var building in placed)
            tiles.RoadManager.GeneratePathRoad(building);
        var mover = placed[^1];
        // The mover's own tiles are freed so that it does not block itself; on the other side,
        // TownRoom is given its record, the last in the progress, for the same reason.
        mover.UnuseTownTiles();

        var astray = new List<(int X, int Y)>();
        // Two tiles beyond each edge are tried too, where both sides must refuse.
        for (int x = -2; x < TownGrid.Side + 2; x++)
        for (int y = -2; y < TownGrid.Side + 2; y++)
        {
            mover.Object.Position = TownPlan.Center(x, y);
            var shared = new TownRoom(progress, progress.Buildings[^1]).WhyNot(
                moverId,
                mover.Object.Position.fromEngine(),
                isMove: true
            );
            // The null test binds more tightly than the comparison, so this reads as a free
            // footprint on the grid against no objection from the rule. Disagreements are
            // collected, so a failure shows every position at once.
            if (mover.ChecksPosition() != shared is null)
                astray.Add((x, y));
        }
        Assert.Empty(astray);
        Assert.Equal(BuildingUtils.HouseId, Assert.Single(new TownRoom(progress).LeftOut).BaseProgress.DataId);

        GridBuilding Place(string id, Vector3 position)
        {
            var data = TownGameManager.GetBuildingData(id)!;
            var building = BuildingFactory.InstantiateBuilding(data.BuildingPrefab, position, scenery.Object, tiles);
            // The record is added even if the footprint is not free, which is how the house comes
            // to be in the progress but not on the grid.
            progress.Buildings.Add(new BuildingProgress(id, position.fromEngine(), progress.Buildings.Count));
            if (building.ChecksPosition())
                building.UseTownTiles();
            return building;
        }
    }

    /// <summary>
    /// As buildings are finished the second entry moves on, from bu_0 to bu_11 to bu_9, while bu_23
    /// stays first.
    /// </summary>
    [Theory]
    [InlineData(0, "bu_1", "bu_23 bu_0")]
    [InlineData(1, "bu_1 bu_0", "bu_23 bu_11")]
    [InlineData(1, "bu_1 bu_0 bu_11", "bu_23 bu_9")]
    public void The_catalogue_has_what_each_tutorial_teaches_in_its_second_row(int wins, string built, string firstRows)
    {
        var known = built.Split(' ').Select(id => new Building(id).BuildingProgress).ToList();
        var rows = BuildingCatalogue
            .For(Assets.LoadAll<BuildingData>(TownGameManager.KindsFolder), 1, wins, known, 1)
            .Rows();

        Assert.Equal(firstRows.Split(' '), rows.Take(2).Select(kind => kind.DataId));
        Assert.DoesNotContain(rows, kind => built.Split(' ').Contains(kind.DataId));
    }
}
