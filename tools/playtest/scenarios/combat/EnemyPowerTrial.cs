/*
 * Tries one enemy power in the shared Arena. Run builds the trial, whose constructor measures
 * plain blows before the enemy with the power arrives, so that later blows can be compared with
 * them. Run then looks the power up in Cases and calls the check found there. Afterwards it kills
 * the bearer, checks that the plain warrior's multipliers are back to 1, and lets the arena wait
 * out the effects and clear the field.
 */
namespace Sondral.Playtest;

/// <summary>An enemy whom the design data gives a power meets two heroes, with a plain warrior beside it to compare with.</summary>
internal sealed class EnemyPowerTrial
{
    private readonly Arena a;
    private readonly HeroInstance hero;
    private readonly HeroInstance friend;
    private readonly EnemyUnit plain;
    private readonly EnemyUnit enemy;
    /// <summary>
    /// The power's strength from the design table. The cases use it as a share: with 0.2, an attack
    /// aura must turn a plain blow of 10 into 12.
    /// </summary>
    private readonly float value;
    private readonly float plainDealt;
    private readonly float plainTaken;

    private EnemyPowerTrial(Arena arena, EnemyPowerType type)
    {
        a = arena;
        a.Player.BringIntoView(Arena.At(0, 0));
        value = DataManager.GetTable(DataMap.TN_ENEMY_POWERS).GetFloat($"{type}", DataMap.ENEMY_POWERS.EFFECT_VALUE);
        // Takes the first norse row that carries the power; the row must have exactly three
        // columns for the pattern to match.
        var bearer = DataManager
            .GetTable(DataMap.TN_ENEMY_TO_POWER, primaryKey: false)
            .GetFirstRowByValue(row => row.values is [_, "norse", var power] && power == $"{type}")!;
        hero = a.Hero("he_c_0", Arena.At(0, 0));
        friend = a.Hero("he_c_1", Arena.At(2, -1));
        // The plain warrior trades blows with the hero while no bearer is on the field, so neither
        // figure has an aura in it.
        plain = a.Enemy(UnitType.warrior, Arena.At(-2, 3));
        (plainDealt, plainTaken) = (Arena.Blow(plain, hero), Arena.Blow(hero, plain));
        // The bearer must come after the plain blows are measured, or its aura would already be in
        // the figures it is compared with.
        enemy = a.Enemy(bearer.GetEnum<UnitType>(DataMap.ENEMY_TO_POWER.ID), Arena.At(0, 1.9f));
        a.Player.Wait(0.5f);
    }

    /// <summary>
    /// Keyed by power, and read by Run with the indexer, so a power without an entry throws instead
    /// of passing untried.
    /// </summary>
    public static Dictionary<EnemyPowerType, Action<EnemyPowerTrial>> Cases { get; } =
        new()
        {
            [EnemyPowerType.area_heal_on_hit] = t => t.HealsByHitting(),
            [EnemyPowerType.stun_inmunity] = t => t.Resists(unit => new Stuned("STUNED", t.hero.combatUnit, unit, 1)),
            [EnemyPowerType.scared_inmunity] = t =>
                t.Resists(unit => new Scared("SCARED", t.hero.combatUnit, unit, 1, null)),
            [EnemyPowerType.stun_on_hit] = t => t.Inflicts("STUNED"),
            [EnemyPowerType.burn_on_hit] = t => t.Inflicts("BURN"),
            [EnemyPowerType.scare_on_kill] = t => t.ScaresByKilling(),
            [EnemyPowerType.jump_obstacle] = t => t.JumpsBarricade(),
            [EnemyPowerType.attack_up_aura] = t =>
                t.a.ExpectNear(t.plainDealt * (1 + t.value), Arena.Blow(t.plain, t.hero)),
            [EnemyPowerType.defense_up_aura] = t => t.a.Expect(Arena.Blow(t.hero, t.plain) < t.plainTaken),
            [EnemyPowerType.projectile_armor] = t => t.TurnsShots(),
            [EnemyPowerType.structure_extra_damage] = t => t.Wrecks(),
            [EnemyPowerType.single_heal] = t => t.HealsTheWounded(),
        };

