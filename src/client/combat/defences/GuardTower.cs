namespace Sondral.Client;

/// <summary>A tower that keeps three guards at a rally point, and replaces those who fall.</summary>
public sealed class GuardTower : Tower
{
    public const int MAX_UNIT_COUNT = 3;

    private const float SecondsBetweenGuards = 5;
    private const int RallySound = 5;

    public required SceneObject spawnPoint;

    /// <summary>A direct child, so that its local position is the rally point.</summary>
    public required SceneObject RendezvousPoint;

    /// <summary>Guards let go of an enemy who leaves it.</summary>
    public required SphereCollider rangeVolume;

    /// <summary>True for one that stands nowhere and only lends its level to summoned soldiers.</summary>
    public bool tempTower;

    private readonly List<Guard> spawnedUnits = [];
    private readonly Timer spawnTimer = new(SecondsBetweenGuards, 1);

    public event Action? changeRendezvousPoint;

    public IReadOnlyList<Guard> Guards => spawnedUnits;

    /// <summary>A record holds zero until a point has been stored in it.</summary>
    public override Vector3 RallyPoint
    {
        get => RendezvousPoint.LocalPosition;
        set => RendezvousPoint.LocalPosition = value == Vector3.Zero ? DefaultRallyPoint : value;
    }

    private bool CanSpawn =>
        spawnedUnits.Count < MAX_UNIT_COUNT
        && models.Active
        && State != TowerState.towerbase
        && Record is { Level: >= 1, TowerState: TowerState.idle or TowerState.fighting };

    public static GuardTower Temporary(string towerId, int level, TowerType type) =>
        new()
        {
            tempTower = true,
            TowerId = towerId,
            Level = level,
            TowerType = type,
            models = null!,
            containerUIPrefab = null!,
            spawnPoint = null!,
            RendezvousPoint = null!,
            rangeVolume = null!,
        };

    public Template GetGuardPrefab() => Assets.Require<Template>(TowerKind.Of(TowerType).GuardCrew.TemplatePath(Level));

    public bool IsInRange(Vector3 position) =>
        !tempTower && Vector3.DistanceSquared(position, Object.Position) < Range * Range;

    /// <summary>Sets the rally point, unless it lies out of range.</summary>
    public void MoveTo(Vector3 targetDestination)
    {
        if (IsInRange(targetDestination))
            ChangeRandezvousPoint(targetDestination);
    }

    /// <summary>Frees a fallen guard's place. His body is his own to remove.</summary>
    public void KillUnit(Guard guard) => spawnedUnits.Remove(guard);

    public void Reset() => spawnedUnits.ForEach(guard => guard.SetupUnitData(true));

    public override void SetTowerActive(bool isActive)
    {
        base.SetTowerActive(isActive);
        if (!isActive || State == TowerState.construction)
            DestroySquad();
        else
        {
            while (CanSpawn)
                SpawnUnit();
        }
    }

    public override void RemoveFromCombat()
    {
        base.RemoveFromCombat();
        DestroySquad();
    }

    public override void Move(TowerBase newTowerBase, bool isMoving)
    {
        base.Move(newTowerBase, isMoving);
        SetTowerActive(false);
        SetTowerActive(true);
        changeRendezvousPoint?.Invoke();
    }

    protected override void ChangeTowerModel(bool isUpgrade)
    {
        base.ChangeTowerModel(isUpgrade);
        rangeVolume.Radius = Range;
        if (isUpgrade)
            DestroySquad();
        foreach (var guard in spawnedUnits)
        {
            guard.ChangeModel(GetGuardPrefab());
            guard.SetCombatUnitStats();
        }
    }

    protected override void OnUpdate()
    {
        if (!TowerActive || spawnedUnits.Count >= MAX_UNIT_COUNT)
            return;
        if (spawnTimer.HasEnded() && CanSpawn)
            SpawnUnit();
        spawnTimer.Tick();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag != EngineTags.ENEMY)
            return;
        foreach (var guard in spawnedUnits)
        {
            guard.RemoveViewRange(other.Object);
            guard.RemoveEnemyFromAttackRange(other.Object);
        }
    }

    private void ChangeRandezvousPoint(Vector3 newPoint)
    {
        RendezvousPoint.Position = newPoint;
        changeRendezvousPoint?.Invoke();
        NetworkManager.Instance.SetRallyPoint(TowerBaseId, RallyPoint);
        Record.RallyPoint = RallyPoint.fromEngine();
        AudioController.Instance.PlayAreaSound(AreaManager.Areas.wave, RallySound);
    }

    private void SpawnUnit()
    {
        // Three who come out at once must not stand in one another.
        var door = spawnPoint.Position + Object.Right * (spawnedUnits.Count - 1);
        var guard = GetGuardPrefab().Create<Guard>(door, Object.Rotation, Object);
        guard.Object.Name = $"tower_guard_{spawnedUnits.Count}";
        guard.Tower = this;
        guard.Initialize();
        spawnedUnits.Add(guard);
        if (guard.Agent is { IsOnSurface: true } agent)
            agent.SetDestination(guard.Post);
        spawnTimer.Reset();
    }

    private void DestroySquad()
    {
        spawnedUnits.ForEach(guard => guard.OrNull()?.DestroyObject());
        spawnedUnits.Clear();
    }
}
