namespace Sondral.Client;

/// <summary>A tower on its slot: its kind, level and model, and its part in a wave.</summary>
public abstract partial class Tower : Behaviour
{
    public const int FrontSideTowerBase = 99;
    public const int BackSideTowerBase = 98;
    public const string ModelFolder = "Wave/Towers/Models/";
    public const string RangePath = "Wave/TowerRange";

    /// <summary>On the road in front of every slot.</summary>
    public static readonly Vector3 DefaultRallyPoint = new(-0.05f, 0.17f, 4.13f);

    private const float uiYPadding = 80;
    private const int MoveSound = 10;
    private const string PlainArcherModel = "tower_archer_0_model";

    /// <summary>Holds the model. Hidden while the tower is a building site.</summary>
    public required SceneObject models;
    public required Template containerUIPrefab;

    /// <summary>Closes the menu that shows this tower.</summary>
    public Action? hideUiEvent;

    protected AreaManager areaManager = null!;
    protected TowerReferences? currentTowerReferences;

    private List<Unit> towerUnits = [];
    private JobIcon icon = null!;
    private SceneObject? radiusDisplay;
    private TowerState lastTowerState;

    public int Level { get; set; }
    public string TowerId { get; set; } = "";
    public TowerType TowerType { get; set; }
    public TowerState State { get; set; }
    public int TowerBaseId { get; set; }
    public float Range { get; private set; }
    public bool TowerActive { get; private set; } = true;
    public bool HasBeenInitialized { get; private set; }

    /// <summary>Relative to the tower.</summary>
    public virtual Vector3 RallyPoint { get; set; }
    public IconContainerUI IconContainer => icon.View;

    protected TowerProgress Record => areaManager.ProgressManager.GetTowerProgress(TowerBaseId);

    /// <summary>The back side tower, for the front one, which does the work for both.</summary>
    protected Tower? Twin => TowerType == TowerType.side_a ? GetOtherSideTower() : null;

    public void Initialize(AreaManager areaManager, TowerType towerType, bool fromProgress = false) =>
        Initialize(
            areaManager,
            new TowerProgress { TowerType = towerType, UpgradingTo = TowerType.none },
            fromProgress
        );

    /// <summary>Sets it up, once, as a tower of its kind's first level that has not been bought.</summary>
    public virtual void Initialize(AreaManager areaManager, TowerProgress towerProgress, bool fromProgress = false)
    {
        if (HasBeenInitialized)
            return;
        HasBeenInitialized = true;
        this.areaManager = areaManager;
        TowerType = towerProgress.TowerType;
        TowerId = TowerUtils.GetTowerIdForType(TowerType);
        UpgradingTo = TowerUtils.GetTowerIdForType(towerProgress.UpgradingTo);
        RallyPoint = (towerProgress.RallyPoint ??= new()).toEngine();
        icon = new JobIcon(areaManager, Object, containerUIPrefab, uiYPadding, OnIconClick);
        if (!fromProgress)
        {
            Level = TowerTables.FirstLevel(TowerId);
            UpdateProgression(isUpgrade: false);
        }
        State = TowerState.towerbase;
    }

    public void SetIndex(int towerIndex) => EntityId = new EntityId(TowerId, towerIndex, EntityType.tower);

    public void BuySideTowerInitializer() => (Record.TowerType, Record.AssignedHero) = (TowerType, null);

    public int GetProgressLevel() => Record.Level;

    public bool IsSideTower() => TowerBaseId is FrontSideTowerBase or BackSideTowerBase;

    public bool IsGuardTower() => TowerKind.Of(TowerType).Crew is not null;

    public Tower? GetOtherSideTower() =>
        areaManager.WaveManager.GetSideTowers()[TowerBaseId == FrontSideTowerBase ? 1 : 0];

    public void StartCombat()
    {
        (lastTowerState, State) = (State, TowerState.fighting);
        icon.View.EnterCombat();
        DeployTowerUnits();
        scaffolding.OrNull()?.Active = false;
    }

    public virtual void RemoveFromCombat()
    {
        if (State == TowerState.fighting)
            State = lastTowerState;
        if (Record.TowerState == TowerState.fighting)
            Record.TowerState = State;
        icon.View.ExitCombat();
        UndeployTowerUnits();
        scaffolding.OrNull()?.Active = true;
    }

    public void DeployTowerUnits() => towerUnits.ForEach(unit => unit.Deployed = true);

