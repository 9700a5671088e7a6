/*
 * Keeps track of which enemies a unit sees, can strike and can walk to. LoadRanges sets the radii,
 * InitializeRangeDetector builds the detector from them, and its callbacks then fill and empty the
 * three lists through Enlist and Delist. The path checks ask the agent, so they find nothing for a
 * unit without one.
 */
namespace Sondral.Client;

public partial class Unit
{
    // PERF: valid only within one call.
    private static readonly NavPath ValidationPath = new();

    public float ViewRange;
    public float AttackRange;
    public RangeDetector? RangeDetector;

    public Unit? ClosestEnemy;

    /// <summary>Squared.</summary>
    public float ClosestEnemyDistance = NoDistance;

    /// <summary>The other party of a duel.</summary>
    public Unit? PairedEnemy;

    private readonly List<Unit> inLineOfSight = [];

    public List<Unit> EnemiesInViewRange { get; } = [];
    public List<Unit> EnemiesInAttackRange { get; } = [];

    /// <summary>
    /// The rays report through the same callbacks that change this list, and the list itself is
    /// returned, not a copy. Reading the property again inside a loop over it may change it
    /// mid-loop.
    /// </summary>
    public List<Unit> EnemiesInLineOfSight
    {
        get
        {
            // PERF: few graphs ask, so the rays are cast on demand and not by every unit in every step.
            RangeDetector.OrNull()?.ViewDetector.Look();
            return inLineOfSight;
        }
    }

    /// <summary>How far it will walk to an enemy that it sees.</summary>
    public float MaximumPathDistance => ViewRange * 1.2f;

    /// <summary>Takes the ranges that the design data gives its attack type.</summary>
    public void LoadRanges()
    {
        ViewRange = BattleTables.Setting(IsRanged ? "ranged_view_range" : "melee_view_range");
        AttackRange = BattleTables.Setting(IsRanged ? "ranged_attack_range" : "melee_attack_range");
    }

    /// <summary>A second call only brings the radii up to date.</summary>
    public virtual void InitializeRangeDetector(string[] onlyDetectTags)
    {
        if (RangeDetector.Exists())
        {
            RangeDetector.UpdateDetectors(ViewRange, AttackRange);
            return;
        }
        RangeDetector = Object.Add<RangeDetector>();
        RangeDetector.Initialize(this, onlyDetectTags);
    }

    public virtual void SetViewRangeCollider(float viewRange) =>
        Object.GetInChildren<SphereCollider>()?.Radius = viewRange;

    public virtual void AddToViewRange(SceneObject other) => Enlist(EnemiesInViewRange, other);

    public virtual void AddEnemiesToAttackRange(SceneObject other) => Enlist(EnemiesInAttackRange, other);

    public virtual void AddEnemiesToLineOfSight(SceneObject other) => Enlist(inLineOfSight, other);

    public virtual void RemoveViewRange(SceneObject other) => Delist(EnemiesInViewRange, other);

    public virtual void RemoveEnemyFromAttackRange(SceneObject other) => Delist(EnemiesInAttackRange, other);

    public virtual void RemoveEnemyFromLineOfSight(SceneObject other) => Delist(inLineOfSight, other);

    public void LoseSightOf(Unit enemy)
    {
        RemoveEnemyFromAttackRange(enemy.Object);
        RemoveViewRange(enemy.Object);
    }

    /// <summary>
    /// Drops the chosen enemies but leaves the lists of those in range as they are.
    /// </summary>
    public virtual void CleanAllEnemies() =>
        (ClosestEnemy, AttackTarget, ClosestEnemyDistance) = (null, null, NoDistance);

    public virtual void Unpair() => PairedEnemy = null;

    /// <summary>
    /// Null gives false, and so does any enemy if this unit has no agent.
    /// </summary>
    public bool IsValidEnemy(Unit? enemy) =>
        enemy is { IsAttackable: true } && Agent.Exists() && Agent.CanReach(enemy.Object.Position);

    /// <summary>
    /// CanReach is asked as well because PathLengthTo also measures ways that stop short. With a
    /// ViewRange of 10 the limit is 12, so an enemy 9 units off behind a detour of 15 is refused. A
    /// null length compares as false.
    /// </summary>
    public bool HasShortPathTo(Unit enemy) =>
        Agent.Exists()
        && Agent.CanReach(enemy.Object.Position)
        && PathLengthTo(enemy.Object.Position) <= MaximumPathDistance;

    /// <summary>A way that only leads near the point counts too.</summary>
    public float? PathLengthTo(Vector3 point) =>
        Agent.Exists() && Agent.FindPath(point, ValidationPath) ? ValidationPath.Length : null;

    /// <summary>
    /// Works per collider, so a unit with several on the same object can appear more than once, and
    /// this unit itself appears if its tag and layer match.
    /// </summary>
    public List<Unit> GetUnitsInRange(float radius, string unitTag, string unitLayer) =>
        [
            .. Physics
                .OverlapSphere(Object.Position, radius, Layers.Mask(unitLayer))
                .Where(hit => hit.Object.Tag == unitTag)
                .Select(hit => hit.Get<Unit>())
                .OfType<Unit>(),
        ];

    /// <summary>
    /// An override filters all three lists, since each addition passes through Enlist.
    /// </summary>
    protected virtual bool Notices(Unit other) => true;

    /// <summary>
    /// A destroyed unit does not leave a list by itself, so this clears out the dead references.
    /// </summary>
    protected void DropDestroyedEnemies()
    {
        EnemiesInAttackRange.RemoveAll(static enemy => !enemy.Exists());
        EnemiesInViewRange.RemoveAll(static enemy => !enemy.Exists());
    }

    /// <summary>
    /// Does not ask Notices, so a unit can leave a list even if it would no longer be let in.
    /// </summary>
    private static void Delist(List<Unit> list, SceneObject other)
    {
        if (other.Get<Unit>() is { } unit)
            list.Remove(unit);
    }

    private void Enlist(List<Unit> list, SceneObject other)
    {
        // The Contains check keeps each unit in a list once, so a single Remove is enough to take
        // it out.
        if (other.Get<Unit>() is { } unit && Notices(unit) && !list.Contains(unit))
            list.Add(unit);
    }

    /// <summary>
    /// The counterpart of CleanAllEnemies: it empties the lists and leaves AttackTarget alone.
    /// </summary>
    private void ForgetEnemies()
    {
        EnemiesInViewRange.Clear();
        EnemiesInAttackRange.Clear();
        inLineOfSight.Clear();
        ClosestEnemyDistance = NoDistance;
    }
}
