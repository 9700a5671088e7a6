/*
 * Turns presses, drags and taps on the town's grid into selecting, collecting from and moving
 * buildings. PressGridBuilding remembers the building under the finger, DragBuilding moves it, and
 * TapInTown later collects from it or selects it through PressBuilding. pressedGridBuilding lasts
 * for one touch, while selectedGridBuilding and selectedTownObstacle last until something else is
 * chosen. Town.state gates nearly all of it, since a building being moved must not lose its place
 * to another selection.
 */
namespace Sondral.Client;

// Selecting and dragging in the town. A first tap selects a building; only then can a press pick it up.
public sealed partial class TouchController
{
    private static readonly Vector3 DragLift = new(0, 0.02f, 0);

    private GridBuilding? pressedGridBuilding;
    private GridBuilding? selectedGridBuilding;
    private TownObstacleInstance? selectedTownObstacle;

    private static TownGameManager Town => ((AreaManager)Gm).TownManager;
    /// <summary>
    /// Also false outside the valley, where Valley is null, so the unselect methods can be called
    /// on the map.
    /// </summary>
    private static bool TownIsIdle => Valley?.TownManager.state == TownState.IDLE;

    /// <param name="progress">The record whose state counts in place of the building's own.</param>
    public void PressBuilding(BuildingInstance building, BuildingProgress? progress = null)
    {
        if (Town.state == TownState.MOVING_BUILDING)
            return;
        switch (progress?.BuildingState ?? building.GetBuildingState())
        {
            case BuildingState.idle or BuildingState.levelingUp or BuildingState.construction:
                Windows.ShowBuildingInformationUI(building);
                building.OnSelected();
                break;
            case BuildingState.readyLevelingUp or BuildingState.readyConstruction or BuildingState.readyTask:
                building.CheckActions();
                building.OnSelected();
                break;
            // A task without the special rush UI matches no case, and the press does nothing.
            case BuildingState.task when building.RushUIIsSpecial:
                Windows.ShowBuildingSpecialMenu(building);
                break;
        }
    }

    private static bool TryCollect(BuildingInstance building)
    {
        if (
            building is not ResourceBuildingInstance { showingIcon: true } producer
            || producer.collectTimer?.HasEnded() != true
        )
            return false;
        var resource = new ResourceBuilding(producer.BuildingProgress).resourceType;
        // Gold needs no free stock; with 0 left for another resource the method returns false, and
        // the tap selects the building instead.
        bool hasRoom = resource == ResourceType.gold || Valley?.ValidateRemainingStock(resource) > 0;
        // A finished level-up goes before collecting: the tap then reaches PressBuilding, which
        // calls CheckActions.
        if (!hasRoom || producer.GetBuildingState() == BuildingState.readyLevelingUp)
            return false;
        producer.PickUpResource(true);
        return true;
    }

    private void PressGridBuilding(SceneObject target)
    {
        if (target.GetInParents<GridBuilding>() is not { } building)
            return;
        // While the town is busy, only the building that it has selected can be pressed.
        if (!TownIsIdle && building != Town.SelectedGridBuilding)
            return;
        pressedGridBuilding = building;
        // On a first press the building is remembered for the tap but not picked up. OnTouched is
        // asked only once the building is selected or the town is busy, and true stops the
        // pick-up.
        if ((TownIsIdle && building != selectedGridBuilding) || building.OnTouched())
            return;
        building.OnPressed();
        Town.DeactivateBuildingColliders(building);
    }

    private void DragBuilding(GridBuilding building, Vector2 pixel)
    {
        // A building not yet placed skips this check, so a new one can always be dragged to its
        // spot.
        if (building.IsPlaced && BuildingMove.WhyNotLift(building.Building.BuildingProgress) is not null)
            return;
        if (Physics.Raycast(Camera.ScreenRay(pixel), mask: EngineLayers.BUILDINGDRAGAREA_MASK) is not { } ground)
            return;
        var position = ground.Point + DragLift;
        if (!building.IsDifferentPosition(position) || building.Building.IsTownHall())
            return;
        // The movement is started once, at the first real change of position; later frames only
        // move the building.
        if (!building.IsMoving)
            Town.ActivateBuildingMovement(building);
        building.Move(position, Town.AcceptMovingPlacedBuilding);
    }

    private void TapInTown()
    {
        var pressed = pressedGridBuilding.OrNull();
        if (Town.state == TownState.MOVING_BUILDING && (pressed is null || pressed != Town.SelectedGridBuilding))
        {
            // A tap off every building resets the move and ends here; a tap on a different
            // building resets it and goes on to select that one.
            Town.ResetMovingBuilding(isMoving: pressed is null);
            if (pressed is null)
                return;
        }
        // Must precede the new selection below, because it clears selectedGridBuilding.
        TryUnselectBuilding();
        pressedGridBuilding = null;
        pressed?.OnUnpressed();
        if (pressed is not { IsPlaced: true } || TryCollect(pressed.Building))
            return;
        selectedGridBuilding = pressed;
        PressBuilding(pressed.Building);
    }

    private void SelectObstacle(SceneObject obstacleObject)
    {
        selectedTownObstacle.OrNull()?.OnUnselected();
        // An object without the component leaves null, and so no obstacle selected.
        selectedTownObstacle = obstacleObject.Get<TownObstacleInstance>();
        // The nearest ones can be seen from the battlefield.
        if (TownIsIdle && Valley?.ActiveArea == AreaManager.Areas.town)
            selectedTownObstacle?.OnSelection();
    }

    private void TryUnselectBuilding()
    {
        if (!TownIsIdle || !selectedGridBuilding.Exists())
            return;
        Windows.HideBuildingRushMenu();
        Windows.HideBuildingActionMenu();
        Hud.ShowTopBar();
        // A selected obstacle keeps the lower HUD hidden; without one its menu closes and the HUD
        // returns.
        if (selectedTownObstacle.Exists())
        {
            Hud.HideTransitionButtons();
            Hud.HideLowerUI();
        }
        else
        {
            Windows.HideTownObstacleMenu();
            Hud.ShowLowerUI();
        }
        selectedGridBuilding.OnUnselected();
        // Undoes the DeactivateBuildingColliders call of PressGridBuilding.
        Town.ActivateBuildingColliders();
        selectedGridBuilding = null;
    }

    /// <summary>Despite its name it is about the town's obstacles.</summary>
    private void TryUnselectTownBuilding()
    {
        if (!TownIsIdle || !selectedTownObstacle.Exists())
            return;
        selectedTownObstacle.OnUnselected();
        selectedTownObstacle = null;
    }
}
