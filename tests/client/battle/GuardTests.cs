/*
 * Checks guards against the barracks that owns them: what a change of tower level does to their
 * strikes, and whose triggers the barracks receives. The constructor sets up the shared status
 * effect manager and a surface to stand on, which must exist before any guard or victim. Guard
 * builds a fighter from a temporary tower, Victim builds a target, and Strike lands one hit
 * without playing an animation.
 */
using Sondral.Content;

namespace Sondral.Client.Tests;

public sealed class GuardTests : ClientTest
{
    private const int Veteran = 30;

    public GuardTests()
    {
        // Victim hands this static manager to each unit it makes, so it must be set before the
        // first one.
        WaveGameManager.statusEffectManager = new StatusEffectManager();
        new SceneObject().Add(new NavSurface { Min = new(-10), Max = new(10) });
    }

    [Fact]
    public void AGuardWhoseTowerLevelsUpStrikesAsOneNewToThatLevelWithTheTowersPassives()
    {
        // The game's own barracks have no passive.
        UseRows(DataMap.TN_TOWER_EFFECTS, "to_3|burn|3|40|0");
        // Only the tower's level changes after creation; SetCombatUnitStats then has to bring the
        // guard up to level 30, passives included.
        var levelled = Guard(level: 1);
        levelled.Tower.Level = Veteran;
        levelled.SetCombatUnitStats();

        var (byLevelled, byNew) = (Victim(), Victim());
        Strike(levelled, byLevelled);
        Strike(Guard(Veteran), byNew);
        // Equal health alone would also hold if neither strike did harm, so the next check asks
        // for a real loss.
        Assert.Equal(byNew.health, byLevelled.health);
        Assert.True(byLevelled.health < byLevelled.MaxHealth);
        Assert.All([byLevelled, byNew], victim => Assert.True(victim.HasStatusEffect("BURN")));
    }

    [Fact]
    public void ABarracksHearsOfAnEnemyWhoLeavesItsRangeButNotOfOneWhoOnlyLeavesAGuardsSight()
    {
        // The barracks reaches 12. At x = 1 the enemy is within the guard's attack range, at 9 he
        // is out of the guard's view but still inside 12, and at 20 he has left both.
        var barracks = Assets.Require<Template>("Wave/Towers/tower_guard_0").Create();
        barracks.Require<GuardTower>().rangeVolume.Radius = 12;
        var heard = new List<string>();
        // The ear sits on the barracks itself, while the guard is its child, so an exit from the
        // guard's own volumes must not be passed up to it.
        barracks.Add(new Ear(heard));
        var guard = Guard(level: 1);
        guard.Object.SetParent(barracks);
        var enemy = new SceneObject("enemy") { Position = new Vector3(1, 0, 0) };
        enemy.MakeFighter(isEnemy: true, Fighters.Stature);
        var foe = enemy.Add<DummyUnit>();
        Step(2);
        Assert.Equal([foe], guard.EnemiesInAttackRange);

        enemy.Position = new Vector3(9, 0, 0);
        Step(2);
        Assert.Empty(guard.EnemiesInViewRange);
        Assert.Empty(heard);

        enemy.Position = new Vector3(20, 0, 0);
        Step(2);
        Assert.Equal(["enemy"], heard);
    }

    private static Guard Guard(int level)
    {
        var tower = GuardTower.Temporary("to_3", level, TowerType.soldiers);
        var guard = tower.GetGuardPrefab().Create<Guard>();
        // The tower is assigned before Initialize, because a new guard gets its level from it.
        guard.Tower = tower;
        guard.Initialize();
        return guard;
    }

    /// <summary>What the attack clip's strike deals.</summary>
    private static void Strike(Guard guard, CombatUnit victim) =>
        guard.attackBehaviour!.parentCombatUnit.HitOtherUnit(victim, 1);

    private static CombatUnit Victim()
    {
        var body = new SceneObject().Add<DummyUnit>();
        // The 1000 health leaves room for strikes to differ; two victims brought to zero would
        // compare equal whatever had hit them.
        body.combatUnit = new CombatUnit();
        body.combatUnit.Initialize(
            CombatUnitSide.ENEMY,
            new CombatStats(new BaseStats(10, 0, 0, 1000, 0, 4)),
            WaveGameManager.statusEffectManager,
            body
        );
        return body.combatUnit;
    }

    private sealed class Ear(List<string> heard) : Behaviour
    {
        protected internal override void OnTriggerExit(Collider other) => heard.Add(other.Object.Name);
    }
}
