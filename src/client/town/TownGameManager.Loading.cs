/*
 * Rebuilds the town's buildings and obstacles from a progress record. LoadBuildingsFromProgress
 * clears the scene, sends each usable record through LoadBuilding, which claims the ground and
 * lets ResumeJob restart a timer, and then redoes roads and navigation once for the whole town.
 * The hall is kept in TownHall and the rest in Buildings, both shared with the placing code.
 * LoadTownObstacles does the like for the numbered obstacle slots.
 */
namespace Sondral.Client;

// Raising the town that the progress describes.
public sealed partial class TownGameManager
{
    /// <summary>It has a record among the buildings, but is part of the scenery.</summary>
    public const string WallId = "bu_24";

    /// <summary>A hall that is found under construction always counts from this, whatever its table says.</summary>
    private const int TownHallSeconds = 30;

    /// <summary>Replaces whatever stands by the buildings of the progress.</summary>
    public IEnumerator<Wait> LoadBuildingsFromProgress(GameProgress progress)
    {
        // As an iterator, the method does nothing, not even this clearing, until it is first
        // stepped.
        RemoveAllBuildings();
        foreach (var (index, record) in progress.Buildings.Index())
        {
            if (record.BaseProgress?.DataId is not { } dataId)
                Log.Error($"No base at i:{index}");
            else if (dataId != WallId && GetBuildingData(dataId) is { } data)
                LoadBuilding(data, record, progress);
        }
        // The hall is not counted in Buildings, so a town with only a hall takes the second
        // branch.
        if (Buildings.Count > 0)
            RebuildRoads();
        else
            TileManager.UpdateTilesVisuals();

        // The removed buildings are gone only after the frame ends, so the navmesh waits for that.
        yield return Wait.EndOfFrame;
        RefreshNavmesh();
    }

    private void RemoveAllBuildings()
    {
        // This comes first because a building in mid-move is put back on its old tiles, which the
        // loop then frees.
        AbandonPlacing();
        foreach (var building in BuildingsAndHall)
        {
            building.UnuseTownTiles();
            Remove(building);
        }
        TileManager.RoadManager.ResetRoads();
        foreach (var tile in TileManager.TileGrid.Tiles)
        {
            tile.IsHallGate = false;
            tile.HideRoadTile();
        }
        // Loading counts the houses afresh, and the next one bought takes the count plus one as
        // its level: after 3 houses, 4.
        Buildings.Clear();
        (TownHall, houseCounter) = (null, 0);
    }

    /// <summary>
    /// Frees no tiles: RemoveAllBuildings does so beforehand, and a building refused for lack of
    /// room has taken none.
    /// </summary>
    private void Remove(GridBuilding building)
    {
        building.Building.Uninitialize(AreaManager);
        // It lingers until the frame ends, and must not be found or touched meanwhile.
        building.SetActive(false);
        building.DestroyObject();
    }

    private void LoadBuilding(BuildingData data, BuildingProgress record, GameProgress progress)
    {
        bool isHall = data.DataId == BuildingUtils.TownHallId;
        // This writes to the progress record itself, so later readers see level 1 too.
        if (isHall && record.Level == 0)
            record.Level = 1;
        if (data.DataId == BuildingUtils.HouseId)
            houseCounter++;

        var grid = Instantiate(data);
        var building = grid.Building;
        building.Level = record.Level;
        // The hall and fixed buildings already stand in their places. Others are created at the
        // middle of the screen and must be moved before the ground is checked.
        if (!isHall && !data.IsFixed)
            grid.Object.Position = record.Position.toEngine();
        if (!PrepareGridBuildingForConstruction(grid))
        {
            Log.Error($"No room for {data.DataId} at {grid.Object.Position}; it is left out of the town");
            Remove(grid);
            return;
        }
        grid.FinishConstruction();
        grid.SetNewPosition();
        if (isHall)
            TileManager.RoadManager.GenerateReservedRoads(TownHall = grid);
        else
            Buildings.Add(grid);

        ResumeJob(building, record, isHall ? TownHallSeconds : building.SecondsFor(record.Level));
        building.LoadFromProgress(progress);
    }

    private static void ResumeJob(BuildingInstance building, BuildingProgress record, int buildSeconds)
    {
        bool isBuilt = !building.IsInConstruction();
        building.CreateBuilding(isBuilt ? 0 : Remaining(buildSeconds), buildSeconds, creationAccepted: isBuilt);
        // A level-up from 3 runs for the time of level 4, the same level that Jobs uses for the
        // ticket.
        if (building.IsLevelingUp())
            building.UpgradeBuilding(Remaining(building.SecondsFor(record.Level + 1)), firstTime: false);

        int Remaining(int total) => TimeManager.GetRemainingSeconds(total, record.EventTimeStamp);
    }

    private void LoadTownObstacles(GameProgress progress)
    {
        var slots = TownScenary.ObstaclesTransforms;
        var records = new TownObstacleProgress?[slots.Count];
        foreach (var record in progress.ClearedTownObstacles)
        {
            // Records count from 1 and the array from 0, so index 1 fills records[0]. If two
            // records share an index, the later one wins.
            if (record.Index >= 1 && record.Index <= slots.Count)
                records[record.Index - 1] = record;
            else
                Log.Error($"No town obstacle has the number {record.Index}");
        }
        // The list keeps one entry per slot, null where the obstacle is gone, so number n stays at
        // n - 1.
        TownScenary.Obstacles = [.. slots.Select((slot, i) => LoadObstacle(slot, i + 1, records[i]))];
    }

    private TownObstacleInstance? LoadObstacle(SceneObject slot, int number, TownObstacleProgress? record)
    {
        // No record means an untouched obstacle, which is created without a timer. A record in any
        // state but these two means it has been cleared.
        if (record is { State: not (BuildingState.construction or BuildingState.readyConstruction) })
            return null;
        // The slot's name picks the asset, so renaming a slot in the scene changes what is loaded.
        var obstacle = Assets.Create<TownObstacleInstance>($"Town/Obstacles/Town/{slot.Name}", slot);
        obstacle.Initialize(AreaManager, number);
        TileManager.MarkObstacle(obstacle);
        if (record?.State == BuildingState.construction)
            obstacle.ResumeClearing(record);
        else if (record is not null)
            obstacle.ClearedTimerDone();
        return obstacle;
    }
}