    public void UndeployTowerUnits()
    {
        foreach (var unit in towerUnits)
        {
            unit.Deployed = false;
            unit.RemoveAttackTarget();
            unit.ResetUnit();
        }
    }

    public virtual void SetTowerActive(bool isActive)
    {
        TowerActive = isActive;
        bool isManned = isActive && State != TowerState.construction;
        foreach (var unit in towerUnits)
        {
            unit.stateController.Enabled = isManned;
            unit.SetActive(isManned);
        }
        if (!isManned)
            HideActionRadius();
    }

    /// <param name="isMoving">False for the other tower of a swap, whose record the first has already moved.</param>
    public virtual void Move(TowerBase newTowerBase, bool isMoving)
    {
        RallyPoint = DefaultRallyPoint;
        if (isMoving)
        {
            NetworkManager.Instance.MoveTower(TowerBaseId, newTowerBase.Id, RallyPoint);
            // The battlefield's towers can be reached from the edge of the town's view, where the town's sounds are on.
            AudioController.Instance.PlayAreaSound(AreaManager.Areas.wave, MoveSound);
            var ownRecord = Record;
            newTowerBase.TowerBuilt.OrNull()?.Record.TowerBaseId = TowerBaseId;
            ownRecord.TowerBaseId = newTowerBase.Id;
        }
        StandOn(newTowerBase.Object);
        newTowerBase.SetTower(this, isMoving: true);
        Record.RallyPoint = RallyPoint.fromEngine();
    }

    /// <summary>True if the click had no job to finish, so that it may open the tower's menu.</summary>
    public bool OnTouched() => State == TowerState.fighting || !icon.RunPendingAction();

    public void OnIconClick() => OnTouched();

    public void OnSelected() => models.SetOutline(true);

    public void OnUnselected() => models.SetOutline(false);

    public void UnselectSquad()
    {
        HideActionRadius();
        OnUnselected();
    }

    public void ShowActionRadius()
    {
        HideActionRadius();
        var ring = Assets.Require<Template>(RangePath).Create<Decal>(Object.Position, Quaternion.Identity);
        ring.Radius = Range;
        radiusDisplay = ring.Object.Root;
    }

    public void HideActionRadius() => radiusDisplay.OrNull()?.Destroy();

    protected override void OnDestroy()
    {
        HideActionRadius();
        icon?.Unregister();
    }

    /// <param name="isUpgrade">Whether the kind has changed.</param>
    protected virtual void ChangeTowerModel(bool isUpgrade)
    {
        string name = TowerTables.Level(TowerId, Level).GetValue(DataMap.TOWER_BASE.UNIT);
        if (Assets.TryLoad<Template>(ModelFolder + name) is not { } template)
        {
            Log.Error($"No prefab for TOWER of path: {ModelFolder}{name}");
            return;
        }
        if (TowerType == TowerType.side_a && name == PlainArcherModel)
            return;

        if (currentTowerReferences.Exists())
        {
            currentTowerReferences.SetActive(false);
            currentTowerReferences.DestroyObject();
        }

        // Shooters can only be set up while they run, and a building site hides them.
        bool wasShown = models.Active;
        models.Active = true;
        currentTowerReferences = template.Create<TowerReferences>(models);
        towerUnits = currentTowerReferences.Object.AllInChildren<Unit>();
        foreach (var unit in towerUnits)
        {
            (unit as RotatingTowerUnit)?.Initialize(this);
            (unit as ProjectileTowerUnit)?.Initialize(this, null);
        }
        models.Active = wasShown;
    }

    /// <summary>Gives it the range and the looks of its level.</summary>
    private void UpdateProgression(bool isUpgrade)
    {
        var row = TowerTables.Level(TowerId, Level);
        Range = row.GetFloat(DataMap.TOWER_BASE.RANGE);
        if (TowerType is TowerType.side_a or TowerType.side_b)
            Range *= DataManager.GetTable(DataMap.TN_SYS_VARS).GetFloat("ranged_view_range", DataMap.SYS_VARS.VALUE);
        ChangeTowerModel(isUpgrade);
        currentTowerReferences?.ShowVisualUpgrades(row.GetInt(DataMap.TOWER_BASE.VISUAL_UPGRADE));
    }

    private void StandOn(SceneObject place) => (Object.Position, Object.Rotation) = (place.Position, place.Rotation);
}
