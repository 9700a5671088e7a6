namespace Sondral.Client;

// Placing new buildings and moving old ones. Both take effect at once, and the server is told afterwards.
public sealed partial class TownGameManager
{
    private const float NavigationDelay = 0.1f;
    private const float MoveEffectSeconds = 3;

    /// <summary>Tiles from the middle of the screen that a new building looks for free ground, so it stays in view.</summary>
    private const int FreeGroundReach = 8;
    private static readonly Vector3 FallbackSpawn = new(-15, 3, -60);

    public TownState state { get; private set; }

    /// <summary>The building being placed or moved.</summary>
    public GridBuilding? SelectedGridBuilding { get; private set; }

    private MainAreaUIManager UI => AreaManager.MainAreaUiManager;

    /// <summary>Makes a new building for the player to place. One with a fixed place only needs accepting.</summary>
    public GridBuilding CreateBuilding(BuildingData data)
    {
        var building = Instantiate(data);
        if (data.IsFixed)
            return building;
        building.SettleOnFreeGround(FreeGroundReach);
        if (building.Building.IsTownHall())
            TownHall = building;
        (SelectedGridBuilding, state) = (building, TownState.CREATING_BUILDING);
        ActivateBuildingMovement(building);
        return building;
    }

    public void ActivateBuildingMovement(GridBuilding building)
    {
        DeactivateBuildingColliders(building);
        TileManager.ShowGrid();
        TouchController.SetTownBuildingLayerMask();
        if (state == TownState.CREATING_BUILDING)
            UI.MoveCityBuilding(
                AcceptConstructionEvent,
                CancelConstructionEvent,
                () => building.IsOnFreeGround ? WhyNotBuy(building.Building) : "town_spot_taken"
            );
        else
        {
            (SelectedGridBuilding, state) = (building, TownState.MOVING_BUILDING);
            UI.ClearMenus();
            UI.MainUI.HideLowerUI();
            UI.MainUI.HideTopBar();
        }
        // A drag stalls under anything on the canvas.
        UI.HideIconsUI();
    }

    public void ActivateBuildingColliders()
    {
        foreach (var building in BuildingsAndHall)
            building.ChangeColliderState(true);
    }

    /// <summary>Leaves only that building open to the pointer. The hall never is, since it cannot be dragged.</summary>
    public void DeactivateBuildingColliders(GridBuilding building)
    {
        foreach (var other in BuildingsAndHall.Where(other => other != building || other == TownHall))
            other.ChangeColliderState(false);
    }

    public void AcceptConstructionEvent()
    {
        if (!SelectedGridBuilding.Exists() || !AcceptConstruction(SelectedGridBuilding))
            return;
        CloseConfirmation();
        if (AreaManager.ProgressManager.TutorialManager.currentTutorial == TutorialType.FTUE)
            UI.MainUI.HideTransitionButtons();
        else
            RestoreInterface();
        TownSounds.Play(TownSounds.Placed);
    }

    public void CancelConstructionEvent()
    {
        if (SelectedGridBuilding.OrNull() is not { } building)
            return;
        if (building.IsPlaced)
            PutBack(building);
        else
            building.DestroyObject();
        if (building == TownHall && !building.IsPlaced)
            TownHall = null;
        TileManager.HideGrid();
        CloseConfirmation();
        RestoreInterface();
        BecomeIdle();
    }

    /// <summary>Buys the building where it stands.</summary>
    /// <returns>False, with nothing changed, when the ground is not free or no builder or price is there for it.</returns>
    public bool AcceptConstruction(GridBuilding gridBuilding)
    {
        if (WhyNotBuy(gridBuilding.Building) is not null || !PrepareGridBuildingForConstruction(gridBuilding))
            return false;
        gridBuilding.FinishConstruction();
        Buildings.Add(gridBuilding);

        var building = gridBuilding.Building;
        if (building.DataId == BuildingUtils.HouseId)
            building.Level = ++houseCounter;
        var record = Buy(building);
        int seconds = building.SecondsFor(building.Level);
        building.CreateBuilding(seconds, seconds, creationAccepted: false);

        RebuildRoads();
        RefreshNavmesh();
        if (gridBuilding.IsFixed)
            CenterCameraOn(building.Object.Position);
        TouchController.PressBuilding(building, record);
        BecomeIdle();
        return true;
    }

    /// <summary>The end of a drag. Where the ground is not free, the building hangs there until it is dragged on.</summary>
    public void AcceptMovingPlacedBuilding(GridBuilding building)
    {
        UpdateAvailablePositions();
        var moving = building.Building.BuildingProgress;
        if (
            !building.ChecksPosition()
            || BuildingMove.WhyNot(AreaManager.ProgressManager.Progress, moving, building.Object.Position.fromEngine())
                is not null
        )
            return;
        var record = SettleMovedBuilding(building);
        Services.town.MoveBuilding(record.BaseProgress.DataId, record.Level, building.Object.Position);
        building.Building.PlayEffect(DataMap.BUILDING.VFX_BUILD, MoveEffectSeconds);
        TownSounds.Play(TownSounds.Moved);
        UI.ClearMenus();
        BecomeIdle();
    }

