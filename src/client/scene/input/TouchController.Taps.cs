/*
 * Sends each touch to its handler by the tag of the object hit. Press acts when the finger goes
 * down, Release undoes what the press showed, and Tap follows Release if the touch was neither a
 * drag nor over the UI. Tap closes old windows, lets Route pick the handler, and finishes with
 * TapInTown when the town is the active area. A touch that ends on nothing goes to
 * UnselectEverything instead.
 */
namespace Sondral.Client;

// Where a press or a tap goes, by the tag of what it hit.
public sealed partial class TouchController
{
    public const string MapPieceTag = "mapPiece";
    public const string InvasionTag = "invasion";

    /// <summary>
    /// Null when Gm is not an AreaManager, as MapWindows is when Gm is not a MapGameManager;
    /// handlers shared by both scenes rely on these nulls.
    /// </summary>
    private static AreaManager? Valley => Gm as AreaManager;
    private static MapUIManager? MapWindows => (Gm as MapGameManager)?.MapUIManager;

    private static void SelectMapLocation(SceneObject location)
    {
        if (location.Get<City>() is { } city)
            MapWindows?.OpenCityMenu(city);
        else
            MapWindows?.ClearMenus();
    }

    private static void SelectInvasion(SceneObject party)
    {
        var invasion = party.Require<Invasion>();
        invasion.containerUI.HideTimer();
        MapWindows?.ShowRaidRushUI(invasion);
    }

    private static void StoreDropeable(SceneObject drop) => drop.Get<Dropeable>()?.Store();

    private static void TryToUnselectCity() => MapWindows?.ClearMenus();

    private void Press(SceneObject target)
    {
        // The tag comes first, since IsPreparing casts Gm and would throw on the map.
        if (target.Tag == EngineTags.TOWER && !IsPreparing)
        {
            showingRadius = target.Require<Tower>();
            showingRadius.ShowActionRadius();
        }
        pressedGridBuilding = null;
        if (target.Tag == EngineTags.GRIDBUILDING)
            PressGridBuilding(target);
    }

    /// <summary>Lets go of whatever the touch held.</summary>
    private void Release()
    {
        Hud.PhaseUIIn();
        // The pressed building is told but not forgotten, because TapInTown reads the field after
        // this.
        pressedGridBuilding.OrNull()?.OnUnpressed();
        selectedObstacle.OrNull()?.OnUnpressed();
        showingRadius.OrNull()?.HideActionRadius();
        showingRadius = null;
    }

    private void UnselectEverything()
    {
        TryToUnselectTower();
        TryToUnselectCity();
        TryUnselectBuilding();
        TryUnselectTownBuilding();
        HideWallUpdateUI();
        HideTowersUI();
    }

    private void Tap(RayHit hit)
    {
        string tag = hit.Object.Tag;
        HideWallUpdateUI();
        // While a tower is being moved, a tap on a slot or another tower must leave the window
        // open, or Route would find no move to commit.
        bool choosesTowerPlace = MovingTowerWindow is not null && tag is EngineTags.TOWERBASE or EngineTags.TOWER;
        if (Valley is null || (TowerWindow is not null && !choosesTowerPlace))
            HideTowersUI();
        HasNewTarget = true;
        TryUnselectTownBuilding();
        // Runs before TapInTown, so that a newly selected obstacle is known when
        // TryUnselectBuilding chooses which menus to hide.
        Route(hit);
        // The tower is told that it lost the selection, but SelectedTower keeps it for a rally
        // point order still to come.
        if (tag != EngineTags.TOWER)
            SelectedTower.OrNull()?.OnUnselected();
        if (Valley?.ActiveArea == AreaManager.Areas.town)
            TapInTown();
    }

    private void Route(RayHit hit)
    {
        var target = hit.Object;
        switch (target.Tag)
        {
            case EngineTags.TOWER:
                SelectTower(target);
                break;
            case EngineTags.TOWERBASE:
                TowerCreation(target);
                break;
            case EngineTags.WALL:
                if (Valley?.ActiveArea == AreaManager.Areas.wave && IsPreparing)
                    SelectWall(target);
                break;
            case EngineTags.WAVEOBSTACLE:
                SelectWaveObstacle(target);
                break;
            case EngineTags.OBSTACLE:
                SelectObstacle(target);
                break;
            case EngineTags.ENEMY:
                MoveSquad(target.Position);
                break;
            case EngineTags.TERRAIN:
                // The marker must come first, as the next call ends the rally point mode that it
                // depends on.
                MoveSquad(hit.Point);
                TowerUIBehaviorOnTerrainTouched(hit.Point);
                break;
            case MapPieceTag:
                Battle.PickUpMapPiece(target);
                break;
            case EngineTags.DROPEABLE:
                StoreDropeable(target);
                break;
            case EngineTags.MAPLOCATION:
                SelectMapLocation(target);
                break;
            case InvasionTag:
                SelectInvasion(target);
                break;
            default:
                HideTowersUI();
                break;
        }
    }
}
