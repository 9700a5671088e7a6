/*
 * Holds an enemy's fighting side: its setup, its powers, what it has in view and in reach, and its
 * death. Initialize builds it from its type, then SetUpPowerAndData fits it to the squad's
 * difficulty. The detector's finds are sorted by tag: the wall and obstacles are kept here, and
 * the rest goes to Unit. The route is handled in the other part of the class, which shares
 * WaypointIndex and Objective with this one.
 */
namespace Sondral.Client;

/// <summary>One attacker. It marches along its lane to the wall, and reports its own death with the reward.</summary>
public partial class EnemyUnit : Unit
{
    public static readonly string[] DetectedTags = [EngineTags.FRIENDLY, EngineTags.WAVEOBSTACLE, EngineTags.WALL];

    public Action<EnemyUnit>? DeathCallback;
    public SceneObject? endZone;
    public int bloodReward;
    public int goldReward;
    public string Culture = "";
    public bool deathEventFired;
    public bool IsBoss;

    // Lists, since one that falls must not make the enemy forget another that is as near.
    private readonly List<WaveObstacle> obstaclesInView = [];
    private readonly List<WaveObstacle> obstaclesInReach = [];

    public Wall Objective { get; set; } = null!;
    public Wall? WallInViewRange { get; private set; }
    public Wall? WallInAttackRange { get; private set; }
    public WaveObstacle? ObstacleInViewRange => LastStanding(obstaclesInView);
    public WaveObstacle? ObstacleInAttackRange => LastStanding(obstaclesInReach);

    public List<EnemyPower> Powers { get; } = [];
    /// <summary>
    /// Null if the enemy has no such power, or if the one found is not a HealPower.
    /// </summary>
    public HealPower? Healing => HasPower(EnemyPowerType.single_heal) as HealPower;
    public EnemyUnit? HealTarget => Healing?.target.OrNull();

    public void Initialize(UnitType type)
    {
        Agent = Object.GetOrAdd<NavAgent>();
        Initialize();
        References = Object.Require<HeroReferences>();
        gender = References.gender;
        // Has to be set before LoadUnitAI, which is given its AiName.
        UnitData = BattleTables.EnemyClass(type);
        LoadUnitAI(UnitData.AiName);
        SetupCombatUnit(CombatUnitSide.ENEMY, BattleTables.EnemyStats(type));
        combatUnit.type = type;
        LoadRanges();
        SetupUnitData(isNormalUnit: true);
        InitializeRangeDetector(DetectedTags);
        healthbar = CreateHealthbar(Object);
        SetMaterials(MaterialKeys.RimColor, new Color(1, 0, 0, 1));
    }

    /// <summary>Scales the enemy to its squad's difficulty, and gives it the powers of its type and culture.</summary>
    public void SetUpPowerAndData(float multiplier)
    {
        combatUnit.stats.unitStats = BaseStats.SetDificulty(combatUnit.stats.unitStats, multiplier);
        combatUnit.Reset();
        EnemyPowers.Grant(this);
        // Runs a second time after Initialize, because the stats and powers have changed since.
        SetupUnitData(isNormalUnit: true);
    }

    public EnemyPower? HasPower(EnemyPowerType type)
    {
        // The first power of the type wins if there are several; null means that there is none.
        foreach (var power in Powers)
        {
            if (power.type == type)
                return power;
        }
        return null;
    }

    public bool IsDown() => deathEventFired;

    public void Pair(Unit friendly)
    {
        PairedEnemy = friendly;
        // Lists the partner for the line-of-sight check even if it has not entered the sphere.
        RangeDetector.OrNull()?.AddToLineOfSightCheck(friendly.Object);
    }

    public override void Unpair()
    {
        // Undoes what Pair added, but a partner still in view stays listed, because its line of
        // sight still matters. PairedEnemy is read here before the base method ends the pairing.
        if (PairedEnemy.Exists() && !EnemiesInViewRange.Contains(PairedEnemy))
            RangeDetector.OrNull()?.RemoveFromLineOfSightCheck(PairedEnemy.Object);
        base.Unpair();
    }

    public override void ClearState()
    {
        base.ClearState();
        // Points back to the start of the route; the waypoints themselves are left as they are.
        WaypointIndex = 0;
    }

    public override void ReceiveAttack(CombatUnit enemyCombatUnit, float damageMultiplier)
    {
        base.ReceiveAttack(enemyCombatUnit, damageMultiplier);
        UpdateHealthBar();
    }

    public override void DeathEvent()
    {
        // Rewards are paid out by the event below, so a second call must do nothing.
        if (deathEventFired)
            return;
        CleanAllEnemies();
        EventManager.Instance.RaiseEnemyDeath(this, goldReward, bloodReward);
        DeathCallback?.Invoke(this);
        // Set last, so IsDown still returns false while the event and the callback run.
        deathEventFired = true;
    }

    public override void PlayAttackAnimation(float animationSpeed, int attackAnimation)
    {
        // Fills in a target only when the present one is gone: the closest opponent first, then an
        // obstacle in reach. It can still end up null.
        if (attackBehaviour.Exists() && !attackBehaviour.Target.Exists())
            attackBehaviour.Target = (AAttackable?)ClosestEnemy.OrNull() ?? ObstacleInAttackRange;
        base.PlayAttackAnimation(animationSpeed, attackAnimation);
    }

    public override void AddToViewRange(SceneObject other)
    {
        if (other.Tag == EngineTags.WALL)
            WallInViewRange = other.Get<Wall>();
        else if (other.Tag == EngineTags.WAVEOBSTACLE)
            Remember(obstaclesInView, other);
        else
            base.AddToViewRange(other);
    }

    public override void AddEnemiesToAttackRange(SceneObject other)
    {
        if (other.Tag == EngineTags.WALL)
            (WallInAttackRange, IsWallInRange) = (other.Get<Wall>(), true);
        else if (other.Tag == EngineTags.WAVEOBSTACLE)
            Remember(obstaclesInReach, other);
        else
            base.AddEnemiesToAttackRange(other);
    }

    public override void RemoveEnemyFromAttackRange(SceneObject other)
    {
        if (other.Tag == EngineTags.WALL)
            WallInAttackRange = null;
        else
            base.RemoveEnemyFromAttackRange(other);
    }

    protected override bool Notices(Unit other) => other.Object.Tag == EngineTags.FRIENDLY && !other.IsDead();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // A power must not change Powers from its Update, as the list is being walked.
        foreach (var power in Powers)
            power.Update();
    }

    private static void Remember(List<WaveObstacle> obstacles, SceneObject other)
    {
        var obstacle = other.Require<WaveObstacle>();
        // Removing first keeps each obstacle in the list once and moves one that comes again to
        // the end.
        obstacles.Remove(obstacle);
        obstacles.Add(obstacle);
    }

    /// <summary>
    /// Looks from the end, so the latest arrival still standing is chosen. If A came before B, B is
    /// returned; once B has fallen, A is returned again, though B is still listed.
    /// </summary>
    private static WaveObstacle? LastStanding(List<WaveObstacle> obstacles) =>
        obstacles.FindLast(static obstacle => obstacle.Exists() && !obstacle.IsDead());
}