    /// <summary>Calls off a move: the building returns to where it stood.</summary>
    /// <param name="isMoving">Also select it there, once the tap that ended the move is over.</param>
    public void ResetMovingBuilding(bool isMoving)
    {
        UI.MainUI.ShowLowerUI();
        if (state != TownState.MOVING_BUILDING)
            return;
        UI.MainUI.ActivateButtons();
        if (SelectedGridBuilding.OrNull() is not { } building)
            return;
        PutBack(building);
        TileManager.HideGrid();
        BecomeIdle();
        if (isMoving)
            Run(SelectAfterTap(building.Building));
    }

    /// <summary>
    /// Why the new building can't be bought where it stands, as the key of the text that says so; null when it can. Its
    /// builder and its price may have gone to another job while it was being placed.
    /// </summary>
    private string? WhyNotBuy(BuildingInstance building) =>
        BuildingPurchase
            .WhyNot(
                AreaManager.ProgressManager.Progress,
                SessionManager.Instance.User.GetCurrentLevelInfo().CurrentLevel,
                BuildersManager.Instance.FreeBuildersAmount,
                building.DataId,
                building.Object.Position.fromEngine(),
                TownServices.NewMapVersion
            )
            ?.TextKey();

    /// <summary>Checks the footprint and, if it is free, takes it.</summary>
    private bool PrepareGridBuildingForConstruction(GridBuilding building)
    {
        if (!building.ChecksPosition())
            return false;
        building.Object.Name += $" {Buildings.Count}";
        UpdateAvailablePositions();
        building.PlaceBuilding(AreaManager, TileManager, TownHallPosition);
        return true;
    }

    private GridBuilding Instantiate(BuildingData data)
    {
        if (data.DataId == BuildingUtils.TownHallId)
            return BuildingFactory.InstantiateTownHall(
                TownScenary.townHallTransform.Position,
                buildingParent,
                TileManager
            );
        return data.IsFixed
            ? BuildingFactory.InstantiateFixedBuilding(
                data.BuildingPrefab,
                TownScenary.fixedBuildings[data.FixedIndex],
                TileManager
            )
            : BuildingFactory.InstantiateBuilding(
                data.BuildingPrefab,
                GetCenterOfScreenTilePosition(),
                buildingParent,
                TileManager
            );
    }

    private Vector3 GetCenterOfScreenTilePosition()
    {
        var eye = AreaManager.CameraBehavior.MainCamera.Object;
        var hit = Physics.Raycast(new Ray(eye.Position, eye.Forward), mask: EngineLayers.BUILDINGDRAGAREA_MASK);
        return hit is { } ground && TileManager.GetTile(ground.Point) is { } tile ? tile.TilePosition : FallbackSpawn;
    }

    /// <summary>Pays, and files a record under a negative id until the server's answer brings the real one.</summary>
    private BuildingProgress Buy(BuildingInstance building)
    {
        var progressManager = AreaManager.ProgressManager;
        int temporaryId = -(progressManager.TemporaryBuildings.Count + 1);
        var record = new BuildingProgress
        {
            BaseProgress = new BaseProgress(building.DataId, temporaryId, EntityType.building),
            Level = building.Level,
            BuildingState = BuildingState.construction,
            Position = building.Object.Position.fromEngine(),
            EventTimeStamp = TimeManager.GetTime(),
        };
        BuildersManager.Instance.UseBuilder();
        CurrencyManager.Instance.SpendAmount(Building.GetBuildingCost(record), "Buildings Crafted");
        progressManager.TemporaryBuildings.Add(record);
        Services.town.BuyBuilding(
            building.DataId,
            temporaryId,
            building.Object.Position,
            progressManager.OnBuyBuilding
        );
        return record;
    }

    private void CenterCameraOn(Vector3 position)
    {
        float zoom = AreaManager.CameraBehavior.ZoomActualTarget;
        cameraAnimator.AddAnimationStep(zoomOnBuilding with { TargetPosition = position, Zoom = zoom });
        cameraAnimator.Play();
    }

    private BuildingProgress SettleMovedBuilding(GridBuilding building)
    {
        building.UnuseTownTiles();
        building.FinishConstruction();
        RebuildRoads();
        Object.After(NavigationDelay, RefreshNavmesh);

        var record = building.Building.BuildingProgress;
        record.Position = building.Object.Position.fromEngine();
        return record;
    }

    private static void PutBack(GridBuilding building)
    {
        building.ResetPosition();
        building.UseTownTiles();
        building.FinishConstruction();
    }

    private IEnumerator<Wait> SelectAfterTap(BuildingInstance building)
    {
        yield return Wait.EndOfFrame;
        // The same tap may have taken the player out of the town.
        if (!building.Exists() || state != TownState.IDLE)
            yield break;
        UI.ClearMenus();
        TouchController.PressBuilding(building, building.BuildingProgress);
    }

    /// <summary>Drops whatever is in the player's hand, before the buildings are replaced under it.</summary>
    private void AbandonPlacing()
    {
        if (state == TownState.CREATING_BUILDING)
            CancelConstructionEvent();
        else if (state == TownState.MOVING_BUILDING)
            ResetMovingBuilding(false);
    }

    private void CloseConfirmation()
    {
        SelectedGridBuilding = null;
        UI.HideAcceptCancelUI();
        UI.ClearMenus();
    }

    private void RestoreInterface()
    {
        UI.ShowTownUI();
        UI.MainUI.ActivateButtons();
    }

    private void BecomeIdle()
    {
        state = TownState.IDLE;
        UI.ShowIconsUI();
        TouchController.SetTownLayerMask();
        ActivateBuildingColliders();
    }
}