    public static void Run(Arena arena, EnemyPowerType type)
    {
        var trial = new EnemyPowerTrial(arena, type);
        Cases[type](trial);
        arena.Player.Wait(0.25f);
        arena.Player.Shot($"enemy-{type}");

        // What it gave to others dies with it.
        trial.enemy.combatUnit.SetHealth(0);
        // A multiplier of 1 changes nothing. ExpectNear allows one hundredth of the expected value
        // plus 0.01, so 0.98 to 1.02 passes here.
        arena.ExpectNear(1, trial.plain.combatUnit.combatUnitModifiers.damageMultiplier);
        arena.ExpectNear(1, trial.plain.combatUnit.combatUnitModifiers.defenseMultiplier);
        arena.ExpectAllToEnd();
    }

    /// <summary>
    /// The effect is built anew for each unit because it holds its target. The plain warrior must
    /// take it first: without that, a refusal by the bearer would prove nothing about immunity.
    /// </summary>
    private void Resists(Func<CombatUnit, StatusEffect> effect) =>
        a.Expect(
            plain.combatUnit.TryApplyStatusEffect(effect(plain.combatUnit))
                && !enemy.combatUnit.TryApplyStatusEffect(effect(enemy.combatUnit))
        );

    /// <summary>
    /// Either hero may be the one who is struck, so the effect counts on both. The wait has the
    /// arena's usual limit of 10 seconds.
    /// </summary>
    private void Inflicts(string effect)
    {
        // An archer shoots only when he is challenged.
        enemy.Pair(hero);
        Arena.Wake(enemy);
        a.Await(() => Arena.Has(hero, effect) || Arena.Has(friend, effect));
    }

    private void HealsByHitting()
    {
        // Health of 1 leaves room for the heal to show. If the blow does 30 and the value is 0.5,
        // the warrior must stand at 16. Blow gives back only the victim's health, so the heal
        // stays.
        plain.combatUnit.health = 1;
        float damage = Arena.Blow(enemy, hero);
        a.ExpectNear(1 + damage * value, plain.combatUnit.health);
    }

    private void ScaresByKilling()
    {
        // A thousandfold blow kills the hero. The fear must fall on the friend who lives, not on
        // the one who died.
        hero.ReceiveAttack(enemy.combatUnit, 1000);
        a.Expect(Arena.Has(friend, "SCARED") && !Arena.Has(hero, "SCARED"));
    }

    private void JumpsBarricade()
    {
        // Finds the obstacle that PowersScenario puts in the save under the same id; First throws
        // when there is none.
        var barricade = a.Battle.WaveBattlefield.waveObstacles.First(static obstacle =>
            obstacle.BaseId == PowersScenario.Barricade
        );
        a.Player.BringIntoView(barricade.Object);
        enemy.Agent!.Warp(barricade.Object.Position + barricade.Object.Forward * 7);
        Arena.Wake(enemy);
        // Waits for the jump to begin before waiting for it to end, since the second condition
        // alone would hold before the enemy had left the ground.
        a.Await(() => enemy.IsJumping);
        a.Await(() => !enemy.IsJumping);
        // The enemy started 7 units out on the forward side, so a negative local Z means it has
        // crossed. Full health on the barricade shows that it did not hack its way through.
        a.Expect(barricade.Object.ToLocalPoint(enemy.Object.Position).Z < 0 && barricade.combatUnit.HealthPercent == 1);
    }

    private void TurnsShots()
    {
        float struck = Arena.Blow(hero, enemy);
        // Only the attack type changes between the two blows, so the armour alone explains the
        // difference: 40 in melee and a value of 0.25 must give 30 at range.
        hero.combatUnit.attackType = AttackType.ranged;
        a.ExpectNear(struck * (1 - value), Arena.Blow(hero, enemy));
    }

    private void Wrecks()
    {
        var wall = a.Battle.WaveWall;
        // The arena gives both enemies the same attack. The wall is no Unit, so its combat state
        // is passed by hand, and Blow restores its health after each strike.
        a.ExpectNear(Arena.Blow(plain, wall, wall.combatUnit) * (1 + value), Arena.Blow(enemy, wall, wall.combatUnit));
    }

    private void HealsTheWounded()
    {
        // With heroes at hand it would fight instead.
        hero.DestroyObject();
        // The arena still lists both heroes, but its closing checks skip units that no longer
        // exist.
        friend.DestroyObject();
        plain.combatUnit.health /= 4;
        Arena.Wake(enemy);
        // Stops at the first rise above a quarter, so the next check measures a single heal: with
        // a value of 0.2 the warrior must stand at 0.45.
        a.Await(() => plain.combatUnit.HealthPercent > 0.25f);
        a.ExpectNear(0.25f + value, plain.combatUnit.HealthPercent);
    }
}
