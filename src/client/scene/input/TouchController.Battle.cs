/*
 * Handles taps on towers, tower slots, walls and wave obstacles, and the orders that follow from
 * them. A tap either opens the matching window or, while the tower window is in its moving mode,
 * completes the move or swap. SelectedTower and SelectedTowerBase carry the choice from one tap to
 * the next, and isSettingRallyPoint turns the next tap on the terrain into an order for the
 * selected guard tower. Battle and Windows cast Gm to AreaManager, so code that can also run on
 * the map checks Valley first.
 */
namespace Sondral.Client;

// Selecting the defences.
public sealed partial class TouchController
{
    /// <summary>
    /// A tower or slot with this id ignores taps: SelectTower and TowerCreation both return early
    /// on it.
    /// </summary>
    private const int BackSideTowerSlot = 98;

    private WaveObstacle? selectedObstacle;
    private Tower? showingRadius;
    private bool isSettingRallyPoint;

    /// <summary>The tower whose window is open, or whose guards are being given a rally point.</summary>
    public Tower? SelectedTower { get; set; }
    public TowerBase? SelectedTowerBase { get; set; }

    private static WaveGameManager Battle => ((AreaManager)Gm).WaveManager;
    private static MainAreaUIManager Windows => ((AreaManager)Gm).MainAreaUiManager;
    private static bool IsPreparing => Battle.gamePhase == WaveGameManager.GamePhase.preparation;
    private static TowerSelectionUI? TowerWindow => Windows.TowerSelectionUI.OrNull();
    /// <summary>
    /// Valley is tested first because TowerWindow goes through a cast that throws when Gm is not an
    /// AreaManager.
    /// </summary>
    private static TowerSelectionUI? MovingTowerWindow =>
        Valley is not null && TowerWindow is { moving: true } window ? window : null;

    public static void UnselectSquad()
    {
        SelectedSquad = null;
        Battle.UnselectSquad();
    }

    public void BeginSettingRallyPoint(bool state)
    {
        isSettingRallyPoint = state;
        // Ending the mode also drops the battle's selected squad; starting it only sets the flag.
        if (!state)
            Battle.SetSelectedSquad(null, false);
    }

    public void SelectTower(SceneObject towerObject)
    {
        var tower = towerObject.Require<Tower>();
        if (Battle.gamePhase == WaveGameManager.GamePhase.wave || tower.TowerBaseId == BackSideTowerSlot)
            return;
        // Tried before anything is closed or reselected, because the swap needs the moving window
        // and the tower it holds.
        if (TrySwapWith(tower))
            return;
        BeginSettingRallyPoint(false);
        HideTowersUI();
        HideWallUpdateUI();
        SelectedTower = tower;
        // The tower is already recorded as selected here, even if its state or OnTouched keeps the
        // window from opening.
        if (tower.State == TowerState.towerbase || !tower.OnTouched())
            return;
        tower.OnSelected();
        if (tower.TowerType == TowerType.side_a)
            Windows.ShowSideTowerCreationUI(towerObject, false);
        else
            Windows.ShowTowerUpdateUI(towerObject);
    }

    /// <summary>Moves the tower that is being moved to the selected slot, or else offers to build there.</summary>
    public void CommonTowerBaseBehaviour(AreaManager areaManager)
    {
        // TowerCreation sets the slot just before it calls this; a call with none set would fail
        // below.
        var slot = SelectedTowerBase!;
        if (MovingTowerWindow is { } window)
        {
            Log.Info("Commit move tower");
            window.CommitMovingTower(slot);
            return;
        }
        areaManager.MainAreaUiManager.ShowTowerCreationUI(slot.Object);
        Highlight(slot);
    }

    public void SelectWall(SceneObject wallObject)
    {
        if (!wallObject.Require<Wall>().OnTouched())
            return;
        Windows.ShowWallUI();
        Battle.WaveWall.OnSelected();
    }

    public void HideWallUpdateUI()
    {
        if (Valley is null)
            return;
        Windows.CloseWallUI();
        Battle.WaveWall.OrNull()?.OnUnselected();
    }

    /// <summary>
    /// On the map this clears the map's menus, in the battle area the battle's, and in the town it
    /// does nothing.
    /// </summary>
    private static void HideTowersUI()
    {
        if (Valley is null)
            MapWindows?.ClearMenus();
        else if (Valley.ActiveArea == AreaManager.Areas.wave)
            Windows.ClearMenus();
    }

    private static void Highlight(TowerBase slot)
    {
        Hud.HideLowerUI();
        slot.ShowOutline();
    }

    private static bool TrySwapWith(Tower tower)
    {
        // Without a moving window, or for a side tower or the very tower being moved, the tap
        // falls through to an ordinary selection.
        if (
            MovingTowerWindow is not { } window
            || tower.TowerType is TowerType.side_a or TowerType.side_b
            || tower.TowerBaseId == window.SelectedTower.TowerBaseId
        )
            return false;
        Log.Info("Commit swap tower");
        window.CommitSwapTower(tower);
        return true;
    }

    private void TowerCreation(SceneObject slotObject)
    {
        if (!IsPreparing)
            return;
        var slot = SelectedTowerBase = slotObject.Require<TowerBase>();
        if (slot.Id == BackSideTowerSlot)
            return;
        HideWallUpdateUI();
        if (slot.Id == WaveGameManager.SIDETOWER_ID)
        {
            Windows.ShowSideTowerCreationUI(slotObject, true);
            Highlight(slot);
        }
        else
        {
            CommonTowerBaseBehaviour((AreaManager)Gm);
        }
    }

    private void SelectWaveObstacle(SceneObject obstacleObject)
    {
        if (!IsPreparing)
            return;
        selectedObstacle = obstacleObject.Require<WaveObstacle>();
        // A true result means the obstacle dealt with the tap itself, so no window opens.
        if (!selectedObstacle.OnSelected())
            Windows.ShowWaveObstacleUI(selectedObstacle);
    }

    /// <summary>
    /// Only places the marker; the guards get their order in TowerUIBehaviorOnTerrainTouched.
    /// </summary>
    private void MoveSquad(Vector3 point)
    {
        if (isSettingRallyPoint && SelectedTower.OrNull() is GuardTower)
            TapMarker.Place(point);
    }

    private void TowerUIBehaviorOnTerrainTouched(Vector3 point)
    {
        if (isSettingRallyPoint && SelectedTower.OrNull() is GuardTower guards)
        {
            guards.MoveTo(point);
            // One order ends the mode, so the next tap on the terrain only closes menus.
            BeginSettingRallyPoint(false);
        }
        HideTowersUI();
    }

    private void TryToUnselectTower()
    {
        // The camera is unlocked even when no tower is selected.
        viewLocked = false;
        if (SelectedTower.OrNull() is not { } tower)
            return;
        tower.HideActionRadius();
        tower.OnUnselected();
        HideTowersUI();
        SelectedTower = null;
    }
}
