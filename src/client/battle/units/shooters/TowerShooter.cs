namespace Sondral.Client;

/// <summary>A unit that stands in a tower's model, takes its strength from the tower's level, and can hit all it sees.</summary>
public abstract class TowerShooter : Unit
{
    /// <summary>The share of the way to its aim that it turns in a second.</summary>
    protected const float AimRate = 4;

    public CombatSoundEffect shootSoundFX;

    /// <summary>Absent until it has been told to aim; then the last point stays.</summary>
    protected Vector3? followedPosition;

    public override void AimToward(Vector3 position) => followedPosition = position;

    /// <summary>Loads the tower's level, with a hero's share if one stands there.</summary>
    protected void SetUp(Tower tower, float criticalChance, Hero? hero = null)
    {
        Initialize();
        var level = TowerTables.Level(tower.TowerId, tower.Level);
        int attack = (int)level.GetFloat(DataMap.TOWER_BASE.ATTACK) + (hero?.CombatStats.Attack ?? 0);
        ViewRange =
            level.GetFloat(DataMap.TOWER_BASE.RANGE) * (hero is null ? 1 : BattleTables.Setting("ranged_view_range"));

        var stats = new CombatStats(new BaseStats(attack, defense: 0, magic: 0, health: 1, criticalChance, speed: 1));
        stats.RateOfAttack = level.GetFloat(DataMap.TOWER_BASE.RATE_OF_FIRE);
        SetupCombatUnit(CombatUnitSide.PLAYER, stats);
        combatUnit.attackType = AttackType.ranged;
        AddPasiveEffects(BattleTables.TowerEffects(tower.TowerId));
        LoadUnitAI(UnitData.AiName);
    }

    protected void StartWatching()
    {
        SetViewRangeCollider(ViewRange);
        InitializeRangeDetector([EngineTags.ENEMY]);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != EngineTags.ENEMY)
            return;
        AddEnemiesToAttackRange(other.Object);
        AddToViewRange(other.Object);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag != EngineTags.ENEMY || other.Get<Unit>() is not { } enemy)
            return;
        if (enemy == ClosestEnemy)
            AttackTarget = null;
        LoseSightOf(enemy);
    }
}
