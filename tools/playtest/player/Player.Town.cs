namespace Sondral.Playtest;

// Building the town.
public sealed partial class Player
{
    public TownGameManager Town => ((AreaManager)TouchController.Gm).TownManager;

    /// <summary>Goes from the start-up to the town, wherever the scene opens.</summary>
    public void EnterTown()
    {
        EnterGame();
        WaitForCamera();
        if (Town.AreaManager.ActiveArea != AreaManager.Areas.town)
            Click(Find<MainUI>().townButton);
        WaitUntil(() => Town.AreaManager.ActiveArea == AreaManager.Areas.town);
        WaitForCamera();
    }

    /// <summary>Of houses, the first that is found.</summary>
    public BuildingInstance Building(string dataId) => Find<BuildingInstance>(building => building.DataId == dataId);

    /// <summary>Opens the catalogue at that kind's row.</summary>
    public BuilderHutUI Browse(string dataId)
    {
        Click(Find<MainUI>().buildButton);
        var row = Find<BuildingElementUI>(row => row.Building.DataId == dataId);
        if (row.buildingButton.Enabled)
            Click(row.buildingButton);
        return Find<BuilderHutUI>();
    }

    /// <summary>Takes a building from the catalogue, and gives it while it waits to be placed.</summary>
    public GridBuilding Choose(string dataId)
    {
        var standing = Stage.FindAll<GridBuilding>().ToList();
        Click(Browse(dataId).buildingButton);
        return Find<GridBuilding>(building => !standing.Contains(building));
    }

    /// <summary>Buys a building and places it on free ground. The work has begun when this returns.</summary>
    public BuildingInstance Build(string dataId) => Place(Choose(dataId));

    /// <summary>Sets a building that has been chosen down on free ground.</summary>
    public BuildingInstance Place(GridBuilding building)
    {
        if (!building.IsFixed)
        {
            var (x, y) = Plots.Find(Progress, building.Building.DataId);
            DragTo(building, TownPlan.Center(x, y));
            Click(Find<AcceptCancelUI>().acceptButton);
        }
        WaitUntil(() => building.IsPlaced);
        WaitForServer();
        return building.Building;
    }

    private static readonly Vector3[] Detours = [new(-6, 0, 0), new(6, 0, 0), new(0, 0, -6), new(0, 0, 6)];

    /// <summary>Drags a building that is selected or being placed, a screenful at a time.</summary>
    public void DragTo(GridBuilding building, Vector3 place)
    {
        const float reach = 18;
        for (int stage = 0; Vector2.Distance(building.Object.Position.XZ(), place.XZ()) > 1; stage++)
        {
            Expect(
                stage < 10,
                $"{building.Object} to follow the pointer to {place}, but it is at {building.Object.Position}"
            );
            var stop = building.Object.Position.MoveTowards(place, reach);
            BringIntoView(Vector3.Lerp(building.Object.Position, stop, 0.5f));
            var pressed = PointOn(building.Object);
            Press(pressed);
            // A building ignores a pointer within one tile of it, so the last step must be a long one. A press
            // becomes a drag only once the pointer has gone some pixels, so the detour is the reachable one that the
            // screen shows longest.
            var detour = Detours
                .Select(away => Aim.At(stop + away).Pixel)
                .Where(pixel => pixel is not null)
                .MaxBy(pixel => Vector2.Distance(pixel!.Value, pressed));
            MoveTo(detour ?? PointOn(stop + Detours[0]));
            WaitFrames(2);
            MoveTo(PointOn(stop + new Vector3(0.2f, 0, 0)));
            WaitFrames(2);
            Release();
        }
    }

    /// <summary>Clicks a building, unless its window is open, and gives the window.</summary>
    public BuildingInformationUI Open(BuildingInstance building)
    {
        string name = VantorLocalization.Instance.GetBuildingName(building.DataId);
        if (Stage.Find<BuildingInformationUI>()?.buildingName.Text != name)
        {
            CloseCard();
            Visit(building);
        }
        return Find<BuildingInformationUI>(window => window.buildingName.Text == name);
    }

    /// <summary>Closes the window of a building or an obstacle, if one is open.</summary>
    public void CloseCard()
    {
        if (Stage.Find<BuildingInformationUI>() is not null || Stage.Find<TownObstacleInformationUI>() is not null)
            Click("Close");
        WaitFrames(2);
    }

    /// <summary>Lets a building's job run out, and clicks it to finish.</summary>
    public void Finish(BuildingInstance building)
    {
        CloseCard();
        if (building.Timer is { } running)
            Skip(TimeSpan.FromSeconds(running.Value + 1));
        WaitUntil(() =>
            building.GetBuildingState() is BuildingState.readyConstruction or BuildingState.readyLevelingUp
        );
        BringIntoView(building.Object);
        Click(building.ContainerUI.btnImage!);
        WaitUntil(() => building.GetBuildingState() == BuildingState.idle);
        WaitForServer();
        CloseCard();
    }

    /// <summary>Every building must have a road from its entrance to the hall, and every road tile a model.</summary>
    public void ExpectRoadsJoined()
    {
        var reached = Town.TownHall!.TownTiles.Where(tile => tile.IsRoadLike).ToHashSet();
        for (var open = new Queue<Tile>(reached); open.TryDequeue(out var tile); )
            open.AddAll(tile.DirectNeighbors.OfType<Tile>().Where(next => next.IsRoadLike && reached.Add(next)));
        foreach (var building in Town.Buildings.Where(building => building != Town.TownHall))
        {
            Expect(
                building.ActualEntranceTile?.DirectNeighbors.Any(tile => tile is not null && reached.Contains(tile))
                    == true,
                $"a road from {building.Object} to the hall"
            );
            Expect(
                building.IsFixed || building.TownTiles.All(tile => tile.CurrentState == TileState.used),
                $"{building.Object} to hold its tiles"
            );
        }
        Expect(
            Town.TileManager.TileGrid.InitialReservedTiles.All(reached.Contains),
            "the main roads to reach the hall"
        );
        Expect(reached.All(tile => tile.GraphicRoadTile.Exists()), "every road tile to show a road");
    }
}
